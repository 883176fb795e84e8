namespace Lumora.Games.Runners.Plane;

/// <summary>Says what kind of thing in the tunnel its node is.</summary>
internal sealed class VizuvudIvuzaTag(VizuvudIvuzaTag.ItemType itemType) : Component
{
    public enum ItemType
    {
        /// <summary>A tunnel segment.</summary>
        Hole,

        /// <summary>An obstacle that bullets cannot break.</summary>
        Zhangai,

        /// <summary>An obstacle that bullets can break.</summary>
        ZhangaiDestroy,

        /// <summary>An ammunition box.</summary>
        BulletObj,
        FirePoint,
        Coin,
        Camera,
    }

    public ItemType GetItemType => itemType;

    /// <summary>The kind of the other side of a contact, if it has one.</summary>
    public static ItemType? Of(Contact contact) => contact.Other.Node.Get<VizuvudIvuzaTag>()?.GetItemType;
}
