/*
 * Plays steps kept sorted by start time: the Tween base turns elapsed time into progress, and
 * ShowAt seeks each step to that time less its own start. Unless loops yoyo, the steps are rewound
 * between them.
 */
namespace Lumora.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _shownTime;

    /// <summary>With no target, it takes that of its first tween.</summary>
    public Sequence(Node? target = null)
        : base(target, 0, null) => Eased(Ease.Linear);

    /// <summary>
    /// Stores the old Duration before Insert extends it: after a 1 s step joined by a 3 s one, the
    /// next starts at 3.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts together with the last appended tween.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Pause(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new Tween(Target, 0, null).OnComplete(action));

    public Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalSeconds))
            throw new ArgumentException("A tween in a sequence must end; loop the sequence instead.", nameof(tween));
        // A nested tween is not killed on completing, so a looped sequence can play it again.
        tween.IsNested = true;
        Target ??= tween.Target;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(float progress) => ShowAt(progress * Duration);

    private protected override void Rewind() => ShowAt(-1);

    private void ShowAt(float time)
    {
        // Going back, later steps are undone first, so where two move one property, the earlier
        // one's start value remains.
        var backwards = time < _shownTime;
        _shownTime = time;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, tween) = _steps[backwards ? _steps.Count - 1 - i : i];
            tween.Seek(time - start);
        }
    }
}
