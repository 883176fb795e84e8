namespace Lumora.Games.Match.ColourRouting;

/// <summary>Something the gates sort, known by its id.</summary>
public class ColourRoutingItem : Component
{
    private int _itemId;

    public virtual int ItemId
    {
        get => _itemId;
        set => _itemId = value;
    }
}
