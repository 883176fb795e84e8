namespace Lumora.Engine;

/// <summary>
/// Chooses the pixel size at which a painted texture is rasterised: exactly the size it is drawn at while that holds
/// still, and in a few large steps while it grows, since painting is slow.
/// </summary>
public sealed class RasterScale(int width, int height)
{
    private const int LongestSide = 4096;
    private const int MostPixels = 3840 * 2160;

    /// <summary>Pictures are never painted smaller than this, or their own size: tiny ones are usually about to grow.</summary>
    private const int ShortestSide = 48;
    private const float TolerableStretch = 1.15f;
    private const float Headroom = 1.3f;
    private const float Jitter = 0.02f;
    private const int FramesToSettle = 45;

    private float _scale;
    private float _lastWanted;
    private int _steadyFrames;

    /// <summary>Call once per drawn frame with the most real pixels that one pixel of the texture covers.</summary>
    public (int Width, int Height) Follow(float wanted)
    {
        wanted = Limited(wanted);
        _steadyFrames = IsNear(wanted, _lastWanted) ? _steadyFrames + 1 : 0;
        if (_steadyFrames == 0)
            _lastWanted = wanted;
        if (_scale == 0 || (_steadyFrames == FramesToSettle && !IsNear(wanted, _scale)))
            _scale = wanted;
        else if (wanted > _scale * TolerableStretch)
            _scale = Limited(wanted * Headroom);
        return (Pixels(width), Pixels(height));
    }

    private static bool IsNear(float a, float b) => MathF.Abs(a - b) <= Jitter * b;

    private int Pixels(int side) => Math.Max(1, (int)MathF.Round(side * _scale));

    private float Limited(float scale)
    {
        float longest = Math.Max(width, height);
        var most = MathF.Min(LongestSide / longest, MathF.Sqrt(MostPixels / ((float)width * height)));
        return MathF.Min(MathF.Max(scale, MathF.Min(1, ShortestSide / longest)), most);
    }
}
