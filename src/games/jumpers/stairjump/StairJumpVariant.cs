namespace Lumora.Games.Jumpers.StairJump;

/// <summary>
/// One scene of the jumper. The plain one plays inside the shared menu and panels; the filter-glasses copies have
/// their own, colour each platform, the player and the wall for one eye, and score by difficulty.
/// </summary>
public sealed record StairJumpVariant(string Scene, string Title, Glasses Glasses)
{
    public static StairJumpVariant Plain { get; } = new(StairJumpGame.SceneName, "阶梯跳跳", Glasses.None);

    public static IReadOnlyList<StairJumpVariant> All { get; } =
    [
        Plain,
        new("DisStairJump", "红绿阶梯跳跳", Glasses.RedGreen),
        new("FuseStairJump", "红蓝阶梯跳跳", Glasses.RedBlue),
        new("DisStairJumpVR", "VR红绿阶梯跳跳", Glasses.RedGreen),
        new("FuseStairJumpVR", "VR红蓝阶梯跳跳", Glasses.RedBlue),
    ];

    public bool IsGlasses => Glasses != Glasses.None;
    public bool IsVr => Scene.Contains("VR", StringComparison.Ordinal);

    /// <summary>The red and green platforms colour their top as well; the red and blue ones only their block.</summary>
    public bool ColoursHead => Glasses == Glasses.RedGreen;

    /// <summary>The red and blue wall draws its colour again each time it is switched on.</summary>
    public bool RecoloursWallWhenEnabled => Glasses == Glasses.RedBlue;

    public float JumpHeight => IsGlasses ? 0.4f : 0.2f;

    /// <summary>From the game over to its panel.</summary>
    public float GameOverWait => IsGlasses ? 0.15f : 1;

    /// <summary>One of the two colours, by a fresh draw.</summary>
    public Color RandomTint() => Glasses.Tint(Rng.Range(0, 2));
}
