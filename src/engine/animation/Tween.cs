namespace Lumora.Engine;

public enum LoopStyle
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays as soon as it is made, reads its start value when it first moves, and ends silently
/// with its target or its scene. See <see cref="Tweening"/> for the usual ones.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private const float Tolerance = 1e-5f;

    private readonly Func<Action<float>>? _begin;
    private readonly Scene _scene = Scenes.Active;
    private Action<float>? _apply;
    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private int _loop;
    private LoopStyle _loopStyle;
    private bool _unscaled;
    private bool _killed;
    private double _clock;
    private float _position = -1;
    private Action? _started;
    private Action? _updated;
    private Action? _looped;
    private Action? _completed;

    /// <param name="target">The node that the tween dies with and is killed by; null for the active scene.</param>
    /// <param name="seconds">The length of one loop.</param>
    /// <param name="begin">Reads the start state and returns what to do with the eased progress.</param>
    public Tween(Node? target, float seconds, Func<Action<float>>? begin)
    {
        (Target, Duration, _begin) = (target, seconds, begin);
        _ease = Scene == Scenes.Persistent ? Ease.OutQuad : Tweens.DefaultEase;
        Runtime.Current.Get<TweenSystem>().Add(this);
    }

    public Node? Target { get; private protected set; }
    public float Duration { get; private protected set; }
    public float Speed { get; set; } = 1;
    public bool Paused { get; set; }
    public bool IsActive => !_killed && (Target?.IsAlive ?? _scene.IsLoaded);

    /// <summary>For a routine: <c>yield return node.TweenScale(0, 0.5f).Done;</c></summary>
    public Wait Done => Wait.Until(() => !IsActive);

    internal Scene Scene => Target?.Scene ?? _scene;
    internal bool IsNested { get; set; }
    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Eased(Curve curve) => Set(ref _curve, curve);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    public Tween Looped(int loops = Forever, LoopStyle style = LoopStyle.Restart) =>
        Set(ref _loops, loops < 0 ? Forever : Math.Max(loops, 1)).Set(ref _loopStyle, style);

    /// <summary>There and back without end.</summary>
    public Tween PingPong() => Looped(Forever, LoopStyle.Yoyo);

    /// <summary>Goes on while the game is paused.</summary>
    public Tween Unscaled() => Set(ref _unscaled, true);

    public Tween OnStart(Action action) => Set(ref _started, _started + action);

    public Tween OnUpdate(Action action) => Set(ref _updated, _updated + action);

    public Tween OnLoop(Action action) => Set(ref _looped, _looped + action);

    public Tween OnComplete(Action action) => Set(ref _completed, _completed + action);

    /// <summary>With <paramref name="complete"/>, first jumps to the end and calls the completion handlers.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && _loops != Forever)
            Seek(TotalSeconds);
        _killed = true;
    }

    internal void Advance()
    {
        var step = (_unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        if (!Paused && step > 0)
            Seek(_clock += step);
    }

    /// <summary>Goes to a time counted from before the delay. Only a sequence ever goes backwards.</summary>
    internal void Seek(double time)
    {
        var running = time - _delay;
        if (!IsActive || (running < -Tolerance && _position < 0))
            return;
        var ended = time >= TotalSeconds - Tolerance;
        var position = ended ? TotalSeconds - _delay : (float)Math.Max(running, 0);
        if (position == _position && running >= -Tolerance)
            return;
        if (_apply is null)
        {
            _started?.Invoke();
            _apply = _begin?.Invoke() ?? Show;
        }
        var forwards = position > _position && running >= -Tolerance;
        _position = running < -Tolerance ? -1 : position;
        var loop =
            ended ? _loops - 1
            : Duration > 0 ? (int)(position / Duration)
            : 0;
        if (loop > _loop)
        {
            ApplyLoop(_loop, 1);
            if (_loopStyle != LoopStyle.Yoyo)
                Rewind();
            _looped?.Invoke();
        }
        _loop = loop;
        ApplyLoop(
            loop,
            ended ? 1
                : Duration > 0 ? position / Duration - loop
                : 0
        );
        _updated?.Invoke();
        if (!ended || !forwards || _killed)
            return;
        _killed = !IsNested;
        _completed?.Invoke();
    }

    private protected virtual void Show(float progress) { }

    private protected virtual void Rewind() { }

    private void ApplyLoop(int loop, float t)
    {
        if (_loopStyle == LoopStyle.Yoyo && loop % 2 == 1)
            t = 1 - t;
        var progress = _curve?.Evaluate(t * _curve.Duration) ?? _ease.At(t);
        _apply!(_loopStyle == LoopStyle.Incremental ? loop + progress : progress);
    }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
