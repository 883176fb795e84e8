/*
 * Moves its own node a share of the way to the target in each update, on the followed axes, with z
 * untouched.
 */
namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>Keeps the camera on its target, catching up a share of the way each frame.</summary>
public sealed class LineTrackCameraFollow : Component
{
    public Node? Target { get; set; }
    public bool FollowX { get; set; } = true;
    public bool FollowY { get; set; } = true;
    public float XMargin { get; set; } = 1;
    public float YMargin { get; set; } = 1;
    public float XSmooth { get; set; } = 8;
    public float YSmooth { get; set; } = 8;

    protected override void OnUpdate() => TrackTarget();

    public void TrackTarget()
    {
        // Without a living target the node stays where it is.
        if (Target is not { IsAlive: true })
            return;
        var (here, there) = (Node.Position, Target.Position);
        // Settles at the target minus the margin: a target at 5 with a margin of 1 draws it to 4.
        // The clamp limits a step to the whole gap.
        if (FollowX)
            here.X += (there.X - XMargin - here.X) * Maths.Clamp01(XSmooth * Time.DeltaTime);
        if (FollowY)
            here.Y += (there.Y - YMargin - here.Y) * Maths.Clamp01(YSmooth * Time.DeltaTime);
        Node.Position = here;
    }
}
