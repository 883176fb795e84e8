namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>Turns the level by the angle that the pointer sweeps round its axle, easing after it.</summary>
public sealed class HoleLevelRotation(Body2D body) : Component
{
    /// <summary>The share of the remaining turn that each physics step makes.</summary>
    private const float Easing = 5 * Time.PhysicsStep;

    private float _zRot;
    private float _rotation;
    private bool _move;

    public void OnPointerDown(PointerEvent pointer)
    {
        _move = false;
        _zRot = body.Angle + BearingOf(pointer);
    }

    public void RotateWheel(PointerEvent pointer)
    {
        _move = true;
        _rotation = -BearingOf(pointer);
    }

    protected override void OnPhysicsStep()
    {
        if (_move)
            body.TurnTo(body.Angle + Maths.DeltaAngle(body.Angle, _zRot + _rotation) * Easing);
    }

    /// <summary>Degrees clockwise from straight below the axle.</summary>
    private float BearingOf(PointerEvent pointer)
    {
        var toAxle = Camera.Main.WorldToScreen(Node.Position).XY - pointer.Position;
        return MathF.Atan2(toAxle.X, toAxle.Y) * Maths.ToDegrees;
    }
}
