namespace Lumora.Harness;

/// <summary>What a user can see and reach.</summary>
internal static class Sight
{
    /// <summary>A control that moves less than this in a frame counts as standing still.</summary>
    public const float RestingPixels = 2;

    /// <summary>A control nearer than this to the edge of its list is scrolled further in.</summary>
    public const float EdgePixels = 4;

    private const float Faint = 0.05f;

    public static IEnumerable<Label> Labels() => Scenes.FindAll<Label>().Where(IsSeen);

    /// <summary>Whether a label that can be seen holds this text. Asked every frame of a wait, it stops at the first.</summary>
    public static bool ShowsText(string text) =>
        Scenes.FindAll<Label>().Any(label => label.Text.Contains(text, StringComparison.Ordinal) && IsSeen(label));

    /// <summary>The labels with this text, then the nodes with this name.</summary>
    public static IEnumerable<Node> Named(string textOrName) =>
        Scenes
            .FindAll<Label>()
            .Where(label => label.Text == textOrName && IsSeen(label))
            .Select(label => label.Node)
            .Concat(Scenes.ActiveNodes().Where(node => node.Name == textOrName && Shows(node)));

    public static Vector2 CenterOf(Node node) => node.ScreenCenter;

    public static Vector3 WorldCenterOf(Node node) => node.HasRect ? node.Rect.WorldCenter : node.Position;

    /// <summary>Whether a press on the node's middle would go to it, or to the control that it is a part of.</summary>
    public static bool CanReach(Node node)
    {
        var point = CenterOf(node);
        if (!node.IsActiveInScene || !Shows(node) || !Display.Visible.Contains(point))
            return false;
        var hit = Pointer.HitTest(point);
        if (Canvas.Of(node) is null)
            return hit is null;
        var owner = (node.GetInParents<IPointerHandler>() as Component)?.Node;
        return hit is not null
            && (
                hit.IsWithin(node)
                || (owner is not null && hit.GetInParents<IPointerHandler>() is Component taker && taker.Node == owner)
            );
    }

    private static bool IsSeen(Label label) =>
        label.IsRunning && label.Text != "" && label.Color.A > Faint && Shows(label.Node);

    private static bool Shows(Node? node) =>
        node is null
        || (
            MathF.Abs(node.LocalScale.X * node.LocalScale.Y) > 1e-9f
            && node.Get<FadeGroup>() is not { Alpha: < Faint }
            && Shows(node.Parent)
        );
}
