/*
 * Makes the sprites of the path game once, as static values, except obstacles, which are made on
 * each call.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>The players and the things on the path. Each stands on its pivot.</summary>
internal static class PathJumperArt
{
    /// <summary>
    /// Must stay above Players: static initialisers run in textual order, and Player reads this
    /// value while that list is built.
    /// </summary>
    private static readonly Vector2 Foot = new(0.5f, 0.06f);

    /// <summary>
    /// The order matters, since skins are chosen by index and a number out of range gives the
    /// first.
    /// </summary>
    public static IReadOnlyList<(string Name, Sprite Sprite)> Players { get; } =
    [
        ("小兔子", Player("rabbit")),
        ("小鸡", Player("baby-chick")),
        ("小企鹅", Player("penguin")),
        ("小松鼠", Player("chipmunk")),
        ("小袋鼠", Player("kangaroo")),
    ];

    public static Sprite Diamond { get; } = Draw.Outlined(Pictures.Get("gem-stone").WithWidth(0.48f), Theme.Ink);

    public static Sprite Spikes { get; } =
        Draw.Sprite(
            80,
            70,
            pen =>
            {
                var steel = Brush.Horizontal(Color.White, Color.Hex(0x8792AD)).Outlined(Theme.Ink, 2.5f);
                // Drawn from back to front, so that the lowest spike, at y 65, overlaps the
                // others.
                foreach (var (x, y) in new[] { (40, 42), (16, 54), (64, 54), (40, 65) })
                {
                    // Both paths peak at (x, y - 38), so the red cap sits on the steel tip.
                    pen.Path($"M{x - 11} {y - 2}l11-36l11 36q-11 8-22 0z", steel);
                    pen.Path($"M{x - 4} {y - 26}l4-12l4 12z", Theme.Red);
                }
            }
        ) with
        {
            Pivot = new(0.5f, 0.25f),
        };

    public static Sprite Obstacle(string picture) =>
        Draw.Outlined(Pictures.Get(picture).WithWidth(0.72f) with { Pivot = new(0.5f, 0.2f) }, Theme.Ink, 0.025f);

    private static Sprite Player(string picture) =>
        Draw.Outlined(Pictures.Get(picture).WithWidth(0.84f) with { Pivot = Foot }, Theme.Ink, 0.03f);
}
