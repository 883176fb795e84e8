/*
 * Runs one level from the building of the tower to the win or the loss. OnCreate sets the look,
 * stacks the rings and makes the ball; after that TowerBall reports breaks through NormalUp and
 * PerfectUp, which score and call Up. TierList holds the rings still standing, lowest first, so
 * its last entry is the one the ball meets next. Up drops that entry and sets the lift that
 * OnUpdate carries out, and an empty list leads to the bottom platform. What must outlast the
 * scene, such as the reward flag, goes through the profile before the scene is loaded again.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>
/// The level: it stacks the rings, scores each break, lifts the tower a ring at a time, and ends at the last platform
/// or on a spike.
/// </summary>
public sealed class TowerHopGame(TowerHopGame.Setup setup) : Component
{
    public const string Splash = "Ball0";
    public const string PerfectBurst = "Partical_hitextrm";
    public const string PerfectRing = "Partical_Ring";
    public const string RiseRing = "Huan";
    public const string Message = "Message";
    public const string FlyingCoin = "Coins";
    public const string CoinBurst = "Particle_coin";
    public const string LockBurst = "Particle_suo";
    /// <summary>
    /// Serves both as the gap between rings and as the lift for each break, so the next ring ends
    /// at the height the last one had.
    /// </summary>
    public const float TierStep = 0.18f;

    private const int Headings = 72;
    /// <summary>
    /// 72 headings of 5 degrees make up the full 360.
    /// </summary>
    private const float HeadingStep = 5;
    /// <summary>
    /// Share of a lift done per second: at 8, a lift takes 1/8 = 0.125 s.
    /// </summary>
    private const float RiseRate = 8;
    private const int PerfectsToTurn = 3;
    private const int FewestToTurnTop = 7;
    private const int TopRingsTurned = 6;
    private const int FewRingsLeft = 6;
    private const float SplashLift = 0.02f;
    private const float EffectSeconds = 3;
    private const float RewardWinSeconds = 2.5f;
    private static readonly Vector3 BottomAt = new(0, -0.36f, 0);
    private static readonly Vector3 BallAt = new(0, 1.99f, -1.286f);
    private static readonly Vector3 RewardBallAt = new(-0.9f, 1.99f, -0.87f);
    private static readonly Vector3 SecondBallAt = new(0.9f, 1.99f, -0.87f);

    private readonly List<Node> _platformBurst = [];
    private bool _isUp;
    private float _upTimer;
    private Vector3 _targetPos;
    private Vector3 _currentPos;
    /// <summary>
    /// Perfect breaks in a row; a normal break or the third perfect one sets it back to 0.
    /// </summary>
    private int _perfectNum;

    /// <summary>What the scene gives the level.</summary>
    public sealed record Setup(
        Node RotateTransform,
        Func<int, Node> Balls,
        Func<Node>[] RingTemplates,
        Func<Node> RewardRing,
        Func<Node> BottomNode,
        Func<Node> PartialWin,
        int Tier,
        IReadOnlyList<LevelRule> LevelMessage,
        Func<LevelRule, int, IRingFiller> NewSpawner,
        IReadOnlyList<LevelLook> Looks,
        TowerHopSounds Global,
        DragToTurn Touch,
        TowerHopPanels GameView,
        Node CoinTarget,
        TowerHopProfile Profile
    );

    public TowerHopSounds Global => setup.Global;
    public TowerHopProfile Profile => setup.Profile;
    public TowerHopPanels GameView => setup.GameView;
    public IRingFiller Spawner { get; private set; } = new RewardLevelFiller();
    public LevelLook CurrentLook { get; private set; } = null!;
    public List<TowerRing> TierList { get; } = [];
    /// <summary>
    /// Ring count at the start, kept as the divisor for the progress bar while TierList shrinks.
    /// </summary>
    public int Tier { get; private set; }
    public bool IsReward { get; private set; }
    public bool IsOver { get; private set; }
    public TowerBall Ball { get; private set; } = null!;
    public CagePlatform LastPlatform { get; private set; } = null!;
    public Node? Player1 { get; private set; }
    public Node CoinTarget => setup.CoinTarget;
    public DragToTurn Touch => setup.Touch;
    public Func<Node> PartialWin => setup.PartialWin;

    private TowerHopProgress Player => setup.Profile.Progress;
    private BallSkins Cars => setup.Profile.Skins;

    /// <summary>
    /// The look is set before anything is spawned, because CurrentLook is null until then.
    /// _targetPos is read after spawning, which has lowered the tower; read earlier, the first lift
    /// would head for the wrong height.
    /// </summary>
    protected override void OnCreate()
    {
        Time.FrameRate = 60;
        SetCurrentColor(Cars.CurrentCar.Id);
        IsReward = setup.Profile.Run.Reward;
        if (IsReward)
        {
            SpawnRewardLevel();
            SpawnRewardLevelPlayer(Cars.CurrentCar.Id);
        }
        else
        {
            SpawnNormalLevel();
            // The ball follows the selected skin, so that a stored or a freed skin is the one played.
            SpawnNormalLevelPlayer(Cars.CurrentCar.Id);
        }
        setup.GameView.Init(Player.Coins, 0, Player.CurrentLevel, Player.CurrentLevel + 1, IsReward);
        _targetPos = Node.Position;
        setup.GameView.UpdateScore(0);
    }

    protected override void OnUpdate()
    {
        if (!_isUp)
            return;
        _upTimer += RiseRate * Time.DeltaTime;
        Node.Position = Vector3.Lerp(_currentPos, _targetPos, MathF.Min(_upTimer, 1));
        if (_upTimer >= 1)
            _isUp = false;
    }

    /// <summary>
    /// Needs at least one ring, since the top one is read at the end. The tower is then lowered
    /// until the top ring stands at height 0: with 24 rings, by 23 * 0.18 = 4.14.
    /// </summary>
    public void SpawnNormalLevel()
    {
        var row = LevelRule.For(setup.LevelMessage, Player.CurrentLevel);
        Spawner = setup.NewSpawner(row, Player.CurrentLevel);
        SpawnBottom(isReward: false);
        for (var i = 0; i < setup.Tier; i++)
        {
            var heading = Rng.Range(0, Headings) * HeadingStep;
            AddRing(Rng.Pick(setup.RingTemplates), i, heading);
        }
        Tier = TierList.Count;
        var top = TierList[^1];
        top.SetPieces(true);
        // Replaces the random heading of the top ring with one 30 degrees off a quarter turn, so
        // the start under the ball is under control.
        top.Node.LocalRotation = Quaternion.Euler(0, 90 * Rng.Range(-1, 2) + 30, 0);
        Node.Position = new(0, -TierStep * (Tier - 1), 0);
    }

    public void SpawnRewardLevel()
    {
        Spawner = new RewardLevelFiller();
        SpawnBottom(isReward: true);
        for (var i = 0; i < setup.Tier; i++)
            AddRing(setup.RewardRing, i, Rng.Range(0, Headings) * HeadingStep);
        Tier = TierList.Count;
        TierList[^1].SetPieces(true);
        Node.Position = new(0, -TierStep * (Tier - 1), 0);
    }

    public void SpawnNormalLevelPlayer(int id)
    {
        Ball = MakeBall(id, BallAt);
        SetCurrentColor(Ball.ColorId);
    }

    public void SpawnRewardLevelPlayer(int id)
    {
        Ball = MakeBall(id, RewardBallAt);
        // With no next skin to free, the second ball wears the same skin as the first.
        var freed = Cars.NextCar?.Id ?? id;
        var second = Node.Build(() => setup.Balls(freed));
        second.Position = SecondBallAt;
        // Only the first child of the second ball is kept. Hung on the main ball it moves along
        // with it; it has to be placed before this, as its world pose is kept, and detached before
        // its old parent is destroyed.
        Player1 = second.Children[0];
        Player1.SetParent(Ball.Node, keepWorldPose: true);
        second.Destroy();
        SetCurrentColor(Ball.ColorId);
    }

    /// <summary>
    /// The modulo lets skin numbers beyond the last look wrap around. The first call comes before
    /// the tower exists, hence the null check and a loop over an empty list.
    /// </summary>
    public void SetCurrentColor(int id)
    {
        CurrentLook = setup.Looks[id % setup.Looks.Count];
        Lighting.Current.Ambient = CurrentLook.AmbientColorSet;
        Lighting.Current.Sun = CurrentLook.LightColorSet;
        LastPlatform?.SetColor();
        foreach (var ring in TierList)
            ring.SetColor();
    }

    /// <summary>
    /// Up comes before SetPieces here: once it has dropped the broken ring, the last entry is the
    /// next ring.
    /// </summary>
    public void NormalUp()
    {
        AddScore(1);
        Up();
        _perfectNum = 0;
        if (TierList.Count > 0)
            TierList[^1].SetPieces(true);
    }

    public void PerfectUp()
    {
        AddScore(2);
        if (Effect(PerfectRing, Vector3.Zero) is { } ring)
            Run(HideNode(ring));
        _perfectNum++;
        if (_perfectNum >= PerfectsToTurn)
        {
            _perfectNum = 0;
            // The broken ring is still in the list, so the six turned are that one and the next
            // five. With fewer than seven rings this step is skipped; in a normal level, Up then
            // turns the ones that are left.
            if (TierList.Count >= FewestToTurnTop)
                foreach (var turned in TierList.TakeLast(TopRingsTurned).ToArray())
                    turned.Turn();
        }
        else if (TierList.Count >= 2)
            TierList[^2].SetPieces(true);
        Up();
    }

    /// <summary>
    /// Steps add up on _targetPos rather than on the present position, so a break in the middle of
    /// a lift loses no height: the new lift starts where the tower is and ends two full steps above
    /// the first start.
    /// </summary>
    public void Up()
    {
        _upTimer = 0;
        _isUp = true;
        _currentPos = Node.Position;
        _targetPos += new Vector3(0, TierStep, 0);
        if (TierList.Count > 0)
        {
            foreach (var mark in _platformBurst)
                Hide(mark);
            Effect(RiseRing, Vector3.Zero);
            TierList.RemoveAt(TierList.Count - 1);
        }
        if (TierList.Count > 0)
            TierList[^1].Spawn();
        else
        {
            // A reward level, or a normal one with no skin left to free, wins by itself here.
            // Otherwise the bottom platform is shown and no win is started at this point.
            if (IsReward || Cars.NextCar is null)
                Run(RewardWin());
            Node.Rotation = Quaternion.Identity;
            LastPlatform.Show();
        }
        // The cast avoids integer division, which would give 0 for any ring count below Tier.
        // After the first of 24 breaks the value is 23/24.
        setup.GameView.SetProgress((float)TierList.Count / Tier);
        if (!IsReward && TierList.Count <= FewRingsLeft)
            foreach (var ring in TierList.ToArray())
                if (!ring.IsTurned)
                    ring.Turn();
    }

    /// <summary>A splash mark under the ball, and under the second ball of a reward level.</summary>
    public void GetPa(Vector3 point)
    {
        GetPattern(point, Splash);
        if (IsReward && Player1 is { } second)
            GetPattern(new(second.Position.X, point.Y, second.Position.Z), Splash);
    }

    /// <summary>
    /// The mark is parented first and placed after, because the parent change does not keep the
    /// world pose. As a child of the turning node it stays on its spot while the player turns the
    /// tower, and the small lift keeps it clear of the surface.
    /// </summary>
    public void GetPattern(Vector3 point, string effectName)
    {
        if (TakeEffect(effectName) is not { } mark)
            return;
        mark.Active = true;
        mark.SetParent(setup.RotateTransform, keepWorldPose: false);
        mark.Position = point + new Vector3(0, SplashLift, 0);
        mark.Rotation = Quaternion.Euler(0, Rng.Range(0, 360), 0);
        _platformBurst.Add(mark);
    }

    /// <summary>Takes a pooled effect and shows it at a point in the world.</summary>
    public Node? Effect(string poolName, Vector3 at)
    {
        if (TakeEffect(poolName) is not { } effect)
            return null;
        effect.SetParent(null, keepWorldPose: false);
        effect.Position = at;
        effect.Active = true;
        return effect;
    }

    /// <summary>
    /// The first spike ends the game; the flag turns away later ones, and also spikes touched after
    /// GameWin.
    /// </summary>
    public void GameOver(Node col)
    {
        if (IsOver)
            return;
        IsOver = true;
        setup.Global.PlayAudio(TowerHopSounds.Death);
        setup.Touch.IsDown = false;
        setup.GameView.ShowOver();
        Ball.Node.Active = false;
    }

    public IEnumerable<Wait> RewardWin()
    {
        setup.Global.PlayAudio(TowerHopSounds.Win);
        Node.Build(setup.PartialWin).Position = Vector3.Zero;
        yield return Wait.Seconds(RewardWinSeconds);
        GameWin(false);
    }

    /// <summary>
    /// True sends the player straight into a reward level; false clears the reward flag and opens
    /// the win panel. The level number grows only after a normal level. After a reward level an
    /// unlocked next skin is selected first, and only then is another one chosen as next.
    /// </summary>
    public void GameWin(bool isLocked)
    {
        IsOver = true;
        if (!IsReward)
            Player.CurrentLevel++;
        else if (Cars.NextCar is { Locked: false } freed)
        {
            Cars.SelectCar(freed.Id);
            Cars.SetNextCar();
        }
        setup.Profile.Run.Reward = isLocked;
        if (isLocked)
            NextLevel();
        else
            setup.GameView.ShowWin(Player.HighScore);
    }

    public void NextLevel()
    {
        // Tells the panels of the reloaded scene to skip the menu and start in play.
        setup.Profile.Run.IsMain = false;
        Scenes.Load(TowerHop.SceneName);
    }

    /// <summary>Gives a copy back to its pool; one that a full pool has destroyed meanwhile is gone already.</summary>
    private static void Hide(Node copy)
    {
        if (copy.IsAlive && !copy.IsDoomed)
            copy.Active = false;
    }

    /// <summary>A free copy of a named effect, inactive, or null, with an error logged, for a name that has no pool.</summary>
    private Node? TakeEffect(string name)
    {
        if (setup.Global.Effects.TryGetValue(name, out var pool))
            return pool.Take();
        Log.Error("没有这个 " + name + " 池子！");
        return null;
    }

    public IEnumerable<Wait> HideNode(Node effect)
    {
        yield return Wait.Seconds(EffectSeconds);
        Hide(effect);
    }

    /// <summary>
    /// The coin total is not touched here: a pooled coin flies off from this place, and AddCoins
    /// does the counting.
    /// </summary>
    public void PickUpCoin(Node coin)
    {
        setup.Global.PlayAudio(TowerHopSounds.HitCoin);
        FlyCoin(coin.Position);
        coin.Destroy();
    }

    /// <summary>The first break of a reward ring pays a coin from each ball.</summary>
    public void GetReward()
    {
        FlyCoin(Ball.Node.Position);
        if (Player1 is { } second)
            FlyCoin(second.Position);
    }

    public void AddCoins(Node coin)
    {
        Hide(coin);
        Player.AddCoins(1);
        setup.GameView.UpdateCoins(Player.Coins);
    }

    private void FlyCoin(Vector3 from)
    {
        if (TakeEffect(FlyingCoin) is { } coin)
            coin.Get<CoinFlight>()!.Init(this, from);
    }

    /// <summary>
    /// The best score is raised during play, not at the end, so a run lost on a spike still keeps
    /// it.
    /// </summary>
    private void AddScore(int points)
    {
        setup.Global.Score += points;
        if (setup.Global.Score > Player.HighScore)
            Player.HighScore = setup.Global.Score;
        setup.GameView.ShowMessage("+" + points);
        setup.GameView.UpdateScore(setup.Global.Score);
    }

    private void SpawnBottom(bool isReward)
    {
        var bottom = Node.Build(setup.BottomNode).Under(setup.RotateTransform);
        (bottom.LocalPosition, bottom.LocalRotation) = (BottomAt, Quaternion.Identity);
        LastPlatform = bottom.Get<CagePlatform>()!;
        LastPlatform.Attach(this, isReward);
    }

    /// <summary>
    /// Index 0 is the lowest ring and later ones go on top, which is what makes the end of TierList
    /// the top of the tower.
    /// </summary>
    private void AddRing(Func<Node> template, int index, float heading)
    {
        var node = Node.Build(template).Under(setup.RotateTransform);
        node.LocalPosition = new(0, TierStep * index, 0);
        node.Rotation = Quaternion.Euler(0, heading, 0);
        var ring = node.Get<TowerRing>()!;
        ring.Attach(this);
        ring.SetPieces(false);
        TierList.Add(ring);
    }

    private TowerBall MakeBall(int id, Vector3 at)
    {
        var ball = Node.Build(() => setup.Balls(id));
        ball.Position = at;
        setup.Touch.Ball = ball;
        return ball.Get<TowerBall>()!;
    }

    /// <summary>
    /// Unlike MakeBall, leaves Touch.Ball alone, so the player's drag keeps its ball.
    /// </summary>
    public Node MakeCagedBall(int id) => Node.Build(() => setup.Balls(id));
}
