/*
 * Holds the four looks a game can have, each a block sprite and a sky, from which the spawner
 * draws one by index. The block is drawn in code from two colours, and its pivot is set so that a
 * block placed at surface height has the middle of its top there.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>The look of one play: its platforms and the sky behind them.</summary>
internal sealed record PlatformTheme(Sprite Platform, Sprite Sky)
{
    /// <summary>
    /// The place of the pale block with the night sky in All. The spawner compares its drawn index
    /// with it, so reordering the list means changing this number too.
    /// </summary>
    public const int WinterIndex = 2;

    private const int SkyWidth = 1080;
    private const int SkyHeight = 1920;

    public static IReadOnlyList<PlatformTheme> All { get; } =
    [
        new(Block(top: 0x86D36E, side: 0xB97D4B), Backdrops.Sky(SkyWidth, SkyHeight)),
        new(Block(top: 0xFFE08A, side: 0xD9803F), Backdrops.Beach(SkyWidth, SkyHeight)),
        new(Block(top: 0xF4FAFF, side: 0x74BDEB), Backdrops.NightSky(SkyWidth, SkyHeight)),
        new(Block(top: 0xFF9CC2, side: 0x8A5638), Backdrops.CandyLand(SkyWidth, SkyHeight)),
    ];

    /// <summary>A block seen from a corner, with the middle of its top as its pivot.</summary>
    private static Sprite Block(uint top, uint side) =>
        Draw.Sprite(
            104,
            100,
            pen =>
            {
                var (cover, earth) = (Color.Hex(top), Color.Hex(side));
                const string outline = "M52 3L101 29V70L52 97L3 70V29z";
                // Painted from back to front: the whole shape in the side colour, then the right
                // face darker, the cover hanging down over both faces, the top face over the
                // cover's upper part, and the rim last.
                pen.Path(outline, earth);
                pen.Path("M52 55L101 29V70L52 97z", earth.Darker(0.2f));
                pen.Path("M15 64l8 4M32 76l9 5M66 78l8-4M84 65l7-4", Brush.Stroke(earth.Darker(0.38f), 4));
                pen.Path(
                    "M3 29V42q6 13 13 5q7 17 17 9q8 18 19 11q11 7 19-11q10 8 17-9q7 8 13-5V29z",
                    cover.Darker(0.14f)
                );
                pen.Path("M52 3L101 29L52 55L3 29z", Brush.Vertical(cover.Lighter(0.3f), cover));
                pen.Path("M30 28l5 3M54 15l5 3M66 35l5-3", Brush.Stroke(cover.Darker(0.14f), 3));
                pen.Path(outline, Brush.Stroke(earth.Darker(0.5f), 3));
            }
        ) with
        {
            Pivot = new(0.5f, 0.71f),
        };
}
