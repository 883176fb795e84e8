namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>
/// The ball in the sling: follows the pointer while pressed, draws the two bands, lets go after a long enough pull,
/// watches the thrown ball and gives it up once it stops or is lost, and puts the next ball in the sling.
/// </summary>
public sealed class SlingPlayerController : Component
{
    /// <summary>Physics steps on a magnet before the ball is given up.</summary>
    public const int MagnetSteps = 70;

    private const float BodyGone = 1;
    private const float PadArmDelay = 0.5f;

    private readonly SlingRig _rig;
    private bool _givenUp;

    public SlingPlayerController(SlingRig rig, Func<Node> ball)
    {
        _rig = rig;
        this.ball = ball;
    }

    public Func<Node> ball { get; }
    public float maxStretch { get; init; } = SlingField.FollowRadius;
    public float minStretch { get; init; } = 0.7f;
    public float releaseTime { get; init; } = 0.15f;
    public float minVelocity { get; init; } = 0.5f;
    public float ballCheckDelay { get; init; } = 2;
    public float startingWidth { get; init; } = 0.16f;
    public float endingWidth { get; init; } = 0.1f;
    public Vector2 midPos { get; private set; }
    public bool isPressed { get; private set; }
    public bool newBallCheck { get; private set; }
    public bool freeBallCheck { get; set; }
    public bool outside { get; private set; }
    public bool checkingVel { get; private set; }
    public bool minStretchAchieved { get; private set; }
    public bool inBubble { get; set; }
    public Body2D rb { get; private set; } = null!;
    public Vector2 initialPos { get; private set; }
    public SlingGameManager? gm { get; private set; }
    public int magnet { get; private set; }
    public SlingTrajectory trajectory { get; private set; } = null!;

    private SpringJoint2D spring => Node.Require<SpringJoint2D>();
    private TrailRenderer tr => Node.Require<TrailRenderer>();
    private SoundSource aS => Node.Require<SoundSource>();

    /// <summary>Whether the ball sits in the sling and can be pressed.</summary>
    public bool IsReady => !isPressed && !trajectory.isBallThrown && Node.Layer != Layers.IgnorePointer;

    protected override void OnStart()
    {
        rb = Node.Require<Body2D>();
        trajectory = Node.Require<SlingTrajectory>();
        midPos = (_rig.LeftBand.Node.Position2D + _rig.RightBand.Node.Position2D) / 2;
        initialPos = Node.Position2D;
        gm = Scenes.Find<SlingGameManager>();
        gm?.Ball = this;
        tr.Emitting = false;
        foreach (var band in (ReadOnlySpan<LineRenderer>)[_rig.LeftBand, _rig.RightBand])
            (band.Width, band.WidthCurve) = (startingWidth, Curve.Linear((0, 1), (1, endingWidth / startingWidth)));
        // A ball given up before the pad was armed must not leave it armed for this one.
        _rig.PadCatch.Enabled = false;
        rb.Pressed += OnPressed;
        rb.Released += OnReleased;
        rb.TriggerEntered += OnTriggerEntered;
        rb.TriggerExited += OnTriggerExited;
        rb.ContactStayed += OnContactStayed;
    }

    protected override void OnUpdate()
    {
        LineSetup();
        if (isPressed)
        {
            var pointer = SlingRig.PointerInWorld;
            var pull = pointer - midPos;
            rb.MoveTo(pull.Length() > maxStretch ? midPos + maxStretch * Vector2.Normalize(pull) : pointer);
            minStretchAchieved = pull.Length() > minStretch;
            _rig.Pad.Position = rb.Position;
        }
        if (inBubble || !newBallCheck)
            return;
        var speed = rb.Velocity.Length();
        if (speed < minVelocity && checkingVel)
        {
            checkingVel = false;
            Run(BallCheck());
        }
        else if (speed > minVelocity && !outside)
            checkingVel = true;
    }

    /// <summary>Ties both bands from their posts to the pad.</summary>
    public void LineSetup()
    {
        foreach (var band in (ReadOnlySpan<LineRenderer>)[_rig.LeftBand, _rig.RightBand])
        {
            band.SetPoints(band.Node.Position2D, _rig.Pad.Node.Position2D);
        }
    }

    /// <summary>Lets the sling go a moment after the throw and arms the pad half a second later.</summary>
    public IEnumerable<Wait> Release()
    {
        Node.Layer = Layers.IgnorePointer;
        yield return Wait.Seconds(releaseTime);
        spring.Enabled = false;
        newBallCheck = true;
        yield return Wait.Seconds(PadArmDelay);
        _rig.PadCatch.Enabled = true;
    }

    /// <summary>Gives the ball up once it has stayed slow, or at once after a loss contact, and sets out the next.</summary>
    public IEnumerable<Wait> BallCheck()
    {
        if (!outside)
            yield return Wait.Seconds(ballCheckDelay);
        if (checkingVel && !outside)
            yield break;
        newBallCheck = false;
        outside = false;
        // A ball is given up once, however many checks were started for it.
        if (_givenUp || gm is null)
            yield break;
        _givenUp = true;
        if (gm.noOfBalls <= 1)
        {
            gm.noOfBalls--;
            Node.DestroyAfter(BodyGone);
            yield break;
        }
        Node.Layer = 0;
        var next = Node.Build(ball);
        next.SetParent(Node.Parent, keepWorldPose: false);
        next.LocalScale = Node.LocalScale;
        next.At(initialPos.WithZ(0));
        next.Require<SpringJoint2D>().Enabled = true;
        next.Require<TrailRenderer>().Emitting = false;
        next.Require<SlingPlayerController>().freeBallCheck = false;
        Remove();
        gm.noOfBalls--;
        Node.Destroy();
    }

    private void OnPressed()
    {
        if (Node.Layer == Layers.IgnorePointer)
            return;
        isPressed = true;
        rb.Kind = BodyKind.Kinematic;
        spring.Enabled = false;
        _rig.PadSpring.Enabled = false;
        aS.Play(SlingArt.Stretch);
        trajectory.Press();
    }

    private void OnReleased()
    {
        if (!isPressed)
            return;
        rb.Kind = BodyKind.Dynamic;
        isPressed = false;
        _rig.PadSpring.Enabled = true;
        if (minStretchAchieved)
        {
            freeBallCheck = true;
            tr.Emitting = true;
            Run(Release());
            aS.Play(SlingArt.Release);
        }
        else
        {
            spring.Enabled = true;
            trajectory.isBallThrown = false;
        }
        trajectory.Let();
    }

    private void OnTriggerEntered(Contact contact)
    {
        var name = contact.Other.Node.Name;
        if (name == SlingRig.PadName && freeBallCheck && !inBubble)
            ReloadForFree();
        else if (name.Contains("Laser", StringComparison.Ordinal))
            Lose();
    }

    private void OnTriggerExited(Contact contact)
    {
        if (contact.Other.Node.Name.Contains("Down", StringComparison.Ordinal) && !inBubble)
            Lose();
    }

    private void OnContactStayed(Contact contact)
    {
        if (!contact.Other.Node.Name.Contains("MagnetObj", StringComparison.Ordinal) || ++magnet < MagnetSteps)
            return;
        Lose();
        magnet = 0;
    }

    private void Lose()
    {
        Node.Layer = 0;
        outside = true;
        Run(BallCheck());
        _rig.PadCatch.Enabled = false;
    }

    private void ReloadForFree()
    {
        Node.Layer = 0;
        trajectory.InstantiateTrajectoryPoints();
        trajectory.isBallThrown = false;
        newBallCheck = false;
        StopRoutines();
        spring.Enabled = true;
        tr.Emitting = false;
        tr.Clear();
        rb.Velocity = Vector2.Zero;
        rb.GravityScale = 0;
        rb.Position = initialPos;
        _rig.PadCatch.Enabled = false;
        _rig.PadSpring.Enabled = true;
        gm?.GiveFreeBall();
    }
}
