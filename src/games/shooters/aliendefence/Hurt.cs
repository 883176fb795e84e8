namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>What a contact means to an alien's hit box: the turret has seen it, or a projectile has hit it.</summary>
internal static class Hurt
{
    /// <summary>Whether the partner is the turret's vision area.</summary>
    public static bool IsVision(Contact contact) => ADTag.Of(contact) == ADTag.TAGTYPR.HelperVision;

    /// <summary>The damage of a bullet, rocket or grenade, with its object; null for anything else.</summary>
    public static (int Damage, Node Projectile)? Projectile(Contact contact)
    {
        var other = contact.Other.Node;
        return ADTag.Of(contact) switch
        {
            ADTag.TAGTYPR.HumanBullet or ADTag.TAGTYPR.HumanRocket when other.Get<ADBullet>() is { } bullet => (
                bullet.damage,
                other
            ),
            ADTag.TAGTYPR.Grenada when other.Get<ADGrenada>() is { } grenade => (grenade.damage, other),
            _ => null,
        };
    }
}
