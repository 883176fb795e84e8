namespace Lumora.Art;

/// <summary>A panel over a dimmed screen. Under a canvas it is part of that one; by itself it lies over the scene.</summary>
public sealed class Dialog : Component
{
    /// <summary>The sorting order of a dialog that is under no other canvas.</summary>
    public const int SortingOrder = 100;

    private const float Narrowest = 720;
    private const float WidestText = 900;
    private const float PopSeconds = 0.14f;
    private const float PopFrom = 0.9f;

    /// <summary>Far enough to cover the margins of any window.</summary>
    private const float DimReach = 4000;
    private const float DarkRim = 3;

    private float _openedAt;
    private bool _isPopping;

    internal Dialog(string title, IEnumerable<IHasNode?> children)
    {
        Title = Ui.Title(title, 64);
        Title.Node.Active = title != "";
        Panel = Ui.Panel([Title, .. children]).Spaced(32).Padded(new Insets(64, 56, 64, 48));
        Panel.Node.Require<Layout>().MinSize = new(Narrowest, 0);
        // Under glasses a dialog often stands over tinted objects: a black rim keeps its grey from blending into their
        // edges, where the blend would show to both eyes.
        Panel.Border = Ui.Look.IsDark ? new(Color.Black, DarkRim) : null;
        foreach (var child in Panel.Node.Children)
        {
            if (child.Get<Label>() is { } label)
                label.MaxWidth = MathF.Min(label.MaxWidth, WidestText);
        }
        Dim = new Node("Dim").Add(new Image { Color = Ui.Look.Dim, BlocksPointer = true }).Stretched(-DimReach);
    }

    public Label Title { get; }

    /// <summary>The column that holds the title and the children.</summary>
    public RoundedBox Panel { get; }
    public Image Dim { get; }
    public bool IsOpen => Node.Active;

    /// <summary>Shows the dialog, in front of its siblings.</summary>
    public void Open()
    {
        if (Node.Parent is not null)
            Node.SiblingIndex = int.MaxValue;
        Node.Active = true;
    }

    public void Close() => Node.Active = false;

    /// <summary>Adds a cross, named "Close", at the panel's corner; it closes the dialog unless it is given another action.</summary>
    public Dialog WithCloseButton(Action? action = null)
    {
        var cross = Ui.IconButton(Icons.Close, action ?? Close, Theme.Red, Theme.SmallestControl);
        cross.Named("Close").Anchored(Anchor.TopRight, Theme.Gap, Theme.Gap).Under(Panel).Box.Radius =
            RoundedBox.FullyRound;
        return this;
    }

    protected override void OnAttached() => Node.With(Dim, Panel).Add(new Canvas(SortingOrder));

    protected override void OnEnable() => (_openedAt, _isPopping) = (Time.UnscaledElapsed, true);

    protected override void OnLateUpdate()
    {
        if (!_isPopping)
            return;
        var left = 1 - Maths.Clamp01((Time.UnscaledElapsed - _openedAt) / PopSeconds);
        Panel.Scaled(Maths.Lerp(1, PopFrom, left * left));
        _isPopping = left > 0;
    }
}
