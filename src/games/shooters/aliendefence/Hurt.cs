namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>What a contact means to an alien's hit box: the turret has seen it, or a projectile has hit it.</summary>
internal static class Hurt
{
    /// <summary>Whether the partner is the turret's vision area.</summary>
    public static bool IsVision(Contact contact) => ContactTag.Of(contact) == ContactTag.Kind.HelperVision;

    /// <summary>The damage of a bullet, rocket or grenade, with its object; null for anything else.</summary>
    public static (int Damage, Node Projectile)? Projectile(Contact contact)
    {
        var other = contact.Other.Node;
        return ContactTag.Of(contact) switch
        {
            ContactTag.Kind.HumanBullet or ContactTag.Kind.HumanRocket when other.Get<Bullet>() is { } bullet => (
                bullet.Damage,
                other
            ),
            ContactTag.Kind.Grenade when other.Get<Grenade>() is { } grenade => (grenade.Damage, other),
            _ => null,
        };
    }
}
