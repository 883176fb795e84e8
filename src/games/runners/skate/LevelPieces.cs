namespace Lumora.Games.Runners.Skate;

/// <summary>
/// Hands out the road, the grounds, the traffic and the pickups of a level, reusing an inactive object before it makes
/// one. Cars, obstacles and grounds are drawn by kind first, and a reused one is always of the kind drawn. What is
/// handed out is still switched off: the caller places it first.
/// </summary>
internal sealed class LevelPieces : Component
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
    private readonly KeyedPool<int, VehicleController> _vehicles;
    private readonly KeyedPool<(string Name, Mesh Mesh), Recycled> _obstacles;
    private readonly KeyedPool<GroundTemplate, Recycled> _leftGrounds;
    private readonly KeyedPool<GroundTemplate, Recycled> _rightGrounds;
    private readonly SkateServicesManager _services;
    private readonly EffectManager _effects;

    public LevelPieces(SkateServicesManager services, EffectManager effects)
    {
        (_services, _effects) = (services, effects);
        _coins = Parked(() => Item(ItemType.Coin, SkateModels.Coin));
        _magnets = Parked(() => Item(ItemType.Magnet, SkateModels.Magnet));
        _shields = Parked(() => Item(ItemType.Shield, SkateModels.Shield));
        _roads = Parked(Road);
        _vehicles = new(Vehicle) { SwitchesOn = false };
        _obstacles = new(obstacle => Obstacle(obstacle.Name, obstacle.Mesh)) { SwitchesOn = false };
        _leftGrounds = new(template => Ground(template, left: true)) { SwitchesOn = false };
        _rightGrounds = new(template => Ground(template, left: false)) { SwitchesOn = false };
    }

    public SkateInGameManager Manager { get; set; } = null!;
    public SkaterController? Player { get; set; }
    public SkateServicesManager Services => _services;
    public EffectManager Effects => _effects;
    public IReadOnlyList<GroundTemplateSet> GroundTemplateSets { get; init; } = SkateModels.Grounds;

    public IEnumerable<VehicleController> Vehicles => _vehicles.Items;
    public IEnumerable<ItemController> Coins => _coins.Items;
    public IEnumerable<ObstacleController> ObstacleList =>
        _obstacles.Items.Select(item => item.Node.Get<ObstacleController>()!);

    public ItemController GetCoinItemController() => _coins.Take();

    public ItemController GetMagnetItemController() => _magnets.Take();

    public ItemController GetShieldItemController() => _shields.Take();

    public RoadController GetRoadController() => _roads.Take();

    public VehicleController GetVehicleController() => _vehicles.Take(Rng.Range(0, SkateModels.Cars.Length));

    public ObstacleController GetObstacleController() =>
        _obstacles.Take(Rng.Pick(SkateModels.Obstacles)).Node.Get<ObstacleController>()!;

    public Recycled GetLeftGroundController() => _leftGrounds.Take(Rng.Pick(CurrentGrounds.LeftGroundTemplates));

    public Recycled GetRightGroundController() => _rightGrounds.Take(Rng.Pick(CurrentGrounds.RightGroundTemplates));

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

    private GroundTemplateSet CurrentGrounds =>
        GroundTemplateSets.First(entry => entry.EnvironmentType == SkateChoice.Current.EnvironmentType);

    private Recycled Ground(GroundTemplate template, bool left)
    {
        var node = Template(template.GroundName);
        node.Add(new MeshRenderer(template.Mesh) { CastsShadow = false });
        var reach = (left ? -1 : 1) * SkateModels.GroundWidth / 2;
        node.AddChild("Floor")
            .At(reach, -0.3f, 0)
            .Layered(SkateLayers.Road)
            .Add(new BoxCollider3D(SkateModels.GroundWidth, 0.6f, SkateModels.RoadLength));
        return node.Add(new Recycled(this));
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
        return node.Add(new VehicleController(this, renderer, collider, body));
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
        return node.Add(new Recycled(this));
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
