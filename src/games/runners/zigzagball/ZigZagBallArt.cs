namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>
/// Balls from the picture library, walls of stacked stone, and gold coins. In the filter-glasses scenes the walls and
/// coins are white and grey for both eyes, and only the ball is tinted.
/// </summary>
internal static class ZigZagBallArt
{
    public const float WallWidth = 4;

    /// <summary>A little under the corridor's own ball diameter of 10, so that the narrowest stretch forgives a late tap.</summary>
    public const float BallSize = 9;
    public const float CoinSize = 5;

    /// <summary>The three wall lengths: long enough that a pair a tick keeps ahead of the ball.</summary>
    public static readonly float[] WallLengths = [120, 150, 185];

    public static readonly (string Picture, float Price)[] Balls =
    [
        ("soccer-ball", 0),
        ("basketball", 10),
        ("volleyball", 20),
        ("baseball", 35),
        ("pool-8-ball", 50),
        ("crystal-ball", 80),
    ];

    public static readonly AudioClip[] Clips =
    [
        Sfx.Coin.Varied(nameof(ZigZagBall)),
        Sfx.Lose.Varied(nameof(ZigZagBall)),
        Sfx.Tick.Varied(nameof(ZigZagBall)),
        Sfx.Unlock.Varied(nameof(ZigZagBall)),
    ];

    public static readonly AudioClip Music = Tunes.For(nameof(ZigZagBall), Mood.Playful);

    public static Sprite Coin { get; } = Props.Coin;

    public static Sprite Wall { get; } = PaintWall(Color.Hex(0xFF8A3D), Color.Hex(0xFFB36B), Color.Hex(0xC25E1F));

    public static Sprite GreyWall { get; } = PaintWall(Color.White, new(0.78f, 0.78f, 0.78f), new(0.55f, 0.55f, 0.55f));

    /// <summary>One block of the wall; it repeats along the piece.</summary>
    private static Sprite PaintWall(Color face, Color light, Color edge) =>
        Draw.Tile(
            80,
            edge,
            pen =>
            {
                pen.Box(6, 4, 68, 72, face, radius: 14);
                pen.Box(14, 10, 20, 58, light, radius: 8);
            }
        );
}
