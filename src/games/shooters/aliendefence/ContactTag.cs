namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Says what an object is to the contact handlers on the other side.</summary>
public sealed class ContactTag(ContactTag.Kind tag) : Component
{
    public enum Kind
    {
        Enemy,
        HelperVision,
        EnemyBullet,
        EnemyRocket,
        HumanWall,
        Coin,
        HumanBullet,
        HumanRocket,
        Grenade,
        Ground,
    }

    public Kind Value { get; set; } = tag;

    /// <summary>The tag that a contact partner carries, or null for an untagged one.</summary>
    public static Kind? Of(Contact contact) => contact.Other.Node.Get<ContactTag>()?.Value;
}
