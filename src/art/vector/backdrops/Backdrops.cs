/*
 * Turns the painters of Countryside, Waterside, Skies and Places into sprites of a requested pixel
 * size. Each public method passes its painter to Compose, which looks in a shared cache first and
 * draws only when that setting and size are missing. Compose scales the pen so that painters work
 * in a space whose shorter side is 1080, whatever the real size. Nothing here empties the cache,
 * so each size asked for stays in memory.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Lumora.Art;

/// <summary>
/// Opaque settings, composed anew for any size in pixels (100 to the unit). Their middle is calm and their props keep
/// to the edges, so that a game stands out in front.
/// </summary>
public static class Backdrops
{
    private const int Wide = 1920;
    /// <summary>
    /// Also the divisor in Compose: the painters' fixed distances assume this height, so another
    /// value would change the layout of the backdrops and not just their default size.
    /// </summary>
    private const int High = 1080;

    /// <summary>
    /// The name in the key is that of the public method, filled in by the compiler, so calls
    /// through All find the same entries as direct ones. When threads ask for a missing entry
    /// together, it may be drawn twice, but all of them get the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Name, int Width, int Height), Sprite> Made = new();

    public static Sprite Meadow(int width = Wide, int height = High) => Compose(Countryside.Meadow, width, height);

    public static Sprite Forest(int width = Wide, int height = High) => Compose(Countryside.Forest, width, height);

    public static Sprite Farm(int width = Wide, int height = High) => Compose(Countryside.Farm, width, height);

    public static Sprite Snow(int width = Wide, int height = High) => Compose(Countryside.Snow, width, height);

    public static Sprite Desert(int width = Wide, int height = High) => Compose(Countryside.Desert, width, height);

    public static Sprite Sunset(int width = Wide, int height = High) => Compose(Countryside.Sunset, width, height);

    public static Sprite Beach(int width = Wide, int height = High) => Compose(Waterside.Beach, width, height);

    public static Sprite Underwater(int width = Wide, int height = High) =>
        Compose(Waterside.Underwater, width, height);

    public static Sprite Sky(int width = Wide, int height = High) => Compose(Skies.Sky, width, height);

    public static Sprite NightSky(int width = Wide, int height = High) => Compose(Skies.NightSky, width, height);

    public static Sprite Space(int width = Wide, int height = High) => Compose(Skies.Space, width, height);

    public static Sprite Town(int width = Wide, int height = High) => Compose(Places.Town, width, height);

    public static Sprite Classroom(int width = Wide, int height = High) => Compose(Places.Classroom, width, height);

    public static Sprite WoodenTable(int width = Wide, int height = High) => Compose(Places.WoodenTable, width, height);

    public static Sprite CandyLand(int width = Wide, int height = High) => Compose(Places.CandyLand, width, height);

    public static IReadOnlyList<Sprite> All(int width = Wide, int height = High)
    {
        Func<int, int, Sprite>[] settings =
        [
            Meadow,
            Forest,
            Farm,
            Snow,
            Desert,
            Sunset,
            Beach,
            Underwater,
            Sky,
            NightSky,
            Space,
            Town,
            Classroom,
            WoodenTable,
            CandyLand,
        ];
        return [.. settings.Select(setting => setting(width, height))];
    }

    // Every setting is painted as if its shorter side were 1080.
    private static Sprite Compose(Action<Pen> paint, int width, int height, [CallerMemberName] string name = "") =>
        Made.GetOrAdd(
            (name, width, height),
            _ =>
                Draw.Sprite(
                    width,
                    height,
                    pen =>
                    {
                        // Both sides must be above zero, as the painter's size is divided by this.
                        // For 960 by 540 the scale is 0.5 and the painter sees 1920 by 1080; for
                        // 1080 by 1920 it is 1 and the painter sees a tall page.
                        var scale = (float)Math.Min(width, height) / High;
                        using (pen.At(0, 0, scale))
                            paint(new(pen.Canvas, width / scale, height / scale));
                    },
                    name
                )
        );
}
