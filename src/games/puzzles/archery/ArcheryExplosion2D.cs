/*
 * Counts ExplosionTimer down each frame and, once it falls below zero, lets each physics step
 * widen the trigger circle until it reaches ExplosionSize. Push, subscribed in OnStart, drives
 * away bodies that enter the circle meanwhile.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>A blast: a trigger circle that grows for a few physics steps and pushes what it reaches away.</summary>
public sealed class ArcheryExplosion2D : Component
{
    public float ExplosionTimer { get; set; }
    public float ExplosionRate { get; init; } = 1;
    public float ExplosionSize { get; init; } = 2;
    public float ExplosionForce { get; private set; } = 500;
    public float CurrentRadius { get; private set; }
    public float ExplodeY { get; init; } = 2;
    public float ExplodeX { get; init; } = 2;
    public bool Exploded { get; private set; }
    public CircleCollider2D ExplosionRadius { get; private set; } = null!;

    protected override void OnStart()
    {
        if (Node.Get<CircleCollider2D>() is not { } circle)
            circle = Node.Add(new CircleCollider2D(0) { IsTrigger = true });
        ExplosionRadius = circle;
        circle.TriggerEntered += Push;
    }

    protected override void OnUpdate()
    {
        ExplosionTimer -= Time.DeltaTime;
        if (ExplosionTimer < 0)
            Exploded = true;
    }

    protected override void OnPhysicsStep() => DoExplosion();

    public void DoExplosion()
    {
        if (Exploded)
        {
            // With rate 1 and size 2 the radius becomes 1, then 2, and the third step ends the
            // blast. A size of 2.5 would end at radius 3, since the check comes before the growth.
            if (CurrentRadius < ExplosionSize)
                CurrentRadius += ExplosionRate;
            else
            {
                Enabled = false;
                // Push stays subscribed, so the zero force keeps a later contact from moving
                // anything.
                ExplosionForce = 0;
            }
        }
        ExplosionRadius.Radius = CurrentRadius;
    }

    private void Push(Contact contact)
    {
        if (!Exploded || contact.OtherRoot.Get<Body2D>() is not { } body)
            return;
        var away = body.Position - Node.Position2D;
        // The offset isn't normalized, so the push grows with distance: a body 1 unit to the right
        // gets 500 * 1 * 2 = 1000 along X.
        body.AddForce(new(ExplosionForce * away.X * ExplodeX, ExplosionForce * away.Y * ExplodeY));
    }
}
