namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The bounds of the view of the camera at the origin, fixed when the scene is made.</summary>
internal sealed class DisplayManager(Camera camera) : Component
{
    public float DISPLAY_WIDTH { get; private set; }
    public float DISPLAY_HEIGHT { get; private set; }
    public float DISPLAY_LEFT { get; private set; }
    public float DISPLAY_RIGHT { get; private set; }
    public float DISPLAY_BOTTOM { get; private set; }
    public float DISPLAY_TOP { get; private set; }

    protected override void OnCreate()
    {
        var h = camera.HalfHeight;
        var w = h * Display.Size.X / Display.Size.Y;
        (DISPLAY_LEFT, DISPLAY_RIGHT, DISPLAY_BOTTOM, DISPLAY_TOP) = (-w, w, -h, h);
        (DISPLAY_WIDTH, DISPLAY_HEIGHT) = (2 * w, 2 * h);
    }
}
