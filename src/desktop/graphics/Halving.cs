using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Copies of a picture at half, a quarter, an eighth of its size, as mipmaps are made, but only the one that is drawn.
/// </summary>
internal static class Halving
{
    /// <summary>Below this share of a copy's size the graphics card, rounding the biased level, samples the next one.</summary>
    public static readonly float NextCopyBelow = MathF.Pow(2, -0.5f + GpuTexture.SharpnessBias);

    /// <summary>Copies are never made smaller than this, which also keeps a draw that covers no pixels harmless.</summary>
    private const int ShortestSide = 16;

    private const uint EvenBytes = 0x00FF00FF;
    private const uint HalfOfFour = 0x00020002;

    /// <summary>How often to halve a picture drawn at most <paramref name="drawnWidth"/> pixels wide.</summary>
    public static int CountFor(float drawnWidth, int width, int height)
    {
        var count = 0;
        while (Math.Min(width, height) >> (count + 1) >= ShortestSide && drawnWidth < NextCopyBelow * (width >> count))
            count++;
        return count;
    }

    public static (int Width, int Height) SizeAfter(int count, int width, int height) =>
        (width >> count, height >> count);

    /// <summary>
    /// Halves premultiplied RGBA pixels <paramref name="count"/> times into <paramref name="into"/>, which needs room
    /// for the first half. Each pixel is the mean of a 2 by 2 block; an odd last row or column is left out.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, int count, Span<byte> into)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var target = MemoryMarshal.Cast<byte, uint>(into);
        for (var step = 0; step < count; step++)
        {
            HalveOnce(source, width, height, target);
            source = target;
            (width, height) = (width / 2, height / 2);
        }
    }

    /// <summary>
    /// One level of a mipmap chain: each pixel the mean of a 2 by 2 block, as <see cref="Halve"/> makes them, but a side
    /// of one pixel stays one pixel, as the levels below a narrow picture's do.
    /// </summary>
    public static void HalveLevel(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> into) =>
        HalveOnce(MemoryMarshal.Cast<byte, uint>(pixels), width, height, MemoryMarshal.Cast<byte, uint>(into));

    /// <summary>
    /// As <see cref="HalveLevel"/>, for pictures of one byte a pixel, rounded as the software renderer rounds its own
    /// mipmaps: the mean of each upper and lower pair, then the mean of those, each rounded up from a half.
    /// </summary>
    public static void HalveCoverageLevel(ReadOnlySpan<byte> source, int width, int height, Span<byte> target)
    {
        var (halfWidth, halfHeight) = LevelBelow(width, height);
        var (across, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var (upper, lower) = (2 * y * width, 2 * y * width + down);
            var row = y * halfWidth;
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, 2 * x + across);
                var above = (source[upper + left] + source[upper + right] + 1) >> 1;
                var below = (source[lower + left] + source[lower + right] + 1) >> 1;
                target[row + x] = (byte)((above + below + 1) >> 1);
            }
        }
    }

    /// <summary>The size of a mipmap level below one of this size.</summary>
    public static (int Width, int Height) LevelBelow(int width, int height) =>
        (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>
    /// May write over its own source, since no pixel is written ahead of the pixels still to be read. A side of one
    /// pixel takes that pixel twice.
    /// </summary>
    private static void HalveOnce(ReadOnlySpan<uint> source, int width, int height, Span<uint> target)
    {
        var (halfWidth, halfHeight) = LevelBelow(width, height);
        var (across, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var (upper, lower) = (2 * y * width, 2 * y * width + down);
            var row = y * halfWidth;
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, 2 * x + across);
                var (a, b) = (source[upper + left], source[upper + right]);
                var (c, d) = (source[lower + left], source[lower + right]);
                // Two channels at a time, each in 16 bits, where four bytes add up without overflowing.
                var even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes);
                var odd = (a >> 8 & EvenBytes) + (b >> 8 & EvenBytes) + (c >> 8 & EvenBytes) + (d >> 8 & EvenBytes);
                target[row + x] = ((even + HalfOfFour) >> 2 & EvenBytes) | ((odd + HalfOfFour) >> 2 & EvenBytes) << 8;
            }
        }
    }
}
