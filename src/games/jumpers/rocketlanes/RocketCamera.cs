namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>Leans the view a little towards the rocket's side, and back to the middle with it.</summary>
public sealed class RocketCamera(Node target) : Component
{
    private const float Lean = 0.25f;

    public Node Target { get; } = target;
    public float SmoothSpeed { get; init; } = 0.125f;
    public Vector3 Offset { get; init; }

    protected override void OnLateUpdate()
    {
        var (rocket, camera) = (Target.Position.X, Node.Position.X);
        if (!((rocket < 0 && camera > -Lean) || (rocket > 0 && camera < Lean) || rocket == 0))
            return;
        var x = Maths.Lerp(camera, rocket + Offset.X, Math.Clamp(SmoothSpeed * Time.DeltaTime, 0, 1));
        Node.Position = Node.Position with { X = x };
    }
}
