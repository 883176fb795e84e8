namespace Lumora.Games.Runners.Skate;

/// <summary>Follows the living skater at the offset it started with, smoothly and at its own height; shakes on a crash.</summary>
internal sealed class SkateCameraController(Func<SkaterController> skater) : Component
{
    public float SmoothTime { get; init; } = 0.15f;
    public float ShakeDuration { get; init; } = 0.5f;
    public float ShakeAmount { get; init; } = 0.25f;
    public float DecreaseFactor { get; init; } = 1.5f;
    private const float ShakeDelay = 0.15f;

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

    public void Shake() => Run(Sharking());

    private IEnumerable<Wait> Sharking()
    {
        yield return Wait.Seconds(ShakeDelay);
        var from = Node.Position;
        for (var remaining = ShakeDuration; remaining > 0; remaining -= Time.DeltaTime * DecreaseFactor)
        {
            var r = InsideUnitSphere();
            Node.Position = from + new Vector3(r.X * ShakeAmount, r.Y * ShakeAmount, 0);
            yield return Wait.Frame;
        }
        Node.Position = from;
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
