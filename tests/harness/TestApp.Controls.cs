namespace Lumora.Harness;

// Finding and pressing controls the way a user does: by what they say, and only where the pointer can reach them.
public sealed partial class TestApp
{
    private const float Patience = 3;
    private const int MostScrolls = 400;

    /// <summary>The texts of the labels that are showing.</summary>
    public List<string> Texts() => [.. Sight.Labels().Select(label => label.Text)];

    public bool Shows(string text) => Sight.ShowsText(text);

    public TestApp WaitForText(string text, float seconds = 10) => WaitUntil(() => Shows(text), seconds, $"\"{text}\"");

    public bool CanTap(string textOrName) => Sight.Named(textOrName).Any(Sight.CanReach);

    /// <summary>
    /// Taps the control with this text or node name. Waits for it to appear and come to rest, scrolls to it, and fails
    /// if it stays covered or off the screen.
    /// </summary>
    public TestApp Tap(string textOrName) => Tap(Reach(() => Sight.Named(textOrName), $"\"{textOrName}\""));

    public TestApp Tap(Node control) => Tap(Reach(() => [control], control.Path));

    /// <summary>Puts the pointer down on a control and leaves it down.</summary>
    public TestApp Press(string textOrName) => Press(Reach(() => Sight.Named(textOrName), $"\"{textOrName}\""));

    /// <summary>
    /// Puts the pointer down on a control at once if it can be reached, without waiting for it to come to rest: for a
    /// hand that steers by buttons frame by frame, in a game that may end, and take its buttons away, at any frame.
    /// </summary>
    public bool TryPress(string textOrName)
    {
        if (Sight.Named(textOrName).FirstOrDefault(Sight.CanReach) is not { } control)
            return false;
        Press(Sight.CenterOf(control));
        return true;
    }

    /// <summary>Taps a text field and types into it.</summary>
    public TestApp Fill(string field, string text) => Tap(field).Type(text);

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? before = null;
        var scrolls = 0;
        for (var left = Patience; left > 0; left -= Time.UnscaledDeltaTime)
        {
            var nodes = candidates().ToList();
            var point = nodes.FirstOrDefault(Sight.CanReach) is { } reachable
                ? Sight.CenterOf(reachable)
                : (Vector2?)null;
            if (Vector2.Distance(point ?? Vector2.NaN, before ?? Vector2.NaN) < Sight.RestingPixels)
                return point!.Value;
            before = point;
            if (point is null && scrolls++ < MostScrolls && nodes.Any(ScrollTowards))
                left = Patience;
            else
                Step();
        }
        var cover = candidates().Select(node => Pointer.HitTest(Sight.CenterOf(node))?.Path ?? "nothing");
        throw Failure($"Cannot tap {what} (there the pointer meets: {string.Join(", ", cover)})");
    }

    private bool ScrollTowards(Node node)
    {
        for (
            var list = node.GetInParents<ScrollView>();
            list is not null;
            list = list.Node.Parent?.GetInParents<ScrollView>()
        )
        {
            var (view, offset) = (list.Node.Rect.Local, list.Node.PointToLocal(Sight.WorldCenterOf(node)).XY);
            if (view.Grown(-Sight.EdgePixels).Contains(offset) || !Sight.CanReach(list.Node))
                continue;
            var earlier = offset.Y >= view.Top - Sight.EdgePixels || offset.X < view.Left + Sight.EdgePixels;
            Scroll(Sight.CenterOf(list.Node), earlier ? 1 : -1).Step(2);
            return true;
        }
        return false;
    }
}
