using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lumora.Engine.Tests.Media;

internal static class RealTime
{
    /// <summary>Steps the app while another process does its part.</summary>
    public static void Until(
        this Runtime app,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, $"Never happened: {what}");
            app.Step();
        }
    }

    /// <summary>A streamed texture is looked at afresh each time, as a window's upload makes its pixels.</summary>
    public static bool Shows(this Texture? texture, Color color)
    {
        texture?.LetPixelsGo();
        return texture?.GetPixel(texture.Width / 2, texture.Height / 2) is { } pixel
            && Math.Abs(pixel.R - color.R)
                + Math.Abs(pixel.G - color.G)
                + Math.Abs(pixel.B - color.B)
                + Math.Abs(pixel.A - color.A)
                < 0.15f;
    }
}
