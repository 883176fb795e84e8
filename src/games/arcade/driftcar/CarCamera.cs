/*
 * Keeps the camera's node at the target's height plus an offset, checked in each late update, with
 * MaxY as the mark that only rises.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Follows the car upward, a set height above it, and never moves down.</summary>
public sealed class CarCamera(Camera camera, DriftComponent target, float targetOffsetY) : DriftComponent
{
    public DriftComponent Target { get; } = target;
    public float TargetOffsetY { get; } = targetOffsetY;
    public float MaxY { get; private set; }

    /// <summary>The visible x range at the start.</summary>
    public Vector2 BoundsX { get; private set; }

    public void InitializeBoundsX()
    {
        // Half the height times width over height gives half the width: 9 on a 1080 by 1920 screen
        // gives 5.0625.
        var halfWidth = camera.HalfHeight / Display.Height * Display.Width;
        BoundsX = new(GetPositionX() - halfWidth, GetPositionX() + halfWidth);
    }

    public void UpdatePosition()
    {
        var y = Target.GetPositionY() + TargetOffsetY;
        if (y <= MaxY)
            return;
        SetPositionY(y);
        MaxY = y;
    }

    protected override void OnCreate()
    {
        // The node's height at creation is the first mark, so it must be placed before this runs.
        MaxY = GetPositionY();
        InitializeBoundsX();
    }

    protected override void OnLateUpdate() => UpdatePosition();
}
