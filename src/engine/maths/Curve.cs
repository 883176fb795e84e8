namespace Lumora.Engine;

/// <summary>A value over time, smooth between its keys and level before the first and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    private readonly Key[] _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>A point of the curve with the slopes at which it arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

    public static Curve EaseInOut { get; } = Smooth((0, 0), (1, 1));

    public float Duration => _keys[^1].Time;

    /// <summary>Eases out of and into every point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    /// <summary>Straight lines between the points, which must be in order.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float SlopeAfter(int i) =>
            i < 0 || i + 1 >= points.Length || points[i + 1].Time == points[i].Time
                ? 0
                : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
        return new([
            .. points.Select((point, i) => new Key(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i))),
        ]);
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time >= to.Time)
                continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            var slopes = span * t * (1 - t) * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
            return Maths.SmoothStep(from.Value, to.Value, t) + slopes;
        }
        return _keys[^1].Value;
    }
}
