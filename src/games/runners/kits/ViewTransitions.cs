namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The slides, scales and fades of the runner screens, each a routine stepped once a frame on the component that runs it,
/// eased by the game's own curve.
/// </summary>
public static class ViewTransitions
{
    /// <summary>Slides an element from where it stands to an anchored position; a move to where it already is, to the
    /// nearest whole unit, leaves it untouched.</summary>
    public static Routine MoveRect(Component host, Node element, Vector2 end, float seconds, Ease ease) =>
        host.Run(Move(element, element.Rect.Position, end, seconds, ease));

    /// <summary>Slides an element along one axis, keeping the other where it stands.</summary>
    public static Routine MoveRectY(Component host, Node element, float y, float seconds, Ease ease) =>
        MoveRect(host, element, new(element.Rect.Position.X, y), seconds, ease);

    public static Routine MoveRectX(Component host, Node element, float x, float seconds, Ease ease) =>
        MoveRect(host, element, new(x, element.Rect.Position.Y), seconds, ease);

    public static Routine ScaleRect(
        Component host,
        Node element,
        Vector2 start,
        Vector2 end,
        float seconds,
        Ease ease
    ) => host.Run(Scale(element, start, end, seconds, ease));

    /// <summary>Fades a group in after a delay, which is at least a frame.</summary>
    public static Routine FadeIn(Component host, FadeGroup group, float seconds, float delay = 0) =>
        host.Run(Fade(group, seconds, delay, fadesIn: true));

    public static Routine FadeOut(Component host, FadeGroup group, float seconds) =>
        host.Run(Fade(group, seconds, delay: null, fadesIn: false));

    /// <summary>Puts an element at once where its hidden layout has it along one axis.</summary>
    public static void PlaceY(Node element, float y) => element.Rect.Position = new(element.Rect.Position.X, y);

    public static void PlaceX(Node element, float x) => element.Rect.Position = new(x, element.Rect.Position.Y);

    private static IEnumerable<Wait> Move(Node element, Vector2 start, Vector2 end, float seconds, Ease ease)
    {
        var rounded = new Vector2(
            MathF.Round(start.X, MidpointRounding.ToEven),
            MathF.Round(start.Y, MidpointRounding.ToEven)
        );
        if (rounded == end)
            yield break;
        element.Rect.Position = start;
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            var eased = Math.Clamp(ease.Unclamped(t / seconds), 0, 1);
            element.Rect.Position = start + (end - start) * eased;
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> Scale(Node element, Vector2 start, Vector2 end, float seconds, Ease ease)
    {
        // Depth keeps 1: a flat element has no depth to scale, and 0 would leave its pointer hits undefined.
        element.LocalScale = new(start.X, start.Y, 1);
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            var scale = Vector2.Lerp(start, end, Math.Clamp(ease.Unclamped(t / seconds), 0, 1));
            element.LocalScale = new(scale.X, scale.Y, 1);
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> Fade(FadeGroup group, float seconds, float? delay, bool fadesIn)
    {
        if (delay is { } wait)
        {
            yield return Wait.Frame;
            if (wait > 0)
                yield return Wait.Seconds(wait);
        }
        group.Alpha = fadesIn ? 0 : 1;
        for (var t = 0f; t < seconds; )
        {
            t += Time.DeltaTime;
            var eased = Math.Clamp(Ease.OutQuart.Unclamped(t / seconds), 0, 1);
            group.Alpha = fadesIn ? eased : 1 - eased;
            yield return Wait.Frame;
        }
    }
}
