namespace Lumora.Games.BrainGames;

/// <summary>One of the layouts that tasks appear in on the board.</summary>
public abstract class TaskScreen(string name)
{
    public static readonly Vector2 Size = new(1100, 540);

    public Node Node { get; } = new Node(name).Sized(Size.X, Size.Y);

    /// <summary>Wipes the task off.</summary>
    public abstract void Clear();

    protected static Label Chalk(float fontSize, float width, float height)
    {
        var label = Ui.Label("", fontSize, Color.White).Sized(width, height);
        label.Wraps = false;
        return label;
    }

    /// <summary>A faint frame, which leaves the ground black for filter glasses.</summary>
    protected static RoundedBox Frame(float width, float height, float radius = Theme.Corner)
    {
        var frame = Ui.Box(Ui.Look.IsDark ? Color.Black : ArithmeticArt.Slate.Darker(0.25f), radius)
            .Sized(width, height);
        frame.Border = new(Ui.Look.IsDark ? Ui.Look.Well : ArithmeticArt.Slate.Lighter(0.25f), 3);
        return frame;
    }
}
