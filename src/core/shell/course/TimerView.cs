namespace Lumora.Core;

/// <summary>The elapsed time of a training, in the window's top right corner.</summary>
internal sealed class TimerView
{
    private const float TextSize = 44;
    private const float Width = 250;
    private const float Rim = 5;
    private const float Inset = 32;

    private readonly Action _tapped;
    private Pill? _pill;
    private int _shownSeconds;

    public TimerView(Action tapped)
    {
        _tapped = tapped;
        Node = ShellPanel.Create("Timer", Build);
    }

    public Node Node { get; }

    private string Text => TimeText.MinutesSeconds(_shownSeconds);

    /// <summary>Costs nothing until the second changes.</summary>
    public void Show(float seconds)
    {
        if (_shownSeconds == (int)seconds)
            return;
        _shownSeconds = (int)seconds;
        _pill?.Text = Text;
    }

    private Pill Build()
    {
        _pill = Ui.Pill(Text, Pictures.Get("alarm-clock"), size: TextSize).Named("GameTime");
        _pill.Sized(Width, Theme.SmallestControl).Anchored(Anchor.TopRight, -Inset, -Inset);
        // Without a rim the white pill melts into a grating's white stripes.
        if (!Ui.Look.IsDark)
            _pill.Box.Border = new(Theme.Sky, Rim);
        Ui.Tappable(_pill, _tapped);
        return _pill;
    }
}
