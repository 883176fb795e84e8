/*
 * Lays an icon and a label in a row on a raised box and plays a sound when pressed. The
 * constructor makes the parts and hooks up the sound; OnAttached joins them to the node and runs
 * Paint, as the Color and Icon setters do, so that box, label and icon change together.
 */
namespace Lumora.Art;

/// <summary>The app's button: an icon and a word on a raised, rounded box.</summary>
public sealed class PushButton : Button
{
    internal const float Lip = 8;

    private const float SidePadding = 12;
    private const float SideRoom = 32;
    private const float NarrowestWithText = 220;

    private readonly Look _look = Ui.Look;
    private Sprite? _icon;
    private Color _color;

    internal PushButton(string text, Sprite? icon, Color color, Action? action)
        : base(action)
    {
        (_icon, _color) = (icon, color);
        Symbol = Ui.Picture(icon, 52).Named("Icon");
        Label = Ui.Label(text, 44);
        Label.Wraps = false;
        // Sound is read at each press, so setting it after construction still takes effect.
        Pressed += () => Audio.Play(Sound);
    }

    public Label Label { get; }
    public Image Symbol { get; }
    public RoundedBox Box { get; } = new(Color.White) { Lip = Lip };

    /// <summary>Played on each press; null for none.</summary>
    public AudioClip? Sound { get; set; } = Sfx.Click;

    public string Text
    {
        get => Label.Text;
        // An empty text also switches the label's node off, which leaves the icon alone in the
        // row.
        set => (Label.Text, Label.Node.Active) = (value, value != "");
    }

    public Sprite? Icon
    {
        get => _icon;
        set
        {
            _icon = value;
            Paint();
        }
    }

    /// <summary>One of the theme's colours; the shade shown is one on which the text reads well.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            Paint();
        }
    }

    protected override void OnAttached()
    {
        Node.With(Symbol, Label).Add(Box);
        Node.Add(
            new RowLayout
            {
                Gap = 14,
                Padding = new(SidePadding, Lip, SidePadding, 0),
                ExtraSize = new(2 * SideRoom, 0),
                MinSize = new(NarrowestWithText, Theme.ControlHeight),
            }
        );
        Box.Shadow = _look.IsDark ? 0 : 12;
        // Assigning the text to itself runs the setter, which hides the label of a button made
        // without text.
        Text = Label.Text;
        Paint();
    }

    private void Paint()
    {
        (Box.Color, Label.Color) = _look.Control(_color);
        Box.TopColor = Box.Color.Lighter(0.06f);
        Ui.ShowSymbol(Symbol, _icon, Label.Color, _look);
    }
}
