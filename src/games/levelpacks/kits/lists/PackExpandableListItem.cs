/*
 * Gives a row its hooks for being made, filled, closed and recycled, and sends its own requests to
 * open or close to the handler by Index.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A row that can open in place.</summary>
public abstract class PackExpandableListItem<T> : Component
{
    public int Index { get; internal set; }
    /// <summary>
    /// Set at each bind before Initialize and Setup; until then Expand and Collapse do nothing.
    /// </summary>
    public PackExpandableListHandler<T>? ExpandableListHandler { get; internal set; }
    public bool IsExpanded { get; internal set; }

    public virtual void Initialize(T data) { }

    public abstract void Setup(T data, bool isExpanded);

    /// <summary>When the closing animation has ended.</summary>
    public virtual void Collapsed() { }

    public virtual void Removed() { }

    public void Expand(float extraHeight) => ExpandableListHandler?.ExpandListItem(Index, extraHeight);

    public void Collapse() => ExpandableListHandler?.CollapseListItem(Index);
}
