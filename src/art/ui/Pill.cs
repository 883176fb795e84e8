/*
 * Puts an optional icon and a one-line label side by side on a fully rounded box. The constructor
 * only makes the parts and keeps the colour; OnAttached joins them to the node, derives the
 * spacing from the font size and then assigns Color, whose setter paints box, label and icon
 * together.
 */
namespace Lumora.Art;

/// <summary>A short text on a capsule.</summary>
public sealed class Pill : Component
{
    /// <summary>
    /// Kept from creation, so that a later change of Color still paints in the look the pill was
    /// made in.
    /// </summary>
    private readonly Look _look = Ui.Look;
    private readonly Image _symbol;
    private readonly Sprite? _icon;
    private Color _color;

    internal Pill(string text, Sprite? icon, Color color, float size)
    {
        (_icon, _color) = (icon, color);
        _symbol = Ui.Picture(icon, size * 1.35f).Named("Icon");
        Label = Ui.Label(text, size);
        Label.Wraps = false;
    }

    public Label Label { get; }
    public RoundedBox Box { get; } = new(Color.White, RoundedBox.FullyRound);

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Color Color
    {
        get => _color;
        set
        {
            (Box.Color, Label.Color) = _look.Control(_color = value);
            Ui.ShowSymbol(_symbol, _icon, Label.Color, _look);
        }
    }

    protected override void OnAttached()
    {
        var size = Label.FontSize;
        Node.With(_symbol, Label).Add(Box);
        Node.Add(
            new RowLayout
            {
                Gap = size * 0.3f,
                Padding = new(size * 0.4f, 0),
                ExtraSize = new(size * 0.9f, 0),
                MinSize = new(size * 2.2f),
            }
        );
        Box.Shadow = _look.IsDark ? 0 : size * 0.3f;
        Color = _color;
    }
}
