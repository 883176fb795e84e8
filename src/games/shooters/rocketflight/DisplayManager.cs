namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The bounds of the view of the camera at the origin, fixed when the scene is made.</summary>
internal sealed class DisplayManager(Camera camera) : Component
{
    public float DisplayWidth { get; private set; }
    public float DisplayHeight { get; private set; }
    public float DisplayLeft { get; private set; }
    public float DisplayRight { get; private set; }
    public float DisplayBottom { get; private set; }
    public float DisplayTop { get; private set; }

    protected override void OnCreate()
    {
        var h = camera.HalfHeight;
        var w = h * Display.Size.X / Display.Size.Y;
        (DisplayLeft, DisplayRight, DisplayBottom, DisplayTop) = (-w, w, -h, h);
        (DisplayWidth, DisplayHeight) = (2 * w, 2 * h);
    }
}
