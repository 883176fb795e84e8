namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>Builds the scene: the pitch seen from above, its walls, goals and posts, fifteen discs, the ball and the screens.</summary>
internal static class DiscFootballScene
{
    public const float MiddleY = -0.75f;

    /// <summary>A disc's depth, which sets how far beside the ball the computer aims.</summary>
    public const float DiscDepth = 1.8f;

    private const float HalfHeight = 10.5f;
    private const float Wall = 1;
    private const float PostRadius = 0.3f;
    public const float DiscMass = 2.4f;
    public const float DiscDrag = 1.5f;
    public const float BallMass = 1;
    private const int PitchOrder = 0;
    private const int NetOrder = 1;
    private const int SelectionOrder = 2;
    private const int DiscOrder = 3;
    private const int BallOrder = 5;
    private const int ArrowOrder = 6;

    private static readonly PhysicsMaterial DiscSurface = new("Disc", Friction: 0.1f, Bounce: 0.5f);
    private static readonly PhysicsMaterial BallSurface = new("Ball", Friction: 0.1f, Bounce: 0.75f);
    private static readonly Color BoardColour = Color.Hex(0xFFFDF7);
    private static readonly PhysicsMaterial Boards = new("Boards", Friction: 0.1f, Bounce: 0.6f);

    public static void Build(Scene scene)
    {
        TrainingScene.Flat(HalfHeight);
        var halfWidth = DiscFootballArt.FieldWidth / 2;
        var top = MiddleY + DiscFootballArt.FieldHeight / 2;
        var bottom = MiddleY - DiscFootballArt.FieldHeight / 2;
        var mouthTop = MiddleY + DiscFootballArt.GoalMouth / 2;
        var mouthBottom = MiddleY - DiscFootballArt.GoalMouth / 2;

        scene
            .Add("Pitch")
            .At(0, MiddleY)
            .Add(new SpriteRenderer(DiscFootballArt.Pitch.WithWidth(DiscFootballArt.FieldWidth + 2), PitchOrder));
        Board(scene, new(0, top + Wall / 2), new(DiscFootballArt.FieldWidth + 2 * Wall, Wall));
        Board(scene, new(0, bottom - Wall / 2), new(DiscFootballArt.FieldWidth + 2 * Wall, Wall));
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * (halfWidth + Wall / 2);
            Board(scene, new(x, (top + mouthTop) / 2), new(Wall, top - mouthTop));
            Board(scene, new(x, (bottom + mouthBottom) / 2), new(Wall, mouthBottom - bottom));
            Goal(scene, side, halfWidth, mouthTop, mouthBottom);
        }
        Corner(scene, new(-halfWidth, bottom), 0);
        Corner(scene, new(halfWidth, bottom), 90);
        Corner(scene, new(halfWidth, top), 180);
        Corner(scene, new(-halfWidth, top), 270);

        var player1Skin = new DiscSkin(DiscFootballArt.Skins[0]);
        var computerSkin = new DiscSkin(DiscFootballArt.Skins[1]);
        var player2Skin = new DiscSkin(DiscFootballArt.Skins[1]);

        var game = scene.Add("GameController").Add(new FlickDiscGlobalGameManager());
        var playerAI = scene.Add("PlayerAIController").Add(new FlickDiscPlayerAI());
        var opponentAI = scene.Add("OpponentAIController").Add(new FlickDiscOpponentAI { gameController = game });
        var helperBegin = scene.Add("HelperBegin");
        helperBegin.Add(new FlickDiscMouseFollow());
        var helperEnd = scene.Add("HelperEnd");
        var arrow = scene.Add("Arrow").Add(new SpriteRenderer(DiscFootballArt.Arrow, ArrowOrder) { Enabled = false });

        var (canvas, _) = Screens(scene, player1Skin, computerSkin, player2Skin);
        opponentAI.PlayerBasketCenter = scene
            .Add("PlayerBasketCenter")
            .At(-halfWidth - DiscFootballArt.GoalDepth / 2, MiddleY);

        var discs = new List<Node>();
        for (var slot = 0; slot < 5; slot++)
        {
            discs.Add(
                Human(
                    scene,
                    "Player",
                    slot,
                    player1Skin,
                    DiscFootballArt.Player1Colour,
                    game,
                    canvas,
                    helperBegin,
                    helperEnd,
                    arrow
                )
            );
            discs.Add(
                Human(
                    scene,
                    "Respawn",
                    slot,
                    player2Skin,
                    DiscFootballArt.OpponentColour,
                    game,
                    canvas,
                    helperBegin,
                    helperEnd,
                    arrow
                )
            );
            discs.Add(Computer(scene, slot, computerSkin, canvas));
        }

        var ball = scene.Add("Ball").At(0, -0.81f);
        ball.Add(new SpriteRenderer(DiscFootballArt.Ball, BallOrder));
        ball.Add(new CircleCollider2D(DiscFootballArt.BallRadius) { Material = BallSurface });
        ball.Add(
            new Body2D
            {
                Mass = BallMass,
                GravityScale = 0,
                Frozen = Freeze.Rotation,
            }
        );
        var trail = ball.Add(
            new TrailRenderer(DiscFootballArt.BallRadius * 1.2f, 0.35f)
            {
                Color = Color.White.WithAlpha(0.6f),
                SortingOrder = BallOrder - 1,
            }
        );
        var ballManager = ball.Add(new FlickDiscBallManager(trail) { gameController = game });
        opponentAI.ball = ball;

        game.Parts = new(ballManager, opponentAI, canvas, discs);
        canvas.global = game;
        canvas.playerAI = playerAI;
        canvas.opponentAI = opponentAI;
    }

    private static void Board(Scene scene, Vector2 at, Vector2 size)
    {
        var board = scene.Add("Board").At(at);
        board.Add(new BoxCollider2D(size) { Material = Boards });
        board.Add(new SpriteRenderer(DiscFootballArt.Wall, NetOrder) { Size = size, Color = BoardColour });
    }

    /// <summary>A triangular board across a corner, its legs along the walls; turned so that they point into the pitch.</summary>
    private static void Corner(Scene scene, Vector2 at, float angle)
    {
        var leg = DiscFootballArt.CornerLeg;
        var corner = scene.Add("Corner").At(at).Turned(angle);
        corner.Add(new PolygonCollider2D(new(0, 0), new(leg, 0), new(0, leg)) { Material = Boards });
        corner
            .AddChild("Board")
            .At(leg / 2, leg / 2)
            .Add(new SpriteRenderer(DiscFootballArt.Corner, NetOrder) { Color = BoardColour });
    }

    private static void Goal(Scene scene, int side, float halfWidth, float mouthTop, float mouthBottom)
    {
        var depth = DiscFootballArt.GoalDepth;
        var mouth = mouthTop - mouthBottom;
        var back = side * (halfWidth + depth);
        scene
            .Add("Net")
            .At(side * (halfWidth + depth / 2), MiddleY)
            .Add(new SpriteRenderer(DiscFootballArt.Net, NetOrder) { FlipX = side > 0 });
        Board(scene, new(back + side * 0.2f, MiddleY), new(0.4f, mouth + 0.8f));
        Board(scene, new(side * (halfWidth + depth / 2), mouthTop + 0.2f), new(depth, 0.4f));
        Board(scene, new(side * (halfWidth + depth / 2), mouthBottom - 0.2f), new(depth, 0.4f));
        foreach (var y in new[] { mouthTop, mouthBottom })
        {
            var post = scene.Add("gatePost").At(side * halfWidth, y);
            post.Add(new CircleCollider2D(PostRadius) { Material = Boards });
            post.Add(
                new SpriteRenderer(DiscFootballArt.Post, NetOrder + 1)
                {
                    Size = new(PostRadius * 2),
                    Color = Color.White,
                }
            );
        }
        var trigger = scene
            .Add(side > 0 ? "opponentGoalTrigger" : "playerGoalTrigger")
            .At(side * (halfWidth + 0.55f + (depth - 0.55f) / 2), MiddleY);
        trigger.Add(new BoxCollider2D(depth - 0.55f, mouth) { IsTrigger = true });
    }

    private static Node Disc(Scene scene, string tag, int slot, DiscSkin skin, Color rim, out SpriteRenderer selection)
    {
        var x = (tag == "Player" ? -1 : 1) * (3 + slot * 2.6f);
        var disc = scene
            .Add($"{tag}Disc{slot + 1}")
            .At(x, MiddleY - DiscFootballArt.FieldHeight / 2 + 1.4f)
            .Tagged(tag)
            .Scaled(1, 1, DiscDepth);
        selection = disc.AddChild("SelectionCircle")
            .Add(new SpriteRenderer(DiscFootballArt.Selection, SelectionOrder) { Enabled = false });
        disc.Add(new SpriteRenderer(DiscFootballArt.Rim, DiscOrder) { Color = rim });
        skin.Wear(disc.AddChild("Skin").Add(new SpriteRenderer(skin.Texture, DiscOrder + 1)));
        disc.Add(new CircleCollider2D(DiscFootballArt.DiscRadius) { Material = DiscSurface });
        disc.Add(
            new Body2D
            {
                Mass = DiscMass,
                Drag = DiscDrag,
                GravityScale = 0,
                Frozen = Freeze.Rotation,
            }
        );
        disc.Active = false;
        return disc;
    }

    private static Node Human(
        Scene scene,
        string tag,
        int slot,
        DiscSkin skin,
        Color rim,
        FlickDiscGlobalGameManager game,
        FlickDiscCanvas canvas,
        Node helperBegin,
        Node helperEnd,
        SpriteRenderer arrow
    )
    {
        var disc = Disc(scene, tag, slot, skin, rim, out var selection);
        disc.Add(
            new FlickDiscplayerController(selection, arrow)
            {
                helperBegin = helperBegin,
                helperEnd = helperEnd,
                gameController = game,
            }
        );
        disc.Add(new FlickDiscplayerColliderManager { flickDisc = canvas });
        return disc;
    }

    private static Node Computer(Scene scene, int slot, DiscSkin skin, FlickDiscCanvas canvas)
    {
        var disc = Disc(scene, "Finish", slot, skin, DiscFootballArt.OpponentColour, out var selection);
        disc.Add(new FlickDiscOpponentUnitController(selection) { flickDisc = canvas });
        return disc;
    }

    private static (FlickDiscCanvas, IReadOnlyList<Node>) Screens(
        Scene scene,
        DiscSkin player1,
        DiscSkin computer,
        DiscSkin player2
    )
    {
        FlickDiscCanvas canvas = null!;
        var sound = scene.Add("SoundSource").Add(new SoundSource());
        var soundImages = new List<Image>();
        PushButton SoundButton()
        {
            var button = Ui.IconButton(Icons.SoundOn, () => canvas.SoundBut(), Theme.Blue);
            button.Sound = null;
            soundImages.Add(button.Symbol);
            return button;
        }
        PushButton Button(string text, Action action, Sprite icon, Color colour)
        {
            var button = Ui.Button(text, action, icon, colour);
            button.Sound = null;
            return button;
        }
        PushButton Arrow(Sprite icon, Action action)
        {
            var button = Ui.IconButton(icon, action, Theme.Orange);
            button.Sound = null;
            return button;
        }

        // Home page.
        var wins = Ui.Label("胜利次数：0", Theme.BodyText, Theme.Ink);
        var home = Ui.Panel(
                Ui.Title("弹指足球", 80),
                Ui.Picture("soccer-ball", 200),
                Ui.Label(DiscFootball.HowTo, Theme.BodyText, Theme.SoftInk),
                wins,
                Ui.Row(
                    Button("单人模式", () => canvas.BtnSingleGame(), Icons.User, Theme.Orange),
                    Button("双人模式", () => canvas.BtnDoubleGame(), Icons.Gamepad, Theme.Violet),
                    SoundButton()
                )
            )
            .Anchored(Anchor.Center);
        home.Node.Active = false;

        // Settings panel.
        var time = Ui.Label("3分钟", Theme.BodyText, Theme.Ink).Wide(200);
        var (side1, form1, formName1, formPicture1, skin1, skinPicture1) = Side(
            0,
            "玩家一编队",
            DiscFootballArt.Player1Colour
        );
        var side2Title = Ui.Label("智能人机编队", Theme.BodyText, Color.White);
        var (side2, form2, formName2, formPicture2, skin2, skinPicture2) = Side(
            1,
            side2Title,
            DiscFootballArt.OpponentColour
        );
        var start = Button("开始比赛", () => canvas.BtnStartGame(), Icons.Play, Theme.Orange);
        start.Node.Add(new FlickDiscScaleAnimator());
        var settings = Ui.Panel(
                Ui.Title("比赛设置", 64),
                Ui.Row(
                    Ui.Label("比赛时间", Theme.BodyText, Theme.SoftInk),
                    Arrow(Icons.ArrowLeft, () => canvas.But_AvailableTimes(false)).Named("ShorterMatch"),
                    time,
                    Arrow(Icons.ArrowRight, () => canvas.But_AvailableTimes(true)).Named("LongerMatch")
                ),
                Ui.Row(80, side1, side2),
                start
            )
            .Anchored(Anchor.Center);
        settings.Node.Active = false;

        // The play bar.
        var score1 = Ui.Label("0", 64, Theme.Ink);
        var score2 = Ui.Label("0", 64, Theme.Ink);
        var clock = Ui.Label("03 : 00", 56, Theme.Ink);
        var bar2 = Ui.Label("智能人机编队", Theme.BodyText, Color.White);
        var bar = Ui.Panel(
                Ui.Row(
                    Ui.Pill("玩家一", null, DiscFootballArt.Player1Colour.Darker(0.15f)),
                    score1,
                    Ui.Icon(Icons.Clock, 48, Theme.Ink),
                    clock,
                    score2,
                    new Node("Side2")
                        .With(
                            Ui.Box(DiscFootballArt.OpponentColour.Darker(0.2f), RoundedBox.FullyRound).Stretched(),
                            bar2.Node
                        )
                        .Sized(280, 72),
                    SoundButton()
                )
            )
            .Padded(24, 6)
            .Anchored(Anchor.Top, -120, -6);
        bar.Node.Active = false;

        // Game over.
        var lose = Ui.Column(Ui.Picture(DiscFootballArt.LoseFace, 260), Ui.Title("再接再厉！", 56))
            .Named("LoseFace")
            .Hidden();
        var win = Ui.Column(Ui.Picture(DiscFootballArt.WinFace, 260), Ui.Title("你赢了！", 56))
            .Named("WinFace")
            .Hidden();
        var faces = Ui.Column(lose, win);
        var over = Ui.Panel(
                Ui.Title("比赛结束", 64),
                faces,
                Ui.Row(
                    Button("主页", () => canvas.LoadSceneAsyncHome(), Icons.Home, Theme.Blue),
                    Button("再来一局", () => canvas.LoadSceneAsyncZaiLai(), Icons.Restart, Theme.Orange)
                )
            )
            .Anchored(Anchor.Center);
        over.Node.Active = false;

        var node = Ui.Canvas(home, settings, bar, over).Node;
        canvas = node.Add(
            new FlickDiscCanvas(
                new(
                    home.Node,
                    settings.Node,
                    bar.Node,
                    skin1,
                    skin2,
                    form1,
                    form2,
                    over.Node,
                    [lose.Node, win.Node],
                    sound,
                    DiscFootballArt.Clips,
                    [Icons.SoundOff, Icons.SoundOn],
                    soundImages,
                    DiscFootballArt.FormationNames,
                    DiscFootballArt.FormationPictures,
                    DiscFootballArt.Skins,
                    [player1, computer, player2],
                    DiscFootballArt.Skins,
                    DiscFootballArt.TimeNames,
                    formPicture1,
                    formPicture2,
                    skinPicture1,
                    skinPicture2,
                    wins,
                    time,
                    formName1,
                    formName2,
                    side2Title,
                    bar2,
                    clock,
                    score1,
                    score2
                )
            )
        );
        return (canvas, [lose.Node, win.Node]);

        (Node Column, Node Chooser, Label Name, Image Picture, Node Skins, Image SkinPicture) Side(
            int side,
            object title,
            Color colour
        )
        {
            var name = Ui.Label("", Theme.BodyText, Theme.Ink);
            var picture = Ui.Picture(DiscFootballArt.FormationPictures[0], 240);
            var chooser = Ui.Column(
                Ui.Row(
                    Arrow(
                        Icons.ArrowLeft,
                        () =>
                            (
                                side == 0
                                    ? (Action<bool>)canvas.But_AvailableFormations1
                                    : canvas.But_AvailableFormations2
                            )(false)
                    ),
                    picture,
                    Arrow(
                        Icons.ArrowRight,
                        () =>
                            (
                                side == 0
                                    ? (Action<bool>)canvas.But_AvailableFormations1
                                    : canvas.But_AvailableFormations2
                            )(true)
                    )
                ),
                name
            );
            var entries = DiscFootballArt.Skins.Select(
                (skin, index) =>
                {
                    var entry = Ui.Box(new(0.9607843f, 0.8039216f, 0.5686275f, 1), 20).Sized(110);
                    entry.Node.Name = DiscFootballArt.SkinNames[index];
                    entry.Node.With(Ui.Picture(skin, 90).Floating());
                    entry.Node.Add(new Button(() => canvas.ChooseSkin(entry.Node)));
                    return (IHasNode)entry;
                }
            );
            var list = Ui.Grid(3, new Vector2(120), entries);
            list.Node.Name = side == 0 ? FlickDiscCanvas.Side1SkinList : "皮肤配置二";
            list.Node.Active = false;
            var skinPicture = Ui.Picture(DiscFootballArt.Skins[0], 90);
            var skinButton = Ui.Tappable(
                Ui.Row(Ui.Label("皮肤", Theme.BodyText, Theme.SoftInk), skinPicture),
                () => canvas.OPenOrCloseSkin(side)
            );
            var heading = title is Label label ? label : Ui.Label((string)title, Theme.BodyText, Color.White);
            var column = Ui.Column(
                new Node("Heading")
                    .With(Ui.Box(colour.Darker(0.15f), RoundedBox.FullyRound).Stretched(), heading.Node)
                    .Sized(300, 64),
                new Node("Choice").Sized(500, 260).With(chooser.Node.Floating(), list.Node.Floating()),
                skinButton
            );
            return (column.Node, chooser.Node, name, picture, list.Node, skinPicture);
        }
    }
}
