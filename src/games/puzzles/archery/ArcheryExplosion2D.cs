namespace Lumora.Games.Puzzles.Archery;

/// <summary>A blast: a trigger circle that grows for a few physics steps and pushes what it reaches away.</summary>
public sealed class ArcheryExplosion2D : Component
{
    public float explosionTimer { get; set; }
    public float explosionRate { get; init; } = 1;
    public float explosionSize { get; init; } = 2;
    public float explosionForce { get; private set; } = 500;
    public float current_radius { get; private set; }
    public float explodeY { get; init; } = 2;
    public float explodeX { get; init; } = 2;
    public bool exploded { get; private set; }
    public CircleCollider2D explosion_radius { get; private set; } = null!;

    protected override void OnStart()
    {
        if (Node.Get<CircleCollider2D>() is not { } circle)
            circle = Node.Add(new CircleCollider2D(0) { IsTrigger = true });
        explosion_radius = circle;
        circle.TriggerEntered += Push;
    }

    protected override void OnUpdate()
    {
        explosionTimer -= Time.DeltaTime;
        if (explosionTimer < 0)
            exploded = true;
    }

    protected override void OnPhysicsStep() => DoExplosion();

    public void DoExplosion()
    {
        if (exploded)
        {
            if (current_radius < explosionSize)
                current_radius += explosionRate;
            else
            {
                Enabled = false;
                explosionForce = 0;
            }
        }
        explosion_radius.Radius = current_radius;
    }

    private void Push(Contact contact)
    {
        if (!exploded || contact.OtherRoot.Get<Body2D>() is not { } body)
            return;
        var away = body.Position - Node.Position2D;
        body.AddForce(new(explosionForce * away.X * explodeX, explosionForce * away.Y * explodeY));
    }
}
