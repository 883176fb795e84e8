namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// The shower: while a finger holds the touch area the head slides down above it and pours one or two drops a frame,
/// each tick draining the water meter. Drops taken out of play are reused first, and past 500 the oldest is moved.
/// </summary>
public sealed class WaterBathParticleGenerator : Component
{
    public const int MaxParticles = 500;
    public const int ParticleLifetime = 3;
    public const float HiddenRise = 7.3f;
    public const float TickSeconds = 0.01f;
    private const float SoundRestart = 0.5f;
    private const float SlideDownSeconds = 0.2f;
    private const float SlideUpSeconds = 0.2f;
    private const float ValveOpenSeconds = 0.4f;
    private const float ValveCloseSeconds = 0.2f;
    private const float FullTurn = 360;
    private const float RadiusJitter = 0.001f;
    private const float SideSpread = 0.01f;
    private const float PourImpulse = -1;

    /// <summary>More than a level's pour uses until the meter runs dry; more are made as they are needed.</summary>
    public const int SpareDrops = 400;

    /// <summary>Where spare drops lie, a unit apart, through their one step: far from anything they could touch.</summary>
    private const float SpareDepth = -1000;

    /// <summary>A drop is named by the count of drops in play once it is added, made once rather than at every pour.</summary>
    private static readonly string[] DropNames =
    [
        .. Enumerable.Range(0, MaxParticles + 1).Select(count => $"DP_{count}"),
    ];

    private float _lastSpawnTime = float.MinValue;
    private Vector3 _rangePos = new(0, -2.5f, 0);
    private float _soundTime;
    private int _i;
    private int _physicsSteps;
    private readonly Queue<Node> _spares = new();

    /// <param name="stage">The level that the shower pours into.</param>
    /// <param name="canvas">The canvas whose water meter each pour drains.</param>
    /// <param name="touchEvent">The area that a finger holds to pour.</param>
    /// <param name="drops">Drops made as the scene opened, if any.</param>
    public WaterBathParticleGenerator(
        WaterBathLevelStage stage,
        WaterBathUiCanvas canvas,
        WaterBathTouchArea touchEvent,
        Pool<Node>? drops = null
    ) => (_stage, _canvas, _touchEvent, _drops) = (stage, canvas, touchEvent, drops);

    public WaterBathDynamicParticle.ParticleState ParticlesState { get; init; } =
        WaterBathDynamicParticle.ParticleState.Water;
    public float HydrantY { get; init; } = 9.5f;
    public bool IsTouched { get; private set; }
    public Vector3 WaterPos { get; private set; }
    public List<Node> ParticleList { get; private set; } = [];
    public List<Node> RemovedParticles { get; private set; } = [];
    public Node? HydrantTrans { get; private set; }
    public Node? HydrantValve { get; private set; }
    public float OriginalColRadius { get; private set; } = 0.1f;

    private readonly WaterBathLevelStage _stage;
    private readonly WaterBathUiCanvas _canvas;
    private readonly WaterBathTouchArea _touchEvent;
    private Func<Node> _particleTemplate = null!;
    private readonly Pool<Node>? _drops;

    /// <summary>Takes a drop out of play, to be poured again before any new one is made.</summary>
    public void RemoveWaterParticle(Node particle)
    {
        ParticleList.Remove(particle);
        RemovedParticles.Add(particle);
        particle.Active = false;
    }

    public void OnPointDown(PointerEvent eventData, WaterBathTouchArea sender)
    {
        _canvas.SliderController();
        SetPos(eventData);
        var head = HydrantTrans!;
        head.Active = true;
        head.Position = head.Position with { X = WaterPos.X };
        head.KillTweens();
        HydrantValve?.KillTweens();
        if (IsTouched)
            return;
        head.TweenY(HydrantY, SlideDownSeconds)
            .Eased(Ease.OutCirc)
            .OnComplete(() =>
            {
                IsTouched = true;
                _canvas.Sound.PlaySoundEffect("SFX:draw");
            });
        HydrantValve?.TweenTurn(new(0, 0, -FullTurn), ValveOpenSeconds);
    }

    public void OnPointUp(PointerEvent eventData, WaterBathTouchArea sender)
    {
        SetPos(eventData);
        var head = HydrantTrans!;
        head.KillTweens();
        HydrantValve?.KillTweens();
        IsTouched = false;
        head.Position = head.Position with { X = WaterPos.X };
        _canvas.Sound.StopSoundEffect("SFX:draw");
        head.TweenY(HydrantY + HiddenRise, SlideUpSeconds).Eased(Ease.InCubic).OnComplete(() => head.Active = false);
        HydrantValve?.TweenTurn(new(0, 0, FullTurn), ValveCloseSeconds);
    }

    public void OnDrag(PointerEvent eventData, WaterBathTouchArea sender) => SetPos(eventData);

    public void SetPos(PointerEvent eventData)
    {
        var parent = _stage.WaterParent;
        WaterPos = new(WaterBathUtils.ScreenToLocalPos(eventData.Position, parent).X, HydrantY, 0);
    }

    /// <summary>Pours one drop.</summary>
    public void WaterGenerator()
    {
        Node particle;
        if (RemovedParticles.Count > 0)
        {
            particle = RemovedParticles[^1];
            RemovedParticles.RemoveAt(RemovedParticles.Count - 1);
            particle.Active = true;
            Still(particle);
        }
        else if (ParticleList.Count < MaxParticles && _spares.TryDequeue(out var spare))
        {
            particle = spare;
            particle.Active = true;
        }
        else if (ParticleList.Count < MaxParticles)
            particle = Node.Build(_particleTemplate);
        else
        {
            particle = ParticleList[0];
            ParticleList.RemoveAt(0);
            // A drop that the tub switched off would go on cycling unseen.
            particle.Active = true;
            Still(particle);
        }
        ParticleList.Add(particle);
        particle.Name = DropNames[ParticleList.Count];
        particle.Require<CircleCollider2D>().Radius = OriginalColRadius + Rng.Range(-10, 20) * RadiusJitter;
        particle.Require<WaterBathDynamicParticle>().SetState(ParticlesState);
        if (particle.Parent != Node)
            particle.SetParent(Node, keepWorldPose: false);
        _rangePos.X = Rng.Range(-20f, 20f) * SideSpread;
        if (HydrantTrans is { } head)
            head.Position = WaterPos;
        var local = WaterPos + _rangePos;
        particle.LocalPosition = local;
        var body = particle.Require<Body2D>();
        body.Position = Node.PointToWorld(local).XY;
        body.AddImpulse(new(0, PourImpulse));
    }

    protected override void OnCreate()
    {
        _touchEvent.PointerDown += OnPointDown;
        _touchEvent.PointerUp += OnPointUp;
        _touchEvent.Drag += OnDrag;
        _particleTemplate = WaterBathTemplates.Drop;
        HydrantTrans = Node.Build(WaterBathTemplates.ShowerHead);
        HydrantValve = HydrantTrans.Find("famen");
        HydrantTrans.SetParent(Node.Parent, keepWorldPose: false);
        HydrantTrans.Position = new(0, HydrantY + HiddenRise, 0);
        HydrantTrans.Active = false;
        OriginalColRadius = BathField.DropRadius;
        MakeSpares();
    }

    /// <summary>
    /// Drops are made while the level opens, or taken from those the scene made, and go through one physics step
    /// before they are put away, so that the physics keeps their bodies and pouring them makes no garbage.
    /// </summary>
    private void MakeSpares()
    {
        for (var k = 0; k < SpareDrops; k++)
        {
            var spare = _drops?.Take(Node) ?? Node.Build(_particleTemplate);
            spare.SetParent(Node, keepWorldPose: false);
            spare.Position = new(k, SpareDepth, 0);
            spare.Active = true;
            _spares.Enqueue(spare);
        }
    }

    protected override void OnPhysicsStep()
    {
        // The first step has made the spares' bodies by the time the second begins.
        if (++_physicsSteps != 2)
            return;
        foreach (var spare in _spares)
            spare.Active = false;
    }

    protected override void OnStart() => _stage.State = WaterBathLevelStage.GameState.Starting;

    protected override void OnUpdate()
    {
        var playing = _stage.State == WaterBathLevelStage.GameState.Starting;
        if (playing && IsTouched && Time.Elapsed - _lastSpawnTime > TickSeconds)
        {
            _canvas.SliderController();
            _soundTime -= Time.DeltaTime;
            if (_soundTime <= 0)
                _soundTime = SoundRestart;
            _lastSpawnTime = Time.Elapsed;
            for (_i = 0; _i < Rng.Range(1, 3); _i++)
                WaterGenerator();
        }
        else if (!playing && IsTouched)
        {
            IsTouched = false;
            _canvas.Sound.StopSoundEffect("SFX:draw");
        }
    }

    protected override void OnDestroy()
    {
        ParticleList.Clear();
        RemovedParticles.Clear();
        _spares.Clear();
        _canvas.Sound.StopSoundEffect("SFX:draw");
        if (_touchEvent.IsAlive)
        {
            _touchEvent.Node.Active = false;
            _touchEvent.PointerDown -= OnPointDown;
            _touchEvent.PointerUp -= OnPointUp;
            _touchEvent.Drag -= OnDrag;
        }
    }

    private static void Still(Node particle)
    {
        var body = particle.Require<Body2D>();
        (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
    }
}
