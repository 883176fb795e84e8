namespace Lumora.Games.Match.ColourRouting;

/// <summary>
/// A gate with a trigger area. It does not test whether it is open: the arm routes a ball there physically.
/// </summary>
public class ColourRoutingGate : Component, IGate
{
    public GateState CurrentState { get; protected set; } = GateState.Closed;
    public int GateType { get; set; }

    /// <summary>Its object's name and its type's, as a gate is described in the log.</summary>
    public string Description => $"{Node.Name} ({GetType().Name})";

    public event Action<IGate, ColourRoutingItem>? ItemEntered;

    public virtual void ResetGate() => CurrentState = GateState.Closed;

    public virtual void Open() => CurrentState = GateState.Opened;

    public virtual void Close() => CurrentState = GateState.Closed;

    /// <summary>The trigger has met something: an item is reported.</summary>
    public void Entered(Contact contact)
    {
        if (contact.OtherRoot.Get<ColourRoutingItem>() is { } item)
            OnItemEntered(item);
    }

    protected virtual void OnItemEntered(ColourRoutingItem item) => ItemEntered?.Invoke(this, item);
}
