namespace Lumora.Engine;

/// <summary>A control that a click turns on or off.</summary>
public class Toggle(bool isOn = false) : Control, IClickHandler
{
    private bool _isOn = isOn;

    /// <summary>After every change, by the user or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notifies: true);
    }

    /// <summary>Active only while the toggle is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Active only while the toggle is off.</summary>
    public Node? OffMark { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
            if (_isOn)
                TurnOthersOff(notifies: false);
        }
    }

    /// <summary>Changes the state without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool isOn) => Set(isOn, notifies: false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable && !(_isOn && Group is { AllowsNone: false }))
            IsOn = !_isOn;
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        ShowState();
    }

    private void Set(bool isOn, bool notifies)
    {
        if (_isOn == isOn)
            return;
        _isOn = isOn;
        ShowState();
        if (isOn)
            TurnOthersOff(notifies);
        if (notifies)
            Changed?.Invoke(isOn);
    }

    private void TurnOthersOff(bool notifies)
    {
        Group?.Members.RemoveAll(static member => !member.IsAlive);
        foreach (var other in Group?.Members.ToArray() ?? [])
        {
            if (other != this)
                other.Set(false, notifies);
        }
    }

    private void ShowState()
    {
        OnMark?.Active = _isOn;
        OffMark?.Active = !_isOn;
    }
}
