namespace Lumora.Engine;

/// <summary>Text that the user types. It takes the keys while it is the selected control.</summary>
public sealed partial class TextField : Control, IDragHandler
{
    private const char PasswordDot = '•';

    private readonly Label _label;
    private readonly Label? _placeholder;
    private string _text = "";
    private int _caret;

    /// <summary>The other end of the selection; the caret's own place when nothing is selected.</summary>
    private int _mark;

    /// <param name="label">Shows the text; its parent is the window through which it is seen.</param>
    /// <param name="placeholder">Shown while the field is empty.</param>
    public TextField(Label label, Label? placeholder = null) =>
        (_label, _placeholder, ShowsFeedback) = (label, placeholder, false);

    /// <summary>After every change, by the user or through <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field gave up the keys, for whatever reason.</summary>
    public event Action<string>? EditingEnded;

    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value ?? "");
    }

    public int MaxLength { get; set; } = 1000;

    /// <summary>Which characters the field takes, such as <see cref="char.IsAsciiDigit"/>; all when there is none.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Shows dots, and refuses to copy.</summary>
    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    }

    public bool IsMultiline { get; init; }

    private (int Start, int End) Selection => (Math.Min(_caret, _mark), Math.Max(_caret, _mark));

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            MoveCaret(IndexAt(pointer.In(_label.Node)), selects: true);
    }

    protected internal override void OnDeselected()
    {
        _mark = _caret;
        EditingEnded?.Invoke(_text);
    }

    protected override void OnPressed(PointerEvent pointer) => MoveCaret(IndexAt(pointer.In(_label.Node)), IsShiftHeld);

    protected override void OnAttached()
    {
        base.OnAttached();
        (_label.ReadsTags, _label.Wraps, _label.MinFontSize) = (false, IsMultiline, null);
        _label.Stretched().Aligned(IsMultiline ? Anchor.TopLeft : Anchor.Left);
        _caretMark = _label.Node.AddChild("Caret").Stretched().Add(new CaretMark(_label));
        ShowText();
    }

    private bool IsAllowed(char letter) =>
        letter == '\n'
            ? IsMultiline
            : !RichText.IsInvisible(letter)
                && !char.IsSurrogate(letter)
                && FontFace.Regular.Find(letter).Id != 0
                && (Accepts?.Invoke(letter) ?? true);

    private void Replace(int start, int end, string text)
    {
        var room = MaxLength - _text.Length + end - start;
        var added = string.Concat(text.Where(IsAllowed).Take(room));
        var before = _text;
        _text = _text[..start] + added + _text[end..];
        ShowText();
        MoveCaret(start + added.Length, selects: false);
        if (_text != before)
            Changed?.Invoke(_text);
    }

    private void ShowText()
    {
        _label.Text = IsPassword ? new(PasswordDot, _text.Length) : _text;
        _placeholder?.Node.Active = _text == "";
    }

    private int IndexAt(Vector2 point)
    {
        // The nearest line counts before the nearest place on it.
        const float lineWeight = 1000;
        return Enumerable
            .Range(0, _text.Length + 1)
            .MinBy(index => Vector2.Dot(Vector2.Abs(_label.CaretAt(index) - point), new(1, lineWeight)));
    }
}
