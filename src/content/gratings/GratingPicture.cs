namespace Lumora.Content;

/// <summary>
/// Paints a grating from its name: "checker_redandgreen" is the pattern and its colours, and an ending "_switch",
/// "_switch1" or "_switch2" moves the colours on by one or two places.
/// </summary>
internal static class GratingPicture
{
    /// <summary>One period of a pattern. At the finest grade and the slow speed it passes a point 2.6 times a second.</summary>
    private const int Tile = 384;

    /// <summary>For the patterns that zoom, which sweep the window's edges far faster than its middle.</summary>
    private const int WideTile = 1024;
    private const int Disc = 1280;

    public static Texture Paint(string name)
    {
        var words = name.Split('_');
        var named = words[1].Split("and").Select(ColourOf).ToArray();
        var turn =
            words.Length == 2 ? 0
            : words[2] == "switch2" ? 2
            : 1;
        Color[] colours = [.. named[turn..], .. named[..turn]];
        return words[0] switch
        {
            "vertical" => Tiled(colours, (x, _) => x),
            "horizontal" => Tiled(colours, (_, y) => y),
            "oblique" => Tiled(colours, (x, y) => x - y),
            "wave" => Tiled(colours, (x, y) => y + 0.16f * MathF.Sin(x * MathF.Tau)),
            "checker" => Checked(Tile, colours, (x, _) => x, (_, y) => y),
            "widevertical" => Banded(WideTile, colours, (x, _) => x),
            "widehorizontal" => Banded(WideTile, colours, (_, y) => y),
            "widechecker" => Checked(WideTile, colours, (x, _) => x, (_, y) => y),
            "rings" => Banded(2 * Tile, colours, (x, y) => 3.2f * MathF.Min(Radius(x, y), 0.47f)),
            GratingNames.Ball => Balls(colours),
            "spiral" => Banded(Disc, colours, (x, y) => 6 * Turns(x, y) + 9 * MathF.Sqrt(Radius(x, y))),
            "coil" => Banded(Disc, colours, (x, y) => Turns(x, y) + 18 * Radius(x, y)),
            "ripple" => Banded(Disc, colours, Ripple),
            "rays" => Banded(Disc, colours, (x, y) => 12 * Turns(x, y)),
            "dartboard" => Checked(Disc, colours, (x, y) => 10 * Turns(x, y), (x, y) => 7 * MathF.Sqrt(Radius(x, y))),
            _ => throw new ArgumentException($"The grating {name} has no pattern.", nameof(name)),
        };
    }

    private static Color ColourOf(string name) =>
        Color.Hex(
            name switch
            {
                "black" => 0x111111,
                "white" => 0xFFFFFF,
                "red" => 0xE8282F,
                "green" => 0x16B84E,
                "blue" => 0x1E5BEA,
                "yellow" => 0xFFD83A,
                _ => throw new ArgumentException($"Gratings have no colour {name}.", nameof(name)),
            }
        );

    private static float Radius(float x, float y) => new Vector2(x - 0.5f, y - 0.5f).Length();

    private static float Turns(float x, float y) => MathF.Atan2(y - 0.5f, x - 0.5f) / MathF.Tau;

    private static float Ripple(float x, float y) =>
        14 * Radius(x, y) + MathF.Min(3 * Radius(x, y), 0.3f) * MathF.Sin(10 * MathF.Tau * Turns(x, y));

    private static Texture Tiled(Color[] colours, Func<float, float, float> phase) => Banded(Tile, colours, phase);

    /// <summary>All the colours come round once for each unit of the phase, which is asked for with x and y from 0 to 1.</summary>
    private static Texture Banded(int side, Color[] colours, Func<float, float, float> phase) =>
        Sampled(side, colours, (x, y) => Band(phase(x, y), colours.Length));

    private static Texture Checked(
        int side,
        Color[] colours,
        Func<float, float, float> across,
        Func<float, float, float> along
    ) => Sampled(side, colours, (x, y) => Band(across(x, y), colours.Length) + Band(along(x, y), colours.Length));

    private static int Band(float phase, int colours) => (int)MathF.Floor(phase * colours);

    /// <summary>Where the corners of a pixel disagree, it is averaged over a finer grid; a jagged edge would shimmer.</summary>
    private static Texture Sampled(int side, Color[] colours, Func<float, float, int> bandAt)
    {
        const int fine = 4;
        Color ColourAt(float x, float y) =>
            colours[(bandAt(x / side, y / side) % colours.Length + colours.Length) % colours.Length];
        Color[] Corners(int y) => [.. Enumerable.Range(0, side + 1).Select(x => ColourAt(x, y))];
        Color Average(int x, int y)
        {
            var mean = Color.Black;
            for (var i = 0; i < fine * fine; i++)
                mean = Color.Lerp(
                    mean,
                    ColourAt(x + (i % fine + 0.5f) / fine, y + (i / fine + 0.5f) / fine),
                    1f / (i + 1)
                );
            return mean;
        }

        var texture = new Texture(side, side);
        var below = Corners(0);
        for (var y = 0; y < side; y++)
        {
            var above = Corners(y + 1);
            for (var x = 0; x < side; x++)
            {
                var isPlain = below[x] == below[x + 1] && below[x] == above[x] && below[x] == above[x + 1];
                texture.SetPixel(x, y, isPlain ? below[x] : Average(x, y));
            }
            below = above;
        }
        return texture;
    }

    /// <summary>Glowing balls of the second and third colour, set like a chessboard on the first.</summary>
    private static Texture Balls(Color[] colours) =>
        Draw.Sprite(
            2 * Tile,
            2 * Tile,
            pen =>
            {
                pen.Fill(colours[0]);
                for (var i = 0; i < 4; i++)
                {
                    var (x, y) = ((i % 2 + 0.5f) * Tile, (i / 2 + 0.5f) * Tile);
                    var colour = colours[1 + (i + i / 2) % 2];
                    pen.Circle(x, y, 0.46f * Tile, Brush.Radial(colour, colour.WithAlpha(0.7f), colour.WithAlpha(0)));
                    pen.Circle(x, y, 0.27f * Tile, Brush.Radial(colour.Lighter(0.45f), colour));
                }
            }
        ).Texture;
}
