namespace Lumora.Games.Arcade.FishingHook;

/// <summary>
/// Speed with inertia in two directions: the way it goes speeds up to a top speed while the other way dies away, so
/// that a turn is a slowing down and a speeding up. Shared by the rope's swing and the fishes' patrols.
/// </summary>
public struct FishingSwim(float speedUp, float slowDown, float highSpeed)
{
    public bool Up;
    public bool Down;
    public float ForwardSpeed;
    public float BackSpeed;

    public readonly float SpeedUp => speedUp;
    public readonly float SlowDown => slowDown;
    public readonly float HighSpeed => highSpeed;

    /// <summary>The change of the position (or angle) in this step: forward for <see cref="Up"/>, back for <see cref="Down"/>.</summary>
    public float Step(float t)
    {
        ForwardSpeed = Up
            ? MathF.Min(ForwardSpeed + SpeedUp * t, HighSpeed)
            : MathF.Max(ForwardSpeed - SlowDown * t, 0);
        var change = ForwardSpeed * t;
        BackSpeed = Down ? MathF.Min(BackSpeed + SpeedUp * t, HighSpeed) : MathF.Max(BackSpeed - SlowDown * t, 0);
        return change - BackSpeed * t;
    }
}
