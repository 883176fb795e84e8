namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// A looping clip that slides a strip of scenery one picture's width to the left; the strip is two pictures side by side,
/// so the loop shows no seam.
/// </summary>
public sealed class ColumnHopScrollingLayer(float width, float loopSeconds) : Component
{
    /// <summary>Seconds into the loop.</summary>
    public float ClipTime { get; set; }

    /// <summary>Negative runs the loop backwards.</summary>
    public float Speed { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    /// <summary>Puts the strip where the loop has it now.</summary>
    public void ApplyPose()
    {
        var phase = ClipTime % loopSeconds;
        if (phase < 0)
            phase += loopSeconds;
        Node.LocalPosition = Node.LocalPosition with { X = -width * phase / loopSeconds };
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        ClipTime += Time.DeltaTime * Speed;
        ApplyPose();
    }
}
