/*
 * Assembles the jump-and-squat course once, when the scene is built, and leaves the play itself to
 * the manager on the player's node. Build makes the nodes first, then the buttons, then the
 * manager that ties them together, because each step needs what came before it. Obstacles are not
 * made here: the manager gets a factory and calls on it through its pool. Whatever depends on the
 * view's width waits for the start hook, which places the figure, the two trigger strips and the
 * ground.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JumpSquat;

/// <summary>Builds the course: the ground, the figure at the left, the mark behind it, the end, and the panels.</summary>
internal static class JumpSquatScene
{
    public const string PlayerName = "Player";
    public const string ScoreName = "Score";
    public const float HalfHeight = 5;
    /// <summary>
    /// Must equal the manager's StandY less half the box height, -2.3 - 1 = -3.3, or the figure
    /// floats above the ground or sinks into it.
    /// </summary>
    public const float GroundY = -3.3f;

    /// <summary>How far the figure stands in from the left of the free field, and the scoring mark behind it.</summary>
    public const float FigureFromLeft = 1.8f;
    private const float MarkBehind = 1.2f;
    private const float EndBeyond = 1.5f;
    private const int GroundOrder = 1;
    private const int ObstacleOrder = 4;
    private const int FigureOrder = 6;
    private const float ButtonMargin = 48;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        var ground = scene
            .Add("Ground")
            .Add(new SpriteRenderer(JumpSquatArt.Ground, GroundOrder) { Mode = SpriteMode.Tiled });

        // As tall as the view, so that low and hanging things alike meet it at whatever height
        // they travel.
        var mark = scene.Add(ScoreName).Add(new BoxCollider2D(0.1f, 2 * HalfHeight) { IsTrigger = true });
        var end = scene.Add("End").Add(new BoxCollider2D(0.1f, 4 * HalfHeight) { IsTrigger = true });

        var trainSet = FlickerSettings.Create(GamePanels.SoundToggle());
        var shop = new FigureShop(JumpSquatManager.Keys, JumpSquatArt.Skins);

        var player = scene.Add(PlayerName);
        // The box is centred on the node but the figure's sprites pivot at their feet, so the
        // picture sits half a box lower. Squatting then swaps in a shorter sprite without lifting
        // the feet.
        var picture = player
            .AddChild("Figure")
            .At(0, -JumpSquatManager.BoxSize.Y / 2)
            .Add(new SpriteRenderer(null, FigureOrder));
        var box = player.Add(new BoxCollider2D(JumpSquatManager.BoxSize));
        player.Add(new Body2D(BodyKind.Kinematic));
        var flicker = player.Add(new Flicker(picture) { Enabled = false });

        // The buttons go into the manager's constructor, yet their handlers call the manager. The
        // lambdas capture the variable, not its value, so they find the manager assigned below by
        // the time a press comes.
        JumpSquatManager manager = null!;
        var jump = Ui.HoldButton(Icons.ArrowUp, () => manager.JumpPressed()).Named("Jump");
        var squat = Ui.HoldButton(Icons.ArrowDown, () => manager.SquatPressed(), () => manager.SquatReleased())
            .Named("Squat");
        var squatColumn = Ui.Column(8, squat, Ui.Label("蹲下"));
        var jumpColumn = Ui.Column(8, jump, Ui.Label("跳"));
        GamePanels.Canvas(
            squatColumn.Anchored(Anchor.BottomRight, -ButtonMargin - 220, ButtonMargin),
            jumpColumn.Anchored(Anchor.BottomRight, -ButtonMargin, ButtonMargin + 120)
        );
        manager = player.Add(
            new JumpSquatManager(
                () => Thing(scene, manager),
                picture,
                box,
                flicker,
                trainSet,
                shop,
                [jumpColumn, squatColumn]
            )
        );
        // Gives the figure a look behind the start menu; GameStart replaces it with the skin in
        // use.
        picture.Sprite = JumpSquatArt.Skins[0][JumpSquatManager.Standing];

        scene.Add("Layout").Add(Layout(camera, manager, mark, end, ground));
    }

    /// <summary>A thing on the course to jump over or squat under, hidden until the manager sends it.</summary>
    private static CourseThing Thing(Scene scene, JumpSquatManager manager)
    {
        var node = scene.Add("Product");
        var look = node.AddChild("Picture").Add(new SpriteRenderer(null, ObstacleOrder));
        var collider = node.Add(new BoxCollider2D(CourseThing.StandingBox) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        var blink = node.Add(new Flicker(look) { Enabled = false });
        node.Active = false;
        return node.Add(new CourseThing(manager, look, collider, blink));
    }

    /// <summary>Once the view is known: the course's width, the scoring mark behind the figure, the end beyond the view and the ground under it all.</summary>
    private static Hooks Layout(
        Camera camera,
        JumpSquatManager manager,
        BoxCollider2D mark,
        BoxCollider2D end,
        SpriteRenderer ground
    ) =>
        new()
        {
            WhenStarted = () =>
            {
                var (wide, _) = PlayField.CentreRightOfSide(camera);
                var viewLeft = camera.Node.Position.X - PlayField.ViewHalfWidth(camera);
                var left = -wide;
                manager.Layout(wide, left);
                // At left + 1.8 - 1.2 = left + 0.6, a thing coming from the right reaches the mark
                // only after passing the figure.
                mark.Node.Position2D = new(left + FigureFromLeft - MarkBehind, 0);
                end.Node.Position2D = new(viewLeft - EndBeyond, 0);
                var groundHeight = GroundY + HalfHeight;
                ground.Size = new(2 * PlayField.ViewHalfWidth(camera), groundHeight);
                // Scales one tile to the strip's full height, -3.3 + 5 = 1.7 units, so the pattern
                // repeats only sideways.
                ground.Sprite = JumpSquatArt.Ground with
                {
                    PixelsPerUnit = JumpSquatArt.Ground.Region.Height / groundHeight,
                };
                ground.Node.Position2D = new(camera.Node.Position.X, -HalfHeight + groundHeight / 2);
            },
        };
}
