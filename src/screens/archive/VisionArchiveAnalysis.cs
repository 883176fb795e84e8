/*
 * Shows one year's eye values as a scrollable chart, with a column for each examination. Opening
 * the panel or choosing a year posts a request, and InitAnalysisData fits the columns to the
 * answer. SpawnLineChart then waits a frame, selects the first column and joins the markers with
 * lines. Lines, columns and the detail panel share one plot, and _lineParent is the common frame
 * for their positions. Disabling the component removes the columns, so each opening fetches and
 * builds them again.
 */
namespace Lumora.Screens.Archive;

/// <summary>The panel that draws a year's values as a line for each eye.</summary>
internal sealed class VisionArchiveAnalysis : Component
{
    private const int FirstYear = 2026;
    private const float ChartWidth = 1480;
    private const float ChartHeight = 680;
    private const float ScaleWidth = 90;
    private const float BaseHeight = 70;
    private const float LineThickness = 20;
    private const float DetailWidth = 244;

    private static readonly Vector2 DetailOffset = new(37, 180);
    private static readonly float[] ScaleValues = [0, 0.5f, 1, 1.5f, 2];

    private readonly List<VisionAnalysisItem> _columns = [];
    private readonly ToggleGroup _group = new();
    private readonly Node _lineParent = Ui.Group().Named("Lines");
    private readonly RowLayout _itemContent = Ui.Row(0)
        .Stretched()
        .Aligned(Anchor.BottomLeft)
        .Padded(new Insets(0, BaseHeight, 0, 0));
    private readonly Label _leftEyeText = Ui.Label("", 36, Color.White);
    private readonly Label _rightEyeText = Ui.Label("", 36, Color.White);
    private readonly Node _noAnalysis = EmptyState.Create("这一年还没有检测记录").Hidden();
    private readonly Node _detailPanel;
    private readonly Node _haveAnalysis;
    private readonly ScrollView _chart;
    private readonly Dropdown _dropdownYear;

    private VisionArchiveAnalysis()
    {
        _dropdownYear = YearList.Create(FirstYear, _ => ButtonAnalysis());
        _detailPanel = Ui.Column(0, _leftEyeText, _rightEyeText)
            .Named("Detail")
            .Sized(DetailWidth, 128)
            .Node.Add(new RoundedBox(Theme.Ink, 24));
        _detailPanel.Rect.Pivot = Anchor.Bottom;
        var plot = new Node("Plot").With(_lineParent, _itemContent, _detailPanel);
        _chart = Ui.Scroll(plot, ChartWidth - ScaleWidth, ChartHeight, ScrollDirection.Horizontal)
            .Anchored(Anchor.Right);
        _haveAnalysis = Ui.Group([.. ScaleValues.Select(ScaleLine), _chart]).Hidden();
    }

    /// <summary>The hidden panel.</summary>
    public static VisionArchiveAnalysis Create()
    {
        var panel = new VisionArchiveAnalysis();
        var heading = Ui.Row(
                Ui.Title("视力分析", Theme.LargeText),
                Ui.Spacer(),
                VisionAnalysisItem.Marker(VisionAnalysisItem.LeftColour, 60),
                Ui.Label("左眼"),
                VisionAnalysisItem.Marker(VisionAnalysisItem.RightColour, 40),
                Ui.Label("右眼"),
                Ui.Space(Theme.Gap),
                panel._dropdownYear
            )
            .Wide(ChartWidth);
        var body = new Node("Chart").Sized(ChartWidth, ChartHeight).With(panel._haveAnalysis, panel._noAnalysis);
        return Ui.Dialog("", heading, body).AsPanel("Analysis").Node.Add(panel);
    }

    public void Open()
    {
        // The panel opens before the request is sent, because InitAnalysisData drops an answer
        // that finds the component not running.
        PanelStack.Open(Node);
        ButtonAnalysis();
    }

    // Unseen columns on the panel stack would swallow the back key.
    protected override void OnDisable()
    {
        _haveAnalysis.Active = false;
        RemoveColumnsFrom(0);
    }

    private static RowLayout ScaleLine(float value)
    {
        const float height = 48;
        var label = Ui.Label(FormattableString.Invariant($"{value:0.0}"), Theme.SmallText, Theme.SoftInk)
            .Wide(ScaleWidth);
        // Half the row's height is taken off so that the rule in its middle lies at the value. For
        // 1.0 the offset is 70 + 210 - 24 = 256, which puts the middle at 280.
        return Ui.Row(0, label, Ui.Box(Theme.Mist, 2).Tall(4).Growing())
            .Sized(ChartWidth, height)
            .Anchored(Anchor.Bottom, 0, BaseHeight + value * VisionAnalysisItem.Height - height / 2);
    }

    /// <summary>
    /// Zero or less means not tested, the same test by which a column hides its marker.
    /// </summary>
    private static string Describe(float value) => value > 0 ? FormattableString.Invariant($"{value}") : "未测";

    /// <summary>
    /// The list's position is added to the first year, so position 0 asks for 2026 and position 1
    /// for 2027.
    /// </summary>
    private void ButtonAnalysis() =>
        VisionArchiveController.PostAnalysis(new() { Year = FirstYear + _dropdownYear.Value }, InitAnalysisData);

    private void InitAnalysisData(VisionArchiveConfig.AnalysisResult analysis)
    {
        // The answer can come after the panel was closed, when the columns are already gone and
        // must not be built again.
        if (!IsRunning)
            return;
        var entries = analysis.Data;
        (_haveAnalysis.Active, _noAnalysis.Active) = (entries.Count > 0, entries.Count == 0);
        // Columns are reused between years: going from 5 entries to 3 removes the last two, and
        // going from 3 to 5 builds two more.
        RemoveColumnsFrom(entries.Count);
        while (_columns.Count < entries.Count)
            _columns.Add(Node.Build(() => VisionAnalysisItem.Create(_group, OnToggleClick).Under(_itemContent)));

        // A few columns share the whole width; many scroll. The last one's details reach beyond it.
        var width = MathF.Max(ChartWidth - ScaleWidth - DetailWidth / 2, entries.Count * VisionAnalysisItem.Width);
        // The shared width is at least 1480 - 90 - 122 = 1268. Four entries get 317 each, while
        // eight need 8 * 180 = 1440 and the chart scrolls. With no entries the loop does not run,
        // so nothing is divided by zero.
        foreach (var (column, entry) in _columns.Zip(entries))
            column.Wide(width / entries.Count).InitItem(entry);
        _chart.Content.Wide(width + DetailWidth / 2);
        _chart.Offset = Vector2.Zero;
        Run(SpawnLineChart());
    }

    private void RemoveColumnsFrom(int first)
    {
        // Going from the end keeps the remaining indices valid while columns are removed. Each one
        // leaves the panel stack before its node is destroyed.
        for (var last = _columns.Count - 1; last >= first; last--)
        {
            PanelStack.Close(_columns[last]);
            _columns[last].Node.Destroy();
            _columns.RemoveAt(last);
        }
    }

    private void OnToggleClick(VisionAnalysisItem column)
    {
        _detailPanel.At(PlaceOf(column).X + DetailOffset.X, DetailOffset.Y);
        _leftEyeText.Text = $"左眼：{Describe(column.Analysis.LeftEyeData)}";
        _rightEyeText.Text = $"右眼：{Describe(column.Analysis.RightEyeData)}";
    }

    private IEnumerable<Wait> SpawnLineChart()
    {
        // The layout has to place the new columns first.
        yield return Wait.Frame;
        // The panel may have been closed during the frame's wait, which empties the list.
        if (_columns.Count == 0)
            yield break;
        // The details are filled by a direct call, not through the toggle's Changed event.
        _columns[0].Toggle.SetQuietly(true);
        OnToggleClick(_columns[0]);
        _lineParent.DestroyChildren();
        Connect(_columns.Select(column => column.CircleLeft), VisionAnalysisItem.LeftColour);
        Connect(_columns.Select(column => column.CircleRight), VisionAnalysisItem.RightColour);
    }

    private void Connect(IEnumerable<Node> markers, Color colour)
    {
        // Untested dates are left out, so a line spans the gap: values 0.5, 0 and 0.8 give one
        // line from the first marker to the third. A single tested date gives no line.
        var tested = markers.Where(marker => marker.Active).ToList();
        foreach (var (earlier, later) in tested.Zip(tested.Skip(1)))
        {
            var line = CreateLine(PlaceOf(later), PlaceOf(earlier), colour);
            // The back key hides the columns one by one.
            line.Node.Add(new Hooks { EachFrame = () => line.Enabled = later.IsActiveInScene });
        }
    }

    /// <summary>
    /// Markers sit in different columns, so their centres are brought into the frame of _lineParent
    /// before they are compared or joined.
    /// </summary>
    private Vector2 PlaceOf(Node node) => _lineParent.PointToLocal(node.Rect.WorldCenter).XY;

    private RoundedBox CreateLine(Vector2 startPos, Vector2 endPos, Color colour)
    {
        // The box is centred between the points and turned along them. From (400, 0) to (100, 400)
        // the way is (-300, 400): length 500, middle (250, 200), angle about 127 degrees. Swapping
        // the ends turns the bar by half a circle, which looks the same.
        var way = endPos - startPos;
        return Ui.Box(colour, RoundedBox.FullyRound)
            .Named("Line")
            .Under(_lineParent)
            .Sized(way.Length(), LineThickness)
            .At((startPos + endPos) / 2)
            .Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
    }
}
