namespace Lumora.Art;

/// <summary>A caption over a value.</summary>
public sealed class StatBox : Component
{
    private const float Narrowest = 260;
    private const float ValueSize = 68;

    private int? _number;

    internal StatBox(string caption, string value) =>
        (Caption, Value) = (
            Ui.Label(caption, Theme.SmallText, Ui.Look.SoftText).Named("Caption"),
            Ui.Label(value, ValueSize).Named("Value")
        );

    public Label Caption { get; }
    public Label Value { get; }

    public string Text
    {
        get => Value.Text;
        set => (Value.Text, _number) = (value, null);
    }

    /// <summary>Costs nothing while the number stays the same, so it may be called every frame.</summary>
    public void Show(int number)
    {
        if (_number != number)
            (Value.Text, _number) = (number.ToString(), number);
    }

    /// <summary>Makes the value jump, to answer a gain.</summary>
    public void Punch()
    {
        Value.KillTweens(complete: true);
        Value.PunchScale();
    }

    protected override void OnAttached()
    {
        Value.Wraps = false;
        Node.With(Caption, Value)
            .Add(new ColumnLayout { Padding = new(Theme.Gap, 10, Theme.Gap, 18), MinSize = new(Narrowest, 0) });
        Ui.Sheet(Node, Ui.Look.Card, Theme.Corner, 16);
    }
}
