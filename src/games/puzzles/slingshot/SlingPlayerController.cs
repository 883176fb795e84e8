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

    public SlingPlayerController(SlingRig rig, Func<Node> ball, SlingGameManager game)
    {
        _rig = rig;
        this.Ball = ball;
        Game = game;
    }

    public Func<Node> Ball { get; }
    public float MaxStretch { get; init; } = SlingField.FollowRadius;
    public float MinStretch { get; init; } = 0.7f;
    public float ReleaseTime { get; init; } = 0.15f;
    public float MinVelocity { get; init; } = 0.5f;
    public float BallCheckDelay { get; init; } = 2;
    public float StartingWidth { get; init; } = 0.16f;
    public float EndingWidth { get; init; } = 0.1f;
    public Vector2 MidPos { get; private set; }
    public bool IsPressed { get; private set; }
    public bool NewBallCheck { get; private set; }
    public bool FreeBallCheck { get; set; }
    public bool Outside { get; private set; }
    public bool CheckingVel { get; private set; }
    public bool MinStretchAchieved { get; private set; }
    public bool InBubble { get; set; }
    public Body2D Body { get; private set; } = null!;
    public Vector2 InitialPos { get; private set; }
    public SlingGameManager Game { get; }
    public int Magnet { get; private set; }
    public SlingTrajectory Trajectory { get; private set; } = null!;

    private SpringJoint2D spring => Node.Require<SpringJoint2D>();
    private TrailRenderer Trail => Node.Require<TrailRenderer>();
    private SoundSource Sound => Node.Require<SoundSource>();

    /// <summary>Whether the ball sits in the sling and can be pressed.</summary>
    public bool IsReady => !IsPressed && !Trajectory.IsBallThrown && Node.Layer != Layers.IgnorePointer;

    protected override void OnStart()
    {
        Body = Node.Require<Body2D>();
        Trajectory = Node.Require<SlingTrajectory>();
        MidPos = (_rig.LeftBand.Node.Position2D + _rig.RightBand.Node.Position2D) / 2;
        InitialPos = Node.Position2D;
        Game.Ball = this;
        Trail.Emitting = false;
        foreach (var band in (ReadOnlySpan<LineRenderer>)[_rig.LeftBand, _rig.RightBand])
            (band.Width, band.WidthCurve) = (StartingWidth, Curve.Linear((0, 1), (1, EndingWidth / StartingWidth)));
        // A ball given up before the pad was armed must not leave it armed for this one.
        _rig.PadCatch.Enabled = false;
        Body.Pressed += OnPressed;
        Body.Released += OnReleased;
        Body.TriggerEntered += OnTriggerEntered;
        Body.TriggerExited += OnTriggerExited;
        Body.ContactStayed += OnContactStayed;
    }

    protected override void OnUpdate()
    {
        LineSetup();
        if (IsPressed)
        {
            var pointer = SlingRig.PointerInWorld;
            var pull = pointer - MidPos;
            Body.MoveTo(pull.Length() > MaxStretch ? MidPos + MaxStretch * Vector2.Normalize(pull) : pointer);
            MinStretchAchieved = pull.Length() > MinStretch;
            _rig.Pad.Position = Body.Position;
        }
        if (InBubble || !NewBallCheck)
            return;
        var speed = Body.Velocity.Length();
        if (speed < MinVelocity && CheckingVel)
        {
            CheckingVel = false;
            Run(BallCheck());
        }
        else if (speed > MinVelocity && !Outside)
            CheckingVel = true;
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
        yield return Wait.Seconds(ReleaseTime);
        spring.Enabled = false;
        NewBallCheck = true;
        yield return Wait.Seconds(PadArmDelay);
        _rig.PadCatch.Enabled = true;
    }

    /// <summary>Gives the ball up once it has stayed slow, or at once after a loss contact, and sets out the next.</summary>
    public IEnumerable<Wait> BallCheck()
    {
        if (!Outside)
            yield return Wait.Seconds(BallCheckDelay);
        if (CheckingVel && !Outside)
            yield break;
        NewBallCheck = false;
        Outside = false;
        // A ball is given up once, however many checks were started for it.
        if (_givenUp)
            yield break;
        _givenUp = true;
        if (Game.NoOfBalls <= 1)
        {
            Game.NoOfBalls--;
            Node.DestroyAfter(BodyGone);
            yield break;
        }
        Node.Layer = 0;
        var next = Node.Build(Ball);
        next.SetParent(Node.Parent, keepWorldPose: false);
        next.LocalScale = Node.LocalScale;
        next.At(InitialPos.WithZ(0));
        next.Require<SpringJoint2D>().Enabled = true;
        next.Require<TrailRenderer>().Emitting = false;
        next.Require<SlingPlayerController>().FreeBallCheck = false;
        Remove();
        Game.NoOfBalls--;
        Node.Destroy();
    }

    private void OnPressed()
    {
        if (Node.Layer == Layers.IgnorePointer)
            return;
        IsPressed = true;
        Body.Kind = BodyKind.Kinematic;
        spring.Enabled = false;
        _rig.PadSpring.Enabled = false;
        Sound.Play(SlingArt.Stretch);
        Trajectory.Press();
    }

    private void OnReleased()
    {
        if (!IsPressed)
            return;
        Body.Kind = BodyKind.Dynamic;
        IsPressed = false;
        _rig.PadSpring.Enabled = true;
        if (MinStretchAchieved)
        {
            FreeBallCheck = true;
            Trail.Emitting = true;
            Run(Release());
            Sound.Play(SlingArt.Release);
        }
        else
        {
            spring.Enabled = true;
            Trajectory.IsBallThrown = false;
        }
        Trajectory.Let();
    }

    private void OnTriggerEntered(Contact contact)
    {
        var name = contact.Other.Node.Name;
        if (name == SlingRig.PadName && FreeBallCheck && !InBubble)
            ReloadForFree();
        else if (name.Contains("Laser", StringComparison.Ordinal))
            Lose();
    }

    private void OnTriggerExited(Contact contact)
    {
        if (contact.Other.Node.Name.Contains("Down", StringComparison.Ordinal) && !InBubble)
            Lose();
    }

    private void OnContactStayed(Contact contact)
    {
        if (!contact.Other.Node.Name.Contains("MagnetObj", StringComparison.Ordinal) || ++Magnet < MagnetSteps)
            return;
        Lose();
        Magnet = 0;
    }

    private void Lose()
    {
        Node.Layer = 0;
        Outside = true;
        Run(BallCheck());
        _rig.PadCatch.Enabled = false;
    }

    private void ReloadForFree()
    {
        Node.Layer = 0;
        Trajectory.InstantiateTrajectoryPoints();
        Trajectory.IsBallThrown = false;
        NewBallCheck = false;
        StopRoutines();
        spring.Enabled = true;
        Trail.Emitting = false;
        Trail.Clear();
        Body.Velocity = Vector2.Zero;
        Body.GravityScale = 0;
        Body.Position = InitialPos;
        _rig.PadCatch.Enabled = false;
        _rig.PadSpring.Enabled = true;
        Game.GiveFreeBall();
    }
}
