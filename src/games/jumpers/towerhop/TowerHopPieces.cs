/*
 * Builds the node trees for obstacles, buttons, coins, the final platform with its cage, and
 * effects. Meshes are made once and shared; a call only hangs new nodes, materials, colliders and
 * components around them. TowerHopScene hands the methods on as functions, so a tree is built only
 * when its receiver calls for one. Places follow TowerHopRings: the axis is at x and z zero, and a
 * platform's top is at height 0.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The templates of the things on the rings, the last platform with its cage, and the pooled effects.</summary>
internal static class TowerHopPieces
{
    /// <summary>
    /// The scene makes physics ignore contacts between these two layers and gives the drag a mask
    /// of the wall layer. A wall on another layer would knock the ball and be left out of that
    /// mask.
    /// </summary>
    public const int WallLayer = 8;
    public const int BallLayer = 9;

    /// <summary>
    /// Moving obstacles hang this far below the root that carries their Orbiter.
    /// </summary>
    private const float Rise = TowerHopGame.TierStep;
    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above the meshes that use
    /// them.
    /// </summary>
    private static readonly Color SpikeGrey = Color.Hex(0x5B6478);
    private static readonly Color ButtonRed = Color.Hex(0xF2545B);
    private static readonly Color CageGold = Color.Hex(0xFFC83D);

    private static readonly Mesh SpikeMesh = new ModelBuilder()
        .Cone(new(0, 0.11f, 0), 0.075f, 0.22f, SpikeGrey)
        .Build();
    /// <summary>
    /// The middle at 1.15 and the length of 1.2 span the ring from 0.55 to 1.75, while the origin
    /// stays on the axis; turning the node therefore swings the wall round the tower.
    /// </summary>
    private static readonly Mesh WallMesh = new ModelBuilder()
        .Box(
            new(0, 0.16f, (TowerHopRings.Inner + TowerHopRings.Outer) / 2),
            new(0.07f, 0.32f, TowerHopRings.Outer - TowerHopRings.Inner),
            Color.White,
            bevel: 0.02f
        )
        .Build();
    private static readonly Mesh ButtonMesh = new ModelBuilder()
        .Torus(Vector3.Zero, TowerHopRings.Path, 0.09f, ButtonRed, sides: 48)
        .Build();
    private static readonly Mesh CoinMesh = Models.Coin();
    private static readonly Mesh SmallButtonMesh = new ModelBuilder()
        .Cylinder(new(0, -0.05f, 0), 0.13f, 0.04f, Color.Hex(0xDDDDDD))
        .Cylinder(Vector3.Zero, 0.1f, 0.06f, ButtonRed)
        .Build();
    /// <summary>
    /// Centred at -0.06, half its thickness, so that the top lies at height 0 like the ring parts.
    /// </summary>
    private static readonly Mesh PlatformMesh = new ModelBuilder()
        .Cylinder(
            new(0, -TowerHopRings.Thickness / 2, 0),
            TowerHopRings.Outer,
            TowerHopRings.Thickness,
            Color.White,
            sides: 36
        )
        .Build();
    private static readonly Mesh Bar = new ModelBuilder().Cylinder(new(0, 0.25f, 0), 0.018f, 0.5f, CageGold).Build();
    private static readonly Mesh CageRoof = new ModelBuilder()
        .Cylinder(Vector3.Zero, 0.32f, 0.04f, CageGold, sides: 24)
        .Sphere(new(0, 0.06f, 0), 0.05f, CageGold)
        .Build();
    private static readonly Mesh CageFloor = new ModelBuilder()
        .Cylinder(Vector3.Zero, 0.34f, 0.05f, CageGold.Darker(0.2f), sides: 24)
        .Build();
    private static readonly Mesh Splash = new ModelBuilder()
        .Cylinder(Vector3.Zero, 0.13f, 0.005f, Color.White, sides: 16)
        .Build();
    private static readonly Mesh Shadow = new ModelBuilder()
        .Cylinder(Vector3.Zero, 0.5f, 0.004f, Color.Black, sides: 20)
        .Build();

    public static readonly Curve Grow = Curve.Smooth((0, 0), (0.6f, 1.15f), (1, 1));
    /// <summary>
    /// Starts and ends at 1, so a finished squash leaves the normal shape.
    /// </summary>
    public static readonly Curve Squash = Curve.Smooth(
        (0, 1),
        (0.08f, 1.28f),
        (0.25f, 0.9f),
        (0.45f, 1.04f),
        (0.8f, 1)
    );

    public static Node Spike()
    {
        var spike = new Node("ZhangAiWu");
        spike.Add(new MeshRenderer(SpikeMesh, new Material()));
        // A trigger reports a touch without pushing back. The box is narrower than the cone's
        // foot, 0.12 against 0.15.
        spike.Add(new BoxCollider3D(0.12f, 0.2f, 0.12f) { Offset = new(0, 0.1f, 0), IsTrigger = true });
        spike.Add(new GrowingSpike(Grow));
        return spike;
    }

    public static Node MovingSpike()
    {
        var moving = new Node("RotateZhangAi");
        moving.Add(new Orbiter());
        // Set out at Path, so that turning the root carries the spike along the ball's circle.
        Spike().Under(moving).At(0, 0.1f - Rise, TowerHopRings.Path);
        return moving;
    }

    public static Node Wall()
    {
        var wall = new Node("Wall") { Layer = WallLayer };
        wall.Add(new MeshRenderer(WallMesh, new Material()));
        var middle = (TowerHopRings.Inner + TowerHopRings.Outer) / 2;
        // Repeats the size and centre of WallMesh by hand; a change to one has to be made in the
        // other.
        wall.Add(
            new BoxCollider3D(0.07f, 0.32f, TowerHopRings.Outer - TowerHopRings.Inner)
            {
                Offset = new(0, 0.16f, middle),
            }
        );
        return wall;
    }

    public static Node MovingWall()
    {
        var moving = new Node("RotateWall");
        moving.Add(new Orbiter());
        // Needs no offset outwards, since the wall's mesh and collider already begin at the inner
        // edge.
        Wall().Under(moving).At(0, -Rise, 0);
        return moving;
    }

    /// <summary>The button of a locked ring, on one of its points.</summary>
    public static Node LockButton()
    {
        var button = new Node("AnNui");
        var press = button.AddChild("anniu");
        press.Add(new MeshRenderer(SmallButtonMesh, new Material()));
        press.Add(new BoxCollider3D(0.2f, 0.06f, 0.2f));
        press.Add(new CageButton());
        return button;
    }

    /// <summary>A button all round the ball's path, so that the ball meets it however the tower stands.</summary>
    public static Node Button()
    {
        var button = new Node("AnNui");
        var press = button.AddChild("anniu");
        press.Add(new MeshRenderer(ButtonMesh, new Material()));
        press.Add(new CageButton());
        // Flat boxes approximate the circle. Neighbouring centres are about 0.67 apart (2 × 1.286
        // × sin 15°) and a box is 0.72 wide, so they overlap and leave no gap on the path.
        for (var index = 0; index < TowerHopRings.Parts; index++)
        {
            var heading = index * TowerHopRings.PartDegrees;
            // Turning a box by its own heading lays its long side along the circle: index 3 gives
            // heading 90 and the place (1.286, 0.04, 0).
            press
                .AddChild("anniu")
                .At(TowerHopRings.AtHeading(heading, TowerHopRings.Path, 0.04f))
                .Turned(0, heading, 0)
                .Add(new BoxCollider3D(0.72f, 0.08f, 0.3f));
        }
        return button;
    }

    public static Node Coin()
    {
        var coin = new Node("Coins");
        // Scale and turn sit on the child, so the trigger on the root keeps its radius of 0.1.
        coin.AddChild("Model").Scaled(0.28f).Turned(90, 0, 0).Add(new MeshRenderer(CoinMesh, new Material()));
        coin.Add(new SphereCollider3D(0.1f) { IsTrigger = true });
        coin.Add(new SpinningCoin());
        return coin;
    }

    public static Node FlyingCoin()
    {
        var flying = new Node("FlyingCoin");
        var figure = flying.AddChild("Coin").Scaled(0.3f);
        figure.AddChild("Model").Turned(90, 0, 0).Add(new MeshRenderer(CoinMesh, new Material()));
        flying.Add(new CoinFlight(figure, new(0.15f)));
        return flying;
    }

    public static Node LastPlatform()
    {
        var platform = new Node("LastPlatform");
        var disc = platform.Add(new MeshRenderer(PlatformMesh, new Material()));
        // Has the name that the ring builder gives to solid parts.
        platform.AddChild("Platform1").Add(new ConvexCollider3D(PlatformMesh));
        var button = Button().Under(platform);
        var cage = platform.AddChild("Cage");
        var spawnPoint = cage.AddChild("SpawnPoint").At(0, 0.2f, 0);
        var floor = cage.AddChild("Floor").At(0, 0.03f, 0).Add(new MeshRenderer(CageFloor, new Material())).Node;
        var bars = cage.AddChild("Bars");
        // Ten steps of 36 degrees close the circle, and radius 0.3 keeps the bars within the
        // roof's 0.32.
        for (var index = 0; index < 10; index++)
            bars.AddChild("Bar")
                .At(TowerHopRings.AtHeading(index * 36, 0.3f, 0.05f))
                .Add(new MeshRenderer(Bar, new Material()));
        var roof = cage.AddChild("Roof").At(0, 0.57f, 0).Add(new MeshRenderer(CageRoof, new Material())).Node;
        // Negative z is the camera's side, so the locks hang on the front of the cage.
        var locks = new[]
        {
            new Vector3(0.16f, 0.2f, -0.33f),
            new Vector3(0, 0.2f, -0.34f),
            new Vector3(-0.16f, 0.2f, -0.33f),
        };
        // ToArray hangs the padlocks once, here; a lazy query would build new ones at each
        // reading.
        var padlocks = locks.Select(at => TowerHopRings.Padlock().Under(cage).At(at).Scaled(0.9f)).ToArray();
        // Children[0] is the press node that Button() adds first; another child ahead of it would
        // break the lookup of the CageButton.
        platform.Add(
            new CagePlatform(
                new(
                    button.Children[0].Get<CageButton>()!,
                    [floor, bars, padlocks[0], padlocks[1], padlocks[2]],
                    spawnPoint,
                    bars,
                    floor,
                    roof,
                    disc
                )
            )
        );
        return platform;
    }

    public static Node SplashMark()
    {
        var mark = new Node("Splash");
        mark.Add(new MeshRenderer(Splash, new Material { Color = Color.White.WithAlpha(0.7f), Lit = false }));
        return mark;
    }

    public static Node BallShadow()
    {
        var shadow = new Node("Shadow");
        shadow.Add(new MeshRenderer(Shadow, new Material { Color = Color.Black.WithAlpha(0.3f), Lit = false }));
        return shadow;
    }

    public static Node Burst(string name, Sprite sprite, int count, float size, params Color[] palette)
    {
        var burst = new Node(name);
        // Particles measure from half of size up to size: 0.18 gives 0.09 to 0.18.
        burst.Add(
            new ParticleEmitter(sprite)
            {
                Burst = count,
                Duration = 0.1f,
                Lifetime = (0.35f, 0.6f),
                Speed = (1.2f, 2.6f),
                Size = (size * 0.5f, size),
                Spread = 360,
                In3D = true,
                Gravity = new(0, -4, 0),
                Palette = palette,
            }
        );
        return burst;
    }

    public static Node RingWave(string name, Color colour)
    {
        var wave = new Node(name);
        // One particle without speed: the wave spreads by its size curve alone, which grows
        // fourfold from 0.6 to 2.4.
        wave.Add(
            new ParticleEmitter(Shapes.ThinRing)
            {
                Burst = 1,
                Duration = 0.1f,
                Lifetime = 0.5f,
                Speed = 0,
                Size = 1.6f,
                SizeOverLife = Curve.Linear((0, 0.6f), (1, 2.4f)),
                Palette = [colour],
            }
        );
        return wave;
    }
}
