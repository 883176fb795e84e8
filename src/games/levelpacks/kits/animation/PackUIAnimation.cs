/*
 * Moves one property of a node from a start to an end value over time. Play checks that the node
 * has the needed component, settles the start value and begins at once or after a delay routine.
 * OnUpdate then advances the clock and writes the eased value each frame, until EndRun either
 * loops through Play or finishes, removes the component if asked to and calls the handlers.
 * Colours are written straight to the node's Graphic, while the other properties go through Value.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>
/// Animates one property of its node. Unlike a tween it is taken over by the next animation of that property, which
/// inherits its style, delay and handlers.
/// </summary>
public sealed partial class PackUIAnimation(AnimationType type) : Component
{
    /// <summary>Frame times that add up to the duration may fall short of it by rounding.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>
    /// Seconds since the run began, without the start delay.
    /// </summary>
    private float _elapsedTime;

    public string Id { get; init; } = "";
    public AnimationType Type => type;
    public AnimationLoop LoopType { get; set; }
    public AnimationStyle Style { get; set; }
    /// <summary>
    /// Used only with the Custom style.
    /// </summary>
    public Curve? AnimationCurve { get; set; }
    public float Duration { get; set; }
    public float StartDelay { get; set; }

    /// <summary>Applies the start value when played, before any delay.</summary>
    public bool StartOnFirstFrame { get; set; }
    /// <summary>
    /// Makes Play replace the start value with what the node has at that moment.
    /// </summary>
    public bool UseCurrentFrom { get; set; }
    public bool PlayOnStart { get; init; }
    public float FromValue { get; set; }
    public float ToValue { get; set; }
    /// <summary>
    /// Within this class a bare Color in an expression means the factory method, hence the
    /// qualified name.
    /// </summary>
    public Color FromColor { get; set; } = Engine.Color.White;
    public Color ToColor { get; set; } = Engine.Color.White;
    /// <summary>
    /// Takes effect only without a loop, since a looping animation does not get that far in EndRun.
    /// </summary>
    public bool DestroyOnFinish { get; set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>False while the start delay runs.</summary>
    public bool IsPlaying { get; private set; }
    public Action<Node>? OnAnimationFinished { get; set; }

    /// <summary>For a routine that waits for an animation with no start delay.</summary>
    public Wait Done => Wait.Until(() => !IsPlaying);

    /// <summary>
    /// The animated number on the node. Color is no single number, so it reads as 0 here and
    /// writing it does nothing.
    /// </summary>
    private float Value
    {
        get =>
            type switch
            {
                AnimationType.PositionX => Node.Rect.Position.X,
                AnimationType.PositionY => Node.Rect.Position.Y,
                AnimationType.ScaleX => Node.LocalScale.X,
                AnimationType.ScaleY => Node.LocalScale.Y,
                AnimationType.RotationZ => Node.LocalAngles.Z,
                AnimationType.Width => Node.Rect.SizeDelta.X,
                AnimationType.Height => Node.Rect.SizeDelta.Y,
                AnimationType.Alpha => Node.Require<FadeGroup>().Alpha,
                _ => 0,
            };
        set
        {
            switch (type)
            {
                case AnimationType.PositionX:
                    // Replaces one axis and keeps the other, so animations of X and Y can run on
                    // the same node together.
                    Node.Rect.Position = Node.Rect.Position.WithX(value);
                    break;
                case AnimationType.PositionY:
                    Node.Rect.Position = Node.Rect.Position.WithY(value);
                    break;
                case AnimationType.ScaleX:
                    Node.LocalScale = Node.LocalScale with { X = value };
                    break;
                case AnimationType.ScaleY:
                    Node.LocalScale = Node.LocalScale with { Y = value };
                    break;
                case AnimationType.RotationZ:
                    Node.LocalAngles = Node.LocalAngles with { Z = value };
                    break;
                case AnimationType.Width:
                    Node.Rect.SizeDelta = Node.Rect.SizeDelta.WithX(value);
                    break;
                case AnimationType.Height:
                    Node.Rect.SizeDelta = Node.Rect.SizeDelta.WithY(value);
                    break;
                case AnimationType.Alpha:
                    Node.Require<FadeGroup>().Alpha = value;
                    break;
            }
        }
    }

    public PackUIAnimation Eased(AnimationStyle style)
    {
        Style = style;
        return this;
    }

    public PackUIAnimation EasedOut() => Eased(AnimationStyle.EaseOut);

    /// <summary>
    /// Sets the style as well, because the curve is ignored under any other.
    /// </summary>
    public PackUIAnimation Eased(Curve curve)
    {
        AnimationCurve = curve;
        return Eased(AnimationStyle.Custom);
    }

    public PackUIAnimation Delayed(float seconds)
    {
        StartDelay = seconds;
        return this;
    }

    public PackUIAnimation FromFirstFrame()
    {
        StartOnFirstFrame = true;
        return this;
    }

    /// <summary>Replaces the handlers that an earlier user left.</summary>
    public PackUIAnimation Then(Action? finished)
    {
        OnAnimationFinished = finished is null ? null : _ => finished();
        return this;
    }

    public PackUIAnimation Play()
    {
        // Tested first, as the steps below read and write that component. On failure nothing plays
        // and no handler is called, but the call chain still gets its animation.
        if (MissingPart() is { } part)
        {
            Log.Error(
                $"[UIAnimation] Cannot play {type} animation on Vorrel {Node.Name}: There is no {part} component."
            );
            return this;
        }
        // Has to precede the first-frame update, which would otherwise write an outdated start
        // value.
        if (UseCurrentFrom && type == AnimationType.Color)
            FromColor = Node.Require<Graphic>().Color;
        else if (UseCurrentFrom)
            FromValue = Value;
        if (StartOnFirstFrame)
            UpdateAnimation(0);
        if (StartDelay > 0)
            Run(PlayAnimationAfterDelay());
        else
            PlayAnimation();
        return this;
    }

    /// <summary>
    /// Leaves the property where it is, calls no handler and keeps the component, so Play can run
    /// it again.
    /// </summary>
    public void Stop() => IsPlaying = false;

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        _elapsedTime += Time.DeltaTime;
        // With a duration of 0.5, an elapsed time of 0.499995 already counts as the end.
        var hasEnded = _elapsedTime >= Duration - Tolerance;
        // The last frame uses the exact duration, so an elapsed time of 0.52 out of 0.5 does not
        // run past the end value.
        UpdateAnimation(hasEnded ? Duration : _elapsedTime);
        if (hasEnded)
            EndRun();
    }

    private void EndRun()
    {
        // Cleared first, because Play may set it again below and handlers should find the run
        // over.
        IsPlaying = false;
        if (LoopType == AnimationLoop.Reverse)
        {
            // Play would otherwise read the start from the node in place of the swapped value. A
            // move from 0 to 100 next runs from 100 to 0, then from 0 to 100 again.
            UseCurrentFrom = false;
            (FromValue, ToValue, FromColor, ToColor) = (ToValue, FromValue, ToColor, FromColor);
        }
        if (LoopType != AnimationLoop.None)
        {
            // Going through Play repeats the start delay before each round.
            Play();
            return;
        }
        // Comes before the handlers, so that one which animates the same property again gets a new
        // component and not this finished one.
        if (DestroyOnFinish)
            DestroyAnimation();
        OnAnimationFinished?.Invoke(Node);
    }

    /// <summary>
    /// Null means that nothing is missing; scale and rotation need no extra component.
    /// </summary>
    private string? MissingPart() =>
        type switch
        {
            AnimationType.PositionX
            or AnimationType.PositionY
            or AnimationType.Width
            or AnimationType.Height when !Node.HasRect => "RectTransform",
            AnimationType.Color when Node.Get<Graphic>() is null => "Graphic",
            AnimationType.Alpha when Node.Get<FadeGroup>() is null => "CanvasGroup",
            _ => null,
        };

    private IEnumerable<Wait> PlayAnimationAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        PlayAnimation();
    }

    private void PlayAnimation() => (IsPlaying, _elapsedTime) = (true, 0);

    /// <summary>
    /// Writes the state at a time in seconds from the run's start; Play uses it with 0 to show the
    /// start value early.
    /// </summary>
    private void UpdateAnimation(float time)
    {
        var t = GetLerpT(time);
        if (type == AnimationType.Color)
            Node.Require<Graphic>().Color = Engine.Color.Lerp(FromColor, ToColor, t);
        else
            Value = float.Lerp(FromValue, ToValue, t);
    }

    /// <summary>
    /// Turns seconds into a blend factor. A custom curve may leave the range 0 to 1, and float.Lerp
    /// does not clamp: from 1.5 to 1 a factor of 1.1 gives 0.95.
    /// </summary>
    private float GetLerpT(float time)
    {
        // A duration of 0 counts as complete, which avoids dividing by zero and puts the end value
        // in place at once.
        var progress = Duration == 0 ? 1 : time / Duration;
        return Style switch
        {
            AnimationStyle.EaseIn => PackUtilities.EaseIn(progress),
            AnimationStyle.EaseOut => PackUtilities.EaseOut(progress),
            AnimationStyle.Custom when AnimationCurve is not null => AnimationCurve.Evaluate(progress),
            _ => progress,
        };
    }

    private void DestroyAnimation()
    {
        (IsDestroyed, IsPlaying) = (true, false);
        // Cancels a start delay that is still running, which would otherwise set IsPlaying again
        // after the removal.
        StopRoutines();
        Remove();
    }
}
