namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Clears its object's trail each time the object is enabled, so a pooled ball thrown again draws no streak.</summary>
public sealed class BallSlicingTrailRendererHelper : Component
{
    private TrailRenderer? _trail;

    public float TrailSeconds { get; private set; }

    public void ResetTrails()
    {
        if (_trail is null)
            return;
        _trail.Seconds = 0;
        _trail.Clear();
        Run(RestoreAtFrameEnd());
    }

    protected override void OnCreate()
    {
        _trail = Node.Get<TrailRenderer>();
        if (_trail is null)
        {
            Log.Info($"{Node.Path} has no trail to reset");
            return;
        }
        TrailSeconds = _trail.Seconds;
    }

    protected override void OnEnable() => ResetTrails();

    private IEnumerable<Wait> RestoreAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        _trail!.Seconds = TrailSeconds;
    }
}
