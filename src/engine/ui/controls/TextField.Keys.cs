/*
 * On each update a selected, usable field inserts typed text, then reads shortcuts, movement and
 * editing keys in turn; after that the caret mark is refreshed and the label scrolled. Edits go
 * through Replace, which also moves the caret, so each step must read the selection afresh.
 * Scrolling comes last because it needs the final caret place.
 */
namespace Lumora.Engine;

// The keyboard, the caret and the scrolling that keeps it in sight.
public sealed partial class TextField
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.04f;
    private const float BlinkSeconds = 0.53f;

    private CaretMark? _caretMark;
    private Key _repeatingKey;
    private float _repeatsAt;
    private float _movedAt;
    private int _tabbedInFrame = -1;

    private static bool IsShiftHeld => Input.KeyHeld(Key.LeftShift) || Input.KeyHeld(Key.RightShift);
    private static bool IsControlHeld => Input.KeyHeld(Key.LeftControl) || Input.KeyHeld(Key.RightControl);

    protected override void OnUpdate()
    {
        // A field that Tab has just selected ignores the keys for this frame; if it updates later,
        // the same press would otherwise move the selection on again.
        if (IsSelected && IsUsable && _tabbedInFrame != Time.Frame)
        {
            if (Input.TypedText != "")
                Insert(Input.TypedText);
            if (IsControlHeld)
                ReadShortcuts();
            ReadMovement();
            ReadEditing();
        }
        // Counting from the last move keeps the caret lit for 0.53 seconds after it, then dark for
        // as long.
        var isLit = (int)((Time.UnscaledElapsed - _movedAt) / BlinkSeconds) % 2 == 0;
        _caretMark?.Show(_caret, _mark, IsSelected && (isLit || _caret != _mark));
        KeepCaretInSight();
    }

    private void Insert(string text) => Replace(Selection.Start, Selection.End, text);

    private void MoveCaret(int index, bool selects)
    {
        (_caret, _movedAt) = (Math.Clamp(index, 0, _text.Length), Time.UnscaledElapsed);
        if (!selects)
            _mark = _caret;
    }

    private void ReadShortcuts()
    {
        var (start, end) = Selection;
        if (Input.KeyDown(Key.A))
            (_mark, _caret) = (0, _text.Length);
        else if (Input.KeyDown(Key.V))
            Insert(Clipboard.Current.Text);
        else if ((Input.KeyDown(Key.C) || Input.KeyDown(Key.X)) && end > start && !IsPassword)
        {
            Clipboard.Current.Text = _text[start..end];
            if (Input.KeyDown(Key.X))
                Insert("");
        }
    }

    private void ReadMovement()
    {
        // Without Shift an arrow collapses the selection to one end: with 2 to 5 selected, Left
        // goes to 2 and Right to 5.
        var collapses = _caret != _mark && !IsShiftHeld;
        if (Repeats(Key.Left))
            MoveCaret(collapses ? Selection.Start : _caret - 1, IsShiftHeld);
        if (Repeats(Key.Right))
            MoveCaret(collapses ? Selection.End : _caret + 1, IsShiftHeld);
        if (Input.KeyDown(Key.Home))
            MoveCaret(0, IsShiftHeld);
        if (Input.KeyDown(Key.End))
            MoveCaret(_text.Length, IsShiftHeld);
        var lines = (Repeats(Key.Up) ? 1 : 0) - (Repeats(Key.Down) ? 1 : 0);
        // Aims one font size up or down and takes the nearest caret place, where IndexAt weighs
        // height far above sideways distance.
        if (lines != 0)
            MoveCaret(IndexAt(_label.CaretAt(_caret) + Vector2.Up * lines * _label.FontSize), IsShiftHeld);
    }

    private void ReadEditing()
    {
        var (start, end) = Selection;
        if (Repeats(Key.Backspace))
            Replace(start == end ? Math.Max(0, start - 1) : start, end, "");
        else if (Repeats(Key.Delete))
            Replace(start, start == end ? Math.Min(_text.Length, end + 1) : end, "");
        else if (IsMultiline && Repeats(Key.Enter))
            Insert("\n");
        else if (Input.KeyDown(Key.Enter))
        {
            // Deselecting comes first, so that a Submitted handler can select a field without it
            // being undone here.
            Pointer.Selected = null;
            Submitted?.Invoke(_text);
        }
        else if (Input.KeyDown(Key.Tab))
            SelectNextField();
        else if (Input.TakeBack())
            Pointer.Selected = null;
    }

    private void SelectNextField()
    {
        var fields = Node.Root.AllInChildren<TextField>().Where(field => field.IsUsable).ToList();
        // Shift steps back by adding Count - 1 before wrapping: from field 0 of 3, (0 + 2) % 3
        // gives 2.
        var next = fields[(fields.IndexOf(this) + (IsShiftHeld ? fields.Count - 1 : 1)) % fields.Count];
        next._tabbedInFrame = Time.Frame;
        Pointer.Selected = next;
    }

    private bool Repeats(Key key)
    {
        var isFirst = Input.KeyDown(key);
        // One key repeats at a time: a newly pressed key takes over, and the earlier one stays
        // silent though still held.
        if (!isFirst && !(key == _repeatingKey && Input.KeyHeld(key) && Time.UnscaledElapsed >= _repeatsAt))
            return false;
        (_repeatingKey, _repeatsAt) = (key, Time.UnscaledElapsed + (isFirst ? RepeatDelay : RepeatInterval));
        return true;
    }

    private void KeepCaretInSight()
    {
        var rect = _label.Node.Rect;
        if (!IsSelected)
        {
            rect.Position = Vector2.Zero;
            return;
        }
        var (axis, half) = IsMultiline ? (1, _label.FontSize * TextLayout.LineHeight / 2) : (0, CaretMark.Width);
        var (caret, end) = (_label.CaretAt(_caret)[axis], _label.CaretAt(_text.Length)[axis]);
        var (low, high) = (rect.Local.Min[axis] + half, rect.Local.Max[axis] - half);
        var shift = rect.Position;
        // With low 3, high 97 and the caret at 150, the shift must lie from -147 to -53, so 0
        // becomes -53.
        shift[axis] = Maths.Clamp(shift[axis], low - caret, high - caret);
        // No room is left empty after the end while some of the text is hidden before the start.
        shift[axis] = IsMultiline
            ? Maths.Clamp(shift[axis], 0, MathF.Max(0, low - end))
            : Maths.Clamp(shift[axis], MathF.Min(0, high - end), 0);
        rect.Position = shift;
    }
}
