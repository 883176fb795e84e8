/*
 * Lets the player change lanes and fire, by keyboard in OnUpdate or by the on-screen buttons that
 * call the same methods. Lane is an index into the manager's Heights, and Shots is the manager's
 * count, which each shot lowers by one.
 */
namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>The player at the left edge: up and down between lanes, and a shot while any are left.</summary>
public sealed class Shooter(LaneShooterGame manager, SpriteRenderer picture, Func<Node> attack) : Component
{
    /// <summary>
    /// The middle of the five lanes, at height 0, where LaneShooterGame places the hero at the
    /// start; the two must agree.
    /// </summary>
    public const int StartLane = 2;
    private static readonly Vector3 Muzzle = new(0.5f, 0, 0);

    public LaneShooterGame Manager { get; } = manager;
    public int Lane { get; private set; } = StartLane;

    public void Shoot()
    {
        // A shot leaves while any are left, the last one too.
        if (Manager.Shots <= 0)
        {
            Manager.Shots = 0;
            return;
        }
        Manager.Shots--;
        var shot = Node.Build(attack);
        shot.Position = Node.Position + Muzzle;
        shot.Active = true;
        shot.Children.First().Get<SpriteRenderer>()!.Color = LaneShooterColours.Pick();
        Audio.Play(LaneShooterArt.Shoot);
    }

    /// <summary>
    /// Lane 0 is the topmost, so going up lowers the index. At either end the lane is clamped and
    /// the hero stays put.
    /// </summary>
    public void UpArrow() => GoTo(Math.Max(0, Lane - 1));

    public void DownArrow() => GoTo(Math.Min(Manager.Heights.Count - 1, Lane + 1));

    protected override void OnCreate() => picture.Color = LaneShooterColours.Pick();

    protected override void OnUpdate()
    {
        // Keys are ignored until a round has started.
        if (!Manager.IsPlaying)
            return;
        if (GameControls.SpaceDown())
            Shoot();
        if (GameControls.UpArrowDown())
            UpArrow();
        if (GameControls.DownArrowDown())
            DownArrow();
    }

    private void GoTo(int lane)
    {
        Lane = lane;
        Node.Position = Node.Position with { Y = Manager.Heights[lane] };
    }
}
