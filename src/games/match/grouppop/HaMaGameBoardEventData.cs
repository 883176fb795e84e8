namespace Lumora.Games.Match.GroupPop;

/// <summary>One report of the board. <see cref="RelatedItems"/> is emptied once the listeners have run.</summary>
public sealed class HaMaGameBoardEventData
{
    public HaMaGameBoardEventType EventType { get; init; }
    public List<HaMaGameBoardItem> RelatedItems { get; } = [];
    public HaMaGameBoardItem? ClickedItem { get; init; }
}
