using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Follows the car upward, a set height above it, and never moves down.</summary>
public sealed class CarCamera(Camera camera, DriftComponent target, float targetOffsetY) : DriftComponent
{
    public DriftComponent target { get; } = target;
    public float targetOffsetY { get; } = targetOffsetY;
    public float maxY { get; private set; }

    /// <summary>The visible x range at the start.</summary>
    public Vector2 boundsX { get; private set; }

    public void InitializeBoundsX()
    {
        var halfWidth = camera.HalfHeight / Display.Height * Display.Width;
        boundsX = new(GetPositionX() - halfWidth, GetPositionX() + halfWidth);
    }

    public void UpdatePosition()
    {
        var y = target.GetPositionY() + targetOffsetY;
        if (y <= maxY)
            return;
        SetPositionY(y);
        maxY = y;
    }

    protected override void OnCreate()
    {
        maxY = GetPositionY();
        InitializeBoundsX();
    }

    protected override void OnLateUpdate() => UpdatePosition();
}
