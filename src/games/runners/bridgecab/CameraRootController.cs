namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The camera rig: it follows the living taxi at its starting offset and turns with it; its camera shakes on a death.</summary>
internal sealed class CameraRootController(Func<PlayerController> taxi, Node cameraTrans) : Component
{
    public float SmoothTime { get; init; } = 0.15f;
    public float ShakeDuration { get; init; } = 0.5f;
    public float ShakeAmount { get; init; } = 0.25f;
    public float DecreaseFactor { get; init; } = 1.5f;
    private const float ShakeDelay = 0.15f;

    private Vector3 _offset;
    private Vector3 _velocity;

    public bool IsFollowPlayer { get; private set; } = true;

    public void FollowPlayer(bool followPlayer) => IsFollowPlayer = followPlayer;

    public void Shake() => Run(Shaking());

    protected override void OnStart() => _offset = Node.Position - taxi().Node.Position;

    protected override void OnUpdate()
    {
        var player = taxi();
        if (player.PlayerState != PlayerState.Living || !IsFollowPlayer)
            return;
        var at = player.Node.Position;
        var target = new Vector3(at.X + _offset.X, Node.Position.Y, at.Z + _offset.Z);
        var position = Maths.SmoothDamp(Node.Position, target, ref _velocity, SmoothTime, Time.DeltaTime);
        (Node.Position, Node.Rotation) = (position, Quaternion.Slerp(Node.Rotation, player.Node.Rotation, SmoothTime));
    }

    private IEnumerable<Wait> Shaking()
    {
        yield return Wait.Seconds(ShakeDelay);
        var from = cameraTrans.LocalPosition;
        for (var remaining = ShakeDuration; remaining > 0; remaining -= Time.DeltaTime * DecreaseFactor)
        {
            var r = InsideUnitSphere();
            cameraTrans.LocalPosition = from + new Vector3(r.X * ShakeAmount, r.Y * ShakeAmount, 0);
            yield return Wait.Frame;
        }
        cameraTrans.LocalPosition = from;
    }

    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
