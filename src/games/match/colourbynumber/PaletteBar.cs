/*
 * Lays out one button per palette colour in the pages of a swiping scroll view and keeps a single
 * ring on the chosen button. LoadButtons comes first, since SetSelectionPosition and Choose index
 * the buttons and colours it stores. A choice is kept here and copied to the shared state, where
 * its number and colour can be read. ResetVariables goes between two pictures, because LoadButtons
 * clears the button list but leaves earlier page nodes and dots in place.
 */
namespace Lumora.Games.Match.ColourByNumber;

/// <summary>The palette bar under the board: pages of number buttons that swipe, and the ring round the chosen one.</summary>
public sealed class PaletteBar : Component
{
    private const float DotSize = 22;

    private readonly ColourByNumberState _state;
    private readonly ScrollView _scrollRect;
    private readonly PageSnapScroll _snap;
    private readonly Image _selectionTr;
    private readonly Node _dots;
    private readonly List<NumberButton> _numButtons = [];
    private IReadOnlyList<Color> _colors = [];

    public PaletteBar(ColourByNumberState state, ScrollView scrollRect, Node dots)
    {
        (_state, _scrollRect, _dots) = (state, scrollRect, dots);
        _snap = scrollRect.Node.Add(new PageSnapScroll(scrollRect));
        // The ring becomes a child of the chosen button and lies over it, so it must let taps
        // through.
        _selectionTr = new Node("Selection")
            .Add(new Image(ColourByNumberArt.SelectionRing) { BlocksPointer = false })
            .Hidden();
    }

    /// <summary>A number button was tapped.</summary>
    public event Action<int>? NumberTapped;

    public static readonly Color SelectionBlackColor = Theme.Ink;
    public static readonly Color SelectionWhiteColor = Color.White;

    public IReadOnlyList<NumberButton> NumButtons => _numButtons;
    public PageSnapScroll Snap => _snap;
    public Node Selection => _selectionTr.Node;

    /// <summary>−1 for none.</summary>
    public int SelectedNumber { get; set; } = -1;
    /// <summary>
    /// Numbers start at 1. LoadButtons reads this list as it creates each button, so it has to be
    /// filled beforehand.
    /// </summary>
    public List<int> CompletedNumbers { get; } = [];

    /// <summary>Dark colours take white marks, light ones black.</summary>
    public static bool IsDark(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B < 0.5f;

    public void LoadButtons(IReadOnlyList<Color> colors, PaletteLayout info)
    {
        _colors = colors;
        _numButtons.Clear();
        var height = info.CellSize * info.Row;
        Node.Sized(info.Width, height);
        _dots.Anchored(Anchor.Bottom, 0, height + DotSize);
        _selectionTr.Node.Sized(info.CellSize - NumberButton.Gap);
        var content = _scrollRect.Content;
        _snap.InitPoints(info.NumGrids);

        var pages = new List<Node>();
        // With 23 colours in 5 columns and 2 rows a page holds 10, and the third page takes k from
        // 20 to 22, as Math.Min stops the loop at the last colour.
        var perPage = info.Column * info.Row;
        for (var page = 0; page < info.NumGrids; page++)
        {
            // A palette of a single short row stands in the middle of the bar.
            var columns = info.NumGrids == 1 && info.Row == 1 ? colors.Count : info.Column;
            var grid = Ui.Grid(columns, new Vector2(info.CellSize), [])
                .Named($"Page{page}")
                .Sized(info.Width, height)
                .Under(content);
            (grid.Padding, grid.Gap, grid.RowGap) = (default, 0, 0);
            for (var k = page * perPage; k < Math.Min(colors.Count, (page + 1) * perPage); k++)
            {
                var button = NumberButton.Create(
                    this,
                    k + 1,
                    colors[k],
                    CompletedNumbers.Contains(k + 1),
                    info.CellSize
                );
                button.Node.Under(grid.Node);
                _numButtons.Add(button);
            }
            pages.Add(grid.Node);
        }
        _snap.Pages = pages;
        MakeDots(info.NumGrids);
        _snap.SetPage(0);
        // A number set before loading is chosen again here, which also refreshes the shared state;
        // it must not exceed the count of colours. NumberTapped is not raised for it.
        if (SelectedNumber != -1)
            SetSelectionPosition(SelectedNumber - 1);
    }

    /// <summary>Chooses number <paramref name="buttonIndex"/> + 1 for painting.</summary>
    public void SetSelectionPosition(int buttonIndex)
    {
        // The index counts from 0 and must belong to a loaded button; anything else throws before
        // the ring or the state has changed.
        var button = _numButtons[buttonIndex];
        // As a child of the button, the ring moves with its page when the bar is swiped.
        _selectionTr.Node.Under(button.Node).Anchored(Anchor.Center);
        _selectionTr.Node.Active = true;
        _selectionTr.Color = button.IsDark ? SelectionWhiteColor : SelectionBlackColor;
        SelectedNumber = buttonIndex + 1;
        _state.SelectedNumber = buttonIndex + 1;
        _state.SelectedColor = _colors[buttonIndex];
    }

    public void HideSelection() => _selectionTr.Node.Active = false;

    public void Choose(int number)
    {
        // The number counts from 1. The state is updated before the event, so listeners already
        // see the new number and colour.
        SetSelectionPosition(number - 1);
        NumberTapped?.Invoke(number);
    }

    /// <summary>Empties the bar, keeping the ring for the next picture.</summary>
    public void ResetVariables()
    {
        // The ring goes back to the bar before the pages are destroyed, or it would be destroyed
        // along with the button it sits on.
        _selectionTr.Node.Under(Node).Hidden();
        _scrollRect.Content.DestroyChildren();
        _dots.DestroyChildren();
        _snap.Indicators.Clear();
        _numButtons.Clear();
        CompletedNumbers.Clear();
        SelectedNumber = -1;
    }

    /// <summary>
    /// Enabling hides the ring but keeps SelectedNumber, so SetSelectionPosition has to run again
    /// to show it.
    /// </summary>
    protected override void OnEnable() => _selectionTr.Node.Active = false;

    private void MakeDots(int pages)
    {
        // A single page, or none, gets no dots and leaves Indicators empty.
        if (pages < 2)
            return;
        for (var page = 0; page < pages; page++)
        {
            var slot = Ui.Box(Theme.Ink.WithAlpha(0.25f), DotSize / 2).Sized(DotSize).Under(_dots);
            // The lit dot covers its dim slot. The lit ones alone go into Indicators, in page
            // order, so an indicator's index is its page.
            var lit = Ui.Box(Theme.Orange, DotSize / 2).Sized(DotSize).Under(slot.Node).Hidden();
            _snap.Indicators.Add(lit.Node);
        }
    }
}
