/*
 * Draws each look from a few colours: Paint makes the sky and calls back for the land, Soil makes
 * the strip of ground, Crag the rock. RoadCarEnvironmentManager then picks from All by a saved
 * index. The drawings work at 100 pixels to a unit, so TilePixels goes with TileWidth, and
 * RockLength with the depth of 13 in RockOutline. That outline shapes both a rock's picture and
 * its collider, which keeps the two alike.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>One look of the land. Backdrop and ground join up with themselves side by side.</summary>
internal sealed record Landscape(Sprite Backdrop, Sprite Ground, Sprite Rock, Color Line)
{
    public const float TileWidth = 20;
    public const float GroundHeight = 0.8f;
    public const float RockWidth = 2.6f;

    // Long enough to stay rooted when a gap has wandered far.
    private const int RockLength = 1300;
    private const int TilePixels = 2000;

    // Tiles overlap a little, so that no hairline shows between them.
    private const int Overlap = 4;

    public static IReadOnlyList<Landscape> All { get; } =
    [
        new(Paint(0x8FD3FF, 0xEAF8FF, Meadow), Soil(0x5FBF5A, 0xB9814E), Crag(0x77829F, 0x6CC862), Theme.Ink),
        new(Paint(0xFFC98F, 0xFFF4D6, Desert), Soil(0xEDBE68, 0xD1974C), Crag(0xB8583A, 0xE89560), Color.Hex(0x5B2C83)),
        new(Paint(0xAFCBF7, 0xF0F6FF, Winter), Soil(0xFFFFFF, 0x93B4DE), Crag(0x4C86CE, 0xFFFFFF), Color.Hex(0xB82A55)),
    ];

    /// <summary>Of a rock that stands upright, with its tip at the origin.</summary>
    public static IReadOnlyList<Vector2> RockOutline { get; } =
    [
        new(-1.28f, -13),
        new(-1.15f, -3.2f),
        new(-0.95f, -1.3f),
        new(-0.45f, -0.1f),
        new(0.3f, 0),
        new(0.85f, -0.9f),
        new(1.15f, -2.8f),
        new(1.28f, -13),
    ];

    private static Sprite Paint(uint top, uint horizon, Action<Pen> land) =>
        Draw.Sprite(
            TilePixels + Overlap,
            1000,
            pen =>
            {
                // With the horizon colour given twice, the fade ends above the bottom edge and the
                // land stands against one plain colour.
                pen.Fill(Brush.Vertical(Color.Hex(top), Color.Hex(horizon), Color.Hex(horizon)));
                pen.Cloud(260, 230);
                pen.Cloud(900, 140, 0.7f);
                pen.Cloud(1560, 280, 1.15f);
                land(pen);
            }
        );

    private static void Meadow(Pen pen)
    {
        // Lengths of 1000 and 500 fit the 2000-pixel tile 2 and 4 times, so the hills meet at one
        // height where tiles join; 300 would leave a step. Single things must stay clear of the
        // sides, or the seam would cut them.
        pen.Hills(770, 50, 1000, 0xC5EBC0);
        pen.Hills(860, 25, 500, 0xA4DE8F, phase: 90);
        foreach (var (x, scale) in new[] { (180, 0.6f), (700, 0.45f), (1250, 0.65f), (1780, 0.5f) })
        {
            pen.Tree(x, 925, scale);
            pen.Bush(x + 130, 925, 0.5f);
        }
        pen.Picture("house-with-garden", 980, 850, 170);
    }

    private static void Desert(Pen pen)
    {
        pen.Circle(1230, 330, 80, 0xFFF0A8);
        pen.Mountain(1000, 860, 460, 190, Color.Hex(0xF2C58A), snowy: false);
        pen.Mountain(1500, 860, 400, 200, Color.Hex(0xF2C58A), snowy: false);
        pen.Hills(830, 35, 1000, 0xF9DDA0);
        foreach (var x in new[] { 160, 820, 1720 })
            pen.Picture("cactus", x, 855, 160);
        pen.Picture("camel", 1220, 858, 150, mirrored: true);
    }

    private static void Winter(Pen pen)
    {
        pen.Mountain(450, 880, 760, 190, Color.Hex(0xBFD2F2));
        pen.Mountain(1400, 880, 900, 340, Color.Hex(0xC9DAF5));
        pen.Hills(850, 25, 1000, 0xDDEAFB);
        foreach (var (x, scale) in new[] { (150, 0.6f), (290, 0.4f), (1150, 0.55f), (1800, 0.65f) })
            pen.Pine(x, 925, scale, snowy: true);
        pen.Picture("snowman-without-snow", 760, 858, 140);
    }

    private static Sprite Soil(uint cover, uint earth) =>
        Draw.Sprite(
            TilePixels + Overlap,
            80,
            pen =>
            {
                pen.Fill(earth);
                pen.Box(-10, -10, pen.Width + 20, 32, cover);
                // Goes up to and including 2000, so that the half tuft at the right edge is
                // completed by the one at 0 on the next tile.
                for (var x = 0; x <= TilePixels; x += 50)
                    pen.Ellipse(x, 20, 27, 14, cover);
                // The remainder staggers the pebbles: x = 40, 165 and 290 leave 1, 0 and 2, hence
                // heights of 59, 52 and 66.
                for (var x = 40; x < TilePixels; x += 125)
                    pen.Ellipse(x, 52 + x % 3 * 7, 11, 6, Color.Hex(earth).Darker(0.15f));
            }
        );

    private static Sprite Crag(uint stone, uint cap) =>
        Draw.Sprite(
            270,
            RockLength + 10,
            pen =>
            {
                var colour = Color.Hex(stone);
                // Units become pixels, and y changes sign because the pen counts downwards:
                // (-1.15, -3.2) becomes (-115, 320).
                Vector2[] outline = [.. RockOutline.Select(corner => corner.WithY(-corner.Y) * 100)];
                // Five pixels from the top leave room for the stroke around the tip. The pivot is
                // this same point counted from the bottom, so a rock turns about its tip and its
                // picture lies on its collider.
                using var tip = pen.At(135, 5);
                pen.Polygon(
                    outline,
                    Brush.Horizontal(colour.Lighter(0.2f), colour, colour.Darker(0.15f)),
                    rounding: 14
                );
                for (var y = 170; y < RockLength; y += 170)
                {
                    pen.Line([new(-88, y), new(-40, y + 18), new(0, y + 4)], colour.Darker(0.25f), 7);
                    pen.Line([new(92, y + 80), new(50, y + 96), new(20, y + 88)], colour.Darker(0.25f), 7);
                    pen.Ellipse(-48, y + 85, 16, 10, colour.Lighter(0.35f));
                }
                pen.Path("M-72 75L-45 10 30 0 72 68Q55 100 34 72Q14 112-10 76Q-40 108-72 75Z", cap);
                // Comes last, so that the outline runs over the cap as well.
                pen.Polygon(outline, Brush.Stroke(colour.Darker(0.4f), 7), rounding: 14);
            }
        ) with
        {
            Pivot = new(0.5f, 1 - 5f / (RockLength + 10)),
        };
}
