namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>
/// The shooter: keeps one ball waiting at a spawn point, reads the swipe that starts on it and shoots it with one step
/// of force, limited to a cone around straight up; and now and then puts a star at the basket.
/// </summary>
public sealed class Shooter(
    GameManager game,
    BasketManager baskets,
    StartMenu startMenu,
    ShopItemManager items,
    SoundManager sound,
    Camera camera,
    Func<Vector2, Node> theBall,
    Func<Vector2, Node> star
) : Component
{
    private const float LeftLimit = 110;
    private const float RightLimit = 80;
    private const float ShortestSwipe = 0.00001f;
    private const float SpawnDelay = 0.5f;
    private const float Torque = 100;
    private static readonly Vector2 LeftMost = new(-0.17364818f, 0.9848077f);
    private static readonly Vector2 RightMost = new(0.17364818f, 0.9848077f);

    /// <summary>The push of the shot's one physics step.</summary>
    public float Force { get; init; } = 10;
    public float DragDistanceMultiplier { get; init; } = 1.5f;
    public float AllowFireDistance { get; init; } = 2;
    public IReadOnlyList<Vector2> SpawnPoint { get; init; } = [];
    public Sprite? BallSprite { get; set; }

    /// <summary>The chance in percent of a star with each shot.</summary>
    public float PercentShowStar { get; init; } = 20;
    public Node? Star { get; private set; }
    public Vector2 Pos2 { get; private set; }
    public bool IsDragging { get; private set; }
    public float Distance { get; private set; }
    public Body2D? RigBall { get; private set; }
    public AudioClip? FireSound { get; init; }
    public float FireSoundVolume { get; init; } = 0.5f;
    public Vector2 Direction { get; private set; }
    public Basketball? Ball { get; private set; }
    public StandardBasket? Basket { get; private set; }
    public float A { get; private set; }

    /// <summary>A new ball at a point after a delay; the first comes at once at the shooter's place.</summary>
    public IEnumerable<Wait> SpawnBallCo(float delay, Vector2 spawnPoint)
    {
        yield return Wait.Seconds(delay);
        var node = Node.Build(() => theBall(spawnPoint));
        Ball = node.Get<Basketball>()!;
        if (BallSprite is not null)
            Ball.ChangeSprite(BallSprite);
        RigBall = node.Get<Body2D>();
    }

    public void ChangeBallSprite() => Ball?.ChangeSprite(BallSprite);

    /// <summary>After a game over the waiting ball goes back to the shooter's place.</summary>
    public void Reset()
    {
        if (RigBall is not null && Ball is not null)
            RigBall.Position = Node.Position2D;
    }

    public void Fire()
    {
        startMenu.HideMenu();
        if (baskets.Mode == PlayMode.TimeChallenge)
            baskets.TimeChallengeBasket?.StartRun();
        var ball = Ball!;
        var offset = Pos2 - ball.Node.Position2D;
        Direction = offset.Length() > ShortestSwipe ? Vector2.Normalize(offset) : Vector2.Zero;
        A = MathF.Atan2(Direction.Y, Direction.X) * Maths.ToDegrees;
        if (A > LeftLimit)
            Direction = LeftMost;
        else if (A < RightLimit)
            Direction = RightMost;
        sound.PlaySfx(FireSound, FireSoundVolume);
        RigBall!.Kind = BodyKind.Dynamic;
        RigBall.AddForce(Force * Direction);
        ball.Fire();
        RigBall.AddTorque(Direction.X > 0 ? -Torque : Torque);
        (Ball, RigBall) = (null, null);
        var next = SpawnPoint.Count == 0 ? Node.Position2D : SpawnPoint[Rng.Range(0, SpawnPoint.Count)];
        Run(SpawnBallCo(SpawnDelay, next));
        SpawnTheStar();
    }

    /// <summary>One star at a time, one shot in five, at the basket found at the start.</summary>
    public void SpawnTheStar()
    {
        if (Star is { IsAlive: true } || Basket is null)
            return;
        if (PercentShowStar <= Rng.Range(0, 100))
            return;
        var at = Basket.Node.Position2D;
        if (baskets.Mode == PlayMode.Sliding)
            at.X += Rng.Range(-2, 2);
        Star = Node.Build(() => star(at));
    }

    protected override void OnStart()
    {
        Run(SpawnBallCo(0, Node.Position2D));
        Basket = Scenes.FindAll<StandardBasket>().FirstOrDefault();
        BallSprite = items.GetItemImage(Prefs.GetInt(StoredValues.ChosenBall));
    }

    protected override void OnUpdate()
    {
        if (Ball is null || !Ball.TouchTheBall || game.State != GameState.Playing)
            return;
        if (Input.ButtonDown("Fire1"))
            IsDragging = true;
        if (Input.ButtonUp("Fire1") && IsDragging)
        {
            IsDragging = false;
            if (Distance > AllowFireDistance)
            {
                Fire();
                return;
            }
        }
        if (!IsDragging)
            return;
        Pos2 = camera.ScreenToWorld(Input.PointerPosition);
        Distance = Vector2.Distance(Ball.Node.Position2D, Pos2) * DragDistanceMultiplier;
        if (Distance > AllowFireDistance)
        {
            IsDragging = false;
            Fire();
        }
    }
}
