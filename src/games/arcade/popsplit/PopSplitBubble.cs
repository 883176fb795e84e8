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
    public Func<PopSplitBubble, Node>? splitBubble { get; init; }
    public float splitSizeChange { get; init; } = -0.1f;
    public float minimumSize { get; init; } = 0.3f;
    public float bounceUp { get; init; } = 10;
    public float bounceRight { get; init; } = 5;
    public Func<Vector2, float, Node>? popEffect { get; init; }
    public Func<Vector2, float, Node>? fallEffect { get; init; }
    public SpriteRenderer sprite { get; init; } = null!;
    public SpriteRenderer? Glosssprite { get; init; }
    public IReadOnlyList<Sprite> GlossList { get; init; } = [];
    public PopSplitGameController? gameController { get; private set; }
    public Body2D Body { get; private set; } = null!;
    public Animator? Animator { get; private set; }

    public void Split()
    {
        var scale = Node.LocalScale + new Vector3(splitSizeChange, splitSizeChange, 0);
        Node.LocalScale = scale;
        popEffect?.Invoke(Node.Position2D, scale.X * PopEffectScale);
        if (scale.X < minimumSize)
            Node.Destroy();
        else
        {
            Animator?.Restart(SpawnState);
            Body.Velocity = new(bounceRight, bounceUp);
            if (splitBubble is not null)
                Node.Build(() => splitBubble(this)).Get<Body2D>()!.Velocity = new(-bounceRight, bounceUp);
        }
        if (gameController is not null)
        {
            gameController.ChangeScore(1);
            gameController.CheckBubbles();
        }
    }

    protected override void OnCreate()
    {
        Body = Node.Get<Body2D>()!;
        Animator = Node.Get<Animator>();
    }

    protected override void OnStart()
    {
        if (Glosssprite is not null && GlossList.Count > 0)
            Glosssprite.Sprite = GlossList[Rng.Range(0, GlossList.Count)];
        gameController = Scenes.Find<PopSplitGameController>();
        sprite.Color = new(Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0f, 1f), 1);
    }

    protected override void OnUpdate()
    {
        if (gameController?.fallArea is not { } fallArea || Node.Position.Y >= fallArea.Position.Y || Node.IsDoomed)
            return;
        gameController.GameOver();
        if (fallEffect is not null)
            fallEffect(Node.Position2D, Node.LocalScale.X + splitSizeChange);
        Node.Destroy();
    }
}
