/*
 * Checks how a texture is divided into patches, some marked with the one colour that fills them.
 * The fast survey, which joins fine cells, is compared with a slower one that scans every grid and
 * serves as the reference. A second test checks the patches against the pixels themselves. Both
 * draw their input from Paint, whose random seed comes from the size, so a given kind and size
 * repeats exactly.
 */
using System.Runtime.InteropServices;

namespace Lumora.Engine.Tests.Drawing;

public sealed class TextureMapTests
{
    /// <summary>
    /// Large pictures, sizes that divide unevenly, a tall narrow one, and pictures as small as 3 x
    /// 3 and a single pixel.
    /// </summary>
    public static TheoryData<string, int, int> Pictures =>
        new()
        {
            { "noise", 1280, 720 },
            { "noise", 101, 37 },
            { "blocks", 1280, 720 },
            { "blocks", 333, 250 },
            { "blocks", 640, 361 },
            { "speckled blocks", 1280, 720 },
            { "speckled blocks", 640, 361 },
            { "clear with noise", 1024, 1024 },
            { "noise", 60, 200 },
            { "blocks", 3, 3 },
            { "noise", 1, 1 },
        };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Joining_the_finest_cells_maps_a_picture_as_scanning_every_grid_does(string kind, int width, int height)
    {
        var pixels = Paint(kind, width, height);
        foreach (var inDetail in new[] { true, false })
        {
            var (joined, scanned) = (new TextureMap(), new TextureMap { ScansEveryGrid = true });
            // A map is used again for the texture's next picture: what it kept from an earlier one must not show.
            joined.Survey(Paint("noise", 64, 48), 64, 48);
            joined.Survey(pixels, width, height, inDetail);
            scanned.Survey(pixels, width, height, inDetail);

            Assert.Equal(scanned.Size, joined.Size);
            Assert.Equal(scanned.Whole, joined.Whole);
            Assert.Equal(scanned.Patches.ToArray(), joined.Patches.ToArray());
        }
    }

    [Theory]
    [InlineData(640, 361)]
    [InlineData(333, 250)]
    public void A_busy_picture_is_mapped_coarsely_and_each_plain_patch_is_plain_up_to_its_rim(int width, int height)
    {
        var pixels = Paint("blocks", width, height);
        var colors = MemoryMarshal.Cast<byte, uint>(pixels);
        var map = new TextureMap();
        map.Survey(pixels, width, height);

        // The limit grows with the area but never falls below 48: 640 x 361 allows 57 patches,
        // while 333 x 250 would give 20 and so gets 48.
        Assert.InRange(map.Patches.Length, 2, Math.Max(48, width * height / 4000));
        // Areas are fractions of the picture, so patches that tile it without gaps or overlaps add
        // up to 1.
        Assert.Equal(1, map.Patches.ToArray().Sum(patch => patch.Area.Width * patch.Area.Height), 3);
        Assert.Contains(map.Patches.ToArray(), patch => patch.Color is not null);
        foreach (var patch in map.Patches)
        {
            var (left, right) = ((int)MathF.Round(patch.Area.X * width), (int)MathF.Round(patch.Area.Right * width));
            // Areas count upwards from the bottom while pixel rows run down from the top, so both
            // edges are flipped.
            var top = height - (int)MathF.Round(patch.Area.Top * height);
            var bottom = height - (int)MathF.Round(patch.Area.Bottom * height);
            // A patch with a colour must match it for Rim pixels beyond its edges too, clamped at
            // the picture's border. A patch without a colour passes unchecked.
            for (var y = Math.Max(top - TextureMap.Rim, 0); y < Math.Min(bottom + TextureMap.Rim, height); y++)
            for (var x = Math.Max(left - TextureMap.Rim, 0); x < Math.Min(right + TextureMap.Rim, width); x++)
                Assert.True(patch.Color is null || colors[y * width + x] == patch.Color);
        }
    }

    /// <summary>
    /// Opaque noise; opaque blocks of one colour each, so many that a picture of a few hundred pixels is mapped more
    /// coarsely; those blocks with a speck here and there; or a clear picture with noise in one corner.
    /// </summary>
    private static byte[] Paint(string kind, int width, int height)
    {
        var random = new Random(width * 7919 + height);
        var colors = new uint[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            colors[y * width + x] = kind switch
            {
                "noise" => (uint)random.Next() | 0xFF000000,
                "blocks" => Block(x, y),
                "speckled blocks" => random.Next(3000) == 0 ? (uint)random.Next() | 0xFF000000 : Block(x, y),
                _ => x < width / 3 && y < height / 4 ? (uint)random.Next() : 0,
            };
        return MemoryMarshal.AsBytes(colors.AsSpan()).ToArray();
    }

    /// <summary>
    /// Blocks are 70 x 50 pixels. The pixel (140, 50) is in column 2, row 1, which gives
    /// 0xFF001020. Columns stay below 0x1000 at these widths, so no two blocks share a colour.
    /// </summary>
    private static uint Block(int x, int y) => 0xFF000000 | (uint)(x / 70 * 0x10 + y / 50 * 0x1000);
}
