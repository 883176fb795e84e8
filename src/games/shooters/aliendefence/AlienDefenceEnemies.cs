/*
 * Builds the node trees of the aliens and their shots. The public methods build nothing
 * themselves: each returns a factory, and each call of that factory makes a fresh tree. The four
 * shooting kinds are Kind records that pass through Ranged, while the melee alien, the bomber and
 * the ship put their own trees together from the same helpers. Root makes the moving object,
 * Picture and Arm hang the visible parts on it, and Body adds the hit box, hit points and bar.
 * Shots come in from the caller as factories, and the ship passes its one on to the small aliens
 * that it drops.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The templates of the seven alien kinds and the ships' small aliens, with their values.</summary>
internal sealed class AlienDefenceEnemies(AlienDefenceParts parts)
{
    private const float GroundFeet = Field.GroundTop;
    private const float BarHeight = 0.12f;
    /// <summary>
    /// Guns are drawn pointing right, so 180 degrees turns them to the wall on the left. The flying
    /// kinds use 12 degrees more, which, counted anticlockwise, dips the barrel below level towards
    /// a wall that stands lower.
    /// </summary>
    private const float LeftAngle = 180;
    private const float AirAngle = 192;

    /// <summary>What one kind is made of: picture, hit points, pay, movement and shots.</summary>
    private sealed record Kind(
        string Name,
        Sprite Look,
        int HitPoints,
        int Coins,
        float Score,
        float[] Heights,
        float[] Stops,
        float MoveSeconds
    )
    {
        /// <summary>
        /// The values from here on are defaults, so a kind names only what differs. NormalGround
        /// sets none of them and fires single bullets straight to the left.
        /// </summary>
        public Sprite Gun { get; init; } = AlienDefenceArt.AlienGun;
        public float FireRate { get; init; } = 2.5f;
        public int Bullets { get; init; } = 1;
        public float Spread { get; init; }
        public bool Rockets { get; init; }
        public int Damage { get; init; } = 2;
        public float BulletSpeed { get; init; } = 6;
        public float GunAngle { get; init; } = LeftAngle;
    }

    /// <summary>
    /// Gives the height of the picture's centre that puts its lower edge on the ground. A picture
    /// 1.2 high stands with its centre 0.6 above the ground top, and lift raises it further, as for
    /// the second row of NormalGround.
    /// </summary>
    private static float OnGround(Sprite look, float lift = 0) => GroundFeet + look.Size.Y / 2 + lift;

    private static readonly Kind NormalGround = new(
        "Normal On Ground",
        AlienDefenceArt.NormalGround,
        60,
        3,
        100,
        [OnGround(AlienDefenceArt.NormalGround), OnGround(AlienDefenceArt.NormalGround, 0.12f)],
        [1, 2, 3, 4, 5],
        7
    );

    /// <summary>
    /// Stops no nearer than 3, where NormalGround may come up to 1. Rockets only sets the
    /// BulletType of the enemy; the shot itself is whatever factory the caller hands to
    /// BigOnGround, so the two have to agree.
    /// </summary>
    private static readonly Kind BigGround = new(
        "Big On Ground",
        AlienDefenceArt.BigGround,
        170,
        5,
        250,
        [OnGround(AlienDefenceArt.BigGround)],
        [3, 4, 5],
        9
    )
    {
        Gun = AlienDefenceArt.AlienCannon,
        FireRate = 3,
        Rockets = true,
        Damage = 5,
        BulletSpeed = 4.5f,
    };

    /// <summary>
    /// Heights are plain world heights here, not worked out with OnGround, because nothing has to
    /// stand on the ground. A change to the picture's size leaves them as they are.
    /// </summary>
    private static readonly Kind NormalAir = new(
        "Normal On Air",
        AlienDefenceArt.NormalAir,
        50,
        3,
        120,
        [0.6f, 1.5f, 2.4f, 3.2f],
        [1, 2.5f, 4, 5.5f],
        6
    )
    {
        FireRate = 2.2f,
        GunAngle = AirAngle,
    };

    /// <summary>
    /// The one kind here that fires more than one bullet at a time: Bullets and Spread go to the
    /// enemy as a count of 3 and an angle offset of 10.
    /// </summary>
    private static readonly Kind BigAir = new(
        "Big On Air",
        AlienDefenceArt.BigAir,
        150,
        5,
        260,
        [1.4f, 2.6f],
        [3, 5],
        8
    )
    {
        Gun = AlienDefenceArt.AlienCannon,
        FireRate = 3,
        Bullets = 3,
        Spread = 10,
        GunAngle = AirAngle,
    };

    /// <summary>
    /// The bullet factory is captured, not called, so no shot exists until the alien fires. The
    /// same holds for the three methods that follow.
    /// </summary>
    public Func<Node> NormalOnGround(Func<Node> bullet) => () => Ranged(NormalGround, bullet);

    public Func<Node> BigOnGround(Func<Node> rocket) => () => Ranged(BigGround, rocket);

    public Func<Node> NormalOnAir(Func<Node> bullet) => () => Ranged(NormalAir, bullet);

    public Func<Node> BigOnAir(Func<Node> bullet) => () => Ranged(BigAir, bullet);

    /// <summary>An alien's shot: a kinematic trigger that the wall's side takes.</summary>
    public Func<Node> EnemyShot(bool rocket, int damage, float speed) =>
        () =>
        {
            var look = rocket ? AlienDefenceArt.EnemyRocket : AlienDefenceArt.EnemyBullet;
            // The rocket flag picks the name, look, bullet kind and contact tag together, and
            // these have to match. Both sorts share one layer, so the tag is what tells them apart
            // on contact. Damage and speed are fixed when the factory is made, so another strength
            // needs another factory.
            return Shots.Make(
                parts,
                rocket ? "Enemy rocket" : "Enemy bullet",
                look,
                rocket ? Bullet.Kind.EnemyRocket : Bullet.Kind.EnemyBullet,
                rocket ? ContactTag.Kind.EnemyRocket : ContactTag.Kind.EnemyBullet,
                Field.EnemyBulletLayer,
                speed,
                damage
            );
        };

    public Func<Node> Melee() =>
        () =>
        {
            var look = AlienDefenceArt.MeleeGround;
            var node = Root("Melee On Ground");
            var picture = Picture(node, look);
            // The claw goes through the same helper as the guns, with a kick of 0.3, twice that of
            // Ranged, so that the blow can be seen. It fires nothing, so the arm node is dropped
            // and only the animator is kept.
            var (_, animator) = Arm(node, AlienDefenceArt.Claw, new(-look.Size.X * 0.35f, -0.05f), LeftAngle, 0.3f);
            node.Add(
                new MeleeEnemy
                {
                    Parts = parts,
                    Move = new(node)
                    {
                        PointsAppearY = [OnGround(look)],
                        DestinationPointsX = [Field.WallFront + 0.45f, Field.WallFront + 0.65f],
                        TimeToMove = 9,
                    },
                    SpriteRender = picture,
                    ArmAnimator = animator,
                    AttackRate = 1.5f,
                    AttackDamage = 3,
                }
            );
            Body(node, look, 90, 3, 150);
            Waddle(picture.Node);
            return node;
        };

    public Func<Node> Boom() =>
        () =>
        {
            var look = AlienDefenceArt.Bomber;
            // Unlike the other aliens, the bomber carries the enemy tag, hit box and hit points on
            // its root and does not use Body. A Bomber is both the mover and the thing that gets
            // hit, so it takes the box itself.
            var node = Root("Boom").Tagged(ContactTag.Kind.Enemy, Field.EnemyLayer);
            var picture = Picture(node, look);
            var hitBox = node.Add(new BoxCollider2D(look.Size.X * 0.75f, look.Size.Y * 0.75f) { IsTrigger = true });
            node.Add(
                new Bomber(hitBox)
                {
                    Parts = parts,
                    Move = new(node)
                    {
                        PointsAppearY = [OnGround(look)],
                        DestinationPointsX = [Field.WallFront + 0.3f, Field.WallFront + 0.5f],
                        TimeToMove = 8,
                    },
                    SpriteRender = picture,
                    HpBar = Bar(node, look),
                    HitPoints = 40,
                    CoinNumber = 2,
                    ScoreBonus = 120,
                    AttackDamage = 12,
                }
            );
            Waddle(picture.Node);
            return node;
        };

    public Func<Node> Ship(Func<Node> bullet) =>
        () =>
        {
            var look = AlienDefenceArt.Ship;
            var node = Root("Ship");
            var picture = Picture(node, look);
            // The hatch is drawn one order above the hull so that it shows in front of it. The
            // spawn point lies a little lower, at 0.4 of the height against 0.3, so small aliens
            // appear beneath the hatch.
            var gate = node.AddChild("Gate").At(0, -look.Size.Y * 0.3f);
            gate.Add(new SpriteRenderer(AlienDefenceArt.Hatch, Field.EnemyOrder + 1));
            var spawn = node.AddChild("Spawn Enemy Point").At(0, -look.Size.Y * 0.4f);
            // The ship fires no shots of its own. The lambda keeps the bullet factory and builds a
            // new small alien, armed with it, at each call.
            node.Add(
                new EnemyShip
                {
                    Parts = parts,
                    Move = new(node)
                    {
                        PointsAppearY = [3.0f],
                        DestinationPointsX = [2.5f, 4],
                        TimeToMove = 6,
                    },
                    SpriteRender = picture,
                    MiniEnemyPrefab = () => MiniEnemy(bullet),
                    Gate = gate,
                    SpawnEnemyPoint = spawn,
                    WaveRate = 5,
                    SpawnRate = 1,
                    EnemyPerSpawn = 2,
                }
            );
            // The box takes 0.55 of the height, not the usual 0.8, so shots just above or below
            // the hull pass by. Its width follows the common rule: 0.75 of 2.6 is 1.95.
            Body(node, look, 220, 8, 500, heightShare: 0.55f);
            return node;
        };

    private Node MiniEnemy(Func<Node> bullet)
    {
        var look = AlienDefenceArt.Mini;
        var node = Root("Mini Enemy");
        Picture(node, look);
        var (arm, animator) = Arm(node, AlienDefenceArt.AlienGun, new(-look.Size.X * 0.3f, -0.1f), LeftAngle, 0.12f);
        // The small alien starts from the ship, so its way has two legs: a fall of 0.8 to the
        // standing height from OnGround, then a run of 3 to one of the destinations. At -1 it can
        // come closer to the wall than the shooting kinds, whose nearest stop is 1.
        node.Add(
            new MiniEnemy
            {
                Parts = parts,
                BulletPrefab = bullet,
                SpawnBulletPoint = Muzzle(arm),
                FireRate = 3,
                Move = new(node) { PointsAppearY = [0], DestinationPointsX = [0] },
                StartPointToRunY = [OnGround(look)],
                DestinationPointX = [-1, 0.5f, 2, 3],
                TimeToFall = 0.8f,
                TimeToMove = 3,
                ArmSprite = arm.Children[0].Get<SpriteRenderer>()!,
                ArmAnimator = animator,
            }
        );
        Body(node, look, 30, 1, 50);
        return node;
    }

    private Node Ranged(Kind kind, Func<Node> bullet)
    {
        var node = Root(kind.Name);
        var picture = Picture(node, kind.Look);
        var (arm, animator) = Arm(
            node,
            kind.Gun,
            new(-kind.Look.Size.X * 0.3f, -kind.Look.Size.Y * 0.1f),
            kind.GunAngle,
            0.15f
        );
        // Children[0] is the gun picture, because Arm adds it before Muzzle adds the muzzle.
        // Another child put in front of it would make Get return null, which the exclamation mark
        // hides from the compiler.
        node.Add(
            new RangedEnemy
            {
                Parts = parts,
                BulletType = kind.Rockets ? BulletType.Rocket : BulletType.Bullet,
                BulletPrefab = bullet,
                SpawnBulletPoint = Muzzle(arm),
                BulletNumberPerShoot = kind.Bullets,
                BulletAngleOffset = kind.Spread,
                FireRate = kind.FireRate,
                Move = new(node)
                {
                    PointsAppearY = kind.Heights,
                    DestinationPointsX = kind.Stops,
                    TimeToMove = kind.MoveSeconds,
                },
                SpriteRender = picture,
                ArmSprite = arm.Children[0].Get<SpriteRenderer>()!,
                ArmAnimator = animator,
            }
        );
        Body(node, kind.Look, kind.HitPoints, kind.Coins, kind.Score);
        // Only the picture sways, so the hit box, arm and bar, which hang on the root beside it,
        // stay level. The clip starts and ends at -4 degrees and therefore loops without a jump.
        Waddle(picture.Node);
        return node;
    }

    /// <summary>The alien's object, moved by hand, with a body so that its hit box meets triggers.</summary>
    private static Node Root(string name)
    {
        var node = new Node(name) { Layer = Field.EnemyLayer };
        node.Add(new Body2D(BodyKind.Kinematic));
        return node;
    }

    private static SpriteRenderer Picture(Node node, Sprite look) =>
        node.AddChild("Look").Add(new SpriteRenderer(look, Field.EnemyOrder));

    /// <summary>The arm, turned towards the wall, with the gun on a child that kicks back with each shot.</summary>
    private static (Node Arm, Animator Animator) Arm(Node node, Sprite gun, Vector2 shoulder, float angle, float kick)
    {
        var arm = node.AddChild("Arm").At(shoulder);
        arm.Angle = angle;
        var picture = arm.AddChild("Gun");
        // A turn of more than 90 and less than 270 degrees leaves the gun upside down, with its
        // grip on top. The flip rights it, and both 180 and 192 fall in that range.
        picture.Add(new SpriteRenderer(gun, Field.ArmOrder) { FlipY = angle is > 90 and < 270 });
        var animator = arm.Add(ArmPose.For(picture, kick));
        return (arm, animator);
    }

    /// <summary>
    /// The gun's pivot is at 0.2 of its width, so its right end lies 0.8 of the width further on:
    /// 0.72 for a gun 0.9 wide. As a child of the arm, the point turns with the arm's angle.
    /// </summary>
    private static Node Muzzle(Node arm) => arm.AddChild("Muzzle").At(AlienDefenceArt.AlienGun.Size.X * 0.8f, 0);

    /// <summary>The hit box and hit points, on a child with the health bar above the picture.</summary>
    private void Body(Node node, Sprite look, int hp, int coins, float score, float heightShare = 0.8f)
    {
        // The tag sits on this child and not on the root, so a contact finds the node that holds
        // EnemyBody and its hit points.
        var body = node.AddChild("Body").Tagged(ContactTag.Kind.Enemy, Field.EnemyLayer);
        var hitBox = body.Add(new BoxCollider2D(look.Size.X * 0.75f, look.Size.Y * heightShare) { IsTrigger = true });
        body.Add(
            new EnemyBody(hitBox)
            {
                Parts = parts,
                HpBar = Bar(node, look),
                HitPoints = hp,
                CoinNumber = coins,
                ScoreBonus = score,
            }
        );
    }

    private static Node Bar(Node node, Sprite look)
    {
        var width = look.Size.X * 0.8f;
        var frame = node.AddChild("Hp").At(0, look.Size.Y / 2 + 0.2f);
        frame.Add(
            new SpriteRenderer(AlienDefenceArt.BarBack, Field.BarOrder) { Size = new(width + 0.06f, BarHeight + 0.06f) }
        );
        // The returned node stands at the left end of the bar, and BarFill's pivot is its left
        // edge, so scaling the node in X shortens the bar from the right. For a picture 1.0 wide
        // the fill runs from -0.4 to 0.4, in a frame 0.03 larger on each side.
        var fill = frame.AddChild("HpBar").At(-width / 2, 0);
        fill.AddChild("Fill")
            .Add(new SpriteRenderer(AlienDefenceArt.BarFill, Field.BarOrder + 1) { Size = new(width, BarHeight) });
        return fill;
    }

    /// <summary>A small sway while it walks or floats.</summary>
    private static void Waddle(Node picture) =>
        picture.Add(
            new Animator(
                new AnimationClip("Waddle", 0.8f, loops: true).Angles(
                    picture,
                    (0, new(0, 0, -4)),
                    (0.4f, new(0, 0, 4)),
                    (0.8f, new(0, 0, -4))
                )
            )
        );
}
