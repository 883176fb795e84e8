namespace Lumora.Games.Runners.Plane;

/// <summary>Says what kind of thing in the tunnel its node is.</summary>
internal sealed class TunnelTag(TunnelTag.ItemType itemType) : Component
{
    public enum ItemType
    {
        /// <summary>A tunnel segment.</summary>
        Hole,

        /// <summary>An obstacle that bullets cannot break.</summary>
        Obstacle,

        /// <summary>An obstacle that bullets can break.</summary>
        Breakable,

        /// <summary>An ammunition box.</summary>
        AmmunitionBox,
        FirePoint,
        Coin,
        Camera,
    }

    public ItemType GetItemType => itemType;

    /// <summary>The kind of the other side of a contact, if it has one.</summary>
    public static ItemType? Of(Contact contact) => contact.Other.Node.Get<TunnelTag>()?.GetItemType;
}
