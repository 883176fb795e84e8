using static Lumora.Api.RankingConfig;

namespace Lumora.Screens.Ranking;

/// <summary>The choice of boards, and the three boards that open over it.</summary>
internal sealed class RankingView
{
    private static readonly Vector2 TileSize = new(520, 640);
    private static readonly (int Type, string Title)[] CourseBoards =
    [
        (WeekCourseBoard, "本周"),
        (MonthCourseBoard, "本月"),
        (AllCourseBoard, "总榜"),
    ];

    private readonly Leaderboard[] _boards;
    private readonly Leaderboard _wishList = new(Theme.Violet, Wells.Title("一共得到的星星", "glowing-star"));
    private readonly Leaderboard _trainList = new(Theme.Blue, Wells.Title("一共训练的时间", "alarm-clock"));
    private readonly Leaderboard _courseList;
    private readonly TabBar _courseToggles;
    private readonly TabBar _tabs;
    private readonly Node _choice;
    private readonly Node _backButton = Page.Chip("返回", "left-arrow", RankingController.ButtonBack).Hidden();

    public RankingView()
    {
        (string Title, string Picture, string Note, Color Colour, Action Open)[] kinds =
        [
            ("星愿榜", "glowing-star", "谁得到的星星多", Theme.Violet, OpenWishList),
            ("训练榜", "alarm-clock", "谁坚持得久", Theme.Blue, OpenTrainList),
            ("课程榜", "books", "谁练完的课程多", Theme.Green, OpenCourseList),
        ];
        _courseToggles = Ui.Tabs(CourseBoards.Select(board => board.Title), ButtonCourseList, colour: Theme.Green);
        foreach (var (toggle, board) in _courseToggles.Tabs.Zip(CourseBoards))
            toggle.Named($"{board.Type}");
        _courseList = new(Theme.Green, _courseToggles);
        _boards = [_wishList, _trainList, _courseList];
        _tabs = Ui.Tabs(kinds.Select(kind => kind.Title), index => kinds[index].Open(), selected: -1, Theme.Orange);
        _choice = Ui.Row(
            48,
            kinds.Select(kind =>
                TileCard.Create(
                    kind.Title,
                    Ui.Picture(kind.Picture, 280),
                    kind.Colour,
                    TileSize,
                    kind.Open,
                    64,
                    kind.Note
                )
            )
        );
        foreach (var board in _boards)
            board.Node.Add(new Hooks { WhenEnabled = ShowWhichIsOpen, WhenDisabled = ShowWhichIsOpen });

        Page.Create(
                Backdrops.Sky(),
                Page.Header("爱眼先锋榜", RankingController.ButtonBack, _tabs, _backButton),
                Page.Sheet([_choice, .. _boards])
            )
            .Named(ScreenNames.Ranking);
    }

    /// <summary>Only these three zones have course boards of their own.</summary>
    private static Zone CourseZone =>
        StartScene.Name == ScreenNames.Hub(Zone.Strabismus) ? Zone.Strabismus
        : StartScene.Name == ScreenNames.Hub(Zone.Visual) ? Zone.Visual
        : Zone.Amblyopia;

    public void OpenWishList() => Request(_wishList, new() { Type = WishBoard });

    public void OpenTrainList() => Request(_trainList, new() { Type = TrainBoard });

    public void OpenCourseList() => ButtonCourseList(_courseToggles.Selected);

    /// <summary>Shows the further back button.</summary>
    public void OpenBlackList() => _backButton.Active = true;

    private void ButtonCourseList(int toggle) =>
        Request(_courseList, new() { Type = CourseBoards[toggle].Type, VsType = (int)CourseZone });

    private void Request(Leaderboard board, RankingRequest plugin)
    {
        // A tab lights up with its board, so that it can be tried again after a failure.
        ShowWhichIsOpen();
        RankingController.PostLoveEyeRank(
            plugin,
            result =>
            {
                foreach (var other in _boards.Where(other => other != board))
                    PanelStack.Close(other.Node);
                board.InitPanel(result);
            }
        );
    }

    private void ShowWhichIsOpen()
    {
        var open = Array.FindIndex(_boards, board => board.Node.Active);
        _tabs.SetQuietly(open);
        _choice.Active = open < 0;
    }
}
