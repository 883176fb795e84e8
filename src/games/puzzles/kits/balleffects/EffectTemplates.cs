/*
 * Builds each effect in code as a new node with its emitters and components. The surface hits all
 * go through Burst, while the leaks and the hose spray share the emitter made by Water. Fire and
 * Gun are small trees whose parts find each other by node, by parent or by child name, so where a
 * component sits matters as much as its settings. Barrel and Examples hand these methods on as
 * factories, and a node is made only when a hit or the browser asks for one.
 */
namespace Lumora.Games.Puzzles.Kits;

/// <summary>The effect templates: a hit for each surface, a fire with its smoke, a water spray, and the gun.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Shared by the emitters here; the smoke of a fire takes one less, 19, to sort apart from its
    /// flames.
    /// </summary>
    private const int EffectOrder = 20;
    private static readonly Color Spark = Color.Hex(0xFFC93D);
    private static readonly Color SandColour = Color.Hex(0xE8C98A);
    private static readonly Color StoneColour = Color.Hex(0xA3ADC2);
    private static readonly Color WoodColour = Color.Hex(0xB07A4E);
    private static readonly Color WaterColour = Color.Hex(0x2E9BF0);
    private static readonly Color FleshColour = Color.Hex(0xF0628F);
    private static readonly Color Flame = Color.Hex(0xFF8A3D);
    private static readonly Color Smoke = Color.Hex(0x8792AD);

    public static Node MetalHit() =>
        Burst("MetalHit", [Spark, Color.White], count: 14, speed: (3, 6), size: (0.03f, 0.07f), gravity: -6);

    public static Node SandHit() =>
        Burst(
            "SandHit",
            [SandColour, SandColour.Lighter(0.2f)],
            count: 18,
            speed: (1, 2.5f),
            size: (0.08f, 0.16f),
            gravity: -4
        );

    public static Node StoneHit() =>
        Burst(
            "StoneHit",
            [StoneColour, StoneColour.Darker(0.2f)],
            count: 10,
            speed: (2, 4),
            size: (0.06f, 0.12f),
            gravity: -9
        );

    public static Node WoodHit() =>
        Burst(
            "WoodHit",
            [WoodColour, WoodColour.Lighter(0.3f)],
            count: 10,
            speed: (2, 3.5f),
            size: (0.05f, 0.1f),
            gravity: -9
        );

    /// <summary>
    /// Builds both nodes at once when called. Barrel passes two factories instead, so that a shot
    /// makes only the one picked for it.
    /// </summary>
    public static Node[] FleshHits() => [FleshHit(), FleshHit(0.7f)];

    /// <summary>
    /// The size scales both ends of the particle size range and nothing else: 0.7 gives 0.042 to
    /// 0.084, with the same count and speed.
    /// </summary>
    public static Node FleshHit(float size = 1) =>
        Burst(
            "FleshHit",
            [FleshColour, FleshColour.Lighter(0.3f)],
            count: 12,
            speed: (1.5f, 3),
            size: (0.06f * size, 0.12f * size),
            gravity: -8
        );

    /// <summary>A thin jet out of a hole, lasting a few seconds.</summary>
    public static Node WaterLeak() => Leak("WaterLeak", putsOutFire: false);

    /// <summary>The same jet, whose drops put out the fires they reach.</summary>
    public static Node WaterLeakExtinguish() => Leak("WaterLeakExtinguish", putsOutFire: true);

    /// <summary>A hose's spray along the node's forward axis that puts out the fires it reaches.</summary>
    public static Node WaterSpray()
    {
        var node = new Node("WaterSpray");
        // The endless duration keeps the hose running until its node is destroyed, for example
        // when the browser moves on.
        node.Add(Water(rate: 60, seconds: float.PositiveInfinity));
        // SprayCollision requires an emitter on its own node when it is created, so the water is
        // added first.
        node.Add(new SprayCollision());
        return node;
    }

    /// <summary>A fire with its smoke above, which water puts out for a while.</summary>
    public static Node Fire()
    {
        var node = new Node("Fire");
        // The drops need a collider to meet, and SprayCollision looks for the ExtinguishableFire
        // on the very node that was met. Collider and fire component therefore share this root
        // node. The offset is half the height, which puts the box's bottom at the node's origin.
        node.Add(new BoxCollider3D(1, 1.2f, 1) { Offset = new(0, 0.6f, 0) });
        // The flames have a child node of their own because ExtinguishableFire scales the
        // emitter's node as the fire grows and shrinks; on the root, that would scale the collider
        // and the smoke too.
        var flames = node.AddChild("Flames")
            .Add(
                new ParticleEmitter(Shapes.Circle)
                {
                    Rate = 40,
                    Lifetime = (0.5f, 0.9f),
                    Speed = (0.8f, 1.6f),
                    Size = (0.25f, 0.45f),
                    Direction = Vector3.Up,
                    Spread = 25,
                    In3D = true,
                    Area = new(0.6f, 0, 0.6f),
                    Palette = [Flame, Spark, Color.Hex(0xF2545B)],
                    SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
                    Additive = true,
                    SortingOrder = EffectOrder,
                }
            );
        var smoke = node.AddChild("Smoke")
            .At(0, 0.6f, 0)
            .Add(
                new ParticleEmitter(Shapes.Circle)
                {
                    Rate = 18,
                    Lifetime = (1.2f, 2),
                    Speed = (0.5f, 1),
                    Size = (0.3f, 0.6f),
                    Direction = Vector3.Up,
                    Spread = 30,
                    In3D = true,
                    Palette = [Smoke, Smoke.Lighter(0.3f)],
                    SizeOverLife = Curve.Linear((0, 0.6f), (1, 1.6f)),
                    SortingOrder = EffectOrder - 1,
                }
            );
        // From its start this component decides when both emitters play: it stops them, then runs
        // the growth of the flames.
        node.Add(new ExtinguishableFire(flames, smoke));
        return node;
    }

    /// <summary>A toy blaster put together from primitives, aimed by the pointer, with its barrel's effects.</summary>
    public static Node Gun(EffectGunAim aim, Func<Node, EffectGunShoot>? barrel = null)
    {
        var gun = new Node("Gun");
        // The aim sits on the root so that the whole gun turns, and so that EffectGunShoot, on the
        // barrel below, finds it among its parents.
        gun.Add(aim);
        gun.AddChild("Body").Scaled(0.25f, 0.3f, 0.8f).Add(new MeshRenderer(Meshes.BevelledCube, Color.Hex(0x8B6CF0)));
        gun.AddChild("Grip")
            .At(0, -0.25f, -0.2f)
            .Scaled(0.18f, 0.35f, 0.2f)
            .Add(new MeshRenderer(Meshes.BevelledCube, Color.Hex(0x26335C)));
        // Barrel looks up "Barrel/GunEnd" and "Barrel/Ejection" by path, so these child names must
        // stay in step with it.
        var barrelNode = gun.AddChild("Barrel").At(0, 0.05f, 0.45f);
        // Recoil moves this child alone, so the kick does not shift GunEnd, from which the ray is
        // cast. The quarter turn about X lays the cylinder's long Y axis along the barrel's Z.
        var tube = barrelNode.AddChild("Tube").Turned(90, 0, 0).Scaled(0.12f, 0.3f, 0.12f);
        tube.Add(new MeshRenderer(Meshes.Cylinder, Color.Hex(0xB9C4D6)));
        var end = barrelNode.AddChild("GunEnd").At(0, 0, 0.35f);
        // With PlaysOnEnable off, the flash waits for EffectGunShoot to play it at each shot; the
        // cartridge emitter works the same way.
        end.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                PlaysOnEnable = false,
                Burst = 8,
                Duration = 0.05f,
                Lifetime = (0.05f, 0.12f),
                Speed = (1, 3),
                Size = (0.08f, 0.2f),
                Direction = Vector3.Forward,
                Spread = 40,
                In3D = true,
                Palette = [Spark, Color.White],
                Additive = true,
                SortingOrder = EffectOrder,
            }
        );
        barrelNode
            .AddChild("Ejection")
            .At(0.12f, 0.08f, -0.1f)
            .Add(
                new ParticleEmitter(Shapes.RoundedBox(4))
                {
                    PlaysOnEnable = false,
                    Burst = 1,
                    Duration = 0.05f,
                    Lifetime = 0.6f,
                    Speed = (1.5f, 2.5f),
                    Size = 0.06f,
                    Direction = Vector3.Right + Vector3.Up,
                    Spread = 20,
                    In3D = true,
                    Gravity = new(0, -9, 0),
                    Palette = [Spark.Darker(0.2f)],
                    SortingOrder = EffectOrder,
                }
            );
        // The factory runs only after GunEnd and Ejection are in the tree, since the default one
        // finds them by path. A caller's own factory can rely on the same nodes.
        var shoot = (barrel ?? Barrel)(gun);
        barrelNode.Add(shoot);
        var recoil = Recoil(tube);
        // EffectGunShoot gets the Animator from its own node, so both go on the barrel. Its
        // trigger is tied to the clip by the clip's name.
        barrelNode.Add(new Animator(recoil).OnTrigger(EffectGunShoot.FireTrigger, recoil.Name));
        return gun;
    }

    /// <summary>The barrel of <see cref="Gun"/>, with every hit effect of the kit.</summary>
    public static EffectGunShoot Barrel(Node gun) =>
        new()
        {
            GunEnd = gun.Find("Barrel/GunEnd")!,
            MuzzleFlash = gun.Find("Barrel/GunEnd")!.Get<ParticleEmitter>(),
            CartridgeEjection = gun.Find("Barrel/Ejection")!.Get<ParticleEmitter>(),
            MetalHitEffect = MetalHit,
            SandHitEffect = SandHit,
            StoneHitEffect = StoneHit,
            WaterLeakEffect = WaterLeak,
            WaterLeakExtinguishEffect = WaterLeakExtinguish,
            WoodHitEffect = WoodHit,
            FleshHitEffects = [() => FleshHit(), () => FleshHit(0.7f)],
        };

    /// <summary>The browser's entries, one for each effect.</summary>
    public static EffectExample[] Examples() =>
        [
            new("金属", "子弹打在金属上，迸出火花", true, MetalHit, new(0, 0, 2)),
            new("沙子", "沙子被打得扬起一团", true, SandHit, new(0, 0, 2)),
            new("石头", "石头碎屑四处飞溅", true, StoneHit, new(0, 0, 2)),
            new("木头", "木屑飞出来", true, WoodHit, new(0, 0, 2)),
            new("水管", "打穿的水管往外喷水", true, WaterLeak, new(0, 0, 2)),
            new("灭火水管", "喷出的水能把火浇灭", true, WaterLeakExtinguish, new(0, 0, 2)),
            new("软软的东西", "打中软软的东西", true, () => FleshHit(), new(0, 0, 2)),
            new("火", "火被水浇灭以后，过一会儿又会烧起来", false, Fire),
            new("喷水", "用水去浇火吧", false, WaterSpray, new(-1.5f, 0.5f, 0), new(0, 90, 0)),
        ];

    /// <summary>The barrel kicks back a little with each shot.</summary>
    private static AnimationClip Recoil(Node tube)
    {
        // The rest position is read once, at building, and is both the first and the last key, so
        // the tube ends each kick where it began. The clip's 0.15 s fits inside the default 0.25 s
        // between shots.
        var rest = tube.LocalPosition;
        return new AnimationClip("Recoil", 0.15f).Position(
            tube,
            (0, rest),
            (0.05f, rest - new Vector3(0, 0, 0.08f)),
            (0.15f, rest)
        );
    }

    /// <summary>
    /// Both leaks have colliding drops, but only the one with SprayCollision acts on what they
    /// meet. At 50 drops a second for 3 s, a leak throws about 150.
    /// </summary>
    private static Node Leak(string name, bool putsOutFire)
    {
        var node = new Node(name);
        node.Add(Water(rate: 50, seconds: 3));
        if (putsOutFire)
            node.Add(new SprayCollision());
        // Set here and not in Water, because the hose shares that emitter and does not end by
        // itself. SpawnDecal leaves the node on what was hit, so the leak has to remove itself.
        node.Get<ParticleEmitter>()!.DestroysWhenDone = true;
        return node;
    }

    /// <summary>
    /// Collisions are switched on for SprayCollision, which learns of each drop through the
    /// emitter's Collided event.
    /// </summary>
    private static ParticleEmitter Water(float rate, float seconds) =>
        new(Shapes.Circle)
        {
            Rate = rate,
            Duration = seconds,
            Lifetime = (0.8f, 1.2f),
            Speed = (4, 5),
            Size = (0.06f, 0.12f),
            Direction = Vector3.Forward,
            Spread = 8,
            In3D = true,
            Gravity = new(0, -9.81f, 0),
            Palette = [WaterColour, WaterColour.Lighter(0.4f)],
            CollidesWith = Layers.All,
            CollidesIn3D = true,
            SortingOrder = EffectOrder,
        };

    /// <summary>
    /// Particles leave along the node's forward axis, which SpawnDecal turns to the surface normal,
    /// so they fly away from what was hit. Gravity is the signed Y part, negative for falling. The
    /// last particle is gone after about 0.05 + 0.7 = 0.75 s, and the node then destroys itself.
    /// </summary>
    private static Node Burst(string name, Color[] colours, int count, FloatRange speed, FloatRange size, float gravity)
    {
        var node = new Node(name);
        node.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Burst = count,
                Duration = 0.05f,
                Lifetime = (0.3f, 0.7f),
                Speed = speed,
                Size = size,
                Direction = Vector3.Forward,
                Spread = 70,
                In3D = true,
                Gravity = new(0, gravity, 0),
                Palette = colours,
                SortingOrder = EffectOrder,
                DestroysWhenDone = true,
            }
        );
        return node;
    }
}
