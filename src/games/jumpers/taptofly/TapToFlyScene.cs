namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>Builds a game scene: the stage, the strips that loop behind, the ground and sky, the flyer and the groups.</summary>
internal static class TapToFlyScene
{
    /// <summary>As wide as the window, so that the groups come in from its edge; the grating shows above and below.</summary>
    public const float StageWidth = 17.8f;
    public const float StageHeight = 8.8f;
    public const float FlyerX = -4.5f;
    public const float FlyerRadius = 0.32f;

    /// <summary>The flyer falls at this many units a second squared.</summary>
    public const float Fall = 20;

    public const float GroupSpeed = 3;

    /// <summary>Where a group's left edge comes in, just beyond the stage, and where it has gone past the left one.</summary>
    public const float GroupStart = StageWidth / 2 + 0.2f;
    public const float GroupEnd = -StageWidth / 2 - 3;

    /// <summary>An eye of the headset sees beyond the stage, so there the groups come and go further out.</summary>
    private const float HeadsetMargin = 2.5f;

    private const float HalfHeight = 5;
    private const float FlyerWidth = 1.25f;
    private const float StarSize = 0.75f;
    private const float StarRadius = 0.33f;
    private const float LayerHeight = 3;
    private const float GroundHeight = StageHeight / 2 + ObstacleGroups.GroundTop;
    private const float CapHeight = 0.22f;
    private const float CapOverhang = 0.12f;
    private const int LayerOrder = -10;
    private const int ColumnOrder = 2;
    private const int StarOrder = 4;
    private const int GroundOrder = 6;
    private const int FlyerOrder = 8;

    public static void Build(Scene scene, FlyerSkin skin)
    {
        var halfHeight = GameFlow.IsVr ? VRCameraControl.HalfHeightFor(StageWidth, StageHeight) : HalfHeight;
        TrainingScene.Flat(halfHeight);
        var glasses = skin.Glasses;
        Stage.InWorld(StageWidth, StageHeight, TapToFlyArt.Backdrop(skin));

        var flags = new FlightFlags();
        var layers = TapToFlyArt.Layers(skin);
        for (var index = 0; index < layers.Count; index++)
            Layer(scene, layers[index], index, layers.Count, flags);
        Ground(scene, skin);
        scene
            .Add("Sky")
            .At(0, ObstacleGroups.SkyBottom + 0.5f)
            .Tagged(Scroller.DeadlyTag)
            .Add(new BoxCollider2D(StageWidth + 4, 1) { IsTrigger = true });

        var columnColour = glasses == Glasses.None ? TapToFlyArt.ColumnColour(skin) : glasses.SecondTint;
        var starColour = glasses == Glasses.None ? Color.White : glasses.FirstTint;
        var star = TapToFlyArt.Star(skin);
        Func<Node>[] templates =
        [
            .. ObstacleGroups.All.Select<ObstacleGroups.Group, Func<Node>>(
                (group, index) => () => Group(group, index, skin, columnColour, star, starColour, flags)
            ),
        ];

        var player = scene.Add("Player").At(FlyerX, 0);
        var picture = player.Add(new SpriteRenderer(TapToFlyArt.Frames(skin)[1].WithWidth(FlyerWidth), FlyerOrder));
        player.Add(new CircleCollider2D(FlyerRadius));
        var body = player.Add(
            new Body2D { GravityScale = Fall / -Physics2D.Gravity.Y, Frozen = Freeze.X | Freeze.Rotation }
        );
        var manager = scene.Add(new FlightGame(skin, templates, picture, star, flags));
        player.Add(new FlyerControl(body, manager));
        GamePanels.SoundButtons(TapToFlyArt.Click);
    }

    /// <summary>A group in the world: its columns and stars, placed by its template at the right of the stage.</summary>
    public static Node Group(
        ObstacleGroups.Group group,
        int index,
        FlyerSkin skin,
        Color columnColour,
        Sprite star,
        Color starColour,
        FlightFlags flags
    )
    {
        var margin = GameFlow.IsVr ? HeadsetMargin : 0;
        var node = new Node($"Obstacle{index + 1}").At(GroupStart + margin, 0).Tagged(Scroller.DeadlyTag);
        node.Add(new Scroller(flags, GroupSpeed, GroupStart + margin, GroupEnd - margin));
        var column = TapToFlyArt.Column(skin);
        foreach (var block in group.Blocks)
        {
            var piece = node.AddChild("Column").At(block.Centre).Tagged(Scroller.DeadlyTag);
            piece.Add(new BoxCollider2D(block.Width, block.Height) { IsTrigger = true });
            piece.Add(
                new SpriteRenderer(column, ColumnOrder)
                {
                    Size = block.Size,
                    Mode = SpriteMode.Tiled,
                    Color = columnColour,
                }
            );
            // A cap on each end that faces the flyer's way.
            foreach (var end in (float[])[block.Y, block.Y + block.Height])
            {
                if (end <= ObstacleGroups.GroundTop || end >= ObstacleGroups.SkyBottom)
                    continue;
                node.AddChild("Cap")
                    .At(block.Centre.X, end + (end == block.Y ? CapHeight / 2 : -CapHeight / 2))
                    .Add(
                        new SpriteRenderer(Shapes.RoundedBox(), ColumnOrder + 1)
                        {
                            Size = new(block.Width + 2 * CapOverhang, CapHeight),
                            Color = columnColour,
                        }
                    );
            }
        }
        foreach (var place in group.Stars)
        {
            var item = node.AddChild(FlyerControl.StarName).At(place);
            item.Add(new CircleCollider2D(StarRadius) { IsTrigger = true });
            item.Add(new SpriteRenderer(star.WithWidth(StarSize), StarOrder) { Color = starColour });
        }
        return node;
    }

    /// <summary>Two copies of a strip side by side; each jumps back to the right once it has left on the left.</summary>
    private static void Layer(Scene scene, Sprite strip, int depth, int count, FlightFlags flags)
    {
        var width = StageWidth;
        var speed = GroupSpeed * (depth + 1) / (count + 1);
        var y = -StageHeight / 2 + GroundHeight + LayerHeight / 2 - 0.1f + (count - 1 - depth) * 1.8f;
        for (var copy = 0; copy < 2; copy++)
        {
            var node = scene.Add($"Background{depth + 1}").At(copy * width, y);
            node.Add(new Scroller(flags, speed, width, -width));
            node.Add(new SpriteRenderer(strip, LayerOrder + depth) { Size = new(width + 0.02f, LayerHeight) });
        }
    }

    /// <summary>The deadly ground: fixed, so that nothing scrolling can take it away.</summary>
    private static void Ground(Scene scene, FlyerSkin skin)
    {
        var ground = scene.Add("Ground").At(0, -StageHeight / 2 + GroundHeight / 2).Tagged(Scroller.DeadlyTag);
        ground.Add(new BoxCollider2D(StageWidth + 4, GroundHeight) { IsTrigger = true });
        ground.Add(
            new SpriteRenderer(TapToFlyArt.Ground(skin), GroundOrder)
            {
                Size = new(StageWidth, GroundHeight),
                Mode = SpriteMode.Tiled,
                Color = skin.Glasses == Glasses.None ? Color.White : skin.Glasses.SecondTint,
            }
        );
    }
}
