namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>The pipe: pushed once toward the player and put back every 1.32 s, one pattern on, so it runs without end.</summary>
public sealed class PipeMover : Component
{
    public const float ResetSeconds = 1.32f;

    public float MovementSpeed { get; init; } = 500;

    private Vector3 _startPos;
    private DelayedCall? _reset;
    private bool _started;

    protected override void OnEnable()
    {
        if (_started)
            return;
        _started = true;
        _startPos = Node.Position;
        Run(Push());
        _reset = Every(ResetSeconds, SetBackToStartPos);
    }

    private IEnumerable<Wait> Push()
    {
        yield return Wait.PhysicsStep;
        Node.Get<Body3D>()!.AddForce(-Node.Forward * MovementSpeed);
    }

    public void SetBackToStartPos() => Node.Get<Body3D>()!.Position = _startPos;

    public void StopPipes()
    {
        _reset?.Cancel();
        var body = Node.Get<Body3D>()!;
        body.Velocity = Vector3.Zero;
        body.Kind = BodyKind.Kinematic;
    }
}
