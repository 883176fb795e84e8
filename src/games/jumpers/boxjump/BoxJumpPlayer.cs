/*
 * Runs a jumping game from one component: holding the pointer squashes the figure and its box, and
 * letting go turns the held time into an impulse. OnUpdate drives the charge and the reward label,
 * while physics contacts judge each landing. A good landing on a new box scores, picks a
 * direction, lays the next box and moves the camera, in that order. _enableInput opens on a good
 * landing and closes in the air, _isPlaying opens shortly after the menu's start event, and IsOver
 * ends the run.
 */
namespace Lumora.Games.Jumpers.BoxJump;

/// <summary>The figure and the whole game: charge, jump, land, score, and the end.</summary>
public sealed class BoxJumpPlayer(BoxJumpPlayer.Setup setup) : Component
{
    public const float RestBodyScale = 0.1f;
    public const float RestHeadHeight = 0.29f;
    /// <summary>
    /// With RestBoxScale at 0.5 a box reaches 0.25 either side of its centre, so a centre at -0.25
    /// puts its top at height 0; change the two together.
    /// </summary>
    public const float RestBoxHeight = -0.25f;
    public const float RestBoxScale = 0.5f;
    public const float JumpUp = 5;
    /// <summary>
    /// Measured between centres. Boxes are at most 1 wide, so two neighbours still leave 1.1 - 0.5
    /// - 0.5 = 0.1 between them.
    /// </summary>
    public const float NearestBox = 1.1f;
    public const float CentreDistance = 0.1f;

    private const float StartDelay = 0.5f;
    private const float RestoreSeconds = 0.2f;
    private const float SomersaultSeconds = 0.6f;
    private const float CameraSeconds = 1;
    private const float PopUpSeconds = 1;
    private const float PopUpRise = 200;
    private const float LeastSquashedBox = 0.3f;
    private const float BodyGrowth = 0.05f;
    private const float HeadSink = 0.1f;
    private const float BoxSink = 0.15f;
    private const float UpTolerance = 1e-10f;
    private const int ScoreSlot = 0;
    private const int ChargeSlot = 1;

    private Body3D _rigidbody = null!;
    private float _startTime;
    private Node _currentStage = setup.Stage;
    private Vector3 _cameraRelativePosition;
    private int _score;
    private bool _isUpdateScoreAnimation;
    private Vector3 _direction = Vector3.Right;
    private float _scoreAnimationStartTime;
    private int _lastReward = 1;
    /// <summary>
    /// Starts true because a contact that begins before play is ignored and could not open it.
    /// </summary>
    private bool _enableInput = true;
    private bool _isPlaying;

    /// <summary>What the scene gives the figure; the game only reads it.</summary>
    public sealed record Setup(
        float Factor,
        Node Stage,
        Func<Node> StageTemplate,
        Func<Node>[] BoxTemplates,
        Node Particle,
        Node Head,
        Node Body,
        Node Figure,
        Label PopUpScore,
        GameSidePanel SidePanel,
        GameStartPanel MenuPanel,
        GameOverPanel OverPanel,
        AudioClip ReadyGo,
        AudioClip[] LandedClips,
        AudioClip[] LostClips
    )
    {
        public float MaxDistance { get; init; } = 5;
    }

    public int Score => _score;
    public bool IsPlaying => _isPlaying;
    public bool IsOver { get; private set; }
    public bool AcceptsInput => _enableInput;
    public Node CurrentStage => _currentStage;
    public Vector3 Direction => _direction;

    /// <summary>The box to jump to next: the one laid last.</summary>
    public Node NextStage { get; private set; } = null!;

    protected override void OnCreate()
    {
        _rigidbody = Node.Get<Body3D>()!;
        _rigidbody.CenterOfMass = Vector3.Zero;
        SpawnStage();
        _cameraRelativePosition = Camera.Main.Node.Position - Node.Position;
        setup.MenuPanel.OnStartGame += Init;
        _rigidbody.ContactBegan += OnContactBegan;
        _rigidbody.ContactEnded += OnContactEnded;
    }

    protected override void OnDestroy() => Tweens.KillAll();

    protected override void OnUpdate()
    {
        if (!_isPlaying)
            return;
        if (_enableInput && !IsOver)
            HandlePointer();
        if (_isUpdateScoreAnimation)
            UpdateScoreAnimation();
    }

    private void Init()
    {
        Run(WaitTime());
        setup.SidePanel.SetValueText(ScoreSlot, _score);
        setup.SidePanel.SetValueText(ChargeSlot, "0");
        Audio.Play(setup.ReadyGo);
    }

    private IEnumerable<Wait> WaitTime()
    {
        yield return Wait.Seconds(StartDelay);
        _isPlaying = true;
    }

    private void HandlePointer()
    {
        var now = Time.Elapsed;
        if (Input.PointerDown && !Pointer.IsOverUi)
        {
            _startTime = now;
            // The active sparks double as the mark of a charge in progress: a press over the UI
            // does not set it, so its release makes no jump.
            setup.Particle.Active = true;
        }
        if (Input.PointerUp && setup.Particle.Active)
        {
            OnJump(now - _startTime);
            setup.Particle.Active = false;
            setup.Body.TweenScale(RestBodyScale, RestoreSeconds);
            setup.Head.TweenLocalY(RestHeadHeight, RestoreSeconds);
            _currentStage.TweenLocalY(RestBoxHeight, RestoreSeconds);
            // A local copy, because the lambdas run over the next 0.2 s and _currentStage may by
            // then be another box.
            var stage = _currentStage;
            stage.TweenValue(
                () => stage.LocalScale.Y,
                height => stage.LocalScale = stage.LocalScale.WithY(height),
                RestBoxScale,
                RestoreSeconds
            );
            _enableInput = false;
        }
        if (Input.PointerHeld && setup.Particle.Active)
        {
            setup.SidePanel.SetValueText(ChargeSlot, ((now - _startTime) * setup.Factor).ToString("f3"));
            // At 0.15 a second the box shrinks from 0.5 to 0.3 in about 1.33 s; there the squash
            // stops, while the charge keeps growing. The limit also keeps the body's height above
            // zero, as it loses 0.05 a second from 0.1.
            if (_currentStage.LocalScale.Y > LeastSquashedBox)
                Squash(Time.DeltaTime);
        }
    }

    private void Squash(float dt)
    {
        setup.Body.LocalScale += new Vector3(BodyGrowth * dt, -BodyGrowth * dt, BodyGrowth * dt);
        setup.Head.LocalPosition -= new Vector3(0, HeadSink * dt, 0);
        _currentStage.LocalScale -= new Vector3(0, BoxSink * dt, 0);
        // Scale and centre both drop by the same d, so the top, which is the centre plus half the
        // scale, drops by 1.5 d; hence the factor on the figure's own step.
        _currentStage.LocalPosition -= new Vector3(0, BoxSink * dt, 0);
        // The figure rides the top down rather than falling after it, so that its contact holds.
        _rigidbody.Position -= new Vector3(0, BoxSink * dt * 1.5f, 0);
        _rigidbody.WakeUp();
    }

    private void OnJump(float elapse)
    {
        // The upward part is the same for each jump and only the forward part grows with the hold:
        // at a Factor of 3.3, half a second gives 1.65 along _direction.
        _rigidbody.AddImpulse(new Vector3(0, JumpUp, 0) + _direction * elapse * setup.Factor);
        setup.Figure.TweenTurn(new(0, 0, -360), SomersaultSeconds).Eased(Ease.Linear);
    }

    private void OnContactBegan(Contact contact)
    {
        if (!_isPlaying || IsOver)
            return;
        var other = contact.OtherRoot;
        // The round foot meets a flat top at a single point, so any other count means the figure
        // came down on something else and loses, as does touching the ground.
        if (other.Name == "Ground" || contact.PointCount != 1)
        {
            OnGameOver();
            return;
        }
        if ((contact.Normal - Vector3.UnitY).LengthSquared() >= UpTolerance)
        {
            OnGameOver();
            return;
        }
        if (other != _currentStage)
        {
            // Must come first: AddScore measures from this box, and SpawnStage lays the next one
            // from it, along the direction RandomDirection has just picked.
            _currentStage = other;
            AddScore(contact);
            RandomDirection();
            SpawnStage();
            MoveCamera();
        }
        _enableInput = true;
    }

    private void OnContactEnded(Contact contact)
    {
        if (_isPlaying)
            _enableInput = false;
    }

    private void AddScore(Contact contact)
    {
        Audio.Play(Rng.Pick(setup.LandedClips));
        var offset = contact.Point - _currentStage.Position;
        var d = new Vector2(offset.X, offset.Z).Length();
        // Centre landings in a row keep doubling: from the starting 1 they pay 2, 4, 8, and the
        // first one off centre pays 1 and starts over.
        var reward = d < CentreDistance ? _lastReward * 2 : 1;
        _lastReward = reward;
        _score += reward;
        setup.SidePanel.SetValueText(ScoreSlot, _score);
        ShowScoreAnimation();
    }

    private void RandomDirection()
    {
        _direction = Rng.Range(0, 2) == 0 ? Vector3.Right : Vector3.Forward;
        // Points the figure's local X along the new direction, so that the somersault about its
        // local Z rolls forward.
        Node.Rotation = Quaternion.Euler(0, _direction == Vector3.Right ? 0 : -90, 0);
    }

    private void SpawnStage()
    {
        var template = setup.BoxTemplates.Length > 0 ? Rng.Pick(setup.BoxTemplates) : null;
        var distance = Rng.Range(NearestBox, setup.MaxDistance);
        var size = Rng.Range(0.5f, 1f);
        var (red, green, blue) = (Rng.Value, Rng.Value, Rng.Value);
        var box = Node.Build(template ?? setup.StageTemplate);
        box.Position = _currentStage.Position + _direction * distance;
        box.LocalScale = new(size, RestBoxScale, size);
        box.Get<MeshRenderer>()!.Material.Color = new(red, green, blue, 1);
        NextStage = box;
    }

    private void MoveCamera() => Camera.Main.TweenPosition(Node.Position + _cameraRelativePosition, CameraSeconds);

    private void ShowScoreAnimation()
    {
        _isUpdateScoreAnimation = true;
        _scoreAnimationStartTime = Time.Elapsed;
        setup.PopUpScore.Text = "+" + _lastReward;
    }

    private void UpdateScoreAnimation()
    {
        var since = Time.Elapsed - _scoreAnimationStartTime;
        // In seconds, yet also used as the 0 to 1 share of the animation, which holds while
        // PopUpSeconds is 1: at 0.25 s the label is 50 up with alpha 0.75.
        var t = Math.Clamp(since, 0, PopUpSeconds);
        // Clears the flag but still draws this frame at t = 1, which leaves the label at alpha 0.
        if (since > PopUpSeconds)
            _isUpdateScoreAnimation = false;
        var screen = Camera.Main.WorldToScreen(Node.Position).XY;
        setup.PopUpScore.Node.Position2D = screen + new Vector2(0, PopUpRise * t);
        setup.PopUpScore.Color = Color.Black.WithAlpha(1 - t);
    }

    /// <summary>Runs once: later contacts of a fallen figure neither sound again nor reopen the panel.</summary>
    private void OnGameOver()
    {
        IsOver = true;
        setup.Particle.Active = false;
        Audio.Play(Rng.Pick(setup.LostClips));
        setup.OverPanel.OpenOverPanel(_score, true, GameOverPanel.Outcome.KeepGoing);
    }
}
