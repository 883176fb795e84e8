namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Slides its object in from an offset along a curve, once or over and over.</summary>
public sealed class BallSlicingAnimationCurveMover(Curve aCurve) : Component
{
    private const float DebugEvery = 0.25f;
    private DelayedCall? _ready;

    public bool showDebugInfo { get; init; }
    public bool quickSlideOnEnable { get; init; } = true;
    public bool destroyAfterMove { get; init; }
    public float moveSpeed { get; init; } = 1;
    public float moveDelayTime { get; init; }
    public Vector3 slideFromDistance { get; init; } = new(-200, 0, 0);
    public Vector3 objStartPosition { get; private set; }
    public float step { get; private set; }
    public bool isReadyAfterDelay { get; private set; }

    public void Delay() => isReadyAfterDelay = true;

    protected override void OnStart()
    {
        objStartPosition = Node.Position;
        if (quickSlideOnEnable)
            Node.MoveAlongSelf(slideFromDistance);
        _ready = After(moveDelayTime, Delay);
        if (showDebugInfo)
            Every(DebugEvery, () => Log.Info($"{Node.Path} step {step}"), DebugEvery);
    }

    protected override void OnUpdate()
    {
        if (!isReadyAfterDelay)
            return;
        Node.Position += (objStartPosition - Node.Position) * Math.Clamp(aCurve.Evaluate(step), 0, 1);
        step += moveSpeed * Time.DeltaTime;
        if (step < 1)
            return;
        if (destroyAfterMove)
        {
            Remove();
            return;
        }
        step = 0;
        Node.MoveAlongSelf(slideFromDistance);
    }

    protected override void OnDisable() => _ready?.Cancel();
}
