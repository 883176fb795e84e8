namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>Leans the view a little towards the rocket's side, and back to the middle with it.</summary>
public sealed class LaneRocketCameraController(Node target) : Component
{
    private const float Lean = 0.25f;

    public Node target { get; } = target;
    public float smoothSpeed { get; init; } = 0.125f;
    public Vector3 offset { get; init; }

    protected override void OnLateUpdate()
    {
        var (rocket, camera) = (target.Position.X, Node.Position.X);
        if (!((rocket < 0 && camera > -Lean) || (rocket > 0 && camera < Lean) || rocket == 0))
            return;
        var x = Maths.Lerp(camera, rocket + offset.X, Math.Clamp(smoothSpeed * Time.DeltaTime, 0, 1));
        Node.Position = Node.Position with { X = x };
    }
}
