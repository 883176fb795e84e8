/*
 * Checks that a screen capture can reuse a texture the caller keeps: it returns that same object,
 * raises its version and gives the pixels that a fresh capture would.
 */
namespace Lumora.Engine.Tests.Drawing;

public sealed class ScreenCaptureTests
{
    [Fact]
    public void A_capture_into_a_kept_picture_paints_that_picture_and_marks_it_changed()
    {
        using var runtime = new Runtime();
        Camera.Flat(background: Color.Red);
        var size = ScreenCapture.Size;
        // The kept texture is made at the capture's own size before its version is noted.
        var kept = new Texture((int)size.X, (int)size.Y);
        var version = kept.Version;

        var taken = ScreenCapture.Take(kept, withOverlay: false);

        Assert.Same(kept, taken);
        Assert.True(kept.Version > version);
        Assert.Equal(Color.Red, kept.GetPixel(0, 0));
        Assert.Equal(ScreenCapture.Take(withOverlay: false).GetPixel(3, 3), kept.GetPixel(3, 3));
    }
}
