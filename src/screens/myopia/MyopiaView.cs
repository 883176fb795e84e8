/*
 * Shows the first courses of the main module as cards, with entries below them for relaxation,
 * videos, advice and records. After Create, GetModuleData starts the chain: it requests the
 * modules, then the main module's courses, and InitCourseView fills the cards and loads their
 * animations. Both lists are read from the CourseManager that the requests keep. OpenList uses the
 * same requests for the full-page list, so the course list there is the one last received.
 */
namespace Lumora.Screens.Myopia;

/// <summary>The row of main courses, and the entries below it.</summary>
internal sealed class MyopiaView : Component
{
    private const int Places = 5;
    /// <summary>
    /// Course animations use numbers 1 to 5, which is place + 1, and the balance animation takes
    /// the next number on the same path.
    /// </summary>
    private const int BalancePicture = 6;
    /// <summary>
    /// This and RelaxModule are positions in Manager.ModuleLists, so they depend on the order in
    /// which the modules arrive.
    /// </summary>
    private const int MainModule = 0;
    private const int RelaxModule = 1;
    private static readonly Vector2 CardSize = new(340, MainCourseRow.CardHeight);
    private static readonly Color TitleOutline = Color.Hex(0x589300);

    private readonly CourseRequests _requests;
    private readonly MyopiaRelaxCourseView _listView;
    private readonly Node _empty = MainCourseRow.Empty();
    private readonly Node _allCourses;
    private readonly MainCourseItem[] _items = [.. Enumerable.Range(0, Places).Select(_ => CreateItem())];
    private readonly LoadGifUrl _balanceGif = RemoteMedia.Gif(175, Pictures.Get("balance-scale"));
    /// <summary>
    /// The number of the latest loading run; zero means that no courses have been filled in yet.
    /// </summary>
    private int _pictureRound;

    private MyopiaView(CourseRequests requests, MyopiaRelaxCourseView listView)
    {
        (_requests, _listView) = (requests, listView);
        _allCourses = Page.Chip("全部课程", "books", () => OpenList(MainModule)).Hidden();
    }

    private CourseManager Manager => _requests.Kept;

    public static MyopiaView Create(
        CourseRequests requests,
        MyopiaRelaxCourseView listView,
        VideoPanel video,
        Node notes
    )
    {
        var view = new MyopiaView(requests, listView);
        void OpenVideo(string title, string path) => video.Open(title, "视频教程", HttpsConfig.ResourceUrl + path);
        var header = Page.Header(
            Zone.Myopia.Title(),
            Navigation.BackToStart,
            view._allCourses,
            Page.Chip("训练介绍", "television", () => OpenVideo("训练介绍", ContentPaths.Intro(Zone.Myopia)))
        );
        return MainCourseRow
            .Create(
                header,
                view._items,
                view._empty,
                MainCourseRow.Entry("放松训练", "musical-notes", Theme.Blue, () => view.OpenList(RelaxModule)),
                MainCourseRow.Entry(
                    "疲劳检测",
                    view._balanceGif,
                    Theme.Violet,
                    () => Navigation.OpenLoggedIn(ScreenNames.FatigueTest)
                ),
                MainCourseRow.Entry(
                    "温敷护眼",
                    "relieved-face",
                    Theme.Orange,
                    () => OpenVideo("温敷护眼", ContentPaths.WarmEyesVideo)
                ),
                MainCourseRow.Entry("护眼知识", "light-bulb", Theme.Pink, () => PanelStack.Open(notes)),
                MainCourseRow.Entry("训练记录", "spiral-calendar", Theme.Blue, OpenRecords)
            )
            .Add(view);
    }

    public void GetModuleData() =>
        _requests.GetModules(
            Zone.Myopia,
            () =>
            {
                if (Manager.ModuleLists.ElementAtOrDefault(MainModule) is { } module)
                    _requests.GetCourses(module, () => InitCourseView().Forget());
            }
        );

    private static MainCourseItem CreateItem()
    {
        var item = MainCourseItem.Create(CardSize, Zone.Myopia.Colour());
        item.GameName.Outline = new(TitleOutline, 3);
        return item;
    }

    private static void OpenRecords()
    {
        if (LoginGate.Passes())
            Navigation.OpenAndReturn(ScreenNames.TrainRecord);
    }

    private static string PictureUrl(int number) => HttpsConfig.ResourceUrl + ContentPaths.MyopiaCourse(number);

    // A list shown in the view's place lets go of the animations; they are loaded again when the view comes back.
    protected override void OnEnable()
    {
        base.OnEnable();
        // Before the first round there is nothing to load again; InitCourseView starts that round
        // when the courses arrive.
        if (_pictureRound > 0)
            LoadPictures().Forget();
    }

    private async Task InitCourseView()
    {
        var courses = Manager.CourseLists;
        // Filling comes before loading, because LoadPictures goes by which cards are active. The
        // chip for the whole list appears from the sixth course on; five still fit the row.
        MainCourseItem.Fill(_items, courses);
        (_empty.Active, _allCourses.Active) = (courses.Count == 0, courses.Count > Places);
        await LoadPictures();
    }

    /// <summary>One after another, for the places that have a course; a later round ends an earlier one.</summary>
    private async Task LoadPictures()
    {
        // Taking a new number makes earlier runs stale. If round 1 is awaiting a picture when
        // round 2 starts, the field holds 2, and round 1 stops once that picture is done.
        var round = ++_pictureRound;
        bool IsCurrent() => IsAlive && round == _pictureRound;
        // The query is lazy, so IsCurrent is asked again before each card, after the previous
        // await. It ends at the first inactive card: three courses load pictures 1, 2 and 3, and
        // then the balance picture, number 6, follows.
        foreach (var (place, item) in _items.TakeWhile(item => item.Node.Active).Index().TakeWhile(_ => IsCurrent()))
            await item.IconGif.LoadGif("近视课程动画", PictureUrl(place + 1));
        if (IsCurrent())
            await _balanceGif.LoadGif("疲劳检测动画", PictureUrl(BalancePicture));
    }

    private void OpenList(int position)
    {
        // A position beyond the end gives null and so leads to the tip. The list opens only in the
        // callback, because it shows the courses that this request brings.
        if (Manager.ModuleLists.ElementAtOrDefault(position) is { } module)
            _requests.GetCourses(module, () => _listView.OpenRelaxCoursePanel(module.Name));
        else
            StatusTip.Show("这里还没有课程");
    }
}
