using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Ski;

/// <summary>Builds the slope: its edges, the top edge, the skier, the template of the things on it, the finish and the two hold buttons.</summary>
internal static class SkiScene
{
    public const float HalfHeight = 5;
    public const float SkierY = 2.6f;

    /// <summary>Where the slope's right edge stands; the left one mirrors it.</summary>
    public const float SlopeHalfWidth = 4;

    public const int ProductLayer = 8;
    public const int BulletLayer = 9;

    private const int EdgeOrder = 1;
    private const int TerminusOrder = 2;
    private const int ProductOrder = 4;
    private const int BulletOrder = 5;
    private const int SkierOrder = 6;
    private const float ButtonMargin = 56;
    private const float ButtonSize = 190;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // Only the skier and the top edge meet the things on the slope: they pass each other and the snowballs.
        Physics2D.IgnoreLayers(ProductLayer, ProductLayer);
        Physics2D.IgnoreLayers(ProductLayer, BulletLayer);
        Physics2D.IgnoreLayers(BulletLayer, BulletLayer);

        var trainSet = FlickerSettings.Create(stopsTime: false, GamePanels.SoundToggle());
        var wall = scene.Add(SlopeThing.WallName).Add(new BoxCollider2D(1, 0.1f) { IsTrigger = true });
        var rightPos = scene.Add("RightPos").At(SlopeHalfWidth, 0);
        var edges = Edges(scene);

        var terminus = scene.Add("Terminus");
        terminus.Add(new SpriteRenderer(SkiArt.Terminus(2 * SlopeHalfWidth), TerminusOrder));

        var skier = scene.Add("Player").At(0, SkierY);
        var skierPicture = skier.Add(new SpriteRenderer(SkiArt.SkierPoses[0], SkierOrder));
        var skierFlicker = skier.Add(new Flicker(skierPicture) { Enabled = false });
        var skierArea = skier.Add(new BoxCollider2D(SkiArt.SkierWidth * 0.5f, 0.6f) { IsTrigger = true });
        skier.Add(new Body2D(BodyKind.Kinematic));

        SkiManager manager = null!;
        var pool = scene.Add("ProductPool");
        SlopeThing Product() => Thing(pool, manager, () => Bullet(scene));

        Skier player = null!;
        var (left, right) = (
            HoldButton("Left", Icons.ArrowLeft, () => player),
            HoldButton("Right", Icons.ArrowRight, () => player)
        );
        GamePanels.Canvas(
            left.Anchored(Anchor.BottomLeft, GamePanels.SideRoom + ButtonMargin, ButtonMargin),
            right.Anchored(Anchor.BottomRight, -ButtonMargin, ButtonMargin)
        );

        manager = scene
            .Add("Game")
            .Add(
                new SkiManager(
                    camera,
                    trainSet,
                    skier,
                    skierPicture,
                    skierFlicker,
                    Product,
                    terminus,
                    wall,
                    rightPos,
                    [left, right]
                )
            );
        player = skier.Add(new Skier(manager, skierPicture, skierArea));
        scene.Add("Slope").Add(new SkiSlope(manager, edges));
    }

    /// <summary>A hold button that steers the skier, who is made after it, while it is held.</summary>
    private static PushButton HoldButton(string name, Sprite icon, Func<Skier> player)
    {
        var button = Ui.HoldButton(icon, size: ButtonSize).Named(name);
        button.Pressed += () => player().OnPointerDown(name);
        button.Released += () => player().OnPointerUp(name);
        button.Node.Add(new PointerArea { Exited = _ => player().OnPointerExit(name) });
        return button;
    }

    /// <summary>The two edges of the slope, left and right, each a strip of fence and pines that the slope scrolls.</summary>
    private static Node[] Edges(Scene scene) =>
        [
            .. new[] { -1, 1 }.Select(side =>
            {
                var edge = scene.Add(side < 0 ? "LeftEdge" : "RightEdge");
                var strip = edge.AddChild("Strip").At(side * (SlopeHalfWidth + SkiArt.EdgeTileWidth / 2), 0);
                strip.Add(
                    new SpriteRenderer(SkiArt.Edge, EdgeOrder)
                    {
                        Mode = SpriteMode.Tiled,
                        Size = new(SkiArt.EdgeTileWidth, 2 * HalfHeight + 3 * SkiArt.EdgeTileHeight),
                        FlipX = side < 0,
                    }
                );
                return edge;
            }),
        ];

    /// <summary>A thing on the slope, hidden until the manager brings it out; its kind sets its picture.</summary>
    private static SlopeThing Thing(Node pool, SkiManager manager, Func<Node> bullet)
    {
        var node = pool.AddChild("Product");
        node.Layer = ProductLayer;
        node.Active = false;
        var picture = node.Add(new SpriteRenderer(null, ProductOrder));
        var area = node.Add(new CircleCollider2D(0.45f) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        var flicker = node.Add(new Flicker(picture) { Enabled = false });
        return node.Add(new SlopeThing(manager, picture, area, flicker, bullet));
    }

    /// <summary>A snowball, hidden until a monster throws it.</summary>
    private static Node Bullet(Scene scene)
    {
        var node = scene.Add(Skier.BulletName);
        node.Layer = BulletLayer;
        node.Active = false;
        node.Add(new SpriteRenderer(SkiArt.Bullet, BulletOrder));
        node.Add(new CircleCollider2D(SkiArt.BulletSize / 2) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        return node;
    }
}
