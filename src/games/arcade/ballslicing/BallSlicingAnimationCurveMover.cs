/*
 * Moves its node towards the place it started in, after a delay. OnStart notes that place, shifts
 * the node away and sets the timer; OnUpdate then closes the gap until Step reaches 1, and either
 * ends there or starts another pass from the offset.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Slides its object in from an offset along a curve, once or over and over.</summary>
public sealed class BallSlicingAnimationCurveMover(Curve aCurve) : Component
{
    private const float DebugEvery = 0.25f;
    private DelayedCall? _ready;

    public bool ShowDebugInfo { get; init; }
    public bool QuickSlideOnEnable { get; init; } = true;
    public bool DestroyAfterMove { get; init; }
    public float MoveSpeed { get; init; } = 1;
    public float MoveDelayTime { get; init; }
    public Vector3 SlideFromDistance { get; init; } = new(-200, 0, 0);
    public Vector3 StartPosition { get; private set; }
    public float Step { get; private set; }
    public bool IsReadyAfterDelay { get; private set; }

    public void Delay() => IsReadyAfterDelay = true;

    protected override void OnStart()
    {
        // Noted before the shift, as it is the goal of each pass.
        StartPosition = Node.Position;
        if (QuickSlideOnEnable)
            Node.MoveAlongSelf(SlideFromDistance);
        _ready = After(MoveDelayTime, Delay);
        if (ShowDebugInfo)
            Every(DebugEvery, () => Log.Info($"{Node.Path} step {Step}"), DebugEvery);
    }

    protected override void OnUpdate()
    {
        if (!IsReadyAfterDelay)
            return;
        // Covers a share of what is left, not of the whole way: 200 away with a curve value of
        // 0.25 it moves 50, then 37.5. Clamped to 1, the share can't carry it past the goal.
        Node.Position += (StartPosition - Node.Position) * Math.Clamp(aCurve.Evaluate(Step), 0, 1);
        Step += MoveSpeed * Time.DeltaTime;
        if (Step < 1)
            return;
        if (DestroyAfterMove)
        {
            Remove();
            return;
        }
        // A further pass does not wait for the delay again.
        Step = 0;
        Node.MoveAlongSelf(SlideFromDistance);
    }

    protected override void OnDisable() => _ready?.Cancel();
}
