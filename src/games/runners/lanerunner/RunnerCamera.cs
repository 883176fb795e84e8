/*
 * Keeps a smoothed position of its own in _posCamera and copies it to the node after each frame's
 * updates. A shake takes the node over for a short while, then hands back a position from which
 * the following goes on.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Follows the runner from behind and above, and shakes at a knock.</summary>
public sealed class RunnerCamera(RunState run) : Component
{
    private const float Angle = 15;
    private const float Distance = -4;
    private const float Height = 2.5f;
    private const float FollowRate = 5;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeStep = 0.05f;

    public static readonly Vector3 StartView = new(0, Height, Distance);

    private Vector3 _posCamera = StartView;
    private bool _shake;

    public Node? Target { get; set; }

    public void ActiveShake()
    {
        if (Target is not null)
            Run(ShakeCamera(Target));
    }

    protected override void OnCreate() => Node.Angles = new(Angle, 0, 0);

    protected override void OnLateUpdate()
    {
        if (Target is null || _shake)
            return;
        // The view stays put until the runner has crossed the start line.
        var goal = Target.Position.Z < 0 ? StartView : Target.Position + StartView;
        var eased = Maths.Lerp(_posCamera, goal, FollowRate * Time.DeltaTime);
        // At 60 frames a second, x and y close 5/60, a twelfth, of the gap per frame. Z instead
        // takes the run's speed as its weight, with no frame time in it.
        Node.Position = _posCamera = eased.WithZ(Maths.Lerp(_posCamera.Z, goal.Z, run.Speed));
    }

    private IEnumerable<Wait> ShakeCamera(Node target)
    {
        _shake = true;
        for (var count = 0f; count <= ShakeSeconds; count += Time.DeltaTime)
        {
            // With time frozen the picture holds still, and the count waits too.
            var jitter = Time.DeltaTime > 0 ? Rng.Range(-ShakeStep, ShakeStep) : 0;
            Node.Position = (target.Position + StartView).WithX(Node.Position.X + jitter);
            yield return Wait.Frame;
        }
        // The jitter never touched _posCamera, so its x brings the view back from the sideways
        // drift.
        Node.Position = _posCamera = (target.Position + StartView).WithX(_posCamera.X);
        _shake = false;
    }
}
