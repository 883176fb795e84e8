namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A small spinner that goes on from where the last one stopped, across scene loads.</summary>
public sealed class LaneRocketLoadBar : Component
{
    /// <summary>Degrees a frame.</summary>
    public float progress { get; init; } = -3;

    public static float lastRotation
    {
        get => Runtime.Current.Get<Saved>().Rotation;
        set => Runtime.Current.Get<Saved>().Rotation = value;
    }

    public void saveRotation() => lastRotation = Node.Angle;

    protected override void OnCreate() => Node.Angle = lastRotation;

    protected override void OnUpdate() => Node.Angle += progress;

    private sealed class Saved
    {
        public float Rotation { get; set; }
    }
}
