/*
 * Assembles the node tree for the six-slot game and gives its parts to PinpointManager. The copies
 * are created first, each with a function that fetches the manager, because the manager itself
 * needs the finished slots, decorations and cue. After that the manager deals pictures into the
 * slots, and taps on the copies return to it through that function.
 */
namespace Lumora.Games.Findpicture.Pinpoint;

/// <summary>
/// Builds the scene: the cue card with the target above a board of six slots, each slot two copies in the two tints
/// that start at opposite ends of their swing, and the decoration down both sides of the board.
/// </summary>
internal static class PinpointScene
{
    private const int Columns = 3;
    private const float SlotSide = 300;
    /// <summary>
    /// Half-widths stay within 6 × 5 = 30, so even at the pulse's 1.08 a copy reaches about 103 +
    /// 30 = 133 from the slot's centre, inside the slot's 150.
    /// </summary>
    private const float CopySide = 190;
    private const float CueSide = 150;
    private const float DecorationSide = 90;
    private const float PanelY = -20;
    /// <summary>
    /// The widest swing, 60 pixels from end to end, takes 1.5 s at this speed.
    /// </summary>
    private const float SwingSpeed = 40;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var glasses = TrainingScene.Glasses;
        // The lambdas below capture the variable, not its present null, so they see the manager
        // once it is assigned at the end.
        PinpointManager manager = null!;
        var slots = Enumerable
            .Range(0, PinpointManager.SlotCount)
            .Select(index =>
                new Node($"Slot{index}")
                    .Sized(SlotSide)
                    .With(
                        PinpointMoving.Create(
                            () => manager,
                            "A",
                            CopySide,
                            glasses.FirstTint,
                            SwingSpeed,
                            onTheMove: true
                        ),
                        PinpointMoving.Create(
                            () => manager,
                            "B",
                            CopySide,
                            glasses.SecondTint,
                            SwingSpeed,
                            onTheMove: false
                        )
                    )
            )
            .ToList();
        var board = Ui.Grid(Columns, new Vector2(SlotSide), slots).Named("Board");
        // The side columns index decorations 0 to 3, so the first skin must hold at least four
        // sprites.
        var decorations = Enumerable
            .Range(0, PinpointArt.QuantitySkins[0].Sprites.Count)
            .Select(index =>
                new Node($"Quantity{index}").Add(new Image { Color = glasses.Tint(index) }).Sized(DecorationSide)
            )
            .ToList();
        var cue = new Node("Cue").Add(new Image { Mode = ImageMode.Fit }).Sized(CueSide);
        var cueCard = Ui.Row(Ui.Label("找到它：", Theme.TitleText), cue).Named("CueCard");
        var play = Ui.Row(
                Ui.Column(decorations[0], decorations[1]).Spaced(SlotSide),
                board,
                Ui.Column(decorations[2], decorations[3]).Spaced(SlotSide)
            )
            .Spaced(Theme.Margin);
        // GameOver switches this whole panel off, which takes cue, board and decorations away
        // together.
        var playPanel = Ui.Column(cueCard, play).Named("PanelGame").At(GamePanels.SideRoom / 2, PanelY);
        Ui.Canvas(playPanel);
        manager = scene.Add("Game").Add(new PinpointManager(playPanel.Node, slots, decorations, cue));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(Pinpoint)));
    }
}
