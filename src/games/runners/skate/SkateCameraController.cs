using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>Follows the living skater at the offset it started with, smoothly and at its own height; shakes on a crash.</summary>
internal sealed class SkateCameraController(Func<SkaterController> skater) : Component
{
    public float SmoothTime { get; init; } = 0.15f;
    public CameraShake Shaking { get; init; } = new();

    private Vector3 _offset;

    private SkaterController Player => skater();
    private Vector3 _velocity;

    protected override void OnStart() => _offset = Node.Position - Player.Node.Position;

    protected override void OnLateUpdate()
    {
        if (Player.PlayerState != SkaterState.Living)
            return;
        var at = Player.Node.Position;
        var target = new Vector3(at.X + _offset.X, Node.Position.Y, at.Z + _offset.Z);
        Node.Position = Maths.SmoothDamp(Node.Position, target, ref _velocity, SmoothTime, Time.DeltaTime);
    }

    public void Shake() => Run(Shaking.Of(Node));
}
