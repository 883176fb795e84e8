/*
 * Checks that a picture draws the same pixels whichever way it is held: as a paint callback, an
 * encoded file, pixels decoded ahead, or one coverage byte per pixel. Most tests build two
 * textures from one source, render both at the same size and compare the bytes exactly; the
 * picture scaled down at decoding is compared within a tolerance. The rest cover the raster size
 * chosen for a growing picture and the placing of a blurred sprite. The tests share no state, and
 * their random pixels come from a fixed seed, so a failure repeats.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Drawing;

public sealed class PictureTests
{
    [Fact]
    public void A_growing_picture_is_repainted_seldom_and_ends_at_its_exact_size()
    {
        var scale = new RasterScale(200, 100);

        // The scale rises from 0.02 to 2 in a hundred steps. Painting at each step's own size
        // would give about a hundred distinct sizes, so at most 7 shows that sizes are reused
        // while the picture grows.
        var growing = Enumerable.Range(1, 100).Select(step => scale.Follow(step * 0.02f)).ToArray();
        // Sixty more calls at an unchanged scale give the size time to settle. Just the last must
        // be exact: 200 x 100 at scale 2 is 400 x 200.
        var resting = Enumerable.Range(0, 60).Select(_ => scale.Follow(2)).ToArray();

        Assert.InRange(growing.Distinct().Count(), 2, 7);
        Assert.Equal((400, 200), resting[^1]);
        // At scale 1000 the width would be 200,000 pixels, so this range shows that the raster
        // size is capped however far the picture is enlarged.
        Assert.InRange(scale.Follow(1000).Width, 2048, 4096);
    }

    [Fact]
    public void A_picture_decoded_into_pixels_draws_as_the_one_that_keeps_its_file()
    {
        var file = Texture
            .Painted(
                40,
                20,
                canvas =>
                {
                    canvas.Clear(SKColors.Blue);
                    using var red = new SKPaint { Color = SKColors.Red };
                    canvas.DrawRect(0, 0, 20, 20, red);
                }
            )
            .EncodePng();

        var (kept, decoded) = (Texture.Decode(file)!, Texture.DecodePixels(file)!);

        Assert.True(decoded.IsPainted);
        Assert.Equal(kept.Size, decoded.Size);
        // The full size is rendered, then a quarter of it, then the full size again, so a texture
        // that changes what it holds after its first drawing must still give the same pixels
        // later.
        Assert.Equal(kept.Render(40, 20), decoded.Render(40, 20));
        Assert.Equal(kept.Render(10, 5), decoded.Render(10, 5));
        Assert.Equal(kept.Render(40, 20), decoded.Render(40, 20));
        // Pixels decoded ahead outlast a full collection before the first drawing.
        var collected = Texture.DecodePixels(file)!;
        GC.Collect();
        Assert.Equal(kept.Render(40, 20), collected.Render(40, 20));
        // A damaged header claims a size far too large to decode; a cut file has its size but not all its rows.
        var damaged = "GIF89a and no more"u8.ToArray();
        Assert.Equal((null, null), (Texture.Decode(damaged), Texture.DecodePixels(damaged)));
        var noise = Texture.Painted(64, 64, canvas => { });
        var random = new Random(7);
        // Random pixels hardly compress, so nearly all of the file is row data and cutting off its
        // last third loses rows, while the header with the size stays whole.
        for (var x = 0; x < 64; x++)
        for (var y = 0; y < 64; y++)
            noise.SetPixel(x, y, new(random.NextSingle(), random.NextSingle(), random.NextSingle()));
        var whole = noise.EncodePng();
        var cut = whole[..(whole.Length * 2 / 3)];
        Assert.NotNull(Texture.Decode(whole));
        Assert.Equal((null, null), (Texture.Decode(cut), Texture.DecodePixels(cut)));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_picture_decoded_for_its_box_keeps_pixels_for_that_box_and_decodes_afresh_when_drawn_larger(
        SKEncodedImageFormat format
    )
    {
        var file = Encoded(
            Texture.Painted(
                480,
                320,
                canvas =>
                {
                    canvas.Clear(SKColors.SkyBlue);
                    using var red = new SKPaint { Color = SKColors.Red };
                    for (var x = 0; x < 480; x += 40)
                        canvas.DrawRect(x, 0, 20, 320, red);
                }
            ),
            format
        );
        var whole = Texture.Decode(file)!;

        // The counter covers managed memory allocated on this thread, so the decoding has to run
        // here, between the two readings, with nothing else in between.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var small = Texture.DecodePixels(file, new Vector2(110, 70))!;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // A second picture decoded for the same box is first drawn at full size, so its result
        // can't depend on an earlier small drawing.
        var larger = Texture.DecodePixels(file, new Vector2(110, 70))!;

        Assert.Equal(whole.Size, small.Size);
        // A quarter of the file's width is the JPEG's nearest size; the PNG is scaled to the box itself.
        Assert.InRange(allocated, 1, file.Length + 480 * 320 * 4 / 8);
        // The picture keeps its 3:2 shape, so covering a 110 x 70 box takes 110 x 73 pixels. The
        // two were scaled down by different routes, so their bytes may differ by 3 on average.
        var (wanted, drawn) = (whole.Render(110, 73), small.Render(110, 73));
        Assert.InRange(drawn.Zip(wanted, (a, b) => Math.Abs(a - b)).Average(x => x), 0, 3);
        Assert.Equal(whole.Render(480, 320), larger.Render(480, 320));
    }

    [Fact]
    public void A_recipe_and_its_rendered_pixels_encode_to_one_file_that_decodes_to_them()
    {
        var recipe = Texture.Painted(
            30,
            10,
            canvas =>
            {
                canvas.Clear(SKColors.Blue);
                canvas.DrawRect(5, 2, 10, 6, new SKPaint { Color = SKColors.Red });
            }
        );
        var held = new Texture(30, 10);
        // The second texture owns plain pixels filled from the recipe's rendering, so equal files
        // mean that encoding does not depend on how a picture is held.
        recipe.Render(30, 10).CopyTo(held.Pixels);

        var file = recipe.EncodePng();

        Assert.Equal(held.EncodePng(), file);
        Assert.Equal(recipe.Render(30, 10), Texture.Decode(file)!.Render(30, 10));
    }

    // Coverage painted white must be the very pixels that the same painting gives in full colour.
    [Fact]
    public void A_coverage_texture_is_the_full_colour_painting_in_white_and_draws_and_encodes_as_it()
    {
        const int width = 13;
        const int height = 7;
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // The centre lies off the pixel grid, so the rim gets partial coverage. The circle spans
        // about 3.2 to 9.4 across, which leaves the corner pixels untouched for the checks at the
        // end.
        void Paint(SKCanvas canvas) => canvas.DrawCircle(6.3f, 3.4f, 3.1f, white);
        var full = Texture.Painted(width, height, Paint);
        var coverage = Texture.Coverage(width, height);
        using (var painted = new SKBitmap(Texture.CoverageFormat(width, height)))
        {
            // Clearing first leaves the circle as the sole source of coverage, and the canvas is
            // closed before the bytes are copied out.
            painted.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(painted))
                Paint(canvas);
            painted.GetPixelSpan().CopyTo(coverage.Pixels);
        }

        // Coverage takes one byte per pixel, here 13 * 7 = 91, where full colour takes four.
        Assert.Equal(width * height, coverage.Pixels.Length);
        Assert.Contains(coverage.Pixels.ToArray(), alpha => alpha is > 0 and < byte.MaxValue);
        Assert.Equal(full.Render(width, height), coverage.Render(width, height));
        Assert.Equal(full.EncodePng(), coverage.EncodePng());

        // There is no room for a colour, so just the alpha survives: 0.6 * 255 = 153, read back as
        // white at 153 / 255.
        coverage.SetPixel(0, 0, new Color(0.2f, 0.5f, 0.9f, 0.6f));
        Assert.Equal(new Color(1, 1, 1, 153 / 255f), coverage.GetPixel(0, 0));
        Assert.Equal(Color.Clear, coverage.GetPixel(width - 1, height - 1));
    }

    [Fact]
    public void A_picture_painted_into_held_memory_is_the_one_rendered_and_needs_room_for_it()
    {
        var picture = Texture.Painted(
            30,
            10,
            canvas => canvas.DrawCircle(15, 5, 4, new SKPaint { Color = SKColors.Red })
        );
        // Four bytes per pixel at twice the painted size: 4 * 60 * 20 = 4,800. The buffer refused
        // below is one row short.
        var held = new byte[4 * 60 * 20];

        picture.RenderInto(held, 60, 20);

        Assert.Equal(picture.Render(60, 20), held);
        Assert.Throws<ArgumentOutOfRangeException>(() => picture.RenderInto(new byte[4 * 60 * 19], 60, 20));
    }

    [Fact]
    public void A_blur_spreads_only_the_sprites_own_region_and_keeps_its_place()
    {
        var sheet = Texture.Painted(
            40,
            80,
            canvas =>
            {
                canvas.Clear(SKColors.Blue);
                using var red = new SKPaint { Color = SKColors.Red };
                canvas.DrawRect(0, 0, 40, 40, red);
            }
        );

        // A region's y counts up from the bottom, so 40 to 80 is the red half painted at the top
        // of the canvas. Its lower edge touches the blue half, where any bleeding would show.
        var blurred = new Sprite(sheet) { Region = new(0, 40, 40, 40), Pivot = Vector2.Zero }.Blurred(4);

        // The blurred picture is larger than the region, and its pivot marks where the region's
        // own corner now lies. Twenty pixels to the right is the middle of the 40-pixel lower
        // edge.
        var corner = Vector2.Round(blurred.Pivot * blurred.Region.Size);
        var rim = blurred.Texture.GetPixel((int)corner.X + 20, (int)corner.Y);
        Assert.Equal(Color.Red, rim.WithAlpha(1));
        // On a straight edge about half of the blur's reach lies inside the shape, so alpha comes
        // out near 0.5.
        Assert.InRange(rim.A, 0.4f, 0.65f);
    }

    private static byte[] Encoded(Texture picture, SKEncodedImageFormat format)
    {
        // Both formats start from the same lossless PNG, so the JPEG differs from it just by its
        // own loss at quality 95.
        using var image = SKImage.FromEncodedData(picture.EncodePng());
        using var file = image.Encode(format, 95);
        return file.ToArray();
    }
}
