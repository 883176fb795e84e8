namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>The balls, the gates, the coin, the sky's tints and the sounds.</summary>
internal static class CurvedArt
{
    public const float BallRadius = 2.5f;
    public const float RoadBallRadius = 3;
    public const float GateWidth = 10;

    /// <summary>Colours 1, 2 and 3: sun yellow, leaf green and cherry red.</summary>
    public static readonly Color Color1 = Color.Hex(0xFFD23F);
    public static readonly Color Color2 = Color.Hex(0x3DBE6C);
    public static readonly Color Color3 = Color.Hex(0xF2545B);
    public static readonly Color PlaneFirst = Color.Hex(0xFFFDF7);
    public static readonly Color PlaneSecond = Color.Hex(0xC9D3E6);

    /// <summary>Six gentle tints close to one another, so that the quick steps between them never flash.</summary>
    public static IReadOnlyList<Color> SkyColors { get; } =
    [
        Color.Hex(0x8FD3FF),
        Color.Hex(0x96D0FF),
        Color.Hex(0x9CCCFC),
        Color.Hex(0xA3C9F8),
        Color.Hex(0x9CCCFC),
        Color.Hex(0x96D0FF),
    ];

    public static readonly AudioClip Score = Sfx.Ding.Varied(CurvedPathRunner.SceneName);
    public static readonly AudioClip Jump = Sfx.Jump.Varied(CurvedPathRunner.SceneName);
    public static readonly AudioClip Wrong = Sfx.Wrong.Varied(CurvedPathRunner.SceneName);

    private static readonly Sprite PlusOne = PopUp("+1", Color1);
    private static readonly Sprite PlusFour = PopUp("+4", Color1);

    public static Sprite CoinPopUp { get; } = PopUp("+1", Color.Hex(0xFFC83D));

    public static Sprite ScorePopUp(int score) => score >= 4 ? PlusFour : PlusOne;

    public static Mesh RoadBall { get; } =
        new ModelBuilder { Smooth = true }
            .Sphere(default, RoadBallRadius, Color.White)
            .Build();
    public static Mesh Coin { get; } = Models.Coin();

    /// <summary>A bar across one gate's width; the gate is stretched across the road.</summary>
    public static Mesh Gate { get; } =
        new ModelBuilder()
            .Box(new(0, 0, 0), new(GateWidth, 1.2f, 0.6f), Color.White, bevel: 0.2f)
            .Box(new(0, -0.9f, 0), new(GateWidth, 0.3f, 0.7f), Color.White.Darker(0.2f))
            .Build();

    /// <summary>A gain drawn once, so that its fading costs nothing.</summary>
    private static Sprite PopUp(string text, Color colour) =>
        Draw.Sprite(
                240,
                140,
                pen =>
                {
                    pen.Text(text, 123, 73, 110, Color.Hex(0x26335C));
                    pen.Text(text, 120, 70, 110, colour);
                }
            )
            .WithWidth(4);

    /// <summary>A white ball, tinted by its colour, with a pattern of its own in a darker shade.</summary>
    public static Mesh BallModel(int pattern)
    {
        var model = new ModelBuilder { Smooth = true }.Sphere(default, BallRadius, Color.White);
        var mark = Color.White.Darker(0.35f);
        switch (pattern)
        {
            case 1:
                model.Torus(default, BallRadius * 0.98f, 0.35f, mark, turn: new(0, 0, 90));
                break;
            case 2:
                model.Torus(default, BallRadius * 0.98f, 0.35f, mark);
                break;
            case 3:
                model.Around(6, dot => dot.Sphere(new(0, 0, BallRadius * 0.95f), 0.55f, mark));
                break;
            case 4:
                model
                    .Torus(default, BallRadius * 0.98f, 0.3f, mark)
                    .Torus(default, BallRadius * 0.98f, 0.3f, mark, turn: new(0, 0, 90));
                break;
            case 5:
                model.Around(5, star => star.Cone(new(0, 0, BallRadius), 0.5f, 0.8f, mark, turn: new(90, 0, 0)));
                break;
        }
        return model.Build();
    }

    /// <summary>A ball as the carousel shows it, in the first colour it plays.</summary>
    public static Node ShowBall(BallLook ball)
    {
        var node = new Node(ball.Name);
        node.AddChild("Body").Scaled(0.55f).Add(new MeshRenderer(ball.Mesh, Color3));
        return node;
    }
}
