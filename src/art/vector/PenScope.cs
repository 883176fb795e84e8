using SkiaSharp;

namespace Lumora.Art;

/// <summary>Undoes a pen's transform, clip or fade at the end of a <c>using</c> block.</summary>
public readonly struct PenScope(SKCanvas canvas, int depth) : IDisposable
{
    public void Dispose() => canvas.RestoreToCount(depth);
}
