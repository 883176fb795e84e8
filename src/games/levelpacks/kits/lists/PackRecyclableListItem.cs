namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A row that shows one data item after another as its list scrolls.</summary>
public abstract class PackRecyclableListItem<T> : PackClickableListItem
{
    /// <summary>Once, when the row has just been made.</summary>
    public virtual void Initialize(T data) { }

    public abstract void Setup(T data);

    public virtual void Removed() { }
}
