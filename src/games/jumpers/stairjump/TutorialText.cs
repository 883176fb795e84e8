/*
 * Slides the hints in when the menu starts its way out, pulses the touched one, and slides both
 * out two seconds after the first touch. The slides work on the children of this node, while the
 * pulses work on the two nodes passed in. Handlers are added in OnEnable and removed in OnDisable,
 * so hiding the node at the end of the slide also ends the pulses.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The two hints, one for each half of the screen: they pulse when their half is touched and leave after the first touch.</summary>
public sealed class TutorialText(StairJumpParts parts, Node textLeft, Node textRight) : StairJumpComponent(parts)
{
    private const float SlideSeconds = 1;
    private const float PulseScale = 0.8f;
    private const float LeaveAfter = 2;

    /// <summary>
    /// The resting place of each child, noted before its first slide; once a slide has begun, the
    /// child's own position is no longer the one to return to.
    /// </summary>
    private readonly Dictionary<Node, Vector2> _home = [];

    public float Delay { get; init; }
    public bool FirstTouchDone { get; private set; }
    public Node TextLeft => textLeft;
    public Node TextRight => textRight;
    /// <summary>
    /// Half a jump, so that shrinking and growing back together last as long as one jump: 0.06 and
    /// 0.06 seconds at the default 0.12.
    /// </summary>
    public float AnimTime => PlayerManager.AnimTime / 2;

    public void OnTouchLeft()
    {
        Pulse(textLeft);
        OnTouch();
    }

    public void OnTouchRight()
    {
        Pulse(textRight);
        OnTouch();
    }

    public void OnTouch()
    {
        // Later touches still pulse, but they must not schedule a second exit.
        if (FirstTouchDone)
            return;
        FirstTouchDone = true;
        After(LeaveAfter, DoAnimOut);
    }

    public void DoAnimIn()
    {
        // Plays once for each time the node is enabled, as OnEnable subscribes again.
        Parts.Menu?.OnAnimationTransitionOutStart -= DoAnimIn;
        var side = 1;
        foreach (var child in Node.Children)
        {
            var home = Home(child);
            // Children take turns at the sides: on a display 1000 wide the first starts at x 2000,
            // the second at -2000. Their height stays that of their home.
            child.Rect.Position = home with { X = side * 2 * Display.Width };
            child.TweenRectPosition(home, SlideSeconds).Delayed(Delay).Eased(Ease.OutBack);
            side = -side;
        }
    }

    public void DoAnimOut()
    {
        var side = 1;
        foreach (var child in Node.Children)
        {
            var home = Home(child);
            child
                .TweenRectPosition(home with { X = side * 2 * Display.Width }, SlideSeconds)
                .Delayed(Delay)
                .Eased(Ease.InBack)
                .OnComplete(() =>
                {
                    // Whichever child finishes first hides them both. Hiding comes before the move
                    // home, so that the hint is not seen jumping back to the middle.
                    Node.Active = false;
                    child.Rect.Position = home;
                });
            side = -side;
        }
    }

    private TouchInput Input => Parts.Input;

    protected override void OnEnable()
    {
        Input.OnTouchLeft += OnTouchLeft;
        Input.OnTouchRight += OnTouchRight;
        Parts.Menu?.OnAnimationTransitionOutStart += DoAnimIn;
    }

    protected override void OnDisable()
    {
        Input.OnTouchLeft -= OnTouchLeft;
        Input.OnTouchRight -= OnTouchRight;
        Parts.Menu?.OnAnimationTransitionOutStart -= DoAnimIn;
    }

    /// <summary>
    /// The assignment also returns the value, so the first call both stores and gives the position.
    /// It must run before the child is moved.
    /// </summary>
    private Vector2 Home(Node child) =>
        _home.TryGetValue(child, out var home) ? home : _home[child] = child.Rect.Position;

    private void Pulse(Node text)
    {
        text.TweenScale(new Vector3(PulseScale, PulseScale, 1), AnimTime)
            .Eased(Ease.OutBack)
            .OnComplete(() => text.TweenScale(Vector3.One, AnimTime).Eased(Ease.InBack));
    }
}
