namespace Lumora.Games.Match.GroupPop;

/// <summary>A side label that counts towards its value by a step a frame, or jumps there when the step is 0.</summary>
public sealed class CountingLabel(StatBox? valueText, int intIncrement) : Component
{
    private int _shown;
    private int _targetIntValue;

    public int Shown => _shown;
    public int Target => _targetIntValue;

    public void SetValue(int newValue)
    {
        _targetIntValue = newValue;
        if (newValue == 0 || intIncrement == 0)
        {
            _shown = newValue;
            valueText?.Show(newValue);
        }
    }

    public void SetValue(string newValue)
    {
        if (valueText is not null)
            valueText.Text = newValue;
    }

    protected override void OnUpdate()
    {
        if (_shown == _targetIntValue)
            return;
        _shown += intIncrement;
        if ((intIncrement > 0 && _shown > _targetIntValue) || (intIncrement < 0 && _shown < _targetIntValue))
            _shown = _targetIntValue;
        valueText?.Show(_shown);
    }
}
