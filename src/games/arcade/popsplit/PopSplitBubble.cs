namespace Lumora.Games.Arcade.PopSplit;

/// <summary>
/// A bouncing bubble: a hit shrinks it and splits off a copy, the two jumping apart; one too small vanishes; one that
/// falls below the fall line ends the game.
/// </summary>
public sealed class PopSplitBubble : Component
{
    public const string BounceState = "BubbleBounce";
    public const string SpawnState = "BubbleSpawn";
    private const float PopEffectScale = 1.5f;

    /// <summary>Makes the copy of a splitting bubble: at its place and of its size, as a clone of it would be.</summary>
    public Func<PopSplitBubble, Node>? SplitBubble { get; init; }
    public float SplitSizeChange { get; init; } = -0.1f;
    public float MinimumSize { get; init; } = 0.3f;
    public float BounceUp { get; init; } = 10;
    public float BounceRight { get; init; } = 5;
    public Func<Vector2, float, Node>? PopEffect { get; init; }
    public Func<Vector2, float, Node>? FallEffect { get; init; }
    public SpriteRenderer Sprite { get; init; } = null!;
    public SpriteRenderer? GlossSprite { get; init; }
    public IReadOnlyList<Sprite> GlossList { get; init; } = [];
    public required PopSplitGameController GameController { get; init; }
    public Body2D Body { get; private set; } = null!;
    public Animator? Animator { get; private set; }

    public void Split()
    {
        var scale = Node.LocalScale + new Vector3(SplitSizeChange, SplitSizeChange, 0);
        Node.LocalScale = scale;
        PopEffect?.Invoke(Node.Position2D, scale.X * PopEffectScale);
        if (scale.X < MinimumSize)
            Node.Destroy();
        else
        {
            Animator?.Restart(SpawnState);
            Body.Velocity = new(BounceRight, BounceUp);
            if (SplitBubble is not null)
                Node.Build(() => SplitBubble(this)).Get<Body2D>()!.Velocity = new(-BounceRight, BounceUp);
        }
        GameController.ChangeScore(1);
        GameController.CheckBubbles();
    }

    protected override void OnCreate()
    {
        Body = Node.Get<Body2D>()!;
        Animator = Node.Get<Animator>();
    }

    protected override void OnStart()
    {
        if (GlossSprite is not null && GlossList.Count > 0)
            GlossSprite.Sprite = GlossList[Rng.Range(0, GlossList.Count)];
        Sprite.Color = new(Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0f, 1f), 1);
    }

    protected override void OnUpdate()
    {
        if (Node.Position.Y >= GameController.FallArea.Position.Y || Node.IsDoomed)
            return;
        GameController.GameOver();
        if (FallEffect is not null)
            FallEffect(Node.Position2D, Node.LocalScale.X + SplitSizeChange);
        Node.Destroy();
    }
}
