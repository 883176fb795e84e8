namespace Lumora.Games.Runners.Kits;

/// <summary>
/// Snaps a horizontal list of equal cells to a whole cell whenever a drag lets go, and ticks when it has arrived. A new
/// drag stops a snap that is still running.
/// </summary>
public sealed class ScrollSnap(ScrollView scroll, float cellWidth, float spacing, RunnerSoundManager sound) : Component
{
    public const float SnapTime = 0.3f;
    public const string TickClip = "tick";

    private Routine? _snap;

    public float Step => cellWidth + spacing;

    /// <summary>The cell to snap to from a content position: rounded half to even, kept within the list.</summary>
    public static int IndexAt(float contentX, float step, int count) =>
        Math.Clamp((int)MathF.Round(-contentX / step, MidpointRounding.ToEven), 0, count - 1);

    protected override void OnStart()
    {
        // Free at both ends: a drag past either comes back with the snap, and the last cell lies at the start.
        (scroll.HasInertia, scroll.IsUnrestricted) = (false, true);
        scroll.DragEnded += OnEndDrag;
    }

    protected override void OnUpdate()
    {
        if (scroll.IsDragging)
            OnBeginDrag();
    }

    public void OnBeginDrag()
    {
        _snap?.Stop();
        _snap = null;
    }

    public void OnEndDrag()
    {
        var count = scroll.Content.Children.Count;
        var index = IndexAt(scroll.Content.Rect.Position.X, Step, count);
        _snap?.Stop();
        _snap = Run(Snap(new(-Step * index, scroll.Content.Rect.Position.Y)));
    }

    private IEnumerable<Wait> Snap(Vector2 target)
    {
        var start = scroll.Content.Rect.Position;
        for (var elapsed = 0f; elapsed < SnapTime; )
        {
            elapsed += Time.DeltaTime;
            scroll.Offset = -Flip(Vector2.Lerp(start, target, Math.Clamp(elapsed / SnapTime, 0, 1)));
            yield return Wait.Frame;
        }
        sound.PlaySound(TickClip);
        _snap = null;
    }

    private static Vector2 Flip(Vector2 position) => new(position.X, -position.Y);
}
