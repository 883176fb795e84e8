namespace Lumora.Games.Match.GroupPop;

/// <summary>One report of the board. <see cref="RelatedItems"/> is emptied once the listeners have run.</summary>
public sealed class BoardEvent
{
    public BoardEventType EventType { get; init; }
    public List<BoardTile> RelatedItems { get; } = [];
    public BoardTile? ClickedItem { get; init; }
}
