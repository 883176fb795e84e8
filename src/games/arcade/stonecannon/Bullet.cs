/*
 * Passes between flight and the pool. Cannon calls EnableMovement to fire it; when its trigger
 * meets the upper bar, OnBoundHit puts it to rest and raises BoundHitEvent, through which Cannon
 * queues it again.
 */
namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>A pooled bullet: it flies straight up through the stones and goes back to the pool at the top bar.</summary>
public sealed class Bullet(Vector2 bulletVelocity, SpriteRenderer picture, IReadOnlyList<Sprite> bullets) : Component
{
    private const float BulletScale = 1.5f;

    private Body2D _rb2D = null!;

    public event Action<Node>? BoundHitEvent;

    public int ShootPower { get; set; }

    public void EnableMovement()
    {
        Node.Active = true;
        _rb2D.Velocity = bulletVelocity;
    }

    public void DisableMovement()
    {
        _rb2D.Velocity = Vector2.Zero;
        Node.Active = false;
    }

    public void OnBoundHit()
    {
        // At rest before the event, since from then on the bullet may be taken from the queue and
        // fired again.
        DisableMovement();
        BoundHitEvent?.Invoke(Node);
    }

    protected override void OnCreate()
    {
        _rb2D = Node.Get<Body2D>()!;
        _rb2D.Kind = BodyKind.Kinematic;
        var collider = Node.Get<Collider2D>()!;
        collider.IsTrigger = true;
        collider.TriggerEntered += Entered;
        Node.LocalScale = new(BulletScale);
    }

    protected override void OnEnable()
    {
        // Runs on each enabling, so a newly saved skin shows from the next shot; an index out of
        // range is clamped.
        if (StoneCannonData.IsPlain)
        {
            var skin = Prefs.GetInt(StoneCannonColours.PlainSkinKey);
            picture.Sprite = bullets[Math.Clamp(skin, 0, bullets.Count - 1)];
        }
        else
        {
            picture.Color = StoneCannonColours.CannonSide();
            picture.Sprite = bullets[^1];
        }
    }

    private void Entered(Contact contact)
    {
        // The test of Active keeps a bullet that has already gone back from being queued twice.
        if (Node.Active && contact.Other.Node.Name.Contains(StoneCannonNames.UpperBound, StringComparison.Ordinal))
            OnBoundHit();
    }
}
