/*
 * Eases its own node toward the target on the followed axes in each update and leaves z as it was.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Keeps the camera on its target, catching up a share of the way each frame.</summary>
public sealed class InkTrackCameraFollow : Component
{
    public Node? target { get; set; }
    public bool followX { get; set; } = true;
    public bool followY { get; set; } = true;
    public float xMargin { get; set; } = 1;
    public float yMargin { get; set; } = 1;
    public float xSmooth { get; set; } = 8;
    public float ySmooth { get; set; } = 8;

    protected override void OnUpdate() => TrackTarget();

    public void TrackTarget()
    {
        if (target is not { IsAlive: true })
            return;
        var (here, there) = (Node.Position, target.Position);
        // The goal is the target minus the margin. With a smooth of 8, a 0.02 s frame covers 0.16
        // of the gap; the clamp keeps a long frame from overshooting.
        if (followX)
            here.X += (there.X - xMargin - here.X) * Maths.Clamp01(xSmooth * Time.DeltaTime);
        if (followY)
            here.Y += (there.Y - yMargin - here.Y) * Maths.Clamp01(ySmooth * Time.DeltaTime);
        Node.Position = here;
    }
}
