namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The wall of spikes that follows from the left, faster the further the player runs ahead of it.</summary>
/// <param name="makeSpike">Makes a spike like <paramref name="spikeToClone"/>, the only child of the spikes at first.</param>
/// <param name="sr">With the filter glasses the wall is this one picture, in one eye's colour.</param>
/// <param name="PanelSet">With the filter glasses the wall stands still while this settings panel is open.</param>
public sealed class ChasingWall(
    StairJumpParts parts,
    StairJumpVariant variant,
    Node? spikes = null,
    Node? spikeToClone = null,
    Func<Node>? makeSpike = null,
    SpriteRenderer? sr = null,
    Node? PanelSet = null
) : StairJumpComponent(parts)
{
    public const string DifficultyKey = StairJumpGame.SceneName + "DifficultyDropdown";

    private const int SpikeCount = 200;
    private const float SpikeSpacing = 0.0163f;
    private const float Shiver = SpikeSpacing / 3;
    private const float ShiverSeconds = 0.3f;
    private const float LeadAllowance = 5;
    private const float SpeedShare = 100;
    private const int FirstSortingOrder = 5;

    private readonly List<Node> _l = [];

    /// <summary>While set the wall stands still and the camera does not zoom.</summary>
    public bool IsBlocked { get; set; }
    public Node? SpikesParent => spikes;
    public SpriteRenderer? Sr => sr;

    /// <summary>With the filter glasses, the share of the closing speed that the chosen difficulty allows.</summary>
    public float MoveSpeed { get; set; } = 1;
    public bool IsMoving { get; private set; }
    public float Speed { get; private set; } = 1;
    public IReadOnlyList<Node> Spikes => _l;

    /// <summary>The share of the closing speed that the chosen difficulty allows.</summary>
    public static float DifficultyFactor(int difficulty) =>
        difficulty switch
        {
            0 => 0.1f,
            1 => 0.6f,
            _ => 1,
        };

    public void DoMove() => IsMoving = true;

    public void StopMove() => IsMoving = false;

    public void OnSetPoint(int p) => Speed++;

    public void Reposition() =>
        Node.Position = Node.Position with
        {
            X = ViewCamera.Node.Position.X - ViewCamera.HalfHeight * ViewCamera.Aspect,
        };

    public float GetDistance() => PlayerManager.Node.Position.X - Node.Position.X;

    public void DoMoveSpikes()
    {
        if (spikes is null)
            return;
        spikes.LocalPosition = spikes.LocalPosition with { X = -Shiver };
        spikes.KillTweens();
        spikes.TweenLocalX(Shiver, ShiverSeconds).PingPong();
    }

    protected override void OnEnable()
    {
        GameManager.OnGameStart += DoMove;
        GameManager.OnGameOverStarted += StopMove;
        if (!variant.IsGlasses)
            GameManager.OnSetPoint += OnSetPoint;
        PlayerManager.OnPlayerJumpStarted += DoMove;
        if (variant.RecoloursWallWhenEnabled)
            sr!.Color = variant.RandomTint();
    }

    protected override void OnDisable()
    {
        GameManager.OnGameStart -= DoMove;
        GameManager.OnGameOverStarted -= StopMove;
        GameManager.OnSetPoint -= OnSetPoint;
        PlayerManager.OnPlayerJumpStarted -= DoMove;
    }

    protected override void OnCreate() => Node.Get<Body2D>()!.TriggerEntered += Touch;

    protected override void OnStart()
    {
        Reposition();
        if (variant.IsGlasses)
        {
            if (!variant.RecoloursWallWhenEnabled)
                sr!.Color = variant.RandomTint();
            return;
        }
        BuildSpikes();
        DoMoveSpikes();
    }

    protected override void OnUpdate()
    {
        if (IsBlocked || !IsMoving || PanelSet is { IsActiveInScene: true })
            return;
        var f = variant.IsGlasses ? MoveSpeed : DifficultyFactor(Prefs.GetInt(DifficultyKey));
        var step = f * Time.DeltaTime * (GetDistance() + LeadAllowance + Speed / SpeedShare);
        var position = Node.Position + ViewCamera.Node.Right * step;
        var towardsPlayer = (PlayerManager.Node.Position.Y - position.Y) * Math.Clamp(Time.DeltaTime, 0, 1);
        Node.Position = new(position.X, position.Y + towardsPlayer, 0);
    }

    private void BuildSpikes()
    {
        if (spikes is null || spikeToClone is null || makeSpike is null)
            return;
        _l.Add(spikeToClone);
        for (var k = 1; spikes.Children.Count < SpikeCount; k++)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var copy = Node.Build(() => makeSpike().Under(spikes));
                copy.LocalScale = spikeToClone.LocalScale;
                copy.LocalRotation = spikeToClone.LocalRotation;
                copy.LocalPosition = new(side * SpikeSpacing * k, 0, 0);
                _l.Add(copy);
            }
        }
        _l.Sort((a, b) => a.Position.Y.CompareTo(b.Position.Y));
        for (var i = 0; i < _l.Count; i++)
        {
            _l[i].SiblingIndex = i;
            _l[i].Get<SpriteRenderer>()!.SortingOrder = i + FirstSortingOrder;
        }
    }

    private void Touch(Contact contact)
    {
        if (contact.Other.Node.GetInParents<StairPlatform>() is { } platform)
            platform.DoMove();
        else if (contact.Other.Node.GetInParents<StairPlayer>() is { } player)
            player.LaunchGameOver();
    }
}
