namespace Lumora.Games.Arcade.FishingHook;

/// <summary>
/// Speed with inertia in two directions: the way it goes speeds up to a top speed while the other way dies away, so
/// that a turn is a slowing down and a speeding up. Shared by the rope's swing and the fishes' patrols.
/// </summary>
public struct FishingSwim(float speedUp, float slowDown, float highSpeed)
{
    public bool Up;
    public bool Down;
    public float SU;
    public float SD;

    public readonly float SPEED => speedUp;
    public readonly float STOP => slowDown;
    public readonly float HighSpeed => highSpeed;

    /// <summary>The change of the position (or angle) in this step: forward for <see cref="Up"/>, back for <see cref="Down"/>.</summary>
    public float Step(float t)
    {
        SU = Up ? MathF.Min(SU + SPEED * t, HighSpeed) : MathF.Max(SU - STOP * t, 0);
        var change = SU * t;
        SD = Down ? MathF.Min(SD + SPEED * t, HighSpeed) : MathF.Max(SD - STOP * t, 0);
        return change - SD * t;
    }
}
