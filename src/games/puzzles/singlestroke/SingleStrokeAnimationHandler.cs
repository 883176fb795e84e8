/*
 * Works through a queue of numbered positions with a single sprite. Callers fill the queue with
 * AddAnimationToRun and then call RunAnimations; from there each finished pulse starts the next in
 * OnPhysicsStep, until the queue is empty and the sprite is hidden. A label gets its number when
 * its pulse starts, not when it is queued.
 */
namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>The blue pulse that walks the hint numbers in rising order, showing each on its label as it comes.</summary>
public sealed class SingleStrokeAnimationHandler(SpriteRenderer sprite) : Component
{
    public const float ScalingSpeed = 1.5f;
    public const float TargetScale = 1.7f;
    private const float FirstScale = 0.6f;
    private const float PulseDepth = 2;

    private readonly SortedDictionary<int, (Vector3 Position, SingleStrokeHintLabel Label)> _queue = [];
    private int _targetAnimationToShow;
    private bool _idle = true;
    private float _scale = FirstScale;

    public bool IsVisible { get; private set; }
    public int Queued => _queue.Count;

    /// <summary>
    /// The first entry for a number wins. Two steps that meet at a dot both queue that dot's
    /// number, and the second is dropped.
    /// </summary>
    public void AddAnimationToRun(Vector3 pos, int gridPoint, SingleStrokeHintLabel textM) =>
        _queue.TryAdd(gridPoint, (pos, textM));

    public void RunAnimations()
    {
        IsVisible = true;
        SetAlpha(1);
        RunAnimationAtPosition();
    }

    /// <summary>
    /// Clears what is waiting; a pulse already under way runs to its end.
    /// </summary>
    public void ResetAnimation() => _queue.Clear();

    public void SetAlpha(float alpha) => sprite.Color = new(0, 0, 1, alpha);

    public void RunAnimationAtPosition()
    {
        if (_queue.Count == 0)
        {
            SetAlpha(0);
            IsVisible = false;
            return;
        }
        (_targetAnimationToShow, _scale) = (0, FirstScale);
        // The dictionary is sorted by number, so the first entry is the lowest one left.
        var (number, (position, label)) = _queue.First();
        _queue.Remove(number);
        label.AddString($"{number}");
        Node.Position = position with { Z = PulseDepth };
        Node.LocalScale = new(FirstScale, FirstScale, 1);
        IsVisible = true;
        _idle = false;
    }

    protected override void OnCreate() => SetAlpha(0);

    protected override void OnPhysicsStep()
    {
        if (!IsVisible || _idle)
            return;
        // A pulse grows from 0.6 to 1.7 at 1.5 a second, about 0.73 seconds, while its alpha falls
        // from about 0.65 to 0.
        _scale += Time.PhysicsStep * ScalingSpeed;
        SetAlpha((TargetScale - _scale) / TargetScale);
        if (_scale >= TargetScale)
            _targetAnimationToShow++;
        Node.LocalScale = new(_scale, _scale, 1);
        if (_targetAnimationToShow != 1)
            return;
        (_scale, _idle, _targetAnimationToShow) = (FirstScale, true, 2);
        RunAnimationAtPosition();
    }
}
