/*
 * Builds and stores the pieces of the track. The constructor ties each pool to a builder method
 * below, which assembles a node with its mesh, collider and controller; the Get methods then take
 * from the pools. The manager places a piece and switches it on, and a piece becomes free again
 * when it is hidden. Manager and Player are set from outside after construction and must be there
 * before a piece that uses them is built. Obstacles and blocks are pooled by kind, the rest in one
 * pool for each sort.
 */
namespace Lumora.Games.Runners.Snake;

/// <summary>
/// Hands out every object a run lays; a hidden one is free, and copies are made only when none is. What is handed out
/// is still hidden: the caller places it first.
/// </summary>
internal sealed class CubeSnakeLevelPieces : Component
{
    private const float TextSize = 1.1f;

    private readonly CubeSnakeEnvironmentPack _environment;
    private readonly Mesh _bodyMesh;
    private readonly Pool<CubeSnakeGroundController> _grounds;
    private readonly Pool<CubeSnakeRecycled> _leftWalls;
    private readonly Pool<CubeSnakeRecycled> _rightWalls;
    /// <summary>
    /// Keyed by kind because mesh and controller are fixed when a block is built, so it can only be
    /// reused as the same kind.
    /// </summary>
    private readonly KeyedPool<CubeSnakeBlockType, CubeSnakeBlockController> _blocks;
    private readonly KeyedPool<int, CubeSnakeRecycled> _obstacles;
    private readonly Pool<CubeSnakeBodyPartAdder> _adders;
    private readonly Pool<CubeSnakeBodyPartController> _bodyParts;
    private readonly Pool<CubeSnakeItemController> _coins;
    private readonly Pool<CubeSnakeItemController> _shields;
    private readonly Pool<CubeSnakeItemController> _magnets;
    private readonly Pool<CubeSnakeFadingTextController> _texts;

    public CubeSnakeLevelPieces(CubeSnakeEnvironmentPack environment, Mesh bodyMesh)
    {
        (_environment, _bodyMesh) = (environment, bodyMesh);
        _grounds = Hidden(Ground);
        // The mesh is picked when a wall is built, not when it is taken, so a reused wall keeps
        // its look.
        _leftWalls = Hidden(() => Wall(Rng.Pick(environment.LeftWallMeshes), 0));
        // Turned by half a circle so that the right wall faces the left one across the track.
        _rightWalls = Hidden(() => Wall(Rng.Pick(environment.RightWallMeshes), 180));
        // As with Hidden, the pool leaves switching on to the caller, so a block is not seen at
        // its old place.
        _blocks = new(Block) { SwitchesOn = false };
        _obstacles = new(index => Obstacle(environment.ObstacleMeshes[index])) { SwitchesOn = false };
        _adders = Hidden(Adder);
        _bodyParts = Hidden(BodyPart);
        _coins = Hidden(() => Item(CubeSnakeItemType.Coin, SnakeModels.Coin));
        _shields = Hidden(() => Item(CubeSnakeItemType.Shield, SnakeModels.Shield));
        _magnets = Hidden(() => Item(CubeSnakeItemType.Magnet, SnakeModels.Magnet));
        _texts = Hidden(FadingText);
    }

    /// <summary>
    /// Blocks, adders and items receive this reference while they are being built, so a later
    /// change would not reach them; grounds read it anew when they are recycled.
    /// </summary>
    public CubeSnakeInGameManager Manager { get; set; } = null!;
    public CubeSnakePlayerController Player { get; set; } = null!;

    public IReadOnlyList<CubeSnakeGroundController> ListGroundControl => _grounds.Items;
    public IEnumerable<CubeSnakeBlockController> ListBlockControl => _blocks.Items;
    public IReadOnlyList<CubeSnakeBodyPartAdder> ListBodyPartAdder => _adders.Items;
    public IReadOnlyList<CubeSnakeBodyPartController> ListBodyPartControl => _bodyParts.Items;
    public IEnumerable<CubeSnakeRecycled> ListObstacleControl => _obstacles.Items;
    public IReadOnlyList<CubeSnakeItemController> ListCoinControl => _coins.Items;
    public IReadOnlyList<CubeSnakeItemController> ListShieldControl => _shields.Items;
    public IReadOnlyList<CubeSnakeItemController> ListMagnetControl => _magnets.Items;

    /// <summary>
    /// Z is the distance from one ground to the next, so it has to match the length of the ground
    /// mesh and of the walls.
    /// </summary>
    public Vector3 GetGroundSize() => new(SnakeModels.GroundWidth, 0.4f, SnakeModels.GroundLength);

    public CubeSnakeGroundController GetGroundControl() => _grounds.Take();

    public CubeSnakeRecycled GetLeftWall() => _leftWalls.Take();

    public CubeSnakeRecycled GetRightWall() => _rightWalls.Take();

    /// <summary>A block of a kind drawn from those open at this score; none when no kind is open.</summary>
    public CubeSnakeBlockController? GetBlockControl(IReadOnlyList<CubeSnakeBlockConfig> configs, int score) =>
        RandomAvailableBlockType(configs, score) is { } type ? _blocks.Take(type) : null;

    public static CubeSnakeBlockType? RandomAvailableBlockType(IReadOnlyList<CubeSnakeBlockConfig> configs, int score)
    {
        // A kind opens at its minimum score exactly. Each open entry has the same chance, so a
        // kind listed twice is drawn twice as often.
        var open = configs.Where(config => config.MinScoreToCreate <= score).ToList();
        return open.Count == 0 ? null : open[Rng.Range(0, open.Count)].BlockType;
    }

    /// <summary>A copy of a random obstacle of the world: copies of one template are reused only for that template.</summary>
    public CubeSnakeRecycled GetObstacleControl() => _obstacles.Take(Rng.Range(0, _environment.ObstacleMeshes.Count));

    public CubeSnakeBodyPartAdder GetBodyPartAdder() => _adders.Take();

    public CubeSnakeBodyPartController GetBodyPart() => _bodyParts.Take();

    public CubeSnakeItemController GetCoinControl() => _coins.Take();

    public CubeSnakeItemController GetShieldControl() => _shields.Take();

    public CubeSnakeItemController GetMagnetControl() => _magnets.Take();

    public CubeSnakeFadingTextController GetFadingTextControl() => _texts.Take();

    private static Pool<T> Hidden<T>(Func<T> template)
        where T : IHasNode => new(template) { SwitchesOn = false };

    private Node Template(string name) => Node.AddChild(name);

    private CubeSnakeGroundController Ground()
    {
        var node = Template("Ground");
        node.Add(new MeshRenderer(_environment.GroundMesh) { CastsShadow = false });
        // A thin trigger across the far end of the tile: 0.4 deep and centred 0.2 before the edge,
        // it ends flush with it, and its top lies at ground level. Placed there, it lets the tile
        // go only when the recycler has come to its end.
        node.Add(
            new BoxCollider3D(SnakeModels.GroundWidth, 0.4f, 0.4f)
            {
                IsTrigger = true,
                Offset = new(0, -0.2f, SnakeModels.GroundLength / 2 - 0.2f),
            }
        );
        // The tile hides itself before it makes this call, so it is already free and may be the
        // very one that is laid again. One tile in for one out keeps the length of track steady.
        return node.Add(new CubeSnakeGroundController(() => Manager.CreateGround(true)));
    }

    private CubeSnakeRecycled Wall(Mesh mesh, float turn)
    {
        var node = Template("Wall").Turned(0, turn, 0);
        node.Add(new MeshRenderer(mesh));
        // The solid part is a child of its own, so the obstacle tag stays off the end trigger.
        node.AddChild("Solid")
            .Tagged(CubeSnakePlayerController.ObstacleTag)
            .Add(
                new BoxCollider3D(0.6f, SnakeModels.WallHeight, SnakeModels.GroundLength)
                {
                    Offset = new(0, SnakeModels.WallHeight / 2, 0),
                }
            );
        // Half a turn flips the local z axis, so the right wall needs the opposite sign for its
        // trigger to lie at the far end as well. On both sides it ends up 0.3 before the end of
        // the wall in world space.
        var end = node.AddChild("End")
            .At(0, 0.5f, turn == 0 ? SnakeModels.GroundLength / 2 - 0.3f : -SnakeModels.GroundLength / 2 + 0.3f);
        return node.Add(new CubeSnakeRecycled(end.Add(new BoxCollider3D(0.6f, 1, 0.4f) { IsTrigger = true })));
    }

    private CubeSnakeRecycled Obstacle(Mesh mesh)
    {
        // The tag sits on the node that also holds the collider, so a contact with the collider
        // leads straight to it.
        var node = Template("Obstacle").Tagged(CubeSnakePlayerController.ObstacleTag);
        node.Add(new MeshRenderer(mesh));
        GroundShadow.Beneath(node, 1.8f);
        var collider = node.Add(new BoxCollider3D(1.1f, 1.4f, 1.1f) { Offset = new(0, 0.7f, 0) });
        return node.Add(new CubeSnakeRecycled(collider));
    }

    private CubeSnakeBlockController Block(CubeSnakeBlockType type)
    {
        var node = Template($"Block{type}");
        // The kind's number is the index into the mesh table, so the table must follow the order
        // of the enum.
        node.Add(new MeshRenderer(SnakeModels.Blocks[(int)type]));
        GroundShadow.Beneath(node, 3);
        var size = SnakeModels.BlockSize;
        // Raised by half its height, so the box stands on the ground instead of being sunk into
        // it.
        var collider = node.Add(new BoxCollider3D(size, size, size) { Offset = new(0, size / 2, 0) });
        var text = Number(node, new(0, size + 0.75f, 0), TextSize * 1.3f);
        node.Add(new CubeSnakeRecycled(collider));
        // The number's text goes to the controller, which is then bound to the manager before the
        // block leaves this method.
        var block = node.Add(new CubeSnakeBlockController(type, text));
        block.Bind(Manager);
        return block;
    }

    private CubeSnakeBodyPartAdder Adder()
    {
        var node = Template("BodyPartAdder");
        node.AddChild("Model").Add(new MeshRenderer(SnakeModels.Adder));
        GroundShadow.Beneath(node, 1.1f);
        // A trigger, so the snake passes through it instead of being stopped as by a block.
        var collider = node.Add(new BoxCollider3D(0.8f, 0.8f, 0.8f) { IsTrigger = true, Offset = new(0, 0.4f, 0) });
        var text = Number(node, new(0, 1.35f, 0), TextSize);
        text.Color = Color.Hex(0x1F7A45);
        // The adder gets both the collider and the recycling part, so these two have to exist
        // before it is built.
        var recycled = node.Add(new CubeSnakeRecycled(collider));
        return node.Add(new CubeSnakeBodyPartAdder(Manager, collider, text, recycled));
    }

    private CubeSnakeBodyPartController BodyPart()
    {
        var node = Template("BodyPart");
        var model = node.Add(new MeshRenderer(_bodyMesh));
        GroundShadow.Beneath(node, 1.3f);
        // The bubble starts hidden, and the controller is given its node along with the body's
        // renderer.
        var shield = node.AddChild("Shield").Hidden();
        shield.Add(new MeshRenderer(SnakeModels.Bubble) { CastsShadow = false });
        return node.Add(new CubeSnakeBodyPartController(model, shield));
    }

    private CubeSnakeItemController Item(CubeSnakeItemType type, Mesh mesh)
    {
        var node = Template($"{type}");
        node.AddChild("Model").Add(new MeshRenderer(mesh));
        GroundShadow.Beneath(node, 0.9f);
        // One collider serves both the recycling part and the item's own pickup, so its size
        // affects both.
        var collider = node.Add(new BoxCollider3D(1, 1.4f, 1) { IsTrigger = true, Offset = new(0, 0.7f, 0) });
        node.Add(new CubeSnakeRecycled(collider));
        return node.Add(new CubeSnakeItemController(type, Manager, Player, collider));
    }

    private CubeSnakeFadingTextController FadingText()
    {
        var node = Template("FadingText");
        var text = node.Add(new WorldText("", 1.3f) { Bold = true, Outline = new(Theme.Ink, 6) });
        return node.Add(new CubeSnakeFadingTextController(text));
    }

    /// <summary>A number that faces the camera, which looks down the track from above and behind.</summary>
    public static WorldText Number(Node parent, Vector3 at, float size)
    {
        // The tilt is put on a holder node, so the piece itself stays upright, and it uses the
        // camera's own pitch: if that changes, the numbers turn with it.
        var holder = parent.AddChild("Number").At(at.X, at.Y, at.Z).Turned(CubeSnakeCameraController.Pitch, 0, 0);
        return holder.Add(new WorldText("", size) { Bold = true, Outline = new(Theme.Ink, 6) });
    }
}
