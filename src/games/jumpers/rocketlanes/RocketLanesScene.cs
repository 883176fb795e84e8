/*
 * Puts the scene together and connects its objects. Build lays out the background and lanes, then
 * creates the canvas, the spawner and the rocket in that order, since each needs the one before
 * it. The spawner gets a template that makes an ObstacleLine, which in turn calls the Obstacle,
 * Coin and Fruit factories here for its contents. The game node is left inactive, and play begins
 * when the canvas activates it.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>Builds the scene: a starry sky with five lanes, the rocket near the foot, the spawner and the panels.</summary>
internal static class RocketLanesScene
{
    public const float RocketY = -4.6f;

    /// <summary>Small enough that an object blocks one lane at most, so three rocks always leave a lane free.</summary>
    public const float ObjectRadius = 0.28f;

    /// <summary>
    /// With ObjectRadius this decides how much an object blocks: it hits the rocket within 0.28 +
    /// 0.1 = 0.38 of its centre, a span of 0.76. Lanes are 1 apart, so the span never reaches two
    /// of them; widening either value past a total of 0.5 would break that.
    /// </summary>
    public const float PartWidth = 0.2f;

    /// <summary>
    /// Matches ObstacleLine.Top and Bottom, so lines start and end at the edges of the view.
    /// </summary>
    private const float HalfHeight = 7;
    private const float StageWidth = 6.2f;
    private const float StageHeight = 14;
    private const float RocketSize = 1.1f;
    private const float ObjectSize = 0.85f;
    private const int LaneOrder = -5;
    private const int ObjectOrder = 3;
    private const int RocketOrder = 6;
    private const float MoveSeconds = 0.2f;
    private const float TakenSeconds = 0.35f;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = TrainingScene.Flat(HalfHeight);
        Stage.InWorld(StageWidth, StageHeight, RocketLanesArt.Sky);
        // Four marks at x = -1.5, -0.5, 0.5 and 1.5 separate the five lanes centred on -2 to 2.
        for (var lane = -2; lane < 2; lane++)
            scene
                .Add($"LaneMark{lane + 3}")
                .At(lane + 0.5f, 0)
                .Add(
                    new SpriteRenderer(RocketLanesArt.LaneLine, LaneOrder)
                    {
                        Size = new(0.08f, StageHeight - 0.4f),
                        Mode = SpriteMode.Tiled,
                    }
                );

        // Pairs names and prices by position, so Prices needs an entry for each rocket.
        RocketSkin[] skins =
        [
            .. RocketLanesArt.Rockets.Select(
                (name, index) => new RocketSkin(RocketLanesArt.Upright(name), RocketLanesArt.Prices[index])
            ),
        ];
        var gameCreate = scene.Add("GameCreate");
        var rocketNode = gameCreate.AddChild("Rocket").At(0, RocketY);
        var parts = rocketNode.AddChild("Parts");
        // One body for each skin, in skin order, as RocketController shows the child whose index
        // is stored. The canvas gets bodies[0] and puts the chosen skin's sprite on it.
        var bodies = skins
            .Select(
                (skin, index) =>
                    parts
                        .AddChild($"Body{index + 1}")
                        .Add(new SpriteRenderer(skin.Picture.WithWidth(RocketSize), RocketOrder))
            )
            .ToList();
        // The colliders sit on the rocket node and not on Parts, so the tilt animation does not
        // turn them.
        rocketNode.AddChild("Front").At(0, 0.3f).Add(new BoxCollider2D(PartWidth, 0.3f));
        rocketNode.AddChild("Back").At(0, -0.25f).Add(new BoxCollider2D(PartWidth, 0.3f));
        rocketNode.Add(new Body2D(BodyKind.Kinematic));
        var tilt = new Animator(Tilt("Move-Left", parts, 14), Tilt("Move-Right", parts, -14));
        parts.Add(tilt);

        var canvas = scene.Add(new RocketLanesCanvas(skins, bodies[0], gameCreate));
        var spawner = gameCreate.AddChild("Spawner").Add(new LineSpawner(canvas));
        var rocket = rocketNode.Add(new RocketController(parts, tilt, spawner));
        var rocks = RocketLanesArt.Rocks.Select(Pictures.Trimmed).ToList();
        var fruits = RocketLanesArt.Fruits.Select(Pictures.Trimmed).ToList();
        Func<Node>[] obstacles = [() => Obstacle(rocks, rocket, canvas)];
        // Has to be set before the spawner is enabled, because its OnEnable sends the first line
        // at once. It comes this late because the lines need the rocket, which itself needs the
        // spawner.
        spawner.LineTemplate = owner =>
        {
            var line = new Node("ObstaclesLine");
            line.Add(new ObstacleLine(owner, rocket, obstacles, () => Coin(canvas), () => Fruit(fruits, canvas)));
            return line;
        };
        // GameInit turns this on; until then no line falls behind the menu.
        gameCreate.Active = false;

        camera.Node.Add(new RocketCamera(rocketNode));
        var spinner = Ui.Picture(Shapes.DashedRing, 72);
        // Handed to the canvas so that LoadScene can save the spinner's turn before the reload.
        canvas.LoadBar = spinner.Node.Add(new LoadBar());
        GamePanels.Canvas(spinner.Anchored(Anchor.TopRight, -110, -170));
        GamePanels.SoundButtons(RocketLanesArt.Click);
    }

    private static Node Obstacle(List<Sprite> rocks, RocketController rocket, RocketLanesCanvas canvas)
    {
        var node = new Node("Obstacle");
        var picture = node.Add(new SpriteRenderer(rocks[0], ObjectOrder) { Size = new(ObjectSize) });
        // The circle is 0.56 across inside a picture of 0.85, so a rock may overlap the rocket
        // slightly at the edge without a hit.
        var trigger = node.Add(new CircleCollider2D(ObjectRadius) { IsTrigger = true });
        node.Add(new FallingRock(trigger, picture, rocks, rocket, canvas));
        return node;
    }

    private static Node Coin(RocketLanesCanvas canvas)
    {
        var node = new Node("Coin");
        // The picture is a child so that the Taken clip can move and shrink it alone, while the
        // node keeps the place its line gave it.
        var picture = node.AddChild("Picture");
        picture.Add(new SpriteRenderer(Pictures.Trimmed("coin").WithWidth(ObjectSize * 0.8f), ObjectOrder));
        var trigger = node.Add(new CircleCollider2D(ObjectRadius) { IsTrigger = true });
        var animator = node.Add(new Animator(Taken(picture)));
        node.Add(new CoinPickup(trigger, animator, canvas));
        return node;
    }

    private static Node Fruit(List<Sprite> fruits, RocketLanesCanvas canvas)
    {
        var node = new Node("Fruit");
        var picture = node.AddChild("Picture");
        // The first fruit is only the starting sprite; FruitPickup receives the renderer and the
        // whole list.
        var renderer = picture.Add(new SpriteRenderer(fruits[0], ObjectOrder) { Size = new(ObjectSize) });
        var trigger = node.Add(new CircleCollider2D(ObjectRadius) { IsTrigger = true });
        var animator = node.Add(new Animator(Taken(picture)));
        node.Add(new FruitPickup(trigger, renderer, fruits, animator, canvas));
        return node;
    }

    /// <summary>A caught coin or fruit drops a little, shrinks and goes.</summary>
    private static AnimationClip Taken(Node picture) =>
        new AnimationClip(CoinPickup.TakenClip, TakenSeconds)
            .Position(picture, (0, Vector3.Zero), (TakenSeconds, new(0, -0.6f, 0)))
            .Scale(picture, (0, Vector3.One), (TakenSeconds * 0.3f, new(1.3f)), (TakenSeconds, Vector3.Zero));

    /// <summary>
    /// Starts at the full angle and turns back to upright in 0.2 seconds, so the rocket snaps into
    /// the lean and then eases out of it.
    /// </summary>
    private static AnimationClip Tilt(string name, Node parts, float degrees) =>
        new AnimationClip(name, MoveSeconds).Angles(parts, (0, new(0, 0, degrees)), (MoveSeconds, Vector3.Zero));
}
