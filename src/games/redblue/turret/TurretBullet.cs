namespace Lumora.Games.RedBlue.Turret;

/// <summary>A shot: it flies along its own up direction at 5 units a second and goes at the first touch; a monster it touches goes too, and scores.</summary>
public sealed class TurretBullet : Component
{
    public const float Speed = 5;
    public const string MonsterName = "Monster(Clone)";

    public TurretBullet(TurretManager manager, SpriteRenderer picture, Kits.Flicker flicker, Collider2D collider)
    {
        (Manager, Picture, Flicker) = (manager, picture, flicker);
        collider.TriggerEntered += OnEntered;
    }

    public TurretManager Manager { get; }
    public SpriteRenderer Picture { get; }
    public Kits.Flicker Flicker { get; }

    protected override void OnUpdate() =>
        Node.Position += Vector3.Transform(Vector3.Up, Node.Rotation) * Speed * Time.DeltaTime;

    private void OnEntered(Contact contact)
    {
        if (!Node.Active)
            return;
        Node.Active = false;
        var other = contact.OtherRoot;
        if (other.Name != MonsterName || !other.Active)
            return;
        other.Active = false;
        Manager.GetMonster();
        Manager.Score += 1;
    }
}
