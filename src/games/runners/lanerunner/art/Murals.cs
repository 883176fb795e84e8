/*
 * Paints the textures for the tunnel's walls and road in code. Each wall is a static picture built
 * in layers: Wall lays the gradient, then scattered marks, ground waves and hung pictures go over
 * it in the order of the calls. Road makes a new texture at each call, from two colours. Both end
 * in Repeating, so whatever is drawn has to meet itself at the left and right edges.
 */
using static Lumora.Engine.Color;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>
/// The pictures on the road and the walls. Their width runs along the tunnel and repeats; a wall's height goes from its
/// foot to the crown. Walls are seen aslant, so they are hung stretched.
/// </summary>
internal static class Murals
{
    private const int WallWidth = 800;
    private const int WallHeight = 900;
    private const int RoadSide = 512;

    public static readonly Texture Aquarium = Wall(
        [Hex(0x8FE6FA), Hex(0x35B4EE), Hex(0x1683D6)],
        pen =>
        {
            Sprinkle(pen, 46, (x, y, size) => pen.Circle(x, y, 4 + size * 9, Brush.Stroke(White.WithAlpha(0.6f), 3)));
            // The nearer ground is drawn second, as its fill reaches the foot of the wall and
            // would otherwise be hidden by this one.
            Waves(pen, 810, Hex(0x1A6FBF));
            Waves(pen, 865, Hex(0xF3D493));
            Hang(
                pen,
                "tropical-fish",
                "turtle",
                "octopus",
                "blowfish",
                "dolphin",
                "jellyfish",
                "spouting-whale",
                "fish"
            );
        }
    );

    public static readonly Texture Forest = Wall(
        [Hex(0x58B8F7), Hex(0x9ADAFF), Hex(0xE6F7FF)],
        pen =>
        {
            Waves(pen, 700, Hex(0xA9E28C));
            Waves(pen, 790, Hex(0x6CC866));
            Hang(pen, "deer", "deciduous-tree", "rabbit", "evergreen-tree", "butterfly", "cloud", "balloon", "cloud");
        }
    );

    public static readonly Texture Candy = Wall(
        [Hex(0xC9B2FF), Hex(0xFFB8D9), Hex(0xFFD9C2)],
        pen =>
        {
            // The one random size sets both the slant, from 15 up to 15 down, and the hue.
            Sprinkle(pen, 60, (x, y, size) => pen.Line(x, y, x + 14, y + size * 30 - 15, Hsv(size, 0.25f, 1), 8));
            Waves(pen, 815, White);
            Waves(pen, 845, Hex(0xF583B0));
            Hang(
                pen,
                "doughnut",
                "soft-ice-cream",
                "shortcake",
                "strawberry",
                "candy",
                "rainbow",
                "cherries",
                "cookie"
            );
        }
    );

    public static readonly Texture Space = Wall(
        [Hex(0x1B1F5C), Hex(0x2F2F8C), Hex(0x5B45B8)],
        pen =>
        {
            Sprinkle(pen, 90, (x, y, size) => pen.Star(x, y, 4 + size * 9, Hex(0xFFF0A6), points: 4, inner: 0.4f));
            Waves(pen, 850, Hex(0x7C6BD6));
            Hang(
                pen,
                "ringed-planet",
                "rocket",
                "globe-showing-asia-australia",
                "flying-saucer",
                "crescent-moon",
                "glowing-star",
                "comet",
                "satellite"
            );
        }
    );

    /// <summary>Three lanes of paving between two verges.</summary>
    public static Texture Road(uint paving, uint verge) =>
        Repeating(
            RoadSide,
            RoadSide,
            pen =>
            {
                // A road 8 wide on 512 pixels gives 64 pixels to a unit, so the painted lanes
                // match the lanes the runner moves in.
                const float Unit = RoadSide / TunnelModels.Width;
                const float Lane = RunnerController.LaneWidth * Unit;
                const float Edge = (RoadSide - 3 * Lane) / 2;
                const float Slab = RoadSide / 4f;
                pen.Fill(verge);
                // The darker bed shows between the slabs as joints of 4 pixels, and as a rim of 6
                // beyond the outer lanes.
                pen.Box(0, Edge - 6, RoadSide, 3 * Lane + 12, Hex(paving).Darker(0.1f));
                for (var i = 0; i < 12; i++)
                {
                    // Slab 6, for example, is lane 1, place 2: an odd sum, so it gets the lighter
                    // shade. Four slabs to a lane, an even number, keep the chequer unbroken where
                    // the texture repeats.
                    var (lane, slab) = Math.DivRem(i, 4);
                    var shade = Hex(paving).Lighter((lane + slab) % 2 * 0.08f);
                    pen.Box(slab * Slab + 2, Edge + lane * Lane + 2, Slab - 4, Lane - 4, shade, 10);
                    // Lines are drawn only between lanes, so there are two. Each dash is 72 long
                    // and centred on its slab.
                    if (lane > 0)
                        pen.Box(slab * Slab + 28, Edge + lane * Lane - 3, Slab - 56, 6, White, 3);
                }
            }
        );

    private static Texture Wall(Color[] downwards, Action<Pen> paint) =>
        Repeating(
            WallWidth,
            WallHeight,
            pen =>
            {
                pen.Fill(Brush.Vertical(downwards));
                paint(pen);
            }
        );

    private static Texture Repeating(int width, int height, Action<Pen> paint)
    {
        var texture = Draw.Sprite(width, height, paint).Texture;
        // Without this the picture could not run on along the tunnel.
        texture.Repeats = true;
        return texture;
    }

    /// <summary>Four pictures at eye level and four up in the vault, clear of the ribs.</summary>
    private static void Hang(Pen pen, params string[] pictures)
    {
        // Columns are 200 wide, so pictures of 150 leave gaps of 50. Even and odd columns differ
        // in height: 715 and 665 in the first row, 470 and 300 in the second. Pass no more than
        // eight names, since a ninth would land on the fifth.
        for (var i = 0; i < pictures.Length; i++)
        {
            var (row, column) = Math.DivRem(i, 4);
            var y = row == 0 ? 715 - column % 2 * 50 : 470 - column % 2 * 170;
            pen.Picture(pictures[i], (column + 0.5f) * WallWidth / 4, y, 150);
        }
    }

    private static void Waves(Pen pen, float y, Color colour) =>
        pen.Path($"M0 {y}q100-50 200 0t200 0t200 0t200 0V{WallHeight}H0Z", colour);

    private static void Sprinkle(Pen pen, int count, Action<float, float, float> paint)
    {
        // Keeps the marks whole: the largest circle or star has a radius of 13 and would be cut at
        // the seam if centred nearer the edge.
        const float Margin = 20;
        var random = new RandomSource(count);
        for (var i = 0; i < count; i++)
            paint(random.Range(Margin, WallWidth - Margin), random.Range(Margin, WallHeight - Margin), random.Value);
    }
}
