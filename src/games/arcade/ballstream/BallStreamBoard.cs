namespace Lumora.Games.Arcade.BallStream;

/// <summary>A brick template and its weight in the draw.</summary>
public sealed record BallStreamBrick(Func<Node, Brick> Make, float Probability);

/// <summary>What the builder hands the board: its templates, walls, backdrop, panels, launcher and sound.</summary>
public sealed record BallStreamBoard(
    Camera Camera,
    IReadOnlyList<BallStreamBrick> BrickPrefabs,
    Func<Node, ExtraBall> AddBallPrefab,
    (Node Left, Node Right, Node Top, Node Bottom) Walls,
    Node Background,
    Launcher Player,
    AudioClip GameOverClip
)
{
    /// <summary>Set by the panels when they are made, since they need the board to start a game.</summary>
    public BallStreamUI UiManager { get; set; } = null!;
}
