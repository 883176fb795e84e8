namespace Lumora.Screens.Archive;

/// <summary>A column of the chart: a date with a marker for each eye that was tested. A tap chooses it.</summary>
internal sealed class VisionAnalysisItem : Component
{
    public const float Width = 180;

    /// <summary>A value of 1.0 reaches this far; the chart leaves as much again above.</summary>
    public const float Height = 210;

    public static readonly Color LeftColour = Color.Hex(0x009DFF);
    public static readonly Color RightColour = Color.Hex(0xFF9900);

    private readonly Label _timeText = Ui.Label("", Theme.SmallText).Sized(Width, 48).Anchored(Anchor.Bottom, 0, -60);

    // Of two sizes, so that both show when the eyes are alike.
    public Node CircleLeft { get; } = Marker(LeftColour, 60).Named("CircleLeft");
    public Node CircleRight { get; } = Marker(RightColour, 40).Named("CircleRight");
    public Toggle Toggle { get; } = new() { OnMark = Band(Theme.Violet.WithAlpha(0.14f)), ShowsFeedback = false };
    public VisionArchiveConfig.Analysis Analysis { get; private set; } = new();

    public static VisionAnalysisItem Create(ToggleGroup group, Action<VisionAnalysisItem> chosen)
    {
        var item = new VisionAnalysisItem();
        var reach = Band(Color.Clear);
        reach.BlocksPointer = true;
        var node = new Node("Column").Sized(Width, Height);
        node.With(reach, item.Toggle.OnMark, item.CircleLeft, item.CircleRight, item._timeText).Add(item.Toggle);
        item.Toggle.Group = group;
        item.Toggle.Changed += isOn =>
        {
            if (isOn)
                chosen(item);
        };
        return node.Add(item);
    }

    public static Image Marker(Color colour, float size) =>
        Ui.Icon(Shapes.Circle, size, Color.White).With(Ui.Icon(Shapes.Circle, size - 10, colour));

    public void InitItem(VisionArchiveConfig.Analysis analysis)
    {
        SetActiveRequest.Alive?.OpenObject(Node);
        Place(CircleLeft, analysis.LeftEyeData);
        Place(CircleRight, analysis.RightEyeData);
        (Analysis, _timeText.Text) = (analysis, analysis.Dates);
        Toggle.SetQuietly(false);
    }

    private static RoundedBox Band(Color colour) =>
        Ui.Box(colour, 24).Sized(Width - 12, 2 * Height + 100).Anchored(Anchor.Bottom, 0, -66);

    private static void Place(Node marker, float value)
    {
        marker.Active = value > 0;
        marker.Anchored(Anchor.Bottom, 0, Height * value - marker.Rect.Height / 2);
    }
}
