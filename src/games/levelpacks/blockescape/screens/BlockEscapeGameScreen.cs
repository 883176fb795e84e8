/*
 * Lays out the play screen and links the game area to the manager. A LevelStarted event makes it
 * load the manager's active level and saved state into the area, and the area's completion
 * callback is passed on as ActiveLevelCompleted. Undo and restart go straight to the area, while a
 * hint must first be granted by the manager.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>The move count over the pond, and undo, restart and the hint under it.</summary>
public sealed class BlockEscapeGameScreen : PackScreen
{
    private static readonly Vector2 ButtonSize = new(304, Theme.ControlHeight);

    private readonly BlockEscapeGameManager _game;
    private readonly IGameEvents _events;
    private readonly BlockEscapeGameArea _gameArea;

    public BlockEscapeGameScreen(BlockEscapeGameManager game, IGameEvents events)
        : base(PackIds.GameScreen)
    {
        (_game, _events) = (game, events);
        // The label sits in the plate at the top, but it is handed to the game area, which is why
        // it is created before both.
        var moves = Ui.Label("", 52).Named("Moves");
        _gameArea = new Node("GameArea").Add(
            new BlockEscapeGameArea(moves, game.Managers)
            {
                Spacing = 8,
                BlockColor = BlockEscapeArt.Wood,
                TargetBlockColor = BlockEscapeArt.Hull,
                GridLineColor = Color.White.WithAlpha(0.18f),
                GridLineThickness = 3,
                BorderColor = BlockEscapeArt.Fence,
            }
        );
        var hint = Ui.Row(
            12,
            Ui.Picture(Pictures.Get("light-bulb"), 64),
            Ui.Label("提示", 44),
            Ui.Space(8),
            Ui.Picture(Props.Coin, 48),
            Ui.Label($"{game.HintCoinCost}")
        );

        Content.With(
            PackUi
                .Plate(Ui.Row(16, Ui.Label("步数"), moves, Ui.Picture(BlockEscapeArt.Star, 52)), 420)
                .Anchored(Anchor.Top, 0, -16),
            // A little to the left, to leave room for the outlet.
            _gameArea.Anchored(Anchor.Top, -14, -132),
            Ui.Column(
                    Ui.Grid(
                        2,
                        ButtonSize,
                        Ui.Button("撤销", _gameArea.UndoLastMove, Icons.Undo),
                        Ui.Button("重来", _gameArea.ResetActiveGame, Icons.Restart)
                    ),
                    Ui.Tappable(PackUi.Plate(hint, 380).Named("Hint"), OnHintClicked)
                )
                .Anchored(Anchor.Top, 0, -800)
        );
    }

    public override void Initialize()
    {
        _gameArea.Initialize();
        _gameArea.OnLevelCompleted = () => _events.SendEvent(PackIds.ActiveLevelCompleted);
        // The event's arguments are ignored and the level is read from the manager, so the manager
        // must have its active level set before it sends the event.
        _events.RegisterEventHandler(PackIds.LevelStarted, (_, _) => SetupGameArea());
    }

    public void OnHintClicked()
    {
        // A level that is won has no hint left to sell.
        if (_gameArea.HasLevel && _game.TryUseHint())
            _gameArea.DisplayHint();
    }

    private void SetupGameArea()
    {
        // Without active data the area keeps what it had.
        if (_game.IsActiveDataAvailable)
            _gameArea.SetupLevel(_game.ActiveLevelData, _game.ActiveLevelSaveData);
    }
}
