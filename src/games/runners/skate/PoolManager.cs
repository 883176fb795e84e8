namespace Lumora.Games.Runners.Skate;

/// <summary>
/// Hands out the road, the grounds, the traffic and the pickups of a level, reusing an inactive object before it makes
/// one. Cars, obstacles and grounds are drawn by kind first and then reused by their name. What is handed out is still
/// switched off: the caller places it first.
/// </summary>
internal sealed class PoolManager : Component
{
    /// <summary>
    /// The boxes of cars, obstacles and barriers reach from below the road to well above it, so that the board meets
    /// them whether it rides on the road or a unit above it after a fall.
    /// </summary>
    private const float HazardBottom = -0.5f;

    private const float HazardHeight = 3.5f;

    /// <summary>Wider than the road, so that no way round the finish line is left.</summary>
    private const float FinishLineWidth = 80;

    private readonly Pool<ItemController> _coins;
    private readonly Pool<ItemController> _magnets;
    private readonly Pool<ItemController> _shields;
    private readonly Pool<RoadController> _roads;
    private readonly Dictionary<string, Pool<VehicleController>> _vehicles = [];
    private readonly Dictionary<string, Pool<Recycled>> _obstacles = [];
    private readonly Dictionary<string, Pool<Recycled>> _leftGrounds = [];
    private readonly Dictionary<string, Pool<Recycled>> _rightGrounds = [];
    private readonly SkateServicesManager _services;
    private readonly EffectManager _effects;

    public PoolManager(SkateServicesManager services, EffectManager effects)
    {
        (_services, _effects) = (services, effects);
        _coins = Parked(() => Item(ItemType.Coin, SkateModels.Coin));
        _magnets = Parked(() => Item(ItemType.Magnet, SkateModels.Magnet));
        _shields = Parked(() => Item(ItemType.Shield, SkateModels.Shield));
        _roads = Parked(Road);
    }

    public SkateInGameManager Manager { get; set; } = null!;
    public SkaterController? Player { get; set; }
    public SkateServicesManager Services => _services;
    public EffectManager Effects => _effects;
    public IReadOnlyList<GroundTemplateSet> GroundTemplateSets { get; init; } = SkateModels.Grounds;

    public IEnumerable<VehicleController> Vehicles => _vehicles.Values.SelectMany(pool => pool.Items);
    public IEnumerable<ItemController> Coins => _coins.Items;
    public IEnumerable<ObstacleController> ObstacleList =>
        _obstacles.Values.SelectMany(pool => pool.Items).Select(item => item.Node.Get<ObstacleController>()!);

    public ItemController GetCoinItemController() => _coins.Take();

    public ItemController GetMagnetItemController() => _magnets.Take();

    public ItemController GetShieldItemController() => _shields.Take();

    public RoadController GetRoadController() => _roads.Take();

    public VehicleController GetVehicleController()
    {
        var kind = Rng.Range(0, SkateModels.Cars.Length);
        return Take(_vehicles, $"Vehicle_{kind}", () => Vehicle(kind));
    }

    public ObstacleController GetObstacleController()
    {
        var (name, mesh) = Rng.Pick(SkateModels.Obstacles);
        return Take(_obstacles, name, () => Obstacle(name, mesh)).Node.Get<ObstacleController>()!;
    }

    public Recycled GetLeftGroundController() => Ground(_leftGrounds, left: true);

    public Recycled GetRightGroundController() => Ground(_rightGrounds, left: false);

    /// <summary>Made anew for each level, and kept in no pool.</summary>
    public FinishRoadController GetFinishRoadController()
    {
        var node = Template("FinishRoad");
        var pieces = new List<MeshRenderer>();
        for (var i = 0; i < 2; i++)
        {
            var piece = node.AddChild("Piece").At(0, 0, i * SkateModels.RoadLength);
            pieces.Add(
                piece.Add(new MeshRenderer(i == 0 ? SkateModels.FinishRoad : SkateModels.Road) { CastsShadow = false })
            );
            Solids(piece);
        }
        node.AddChild("Arch").At(0, 0, -SkateModels.RoadLength / 2 + 1).Add(new MeshRenderer(SkateModels.FinishArch));
        var line = node.AddChild(SkaterController.FinishLineName).At(0, 1.5f, -SkateModels.RoadLength / 2 + 1);
        line.Layer = SkateLayers.Finish;
        line.Add(new BoxCollider3D(FinishLineWidth, 4, 1) { IsTrigger = true });
        var finish = node.Add(new FinishRoadController(this, pieces));
        node.Active = false;
        return finish;
    }

    /// <summary>The whole size of a road segment: its length along z, the road's width along x.</summary>
    public Vector3 GetRoadSize() => SkateModels.Road.Bounds.Size;

    private static Pool<T> Parked<T>(Func<T> template)
        where T : IHasNode => new(template) { SwitchesOn = false };

    /// <summary>An idle one of the name, or a new one from the template.</summary>
    private static T Take<T>(Dictionary<string, Pool<T>> pools, string name, Func<T> template)
        where T : IHasNode
    {
        if (!pools.TryGetValue(name, out var pool))
            pools[name] = pool = Parked(template);
        return pool.Take();
    }

    private Recycled Ground(Dictionary<string, Pool<Recycled>> pools, bool left)
    {
        var type = SkateChoice.Current.EnvironmentType;
        var configuration = GroundTemplateSets.First(entry => entry.EnvironmentType == type);
        var templates = left ? configuration.LeftGroundTemplates : configuration.RightGroundTemplates;
        var template = Rng.Pick(templates);
        return Take(
            pools,
            template.GroundName,
            () =>
            {
                var node = Template(template.GroundName);
                node.Add(new MeshRenderer(template.Mesh) { CastsShadow = false });
                var reach = (left ? -1 : 1) * SkateModels.GroundWidth / 2;
                node.AddChild("Floor")
                    .At(reach, -0.3f, 0)
                    .Layered(SkateLayers.Road)
                    .Add(new BoxCollider3D(SkateModels.GroundWidth, 0.6f, SkateModels.RoadLength));
                return node.Add(new Recycled(this, template.GroundName));
            }
        );
    }

    private RoadController Road()
    {
        var node = Template("Road");
        var renderer = node.Add(new MeshRenderer(SkateModels.Road) { CastsShadow = false });
        Solids(node);
        return node.Add(new RoadController(this, renderer));
    }

    /// <summary>The road's floor, on which a thrown skater lands, and its two barriers.</summary>
    private static void Solids(Node piece)
    {
        piece
            .AddChild("Floor")
            .At(0, -0.25f, 0)
            .Layered(SkateLayers.Road)
            .Add(new BoxCollider3D(SkateModels.RoadWidth, 0.5f, SkateModels.RoadLength));
        foreach (var side in new[] { -1, 1 })
            piece
                .AddChild("Barrier")
                .At(side * (SkateModels.RoadWidth / 2 - 0.3f), HazardBottom + HazardHeight / 2, 0)
                .Layered(SkateLayers.Barrier)
                .Add(new BoxCollider3D(0.6f, HazardHeight, SkateModels.RoadLength));
    }

    private VehicleController Vehicle(int kind)
    {
        var mesh = SkateModels.Cars[kind];
        var node = Template($"Vehicle_{kind}");
        node.Layer = SkateLayers.Vehicle;
        var renderer = node.Add(new MeshRenderer(mesh));
        GroundShadow.Beneath(node, mesh.Bounds.Size.X * 1.2f);
        var bounds = mesh.Bounds;
        var collider = node.Add(
            new BoxCollider3D(bounds.Size.X, HazardHeight, bounds.Size.Z)
            {
                Offset = new(bounds.Center.X, HazardBottom + HazardHeight / 2, bounds.Center.Z),
            }
        );
        var body = node.Add(new Body3D(BodyKind.Kinematic) { Mass = 20 });
        return node.Add(new VehicleController(this, $"Vehicle_{kind}", renderer, collider, body));
    }

    /// <summary>Its box reaches higher than the thing itself, so that a skater set back a unit above the road still meets it.</summary>
    private Recycled Obstacle(string name, Mesh mesh)
    {
        var node = Template(name);
        node.Layer = SkateLayers.Obstacle;
        var renderer = node.Add(new MeshRenderer(mesh));
        GroundShadow.Beneath(node, 1.2f);
        var bounds = mesh.Bounds;
        node.Add(
            new BoxCollider3D(bounds.Size.X, HazardHeight, bounds.Size.Z)
            {
                Offset = new(bounds.Center.X, HazardBottom + HazardHeight / 2, bounds.Center.Z),
            }
        );
        node.Add(new ObstacleController(name, renderer));
        return node.Add(new Recycled(this, name));
    }

    private ItemController Item(ItemType type, Mesh mesh)
    {
        var node = Template($"{type}");
        var model = node.AddChild("Model").At(0, 0.4f, 0).Scaled(type == ItemType.Coin ? 1.4f : 1.2f);
        var renderer = model.Add(new MeshRenderer(mesh));
        GroundShadow.Beneath(node, 0.9f);
        return node.Add(new ItemController(this, type, renderer));
    }

    private Node Template(string name)
    {
        var node = new Node(name);
        node.SetParent(Node, keepWorldPose: false);
        return node;
    }
}
