namespace Lumora.Programs.Afterimage;

/// <summary>The panels round an afterimage program, of which one shows at a time. In VR both eyes see the play and the end.</summary>
public sealed class AfterimageFrame
{
    private readonly EyeStage? _stage;
    private readonly Canvas _canvas;
    private readonly List<Node> _pages = [];

    /// <param name="game">What is played.</param>
    /// <param name="reload">Starts the scene anew, with its menu or without.</param>
    public AfterimageFrame(Node game, Action<bool> reload)
    {
        PanelGame = game.Hidden();
        PanelOver = OverPage(reload).Hidden();
        _pages.AddRange(PanelGame, PanelOver);
        var play = Ui.Group(PanelGame, PanelOver);
        _stage = GameFlow.IsVr ? new(play) : null;
        _canvas = _stage?.Overlay ?? Ui.Canvas(play);
    }

    public Node PanelGame { get; }
    public Node PanelOver { get; }

    /// <summary>Adds a flat page, hidden.</summary>
    public Node Add(Node page)
    {
        _pages.Add(page.Hidden().Under(_canvas));
        return page;
    }

    /// <summary>The menu, whose button leads on.</summary>
    public Node AddMenu(Action next, IHasNode? choice = null) =>
        Add(ProgramPages.Menu(AfterimageArt.Setting, choice, ProgramPages.NextButton(next)));

    public Node AddInstructions(Action back, Action start, IEnumerable<IHasNode> tips) =>
        Add(ProgramPages.Instructions(AfterimageArt.Setting, back, start, tips));

    /// <summary>A quiet button in the corner of the play. Nobody could tap it in a headset, so there it is left out.</summary>
    public void AddSettingsButton(Action open)
    {
        if (_stage is null)
            Ui.IconButton(Icons.Settings, open, Theme.SoftInk)
                .Named("Settings")
                .Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Gap)
                .Under(PanelGame);
    }

    public void Show(Node page)
    {
        ProgramPages.ShowOnly(_pages, _pages.IndexOf(page));
        if (page == PanelGame)
            _stage?.ShowTo(TrainedEye.Both);
    }

    private static Node OverPage(Action<bool> reload) =>
        ProgramUi.Page(
            ProgramUi.Finished,
            GameFlow.IsVr ? Backdrops.NightSky(EyeStage.Side, EyeStage.Side) : AfterimageArt.Setting,
            Ui.Picture(Mascot.Cheering, 280),
            Ui.Label(GameFlow.IsVr ? "眨眨眼睛，马上再来一次" : "眨眨眼睛，休息一下吧"),
            GameFlow.IsVr
                ? null
                : Ui.Row(
                    Ui.Button("菜单", () => reload(true), Icons.Menu),
                    Ui.Button("再练一次", () => reload(false), Icons.Restart, Theme.Orange)
                )
        );
}
