namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>On an upright 4:3 screen the menus are laid out for a wider reference, fitted to the width.</summary>
internal sealed class TabletFix(Canvas canvas) : Component
{
    public const float TabletRatio = 1.33f;
    public static readonly Vector2 TabletReference = new(1650, 1920);

    public static bool IsTablet(Vector2 screen) =>
        MathF.Round(screen.Y / screen.X, 2, MidpointRounding.ToEven) == TabletRatio;

    protected override void OnStart()
    {
        if (IsTablet(Display.Size))
            canvas.ReferenceSize = TabletReference;
    }
}
