/*
 * Feeds numbered PNG pictures to a Screencast and checks when the texture it hands out changes.
 * Receive takes a picture in, but what is shown changes only when Take is called with the texture
 * now in use. Take returns that texture if the size still fits, a new one if not, and null when
 * nothing new has come. Seen reads the pixels as a window's upload would.
 */
using Lumora.Desktop;
using SkiaSharp;

namespace Lumora.Engine.Tests.Media;

public sealed class ScreencastTests
{
    [Fact]
    public void Pictures_decoded_after_one_is_taken_never_change_the_one_shown()
    {
        var screencast = new Screencast();
        Assert.Null(screencast.Take(null));

        screencast.Receive(1, Picture(SKColors.Red));
        var texture = screencast.Take(null)!;
        foreach (
            var (number, colour, seen) in new[]
            {
                (2, SKColors.Lime, 0x00FF00u),
                (3, SKColors.Blue, 0x0000FFu),
                (4, SKColors.Yellow, 0xFFFF00u),
            }
        )
        {
            // The colour is read before the next picture arrives and compared after it, to show
            // that Receive alone leaves the shown picture untouched.
            var shown = Seen(texture);
            screencast.Receive(number, Picture(colour));
            Assert.Equal(shown, Seen(texture));

            Assert.Same(texture, screencast.Take(texture));
            Assert.Equal(Color.Hex(seen), Seen(texture));
            // The picture has already been taken, so a second call has nothing to give.
            Assert.Null(screencast.Take(texture));
        }
    }

    [Fact]
    public void An_older_picture_arriving_late_is_dropped_and_a_new_size_gets_a_new_texture()
    {
        var screencast = new Screencast();
        screencast.Receive(2, Picture(SKColors.Red));
        // Number 1 comes after number 2 and is dropped, so the texture below is red and not blue.
        screencast.Receive(1, Picture(SKColors.Blue));
        var first = screencast.Take(null)!;
        Assert.Equal(Color.Hex(0xFF0000), Seen(first));
        Assert.False(first.HoldsPixels);

        screencast.Receive(3, Picture(SKColors.Blue, width: 6));
        var resized = screencast.Take(first)!;

        Assert.NotSame(first, resized);
        Assert.Equal((6, Color.Hex(0x0000FF)), (resized.Width, Seen(resized)));
    }

    /// <summary>What a window's upload makes of the texture: its pixels are streamed from the picture shown.</summary>
    private static Color Seen(Texture texture)
    {
        var pixels = new byte[4 * texture.Width * texture.Height];
        texture.FillInto(pixels);
        var (r, g, b, a) = (pixels[0], pixels[1], pixels[2], pixels[3]);
        // The colour channels are divided by alpha to undo premultiplication: red 64 with alpha
        // 128 becomes 0.5. Alpha zero is handled first, as it would divide by zero.
        return a == 0 ? Color.Clear : new(r / (float)a, g / (float)a, b / (float)a, a / 255f);
    }

    private static byte[] Picture(SKColor colour, int width = 4)
    {
        using var bitmap = new SKBitmap(width, 3);
        bitmap.Erase(colour);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
