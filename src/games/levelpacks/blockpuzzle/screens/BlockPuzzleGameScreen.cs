/*
 * Lays out the playing screen and hands the active level from the game manager to the game area.
 * Initialize must run before a level starts, as it prepares the area and registers for the event
 * that sets out the board. Hints and resets go to the manager first, and the area then shows what
 * the manager decided.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The grid on the left, the tray and the reset button on the right.</summary>
public sealed class BlockPuzzleGameScreen : PackScreen
{
    private const float MaxCellSize = 170;
    /// <summary>
    /// Goes both to the tray's grid and to the area's tray argument, so that the two agree on the
    /// number of columns.
    /// </summary>
    private const int ShapesInRow = 1;
    private const float Edge = 20;
    private const float MatMargin = 32;

    // A hint breathes from faint to half, so it reads as a hint and not as a placed shape.
    private const float HintMinAlpha = 0.25f;
    private const float HintMaxAlpha = 0.55f;

    private readonly BlockPuzzleGameManager _game;
    private readonly IGameEvents _events;
    private readonly BlockPuzzleGameArea _gameArea;

    public BlockPuzzleGameScreen(BlockPuzzleGameManager game, IGameEvents events)
        : base(PackIds.GameScreen)
    {
        (_game, _events) = (game, events);
        var gridContainer = new Node("Grid").Stretched(MatMargin);
        var mat = Sheet(Color.Hex(0xFBE3B4)).Sized(620, 760).Anchored(Anchor.TopLeft, Edge, -4).With(gridContainer);
        var shapesContainer = Ui.Grid(ShapesInRow)
            .Named("Tray")
            .Spaced(20)
            .Padded(24)
            .Aligned(Anchor.TopLeft)
            .Stretched();
        var box = Sheet(Theme.Paper).Sized(620, 760).Anchored(Anchor.TopRight, -Edge, -4).With(shapesContainer);
        var reset = Ui.Button("重来", OnResetClicked, Icons.Restart)
            .Sized(260, Theme.SmallestControl)
            .Anchored(Anchor.Bottom, 0, 12);
        // The area gets SetShapePlaced as a callback, so it can report a placement to the manager
        // without holding it.
        _gameArea = Ui.Group(mat, box)
            .Named("GameArea")
            .Add(
                new BlockPuzzleGameArea(
                    new(gridContainer, MaxCellSize),
                    new(shapesContainer, ShapesInRow),
                    game.SetShapePlaced,
                    game.Managers
                )
                {
                    HintMinAlpha = HintMinAlpha,
                    HintMaxAlpha = HintMaxAlpha,
                }
            );
        Content.With(_gameArea, reset);
    }

    public override void Initialize()
    {
        // The area is initialized before the handler is registered, so a started level cannot
        // reach SetupLevel on an area that is not ready.
        _gameArea.Initialize(_events);
        _events.RegisterEventHandler(PackIds.LevelStarted, (_, _) => SetupGameArea());
    }

    public void OnHintClicked()
    {
        // The manager picks the shape, and when it returns false no hint is shown.
        if (_game.TryUseHint(out var shapeIndex))
            _gameArea.DisplayHint(shapeIndex);
    }

    public void OnResetClicked()
    {
        // The reset comes first because SetupGameArea reads the manager's save data, and in the
        // other order it would lay out the old positions again.
        _game.ResetActiveLevel();
        SetupGameArea();
    }

    private static RoundedBox Sheet(Color color)
    {
        var sheet = Ui.Box(color);
        sheet.Border = new(Color.Hex(0xD39655), 6);
        return sheet;
    }

    /// <summary>
    /// Without level data the area is left as it is.
    /// </summary>
    private void SetupGameArea()
    {
        if (_game.IsLevelDataAvailable)
            _gameArea.SetupLevel(_game.ActiveLevelData, _game.ActiveLevelSaveData);
    }
}
