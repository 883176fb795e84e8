/*
 * Undo works by moving Pointer through a list of records, not by deleting them. Records up to
 * Pointer are in effect, those above it have been undone and can be redone, and -1 means that none
 * is in effect. Undoing a stroke or stamp hides its node, while undoing a fill looks back for the
 * part's earlier fill. Changes to the list or to Pointer end by refreshing the two buttons.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>The undo history of one page: a list of actions and the last one applied.</summary>
public sealed class DrawingAndColoringHistory : Component
{
    private readonly List<Element> _pool = [];
    private readonly Func<Button?> _findUndo;
    private readonly Func<Button?> _findRedo;

    /// <param name="findUndo">Looks the undo button up when it is first needed.</param>
    public DrawingAndColoringHistory(Func<Button?> findUndo, Func<Button?> findRedo) =>
        (_findUndo, _findRedo) = (findUndo, findRedo);

    public int Pointer { get; private set; } = -1;
    public IReadOnlyList<Element> Pool => _pool;
    public Button? UndoButton { get; private set; }
    public Button? RedoButton { get; private set; }

    public void AddToPool(Element element)
    {
        if (!IsAlive)
            return;
        // A new action ends the chance to redo. With three records and Pointer at 0, records 2 and
        // 1 go and the new one lands at 1.
        for (var i = _pool.Count - 1; i > Pointer; i--)
        {
            // An undone stroke or stamp is only hidden, so its node is destroyed with its record.
            // A fill's target is a part of the page and must stay.
            if (_pool[i].Type == Element.Kind.Object)
                _pool[i].Target.Destroy();
            _pool.RemoveAt(i);
        }
        _pool.Add(element);
        Pointer = _pool.Count - 1;
        CheckUnDoRedoButtonsStatus();
    }

    public void RemoveLastElement()
    {
        if (_pool.Count == 0)
            return;
        _pool.RemoveAt(_pool.Count - 1);
        Pointer--;
        CheckUnDoRedoButtonsStatus();
    }

    public Element? GetLastElement() => _pool.Count == 0 ? null : _pool[^1];

    public int GetPoolSize() => _pool.Count;

    public int GetPointer() => Pointer;

    public void UnDo()
    {
        if (Pointer < 0)
            return;
        var record = _pool[Pointer];
        if (record.Type == Element.Kind.Color)
        {
            var part = record.Target.Get<DrawingAndColoringShapePart>()!;
            // The search starts below the record being undone, or it would find that record
            // itself.
            if (GetPreviousElementOf(record, Pointer - 1) is { } previous)
            {
                part.SetColor(previous.Color);
                SetSortingOrder(record.Target, previous.SortingOrder);
            }
            else
            {
                part.ApplyInitialColor();
                SetSortingOrder(record.Target, part.InitialSortingOrder);
            }
        }
        else
        {
            // Hiding keeps the node, so Redo can show it again.
            record.Target.Active = false;
            SetSortingOrder(record.Target, record.SortingOrder);
        }
        Pointer--;
        CheckUnDoRedoButtonsStatus();
    }

    public void Redo()
    {
        if (Pointer + 1 >= _pool.Count)
            return;
        // Pointer moves first here, as the record to reapply lies just above it; UnDo reads first
        // and moves afterwards.
        var record = _pool[++Pointer];
        if (record.Type == Element.Kind.Color)
            record.Target.Get<DrawingAndColoringShapePart>()!.SetColor(record.Color);
        else
            record.Target.Active = !record.Target.Active;
        SetSortingOrder(record.Target, record.SortingOrder);
        CheckUnDoRedoButtonsStatus();
    }

    /// <summary>The nearest record at or before <paramref name="index"/> of the same kind and the same object.</summary>
    public Element? GetPreviousElementOf(Element element, int index)
    {
        if (index < 0 || index >= _pool.Count)
            return null;
        for (var i = index; i >= 0; i--)
        {
            if (_pool[i].Type == element.Type && _pool[i].Target == element.Target)
                return _pool[i];
        }
        return null;
    }

    public static void SetSortingOrder(Node? target, int sortingOrder)
    {
        if (target?.Get<SpriteRenderer>() is { } sprite)
            sprite.SortingOrder = sortingOrder;
        else if (target?.Get<LineRenderer>() is { } line)
            line.SortingOrder = sortingOrder;
    }

    public void CleanPool()
    {
        _pool.Clear();
        Pointer = -1;
        CheckUnDoRedoButtonsStatus();
    }

    public void CheckUnDoRedoButtonsStatus()
    {
        UndoButton ??= _findUndo();
        RedoButton ??= _findRedo();
        if (UndoButton is null || RedoButton is null)
        {
            Log.Error("Undefined Undo/Redo references");
            return;
        }
        // With three records, Pointer 2 allows undo only, 1 allows both, and -1 allows redo only.
        var (undo, redo) =
            _pool.Count == 0 ? (false, false)
            : Pointer == _pool.Count - 1 ? (true, false)
            : (Pointer != -1, true);
        UndoButton.Interactable = undo;
        RedoButton.Interactable = redo;
    }

    /// <summary>One action: a stroke or stamp added, or a part filled.</summary>
    public sealed record Element(Element.Kind Type, Node Target, Color Color, int SortingOrder)
    {
        public enum Kind
        {
            Object = 0,
            Color = 1,
        }
    }
}
