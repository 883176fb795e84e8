/*
 * Fires on a repeating timer that OnStart sets up, with the first shot one Interval after the
 * start, so at 0.3 and then 0.6 seconds. Left and Right choose both the barrel's animation and the
 * direction of the force.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A cannon that fires a ball every <see cref="Interval"/> seconds once it starts.</summary>
public sealed class SlingCannon(Node cannon, Func<Node> ball, Node spawnPoint) : Component
{
    public const string UpState = "CannonDown2Up";
    public const string DownState = "CannonUp2Down";

    public Node CannonBarrel => cannon;
    public Func<Node> Ball { get; } = ball;
    public Node SpawnPoint { get; } = spawnPoint;
    public float Interval { get; init; } = 0.3f;
    public float Power { get; init; } = 2;
    public bool Left { get; init; }
    public bool Right { get; init; }

    private SoundSource Sound => Node.Require<SoundSource>();

    protected override void OnStart()
    {
        Every(Interval, Shoot, firstAfter: Interval);
        if (Right)
            cannon.Get<Animator>()?.Play(UpState);
        else if (Left)
            cannon.Get<Animator>()?.Play(DownState);
    }

    public void Shoot()
    {
        var shot = Node.Build(Ball).At(SpawnPoint.Position2D);
        var body = shot.Require<Body2D>();
        // The spawn point's own right-hand axis aims the shot, so turning that node turns the line
        // of fire. Left reverses it, and with neither flag set the ball gets no force.
        var along = SpawnPoint.Right.XY;
        if (Left)
            body.AddForce(-along * Power);
        else if (Right)
            body.AddForce(along * Power);
        Sound.Play(SlingArt.Cannon);
    }
}
