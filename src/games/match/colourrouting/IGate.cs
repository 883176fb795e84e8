namespace Lumora.Games.Match.ColourRouting;

public enum GateState : byte
{
    Closed,
    Opened,
}

/// <summary>A chute that reports the items that fall into it.</summary>
public interface IGate
{
    GateState CurrentState { get; }
    int GateType { get; set; }
    string Description { get; }
    void Open();
    void Close();
    void ResetGate();
    event Action<IGate, ColourRoutingItem> ItemEntered;
}
