/*
 * Draws a magnet to the bird and, while IsPlayerEatMagnet is set, draws fruit and coins to the
 * magnet. Both happen in OnStayed, once per contact callback, for whatever overlaps its trigger.
 * The handlers are attached on enable and detached on disable, so a magnet switched off and on
 * again never handles a contact twice.
 */
namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>A magnet: it flies to the bird that comes near, and once taken pulls the fruit and coins that it touches.</summary>
public sealed class OrbitMagnet(Func<OrbitGameManager> manager, SpriteRenderer picture) : Component
{
    /// <summary>
    /// Units per callback, not per second, unlike Speed.
    /// </summary>
    public const float StepToPlayer = 1;
    public const float PullStop = 1;

    public int Speed { get; init; } = 20;
    public bool IsPlayerEatMagnet { get; set; }
    public SpriteRenderer Picture => picture;

    protected override void OnStart() => IsPlayerEatMagnet = false;

    protected override void OnEnable()
    {
        var collider = Node.Get<Collider>()!;
        collider.TriggerStayed += OnStayed;
        collider.TriggerEntered += OnEntered;
    }

    protected override void OnDisable()
    {
        var collider = Node.Get<Collider>()!;
        collider.TriggerStayed -= OnStayed;
        collider.TriggerEntered -= OnEntered;
    }

    private void OnStayed(Contact contact)
    {
        var other = contact.Other.Node;
        var name = other.Name;
        if (
            IsPlayerEatMagnet
            && (name.Contains("Food", StringComparison.Ordinal) || name.Contains("Coin", StringComparison.Ordinal))
            && Vector3.Distance(other.Position, Node.Position) > PullStop
        )
            other.Position = Maths.MoveTowards(other.Position, Node.Position, Speed * Time.DeltaTime);
        // The search goes up through the parents, so the bird's PlayerRange child counts as well
        // as its body.
        if (other.GetInParents<OrbitBirdController>() is not null && manager().PlayerController is { } player)
            Node.Position = Maths.MoveTowards(Node.Position, player.Node.Position, StepToPlayer);
    }

    private void OnEntered(Contact contact)
    {
        // A star that touches the magnet is set to work as if the bird had reached it.
        if (contact.OtherRoot.Get<OrbitStarGuard>() is { } guard)
            guard.ProtectPlayer();
    }
}
