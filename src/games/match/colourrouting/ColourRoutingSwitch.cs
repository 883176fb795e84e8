namespace Lumora.Games.Match.ColourRouting;

/// <summary>The switch, which opens one gate at a time; the player's tap turns it to the next.</summary>
public class ColourRoutingSwitch : Component
{
    private int _currentOpenedGate = -1;

    public IReadOnlyList<IGate> Gates { get; set; } = [];
    public Func<bool> GameRunning { get; set; } = () => false;
    public int CurrentOpenedGate => _currentOpenedGate;

    public void OpenGate(int index)
    {
        if (index < 0 || index >= Gates.Count || index == _currentOpenedGate)
            return;
        _currentOpenedGate = index;
        OnOpeningGate(index);
    }

    /// <summary>The player's tap, only while the game runs.</summary>
    public void ToggleGate()
    {
        if (!GameRunning() || Gates.Count == 0)
            return;
        _currentOpenedGate = (_currentOpenedGate + 1) % Gates.Count;
        OnOpeningGate(_currentOpenedGate);
    }

    public virtual void ResetSwitch() => _currentOpenedGate = -1;

    protected virtual void OnOpeningGate(int gateIndex)
    {
        Gates[gateIndex].Open();
        Signal<SwitchOpenGate>.Hub.Dispatch(new(gateIndex));
    }
}
