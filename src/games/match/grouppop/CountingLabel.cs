namespace Lumora.Games.Match.GroupPop;

/// <summary>A side label that counts towards its value by a step a frame, or jumps there when the step is 0.</summary>
public sealed class CountingLabel(StatBox? valueText, int intIncrement) : Component
{
    private int currIntValue;
    private int targetIntValue;

    public int Shown => currIntValue;
    public int Target => targetIntValue;

    public void SetValue(int newValue)
    {
        targetIntValue = newValue;
        if (newValue == 0 || intIncrement == 0)
        {
            currIntValue = newValue;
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
        if (currIntValue == targetIntValue)
            return;
        currIntValue += intIncrement;
        if ((intIncrement > 0 && currIntValue > targetIntValue) || (intIncrement < 0 && currIntValue < targetIntValue))
            currIntValue = targetIntValue;
        valueText?.Show(currIntValue);
    }
}
