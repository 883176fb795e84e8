namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A small spinner that goes on from where the last one stopped, across scene loads.</summary>
public sealed class LoadBar : Component
{
    /// <summary>Degrees a frame.</summary>
    public float Spin { get; init; } = -3;

    public static float LastRotation
    {
        get => Runtime.Current.Get<Saved>().Rotation;
        set => Runtime.Current.Get<Saved>().Rotation = value;
    }

    public void SaveRotation() => LastRotation = Node.Angle;

    protected override void OnCreate() => Node.Angle = LastRotation;

    protected override void OnUpdate() => Node.Angle += Spin;

    private sealed class Saved
    {
        public float Rotation { get; set; }
    }
}
