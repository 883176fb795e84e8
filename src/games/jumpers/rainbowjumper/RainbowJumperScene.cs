/*
 * Assembles the whole game in Build: first the view with its stage, then the player and the start
 * platform, then the score texts, the panels and the managers, which are handed one another. The
 * scene's name chooses between two looks: one with the sky, the rainbow art and a trail, the other
 * with white art, black rims and no trail. The panels and the game manager need each other, so the
 * panels get a function that reads the manager later. Bars come from a function handed to the
 * manager.
 */
namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>Builds a portrait scene: the camera, the player with its trail, the start platform, the bar template and the panels.</summary>
internal static class RainbowJumperScene
{
    /// <summary>
    /// Half the height of the view in units. The stage is twice this, 10 units high, and its width
    /// of 5.625 is 10 × 9 / 16, the same ratio as the 1080 by 1920 sky.
    /// </summary>
    public const float HalfHeight = 5;

    /// <summary>With gravity as it is, a push of 190 for one step lifts a ball of this mass some 3.6 units: a line and more.</summary>
    public const float PlayerMass = 0.45f;

    /// <summary>
    /// The collider is 0.6 across and the picture 0.7, so the drawn ball reaches about 0.05 past
    /// its physical edge on either side.
    /// </summary>
    public const float PlayerRadius = 0.3f;
    private const float StageWidth = 5.625f;
    private const float PlayerSize = 0.7f;
    private const float PlatformWidth = 2;
    private const float PlatformHeight = 0.8f;
    private const float BarMass = 50;
    private const float CameraLead = 1.5f;
    private const float TrailWidth = 0.4f;
    private const float TrailSeconds = 0.5f;
    /// <summary>
    /// The three orders belong together: 5, 8 and 10 keep the trail above the bars and below the
    /// ball.
    /// </summary>
    private const int BarOrder = 5;
    private const int TrailOrder = 8;
    private const int PlayerOrder = 10;
    private const float GlassesRim = 6;
    private const float TipRim = 4;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var rainbow = scene.Name.Contains(RainbowJumper.RainbowScene, StringComparison.Ordinal);
        var view = TrainingScene.Flat(HalfHeight);
        // The stage rides with the camera, so the sky stays behind the climb.
        var stage = Stage.InWorld(StageWidth, HalfHeight * 2, rainbow ? Backdrops.Sky(1080, 1920) : null).Node;
        stage.SetParent(view.Node, keepWorldPose: false);
        // Cancels the camera's own depth, so the stage lies at world depth 0 with the bars: a
        // camera at -10 gives a local depth of 10.
        stage.LocalPosition = new(0, 0, -view.Node.Position.Z);

        var (player, picture, body, trail) = Player(scene, rainbow);
        var platform = StartPlatform(scene, rainbow);

        var score = Ui.Stat("得分", "0.0");
        var finalScore = Ui.Label("0.0", Theme.TitleText).Named("FinalScore");
        var bestScore = Ui.Label("", Theme.BodyText).Named("BestScore");
        // The lambdas below capture this variable, not its value, so they see the manager once it
        // is assigned. Until then they would yield null, so neither may be called earlier.
        RainbowGameManager? game = null;
        var uiNode = scene.Add("UIManager");
        var ui = uiNode.Add(
            new RainbowUIManager(() => game!, score, finalScore, bestScore)
            {
                EffectsSource = uiNode.Add(new SoundSource()),
            }
        );
        if (!rainbow)
            RimInBlack(score, ui.TipText);
        var follow = view.Node.Add(new RainbowCameraFollow(player, ui) { YOffset = CameraLead });
        var scoreKeeper = scene.Add(new RainbowScoreManager(score, finalScore, bestScore, ui));

        var bars = scene.Add("Obstacles");
        game = scene.Add(
            new RainbowGameManager(
                new(
                    view,
                    follow,
                    player,
                    body,
                    picture,
                    trail,
                    platform,
                    rainbow ? RainbowJumperArt.Rainbow : RainbowJumperArt.TwoColours,
                    rainbow ? RainbowJumperArt.Bars : RainbowJumperArt.WhiteBars,
                    [
                        .. (rainbow ? RainbowJumperArt.Balls : RainbowJumperArt.WhiteBalls).Select(ball =>
                            ball.WithWidth(PlayerSize)
                        ),
                    ],
                    parent => Bar(parent, game!, ui),
                    bars,
                    scoreKeeper,
                    ui
                )
            )
        );
        GamePanels.SoundButtons(null);
    }

    /// <summary>
    /// Under glasses the bars are pure tints that slide under the score card and the tip: their grey edges would blend
    /// with a bar into colours that both lenses pass in part, so both have black rims.
    /// </summary>
    private static void RimInBlack(StatBox score, Label tip)
    {
        score.Node.Get<RoundedBox>()!.Border = new(Color.Black, GlassesRim);
        tip.Outline = new(Color.Black, TipRim);
    }

    /// <summary>
    /// The trail is null in the scene without the rainbow, and users of the tuple must allow for
    /// that. Where it exists it starts with Emitting off and draws nothing until that is switched
    /// on.
    /// </summary>
    private static (Node Player, SpriteRenderer Picture, Body2D Body, TrailRenderer? Trail) Player(
        Scene scene,
        bool rainbow
    )
    {
        var player = scene.Add("Player");
        var picture = player
            .AddChild("Picture")
            .Add(new SpriteRenderer(RainbowJumperArt.Balls[0].WithWidth(PlayerSize), PlayerOrder));
        player.Add(new CircleCollider2D(PlayerRadius) { Friction = 1 });
        var body = player.Add(new Body2D { Mass = PlayerMass, Frozen = Freeze.Rotation });
        var trail = rainbow
            ? player.Add(new TrailRenderer(TrailWidth, TrailSeconds) { Emitting = false, SortingOrder = TrailOrder })
            : null;

        return (player, picture, body, trail);
    }

    private static SpriteRenderer StartPlatform(Scene scene, bool rainbow)
    {
        var platformNode = scene.Add("StartPlatform");
        var platform = platformNode.Add(
            new SpriteRenderer(RainbowJumperArt.Bars[0], BarOrder) { Size = new(PlatformWidth, PlatformHeight) }
        );
        platformNode.Add(new BoxCollider2D(PlatformWidth, PlatformHeight) { Friction = 1 });
        if (!rainbow)
            platform.Sprite = RainbowJumperArt.WhiteBars[0];
        return platform;
    }

    private static RainbowObstacle Bar(Node parent, RainbowGameManager game, RainbowUIManager ui)
    {
        var node = parent.AddChild("Bar");
        var picture = node.Add(new SpriteRenderer(RainbowJumperArt.WhiteBars[0], BarOrder));
        var box = node.Add(new BoxCollider2D(1, RainbowObstacle.BarHeight) { Friction = 1 });
        // At 50 against the ball's 0.45 a bar is some 111 times heavier, so a landing hardly
        // disturbs it. Without gravity and with Y frozen it can only slide sideways.
        var body = node.Add(
            new Body2D
            {
                Mass = BarMass,
                GravityScale = 0,
                Frozen = Freeze.Y | Freeze.Rotation,
            }
        );
        // The sprite and the box one unit wide are only placeholders: InitObstacle must follow to
        // set the size, speed and screen limits that the updates read.
        return node.Add(new RainbowObstacle(body, picture, box, game, ui));
    }
}
