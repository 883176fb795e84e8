/*
 * Checks which idle texture copies are freed to stay within a memory budget, how long a texture
 * must go undrawn to count as idle, and that only decoded pictures are marked as such.
 */
using Lumora.Desktop;

namespace Lumora.Engine.Tests.Drawing;

public sealed class IdleTexturesTests
{
    private const long Megabyte = 1 << 20;

    [Theory]
    // Within the budget, all stay.
    [InlineData(new long[] { 3, 3, 2 }, new[] { 10, 20, 30 }, new int[0])]
    // Over it, those drawn longest ago go first, whatever order they were found in, until the rest fit.
    [InlineData(new long[] { 3, 3, 3, 3 }, new[] { 40, 10, 30, 20 }, new[] { 10, 20 })]
    // One large copy drawn long ago can make room for several smaller ones.
    [InlineData(new long[] { 6, 2, 2, 2 }, new[] { 5, 50, 60, 70 }, new[] { 5 })]
    public void Copies_drawn_longest_ago_go_until_the_rest_fit(long[] megabytes, int[] lastUsed, int[] freed)
    {
        // Each copy is named by its last use, so the freed ones can be compared by that number.
        var idle = megabytes
            .Select((mb, i) => (Copy: lastUsed[i], LastUsed: (long)lastUsed[i], Bytes: mb * Megabyte))
            .ToList();

        // Oldest reorders the list so that the copies to free come first, and returns their count.
        // In the second case freeing one of 12 megabytes' worth leaves 9, still too many; freeing
        // two leaves 6.
        var count = IdleTextures.Oldest(idle);

        Assert.Equal(freed, idle.Take(count).Select(copy => copy.Copy));
        Assert.InRange(idle.Skip(count).Sum(copy => copy.Bytes), 0, IdleTextures.BytesKept);
    }

    [Fact]
    public void Only_pictures_read_from_files_and_idle_a_while_count()
    {
        const long frame = 1000;
        var longAgo = frame - IdleTextures.LeastIdleFrames - 1;

        Assert.True(IdleTextures.IsLongIdle(longAgo, isDecodedPicture: true, frame));
        // Idle for exactly the least number of frames is not yet long enough; one more is.
        Assert.False(IdleTextures.IsLongIdle(frame - IdleTextures.LeastIdleFrames, isDecodedPicture: true, frame));
        Assert.False(IdleTextures.IsLongIdle(longAgo, isDecodedPicture: false, frame));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_pictures_decoded_from_files_say_so(bool ahead)
    {
        using var bitmap = new SkiaSharp.SKBitmap(4, 4);
        using var png = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        var file = png.ToArray();

        var decoded = ahead ? Texture.DecodePixels(file) : Texture.Decode(file);

        // A failed decode gives null, which fails here too.
        Assert.True(decoded?.IsDecoded);
        Assert.False(Texture.Painted(4, 4, _ => { }).IsDecoded);
    }
}
