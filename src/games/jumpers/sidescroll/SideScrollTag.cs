namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Names the kind of a level object for the player's rules.</summary>
public sealed class SideScrollTag(ItemType itemTag = ItemType.Star) : Component
{
    public ItemType ItemTag => itemTag;

    /// <summary>Whether a node counts as the kind: by the marker in its name or by its tag.</summary>
    public static bool Marks(Node node, string marker, ItemType kind) =>
        node.Name.Contains(marker, StringComparison.Ordinal) || node.Get<SideScrollTag>()?.ItemTag == kind;
}
