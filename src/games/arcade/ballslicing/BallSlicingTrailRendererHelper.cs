namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Clears its object's trail each time the object is enabled, so a pooled ball thrown again draws no streak.</summary>
public sealed class BallSlicingTrailRendererHelper : Component
{
    private TrailRenderer? _mTrail;

    public float mTime { get; private set; }

    public void ResetTrails()
    {
        if (_mTrail is null)
            return;
        _mTrail.Seconds = 0;
        _mTrail.Clear();
        Run(RestoreAtFrameEnd());
    }

    protected override void OnCreate()
    {
        _mTrail = Node.Get<TrailRenderer>();
        if (_mTrail is null)
        {
            Log.Info($"{Node.Path} has no trail to reset");
            return;
        }
        mTime = _mTrail.Seconds;
    }

    protected override void OnEnable() => ResetTrails();

    private IEnumerable<Wait> RestoreAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        _mTrail!.Seconds = mTime;
    }
}
