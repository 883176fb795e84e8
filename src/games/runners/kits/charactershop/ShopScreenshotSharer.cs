namespace Lumora.Games.Runners.Kits;

/// <summary>
/// Takes a picture of the game view when the player dies: what the cameras draw, without the panels. It is taken at
/// the end of the frame of the death and counts as ready two frames later.
/// </summary>
public sealed class ShopScreenshotSharer : Component
{
    private const int FramesToReady = 2;

    /// <summary>The last picture, painted over by every later capture.</summary>
    public Texture? CapturedScreenshot { get; private set; }

    /// <summary>Whether the latest capture is ready.</summary>
    public bool IsReady { get; private set; }

    public void OnPlayerDied() => Run(CaptureScreenshotRoutine());

    private IEnumerable<Wait> CaptureScreenshotRoutine()
    {
        IsReady = false;
        yield return Wait.EndOfFrame;
        var size = ScreenCapture.Size;
        if (CapturedScreenshot is not { } kept || kept.Size != size)
            CapturedScreenshot = new Texture((int)size.X, (int)size.Y);
        ScreenCapture.Take(CapturedScreenshot, withOverlay: false);
        for (var frame = 0; frame < FramesToReady; frame++)
            yield return Wait.Frame;
        IsReady = true;
    }
}
