/*
 * Builds the level list once and hides it above the screen; opening jumps to the current level's
 * page and drops the panel in. TossLevelLoader buttons fill the pages and call OnLevelClose after
 * a choice. Opening and closing also set IsLevelListOpen on the throwing area, which stops it
 * taking presses behind the list.
 */
namespace Lumora.Games.Puzzles.BallToss;

/// <summary>The sliding level list: pages of ten levels side by side, 1280 pixels apart, dropped in from above.</summary>
public sealed class TossScrollViewController : Component
{
    public const int PageWidth = 1280;
    public const string OpenTrigger = "OpenTrigger";
    public const string CloseTrigger = "CloseTrigger";

    private const int PerPage = 10;
    private const float SlideSeconds = 0.35f;
    private const float HiddenY = 1400;

    private readonly Node _panel;
    private readonly TossObjectThrow _area;
    private readonly TossProgress _progress;

    public TossScrollViewController(TossGameController game, TossObjectThrow area, int levelCount)
    {
        (_area, _progress) = (area, game.Progress);
        // Rounds up: 23 levels give (23 + 9) / 10 = 3 pages, the last with buttons 21 to 23. The
        // node names matter, because each loader parses its level from its name.
        var pages = Enumerable
            .Range(0, (levelCount + PerPage - 1) / PerPage)
            .Select(page =>
                Ui.Grid(
                        5,
                        Enumerable
                            .Range(page * PerPage + 1, Math.Min(PerPage, levelCount - page * PerPage))
                            .Select(number => new Node($"{number}").Add(new TossLevelLoader(game, this)))
                    )
                    .Spaced(40)
                    .Sized(PageWidth, 380)
            );
        ContentRect = Ui.Row(0, pages).Named("Content").Anchored(Anchor.Left);
        var viewport = new Node("Viewport").Sized(PageWidth, 400).With(ContentRect);
        viewport.Add<Mask>();
        _panel = Ui.Panel(
                Ui.Title("选一关", 64),
                viewport,
                Ui.Row(
                    Ui.IconButton(Icons.ArrowLeft, () => Page(-1), Theme.Violet).Named("PageLeft"),
                    Ui.Button("关闭", OnLevelClose, Icons.Close, Theme.Red).Named("CloseList"),
                    Ui.IconButton(Icons.ArrowRight, () => Page(1), Theme.Violet).Named("PageRight")
                )
            )
            .Spaced(28)
            .Padded(new Insets(56, 40, 56, 40))
            .Named("LevelScrollView")
            .Node;
        _panel.At(0, HiddenY);
        _panel.Active = false;
        GamePanels.Canvas(GamePanels.MenuOrder, _panel);
    }

    public bool IsLevelOpen { get; private set; }
    public Node ContentRect { get; }
    public float StartContentRectPosX { get; private set; }
    public int ShownPage { get; private set; }

    public void OnLevelOpen()
    {
        // Placed before the panel drops in, so the right page is there from the start.
        SetLevelScrollPos(_progress.CurrentLevel, PageWidth);
        LevelScrollView(OpenTrigger);
        IsLevelOpen = _area.IsLevelListOpen = true;
    }

    public void OnLevelClose()
    {
        LevelScrollView(CloseTrigger);
        IsLevelOpen = _area.IsLevelListOpen = false;
    }

    public void SetLevelScrollPos(int LevelNo, int offset)
    {
        // Levels count from 0 here, so level 13 is on page 1 and the content moves 1280 pixels
        // left of its start.
        ShownPage = LevelNo / PerPage;
        var at = ContentRect.LocalPosition;
        // A page slide still running would overwrite the position set next.
        ContentRect.KillTweens();
        ContentRect.LocalPosition = at with { X = StartContentRectPosX - offset * ShownPage };
    }

    /// <summary>The list's animation by trigger: it drops in, or rises out of sight.</summary>
    public void LevelScrollView(string trigger)
    {
        _panel.KillTweens();
        if (trigger == OpenTrigger)
        {
            _panel.Active = true;
            _panel.TweenLocalY(0, SlideSeconds).Eased(Ease.OutBack).Unscaled();
        }
        else
        {
            // Stays active until it has risen out of sight, since switching it off at once would
            // cut the animation. Any trigger but OpenTrigger ends up here.
            _panel
                .TweenLocalY(HiddenY, SlideSeconds)
                .Eased(Ease.InBack)
                .Unscaled()
                .OnComplete(() => _panel.Active = false);
        }
    }

    protected override void OnStart()
    {
        // The layout has to run before X is read, because each page position is counted from that
        // value.
        ContentRect.LaidOut();
        StartContentRectPosX = ContentRect.LocalPosition.X;
        IsLevelOpen = false;
    }

    private void Page(int step)
    {
        var last = ContentRect.Children.Count - 1;
        // Stops at both ends: with three pages, a step right from page 2 stays on 2.
        ShownPage = Math.Clamp(ShownPage + step, 0, last);
        ContentRect.KillTweens();
        ContentRect.TweenLocalX(StartContentRectPosX - PageWidth * ShownPage, SlideSeconds).Eased(Ease.OutCubic);
    }
}
