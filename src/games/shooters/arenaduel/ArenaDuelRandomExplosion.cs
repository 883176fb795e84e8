namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>One blast of the explosions event: a fighter caught in it is hurt.</summary>
public sealed class ArenaDuelRandomExplosion : Component
{
    public int Damage { get; set; }

    protected override void OnCreate()
    {
        foreach (var collider in Node.AllInChildren<Collider2D>())
        {
            collider.TriggerEntered += contact =>
            {
                if (ArenaDuelBullet.FighterOf(contact.Other) is { } fighter && contact.Other.Node == fighter.Node)
                    fighter.TakeDamage(Damage);
            };
        }
    }
}
