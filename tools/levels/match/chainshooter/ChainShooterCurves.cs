using Lumora.Games.Match.ChainShooter;

namespace Lumora.Levels.Match.ChainShooter;

/// <summary>
/// The thirty tracks: three worlds of ten, each drawn from a curve and laid out one ball apart. World one spirals in
/// to the shooter, world two winds down the field in rows, world three spirals up from below.
/// </summary>
public static class ChainShooterCurves
{
    private const float Diameter = ChainShooterLevels.Diameter;
    private const int Fine = 4000;

    public static (List<Vector2> Points, Vector2 Shooter) Track(int level)
    {
        var (world, step) = (level / ChainShooterLevels.PerWorld, level % ChainShooterLevels.PerWorld);
        return world switch
        {
            0 => (Resample(t => Spiral(t, 2.3f + step * 0.07f, 2.65f, 0.95f, 1.62f, step * 0.4f, 1)), Vector2.Zero),
            1 => (Resample(t => Rows(t, 7 + step % 2, 2.4f, 4.5f - step * 0.04f, 0.78f)), new(0, -3.9f)),
            _ => (
                Resample(t =>
                    Spiral(t, 2.4f + step * 0.06f, 2.6f, 1.0f, 1.55f, -MathF.PI / 2 + step * 0.3f, -1)
                    + new Vector2(0, 0.4f)
                ),
                new(0, 0.4f)
            ),
        };
    }

    /// <summary>An oval spiral from the outer radius in to the inner one, turning the given way.</summary>
    private static Vector2 Spiral(float t, float turns, float outer, float inner, float stretch, float phase, int way)
    {
        var angle = phase + way * t * turns * MathF.Tau;
        var radius = outer + (inner - outer) * t;
        return new(radius * MathF.Cos(angle), stretch * radius * MathF.Sin(angle));
    }

    /// <summary>Rows across the field from the top down, each turning round at the side into the next.</summary>
    private static Vector2 Rows(float t, int rows, float halfWidth, float top, float gap)
    {
        var along = t * rows;
        var row = Math.Min((int)along, rows - 1);
        var share = along - row;
        var leftToRight = row % 2 == 0;
        // Straight for most of the row, then a half circle down to the next.
        const float straight = 0.82f;
        var y = top - row * gap;
        if (share < straight || row == rows - 1)
        {
            var x = -halfWidth + 2 * halfWidth * MathF.Min(share / straight, 1);
            return new(leftToRight ? x : -x, y);
        }
        var turn = (share - straight) / (1 - straight) * MathF.PI;
        var side = leftToRight ? halfWidth : -halfWidth;
        var outward = leftToRight ? 1 : -1;
        return new(side + outward * gap / 2 * MathF.Sin(turn), y - gap / 2 + gap / 2 * MathF.Cos(turn));
    }

    /// <summary>Points exactly one ball apart along the curve, from its start.</summary>
    private static List<Vector2> Resample(Func<float, Vector2> curve)
    {
        var points = new List<Vector2> { curve(0) };
        var previous = curve(0);
        var travelled = 0f;
        for (var i = 1; i <= Fine; i++)
        {
            var point = curve(i / (float)Fine);
            var stretch = Vector2.Distance(previous, point);
            while (travelled + stretch >= Diameter)
            {
                var share = (Diameter - travelled) / stretch;
                previous = Vector2.Lerp(previous, point, share);
                points.Add(previous);
                stretch = Vector2.Distance(previous, point);
                travelled = 0;
            }
            travelled += stretch;
            previous = point;
        }
        return points;
    }
}
