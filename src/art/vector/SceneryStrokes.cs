using static Lumora.Engine.Color;

namespace Lumora.Art;

/// <summary>
/// Pieces of landscape for any drawing. At scale 1 they suit a picture 1080 high; things that stand are placed by the
/// middle of their foot.
/// </summary>
public static class SceneryStrokes
{
    private const uint Bark = 0xA56B46;

    extension(Pen pen)
    {
        /// <summary>260 wide and 120 high, placed by its middle.</summary>
        public void Cloud(float x, float y, float scale = 1, Color? color = null)
        {
            using (pen.At(x, y, scale))
                pen.Path(
                    "M-90 60a40 40 0 0 1 0-80h14a58 58 0 0 1 108-10a42 42 0 0 1 60 14a38 38 0 0 1 0 76z",
                    color ?? White
                );
        }

        /// <summary>200 wide and 100 high.</summary>
        public void Bush(float x, float y, float scale = 1, Color? color = null)
        {
            var leaf = color ?? Hex(0x4FB963);
            using (pen.At(x, y, scale))
            {
                pen.Path("M-90 0a42 42 0 0 1 38-64a55 55 0 0 1 104 0a42 42 0 0 1 38 64z", leaf);
                pen.Arc(0, -46, 36, 215, 50, leaf.Lighter(0.3f), 9);
                pen.Arc(-58, -24, 24, 200, 50, leaf.Lighter(0.3f), 8);
            }
        }

        /// <summary>240 wide and 330 high.</summary>
        public void Tree(float x, float y, float scale = 1, Color? color = null)
        {
            const string Crown = "M-62-110a58 58 0 0 1-26-110a90 90 0 1 1 176 0a58 58 0 0 1-26 110z";
            var leaf = color ?? Hex(0x55BE68);
            using (pen.At(x, y, scale))
            {
                pen.Path(Crown, leaf.Darker(0.1f));
                using (pen.Clip(Crown))
                    pen.Circle(-26, -250, 118, leaf);
                pen.Arc(0, -238, 64, 205, 50, leaf.Lighter(0.3f), 12);
                pen.Path("M-20 0l7-160a13 13 0 0 1 26 0L20 0z", Bark);
                pen.Line(0, -112, 40, -156, Hex(Bark), 15);
            }
        }

        /// <summary>200 wide and 330 high. The trunk is bark, tinged with the needles' colour, unless given.</summary>
        public void Pine(
            float x,
            float y,
            float scale = 1,
            Color? color = null,
            bool snowy = false,
            Color? trunk = null
        )
        {
            var needles = color ?? Hex(0x2F9E6B);
            using (pen.At(x, y, scale))
            {
                pen.Box(-15, -60, 30, 60, trunk ?? Color.Lerp(Hex(Bark), needles, color is null ? 0 : 0.65f), 4);
                for (var tier = 0; tier < 3; tier++)
                {
                    var (foot, half) = (-45 - tier * 80, 108 - tier * 21);
                    pen.Polygon(
                        [new(-half, foot), new(0, foot - 135), new(half, foot)],
                        needles.Lighter(tier * 0.07f),
                        18
                    );
                }
                if (snowy)
                    pen.Path("M-8-324q8-14 16 0l26 54q-12 16-22 2q-12 18-24 0q-10 14-22-2z", White);
            }
        }

        /// <summary>160 wide and 90 high.</summary>
        public void Rock(float x, float y, float scale = 1, Color? color = null)
        {
            var stone = color ?? Hex(0xA3ADC2);
            using (pen.At(x, y, scale))
            {
                pen.Polygon(
                    [new(-82, 0), new(-60, -62), new(-4, -92), new(56, -66), new(82, 0)],
                    stone.Darker(0.12f),
                    14
                );
                pen.Polygon([new(-82, 0), new(-60, -62), new(-4, -92), new(28, -60), new(14, 0)], stone, 14);
            }
        }

        /// <summary>A few blades of grass, 40 high.</summary>
        public void Tuft(float x, float y, Color color, float scale = 1)
        {
            using (pen.At(x, y, scale))
                pen.Path("M-10 0q-2-14-10-22M0 0v-34M10 0q2-14 10-22", Brush.Stroke(color, 7));
        }

        /// <summary>A small blossom seen from above, placed by its middle.</summary>
        public void Daisy(float x, float y, Color petals, float scale = 1)
        {
            using (pen.At(x, y, scale))
            {
                foreach (var petal in Outlines.Around(Vector2.Zero, 5, 11, 11))
                    pen.Circle(petal.X, petal.Y, 8, petals);
                pen.Circle(0, 0, 7, 0xFFC83D);
            }
        }

        public void Mountain(float x, float y, float width, float height, Color color, bool snowy = true)
        {
            const string Slopes = "M-50 0L-6-94q6-12 12 0L50 0z";
            using (pen.At(x, y))
            using (pen.Scaled(width / 100, height / 100))
            {
                pen.Path(Slopes, color);
                if (snowy)
                    pen.Path("M-19-66.2L-6-94q6-12 12 0l13 27.8-7 5-6-7-6 11-7-11-6 7z", White);
                using (pen.Clip(Slopes))
                    pen.Path("M1-102l5 34-5 22L14 0h40v-102z", Hex(0x26335C, 0.08f));
            }
        }

        /// <summary>Rolling ground across the whole picture, from about <paramref name="y"/> down. The phase is in degrees.</summary>
        public void Hills(float y, float rise, float wavelength, Brush brush, float phase = 0)
        {
            const int StepsPerWave = 12;
            var step = wavelength / StepsPerWave;
            List<Vector2> ridge = [];
            for (var x = -2 * step; x < pen.Width + 3 * step; x += step)
                ridge.Add(new(x, y - rise * Maths.Sin(phase + 360 * x / wavelength)));
            var bottom = pen.Height + 2;
            Vector2 right = new(ridge[^1].X, bottom),
                left = new(ridge[0].X, bottom);
            // Doubled corners stay sharp while the ridge is rounded into a curve.
            pen.Polygon([.. ridge, right, right, left, left], brush, step);
        }
    }
}
