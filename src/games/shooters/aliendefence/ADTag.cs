namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Says what an object is to the contact handlers on the other side.</summary>
public sealed class ADTag(ADTag.TAGTYPR tag) : Component
{
    public enum TAGTYPR
    {
        Enemy,
        HelperVision,
        EnemyBullet,
        EnemyRocket,
        HumanWall,
        Coin,
        HumanBullet,
        HumanRocket,
        Grenada,
        Ground,
    }

    public TAGTYPR Tag { get; set; } = tag;

    /// <summary>The tag that a contact partner carries, or null for an untagged one.</summary>
    public static TAGTYPR? Of(Contact contact) => contact.Other.Node.Get<ADTag>()?.Tag;
}
