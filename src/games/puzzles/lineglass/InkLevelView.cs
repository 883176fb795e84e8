/*
 * Turns an InkLevel into the nodes of a playable scene and keeps the parts that the game manager
 * steers. Build lays the blocks, then the stroke, pencil and hint, then the glass, the manager and
 * the tap, and ends by attaching the finished view to the manager, which needs it from its start
 * on. Loose walls and the glass begin as kinematic bodies, and the manager makes them dynamic when
 * the stroke is let go. Drop is not called here but handed to the tap, together with the spout and
 * the level's MaxWater.
 */
namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>A level set up in the scene, as the play scene, the tests and the level tool build it.</summary>
public sealed record InkLevelView(
    LineRenderer Stroke,
    LineGlassPencil Pencil,
    LineGlassTap Tap,
    Body2D GlassBody,
    LineGlassGlass Glass,
    IReadOnlyList<Body2D> Walls,
    Node Hint
)
{
    public const float FloorTop = -4.2f;
    public const float GlassWidth = 1.3f;
    public const float GlassHeight = 1.45f;
    public const float GlassWall = 0.12f;
    public const float StrokeWidth = 0.16f;
    public const float DropRadius = 0.085f;
    /// <summary>
    /// A glass weighs as much as 200 drops (4 / 0.02), and the stroke, at 300 in
    /// LineGlassGameManager, as much as 75 glasses, so a change to one mass shifts how they push
    /// each other.
    /// </summary>
    private const float GlassMass = 4;
    private const float WallMass = 6;
    private const float DropMass = 0.02f;
    private const float StageWidth = 11.5f;
    private const float FloorDepth = 0.45f;
    private const float SideWidth = 0.4f;
    private const float StageHalfHeight = 4.65f;
    /// <summary>
    /// Back to front: trails 3, drops and the hint 4, the stroke 5, glass and tap 6, the pencil 7.
    /// Drops lie behind the glass and show through its half-clear picture.
    /// </summary>
    private const int StrokeOrder = 5;
    private const int DropOrder = 4;
    private const int GlassOrder = 6;

    public static (LineGlassGameManager Game, InkLevelView View) Build(
        Scene scene,
        InkLevel level,
        LineGlassPanels panels
    )
    {
        var root = scene.Add("Level");
        // The floor's middle is half its depth below FloorTop, at -4.425, so its upper face is at
        // -4.2 and its lower one at -4.65, the stage's lower edge.
        Block(root, "Floor", new(new(0, FloorTop - FloorDepth / 2), new(StageWidth, FloorDepth)), LineGlassArt.Floor);
        // The stage's sides keep the water on it.
        foreach (var side in new[] { -1, 1 })
            Block(
                root,
                "Side",
                new(new(side * (StageWidth + SideWidth) / 2, 0), new(SideWidth, 2 * StageHalfHeight)),
                null
            );
        foreach (var box in level.Obstacles)
            Block(root, "Obstacle", box, LineGlassArt.Stone);
        foreach (var box in level.Hot)
            Block(root, "Hot", box, LineGlassArt.HotPlate);
        var walls = level
            .Walls.Select(box =>
                Block(root, "Wall", box, LineGlassArt.OrangeWall)
                    .Add(new Body2D(BodyKind.Kinematic) { Mass = WallMass })
            )
            .ToList();

        var (stroke, pencil) = StrokeAndPencil(scene);
        var hint = HintLine(scene, level);

        var (glassBody, glassPicture, inside) = BuildGlass(root, level.Glass);
        // The manager comes before the glass, which needs it to report the win; the manager in
        // turn gets the glass only through Attach below.
        var game = scene.Add("GameManager").Add(new LineGlassGameManager(panels, level.NeedWater));
        var glass = inside.Add(new LineGlassGlass(game, glassPicture, LineGlassArt.GlassSprites));
        var spout = root.AddChild("Spout").At(level.Spout);
        var tapPicture = root.AddChild("TapPicture").At(level.Spout + LineGlassArt.TapOffset);
        tapPicture.Add(new SpriteRenderer(LineGlassArt.Tap.WithWidth(LineGlassArt.TapWidth), GlassOrder));
        // Off from the start, so that the tap's first enabling is the one at the stroke's release.
        var tap = root.AddChild("Tap").Add(new LineGlassTap(spout, level.MaxWater, Drop) { Enabled = false });
        var view = new InkLevelView(
            stroke,
            pencil.Add(new LineGlassPencil(12, 14)),
            tap,
            glassBody,
            glass,
            walls,
            hint
        );
        game.Attach(view);
        return (game, view);
    }

    /// <summary>The line being drawn, and the pencil that draws it.</summary>
    private static (LineRenderer Stroke, Node Pencil) StrokeAndPencil(Scene scene)
    {
        var stroke = scene
            .Add("Stroke")
            .Add(new LineRenderer(StrokeWidth) { Color = LineGlassArt.Ink, SortingOrder = StrokeOrder });
        // One layer off the blocked one, so the rays that test each new segment against
        // BlockedLayer do not stop at the stroke itself.
        stroke.Node.Layer = LineGlassGameManager.BlockedLayer + 1;
        var pencil = scene.Add("Pencil").At(0, 0, -1);
        pencil
            .AddChild("Picture")
            .At(0.32f, 0.32f)
            .Add(new SpriteRenderer(LineGlassArt.Pencil.WithWidth(0.9f), StrokeOrder + 2));
        return (stroke, pencil);
    }

    /// <summary>The hinted line through the level's marks, hidden until asked for.</summary>
    private static Node HintLine(Scene scene, InkLevel level)
    {
        var hint = scene.Add("Hint");
        // LineGlassHint takes every child of this node as a point of the line, in child order, so
        // nothing but marks may be added here.
        foreach (var point in level.Hint)
            hint.AddChild("mark").At(point);
        var hintLine = hint.Add(
            new LineRenderer(StrokeWidth * 0.8f)
            {
                InWorld = true,
                Color = LineGlassArt.HintColour,
                SortingOrder = StrokeOrder - 1,
            }
        );
        hint.Add(new LineGlassHint(hintLine));
        hint.Active = false;
        return hint;
    }

    /// <summary>
    /// The angle is set on the node, so picture and collider turn together. Without a sprite the
    /// block is unseen but still solid, as the stage's sides are.
    /// </summary>
    private static Node Block(Node root, string name, InkBox box, Sprite? sprite)
    {
        var node = root.AddChild(name).At(box.Center);
        node.Angle = box.Angle;
        node.Layer = LineGlassGameManager.BlockedLayer;
        if (sprite is not null)
            node.Add(new SpriteRenderer(sprite) { Size = box.Size });
        node.Add(new BoxCollider2D(box.Size) { Friction = 1 });
        return node;
    }

    private static (Body2D Body, SpriteRenderer Picture, Node Inside) BuildGlass(Node root, Vector2 foot)
    {
        var glass = root.AddChild("Glass").At(foot);
        glass.Layer = LineGlassGameManager.BlockedLayer;
        var picture = glass
            .AddChild("Picture")
            .At(0, GlassHeight / 2)
            .Add(new SpriteRenderer(LineGlassArt.EmptyGlass, GlassOrder) { Size = new(GlassWidth, GlassHeight) });
        // Half the width less half a wall: 0.65 - 0.06 = 0.59, which puts each side's outer face
        // at 0.65, flush with the picture.
        const float half = GlassWidth / 2 - GlassWall / 2;
        glass.AddChild("Side").At(-half, GlassHeight / 2).Add(new BoxCollider2D(GlassWall, GlassHeight));
        glass.AddChild("Side").At(half, GlassHeight / 2).Add(new BoxCollider2D(GlassWall, GlassHeight));
        glass.AddChild("Bottom").At(0, GlassWall / 2).Add(new BoxCollider2D(GlassWidth, GlassWall));
        var inside = glass.AddChild("galss").At(0, GlassHeight * 0.45f);
        // A trigger between the walls, 1.06 wide and from 0.2175 to 1.0875 above the foot, so a
        // drop counts only once it is well below the rim at 1.45.
        inside.Add(new BoxCollider2D(GlassWidth - 2 * GlassWall, GlassHeight * 0.6f) { IsTrigger = true });
        return (glass.Add(new Body2D(BodyKind.Kinematic) { Mass = GlassMass }), picture, inside);
    }

    private static Node Drop(Node spout)
    {
        // LineGlassGlass knows a drop by this name; a node named otherwise would fall in
        // uncounted.
        var drop = new Node(LineGlassWater.Name, spout);
        drop.Layer = LineGlassGameManager.BlockedLayer + 2;
        var sprite = drop.Add(new SpriteRenderer(LineGlassArt.Drop.WithWidth(DropRadius * 2.6f), DropOrder));
        var trail = drop.Add(
            new TrailRenderer(DropRadius * 1.6f, 0.12f) { Color = LineGlassArt.Water, SortingOrder = DropOrder - 1 }
        );
        var circle = drop.Add(new CircleCollider2D(DropRadius) { Friction = 0.02f, Bounce = 0.05f });
        var body = drop.Add(new Body2D { Mass = DropMass });
        drop.Add(new LineGlassWater(body, trail, circle, sprite));
        return drop;
    }
}
