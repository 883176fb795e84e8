/*
 * Each physics step moves the body towards the current end point and flips the node to face it,
 * until Damage sets IsDead and so stops the steering. Damage also starts the Wait routine, which
 * after a short delay hands the body over to gravity and disables the component.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>A bird flying back and forth between two points, which drops when an arrow crosses it.</summary>
public sealed class ArcheryBird(Node pos1, Node pos2, ArcherySoundManager sound) : Component, IArcheryDamage
{
    private const float Arrived = 0.1f;
    private const float DropDelay = 0.1f;

    public Node Start => pos1;
    public Node End => pos2;
    public float Speed { get; init; } = 2;
    public AudioClip DeadSound { get; init; } = BowArt.Squawk;
    public bool MoveRight { get; private set; } = true;
    public bool IsDead { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (IsDead)
            return;
        var target = MoveRight ? pos2 : pos1;
        Node.LocalScale = new(MoveRight ? 1 : -1, 1, 1);
        var body = Node.Require<Body2D>();
        var position = body.Position;
        var towards = target.Position2D - position;
        var step = Speed * Time.DeltaTime;
        // A step that covers the remaining distance lands exactly on the target, so the bird can't
        // overshoot it.
        body.MoveTo(towards.Length() <= step ? target.Position2D : position + Vector2.Normalize(towards) * step);
        // Arriving at pos2 turns the bird back to pos1, and arriving at pos1 turns it to pos2.
        if (Vector2.Distance(body.Position, target.Position2D) < Arrived)
            MoveRight = target != pos2;
    }

    public void Damage()
    {
        sound.Play(DeadSound);
        IsDead = true;
        Node.Require<CircleCollider2D>().Enabled = false;
        Node.GetInChildren<Animator>()?.Enabled = false;
        Run(Wait(DropDelay));
    }

    public IEnumerable<Wait> Wait(float time)
    {
        // The qualified name is needed because plain Wait means this method here.
        yield return Lumora.Engine.Wait.Seconds(time);
        var body = Node.Require<Body2D>();
        (body.Kind, body.GravityScale) = (BodyKind.Dynamic, 1);
        Enabled = false;
    }
}
