/*
 * Makes and drives one button of the palette: a coloured box, a number and a hidden check mark,
 * stacked on one node. Create builds the nodes and hands them to the private constructor, which
 * subscribes to the click; a tap then passes the number to the palette bar's Choose.
 * CompletePainting switches the button to its finished look, either from PaintBoard when the last
 * square of the number is painted, or from OnStart when the number was already finished at
 * creation.
 */
namespace Lumora.Games.Match.ColourByNumber;

/// <summary>One number of the palette, in its colour; a check mark once all its squares are painted.</summary>
public sealed class NumberButton : Component
{
    private const float CheckShare = 0.38f;

    /// <summary>Between neighbouring buttons, in canvas units.</summary>
    public const float Gap = 8;

    private readonly PaletteBar _bottomButtons;
    private readonly RoundedBox _image;
    private readonly Label _numberText;
    private readonly Image _checkedIcon;
    private readonly Button _button;
    private readonly bool _startsComplete;

    private NumberButton(
        PaletteBar bottomButtons,
        int number,
        Color color,
        bool complete,
        RoundedBox image,
        Label numberText,
        Image checkedIcon,
        Button button
    )
    {
        (_bottomButtons, Number, _startsComplete) = (bottomButtons, number, complete);
        (_image, _numberText, _checkedIcon, _button) = (image, numberText, checkedIcon, button);
        button.Clicked += OnClick;
        SetColor(color);
    }

    public int Number { get; }
    public bool IsComplete { get; private set; }
    public Color Color { get; private set; }
    public bool IsDark => PaletteBar.IsDark(Color);
    public Label NumberText => _numberText;

    public static NumberButton Create(PaletteBar bar, int number, Color color, bool complete, float cellSize)
    {
        // A cell of 80 gives a box of 72: 4 units stay free on each side, so two neighbouring
        // boxes lie Gap apart.
        var side = cellSize - Gap;
        var node = new Node($"Number{number}").Sized(cellSize, cellSize);
        var image = Ui.Box(color, side * 0.24f).Sized(side, side).Under(node);
        var text = Ui.Label($"{number}", side * 0.5f).Under(node);
        var check = new Node("Check").Add(new Image(Icons.Check)).Sized(side * CheckShare).Under(node).Hidden();
        var button = node.Add(new Button { ShowsFeedback = true });
        return node.Add(new NumberButton(bar, number, color, complete, image, text, check, button));
    }

    public void SetColor(Color color)
    {
        // Set before the text colour, because IsDark reads this property.
        Color = color;
        _image.Color = color;
        _numberText.Color = IsDark ? Color.White : Color.Black;
    }

    /// <summary>All its squares are painted: it shows a check mark and takes no more taps.</summary>
    public void CompletePainting()
    {
        // The button stops taking taps but keeps its full colour, so that a finished number is
        // still recognisable by it.
        _button.Interactable = false;
        _button.PalesWhenDisabled = false;
        _numberText.Node.Active = false;
        _checkedIcon.Node.Active = true;
        _checkedIcon.Color = IsDark ? Color.White : Color.Black;
        IsComplete = true;
    }

    public void OnClick() => _bottomButtons.Choose(Number);

    protected override void OnStart()
    {
        if (_startsComplete)
            CompletePainting();
    }
}
