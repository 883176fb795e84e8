namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// Fits the scene, which is laid out for an aspect of 1.28, to the camera: the listed objects are stretched or moved in x
/// and the sea floor's texture repeats the more.
/// </summary>
public sealed class SubRunResolutionManager : Component
{
    public const float LayoutAspect = 1.28f;

    public required Node[] ToScale { get; init; }
    public required Node[] ToReposition { get; init; }
    public required SubRunTiledStrip Sand { get; init; }
    public required Camera Camera { get; init; }
    public bool CheckEveryFrame { get; init; }
    public int LastWidth { get; set; }
    public int LastHeight { get; set; }
    public float ScaleFactor { get; set; }
    public float LastScaleFactor { get; set; }
    public bool ScalePending { get; set; }

    /// <summary>The size the screen has now, in pixels of the camera's view.</summary>
    public Func<(int Width, int Height)> ScreenSize { get; set; } = () => ((int)Display.Size.X, (int)Display.Size.Y);

    protected override void OnStart()
    {
        (LastWidth, LastHeight) = ScreenSize();
        LastScaleFactor = 1;
        ScaleScreen();
    }

    protected override void OnUpdate()
    {
        if (!CheckEveryFrame)
            return;
        var (width, height) = ScreenSize();
        if (width != LastWidth || height != LastHeight)
        {
            (LastWidth, LastHeight) = (width, height);
            LastScaleFactor = ScaleFactor;
            ScalePending = true;
        }
        else if (ScalePending)
            ScaleScreen();
    }

    public void ScaleScreen()
    {
        ScaleFactor = Camera.Aspect / LayoutAspect;
        foreach (var node in ToScale)
        {
            var scale = node.LocalScale;
            node.LocalScale = scale with { X = scale.X / LastScaleFactor * ScaleFactor };
        }
        foreach (var node in ToReposition)
        {
            var position = node.LocalPosition;
            node.LocalPosition = position with { X = position.X / LastScaleFactor * ScaleFactor };
        }
        Sand.TextureScale = new(Sand.TextureScale.X / LastScaleFactor * ScaleFactor, 1);
        ScalePending = false;
    }
}
