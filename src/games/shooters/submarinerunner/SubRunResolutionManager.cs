namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// Fits the scene, which is laid out for an aspect of 1.28, to the camera: the listed objects are stretched or moved in x
/// and the sea floor's texture repeats the more.
/// </summary>
public sealed class SubRunResolutionManager : Component
{
    public const float LayoutAspect = 1.28f;

    public required Node[] toScale { get; init; }
    public required Node[] toReposition { get; init; }
    public required SubRunTiledStrip sand { get; init; }
    public required Camera camera { get; init; }
    public bool checkEveryFrame { get; init; }
    public int lastWidth;
    public int lastHeight;
    public float scaleFactor;
    public float lastScaleFactor;
    public bool scaleScreen;

    /// <summary>The size the screen has now, in pixels of the camera's view.</summary>
    public Func<(int Width, int Height)> ScreenSize { get; set; } = () => ((int)Display.Size.X, (int)Display.Size.Y);

    protected override void OnStart()
    {
        (lastWidth, lastHeight) = ScreenSize();
        lastScaleFactor = 1;
        ScaleScreen();
    }

    protected override void OnUpdate()
    {
        if (!checkEveryFrame)
            return;
        var (width, height) = ScreenSize();
        if (width != lastWidth || height != lastHeight)
        {
            (lastWidth, lastHeight) = (width, height);
            lastScaleFactor = scaleFactor;
            scaleScreen = true;
        }
        else if (scaleScreen)
            ScaleScreen();
    }

    public void ScaleScreen()
    {
        scaleFactor = camera.Aspect / LayoutAspect;
        foreach (var node in toScale)
        {
            var scale = node.LocalScale;
            node.LocalScale = scale with { X = scale.X / lastScaleFactor * scaleFactor };
        }
        foreach (var node in toReposition)
        {
            var position = node.LocalPosition;
            node.LocalPosition = position with { X = position.X / lastScaleFactor * scaleFactor };
        }
        sand.TextureScale = new(sand.TextureScale.X / lastScaleFactor * scaleFactor, 1);
        scaleScreen = false;
    }
}
