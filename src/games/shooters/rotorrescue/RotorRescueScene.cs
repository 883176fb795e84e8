/*
 * Assembles the helicopter game in one pass: Build sets up the camera and the collision pairs,
 * makes the pieces, and ends with the game component that is handed them. Helicopter, bosses and
 * road objects are made at once, and those that must wait are left inactive. Enemies, bullets,
 * flying coins and effects are passed on as functions that make a fresh node at each call. One
 * RotorRescueParts goes through the helpers and is filled in on the way, so the order of steps in
 * Build matters. Starting places and colliders are worked out from the camera's view and the
 * sprites' sizes.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>Builds the scene: a landscape road, the helicopter and its drones, the enemy templates, bosses and road objects.</summary>
internal static class RotorRescueScene
{
    private const float HalfHeight = 5.5f;
    /// <summary>
    /// Height of the floor's upper face. Tanks and towers add half their picture's height to it so
    /// that their lower edge stands on the ground.
    /// </summary>
    private const float GroundY = -4.5f;

    /// <summary>
    /// A node's layer decides what it can touch: Build names the pairs that meet and
    /// IgnoreAllExcept switches off the others. A new layer must also join the list in that method,
    /// or its collisions stay as they were.
    /// </summary>
    private const int PlayerLayer = 8;
    private const int PlayerBulletLayer = 9;
    private const int EnemyLayer = 10;
    private const int EnemyBulletLayer = 11;
    private const int PickupLayer = 12;

    /// <summary>
    /// Draw orders from back to front. Coin groups, mines and towers share the road's order, so
    /// enemies, the helicopter and bullets pass in front of them.
    /// </summary>
    private const int SkyOrder = -10;
    private const int RoadOrder = 1;
    private const int EnemyOrder = 3;
    private const int PlayerOrder = 5;
    private const int BulletOrder = 6;
    private const int EffectOrder = 8;

    /// <summary>
    /// Distance from the left edge of the view at which the helicopter starts; the Helicopter
    /// component gets the same figure.
    /// </summary>
    private const float ExtraDistance = 4.6f;
    private const float HelicopterGravity = 0.6f;

    /// <summary>Hit points before armour; generous, since the players are young.</summary>
    private const int BaseHitPoints = 300;
    private const float CoinGravity = 1.4f;
    private const float PlayerBulletSpeed = 12;
    private const float EnemyBulletSpeed = 4.5f;
    private const float RocketSpeed = 5;
    private const float RoadSpeed = 2.5f;
    private const float TankSpeed = 3.2f;
    private const float BigBossStop = 6.2f;
    private const float BossY = 1.2f;
    private const float HoverSeconds = 2;

    /// <summary>
    /// Place of the first drone relative to the helicopter, behind and above it. The second drone
    /// mirrors the height, which gives (-0.7, -1.2).
    /// </summary>
    private static readonly Vector2 DroneOffset = new(-0.7f, 1.2f);

    /// <summary>Bullet damage and seconds between shots for gun levels 1 to 5, and for drone levels 1 to 9.</summary>
    private static readonly int[] GunDamage = [10, 14, 18, 22, 26];
    /// <summary>
    /// Paired with GunDamage by position, so both arrays need the same length. Level 1 deals 10
    /// every 0.28 seconds, about 36 a second; level 5 deals 26 every 0.14 seconds, about 186.
    /// </summary>
    private static readonly float[] GunRates = [0.28f, 0.24f, 0.2f, 0.17f, 0.14f];
    private static readonly int[] DroneDamage = [4, 5, 6, 7, 8, 9, 10, 11, 12];
    /// <summary>
    /// Paired with DroneDamage in the same way: 4 every 0.8 seconds is 5 a second at level 1, and
    /// 12 every 0.3 seconds is 40 at level 9.
    /// </summary>
    private static readonly float[] DroneRates = [0.8f, 0.72f, 0.65f, 0.58f, 0.52f, 0.46f, 0.4f, 0.35f, 0.3f];

    /// <summary>Bonus coin groups, obstacles and towers of the six levels.</summary>
    private static readonly (int Coins, int Obstacles, int Towers)[] LevelContents =
    [
        (2, 1, 0),
        (4, 2, 0),
        (3, 2, 1),
        (2, 3, 2),
        (2, 3, 2),
        (2, 3, 2),
    ];

    // Long: its components take one another in their initializers, so the pieces are made and wired in one place.
    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(HalfHeight);
        var view = View.Of(camera);
        // Player bullets meet enemies and nothing else, so they pass through mines and pickups.
        // Layer 0 is opened to the player for the sake of the helicopter's solid collider, which
        // needs something to rest on.
        IgnoreAllExcept(
            (PlayerLayer, EnemyLayer),
            (PlayerLayer, EnemyBulletLayer),
            (PlayerLayer, PickupLayer),
            (PlayerLayer, 0),
            (PlayerBulletLayer, EnemyLayer)
        );
        Backdrop(scene, view);

        // Ui and Game are still null here. A piece built below may keep this object, but must not
        // read a manager from it before the line that sets that manager has run.
        var parts = new RotorRescueParts(Sounds(scene));

        var holders = scene.Add("Holders");
        Node Holder(string name) => holders.AddChild(name);
        var bulletsHolder = Holder("Bullets");
        var rocketsHolder = Holder("Rockets");
        var playerBullets = Holder("PlayerBullets");

        // Gives back a maker, not a bullet: each call of the result builds a new node that belongs
        // to no parent yet. The collider takes its radius from half the picture's height, so a
        // long rocket is hit by its thickness, while half the width goes to BulletFlight. The body
        // is kinematic, so gravity does not bend the flight.
        Func<Node> Bullet(string name, Sprite look, int layer, float speed, int damage) =>
            () =>
            {
                var node = new Node(name) { Layer = layer };
                node.Add(new SpriteRenderer(look, BulletOrder));
                node.Add(new CircleCollider2D(look.Size.Y / 2) { IsTrigger = true });
                node.Add(new Body2D(BodyKind.Kinematic));
                node.Add(new BulletFlight(view, look.Size.X / 2, parts) { Speed = speed, Damage = damage });
                return node;
            };
        // One look for each entry of GunDamage, matched by index. A longer damage table without a
        // longer list here would fail with an index out of range while the helicopter is built.
        Sprite[] gunLooks =
        [
            RotorRescueArt.PlayerBullet,
            RotorRescueArt.PlayerBullet,
            RotorRescueArt.StrongBullet,
            RotorRescueArt.StrongBullet,
            RotorRescueArt.HeavyBullet,
        ];
        var enemyBullet = Bullet("EBullet", RotorRescueArt.EnemyBullet, EnemyBulletLayer, EnemyBulletSpeed, 10);
        var rocket = Bullet("ERocketEBullet", RotorRescueArt.Rocket, EnemyBulletLayer, RocketSpeed, 10);

        // Has to come before BuildHelicopter, which takes the boy and girl nodes out of parts.Ui.
        var ui = parts.Ui = BuildUi(scene, parts);
        var helicopter = BuildHelicopter(scene, view, parts, playerBullets, gunLooks, Bullet);

        // Fixes the arguments shared by the enemy kinds and leaves a maker. A null height becomes
        // 0 in MakeSoldier; the tank gives its own so that it stands on the ground.
        Func<Node> Soldier(string name, Sprite look, int hp, int bonus, int coins, int shots, float speed, float? y) =>
            () => MakeSoldier(view, parts, name, look, hp, bonus, coins, shots, speed, y, enemyBullet);
        Func<Node>[] enemies =
        [
            Soldier("FlyEnemy", RotorRescueArt.Flyer, 30, 1, 1, 1, 15, null),
            Soldier("SaucerEnemy", RotorRescueArt.Saucer, 50, 2, 2, 3, 15, null),
            Soldier("ECarTank", RotorRescueArt.Tank, 60, 3, 2, 2, TankSpeed, GroundY + RotorRescueArt.Tank.Size.Y / 2),
        ];
        var enemyHolder = scene.Add("Enemies");
        // One holder for each entry of the enemies array, in the same order.
        Node[] enemyHolders = [enemyHolder.AddChild("T1"), enemyHolder.AddChild("T2"), enemyHolder.AddChild("T3")];

        var (normalBoss, normalBoss2, bigBoss) = Bosses(scene, view, parts, enemyBullet, rocket);

        var levels = Levels(scene, view, parts, enemyBullet);

        var effects = scene.Add("Effects");
        var parachutist = Parachutist(scene, view);

        // Made last because its constructor and initializer take the finished pieces.
        // RotorRescueUI reads parts.Game only from the start of a game onwards, so it can be built
        // earlier without it.
        parts.Game = scene.Add(
            new RotorRescueGame(ui, enemies, enemyHolders, levels, parts.Sounds)
            {
                BulletsHolder = bulletsHolder,
                RocketsHolder = rocketsHolder,
                BigBoss = bigBoss,
                BigBossEndPosition = BigBossStop,
                NormalBoss = normalBoss,
                NormalBoss2 = normalBoss2,
                ExplosionPrefab = () => Effect("Explosion", RotorRescueArt.Boom, 0.45f),
                ExplosionHolder = effects.AddChild("Explosions"),
                CoinPrefab = () => MakeFlyingCoin(view),
                CoinHolder = effects.AddChild("Coins"),
                EffectCoinPrefab = () => Effect("CoinEffect", RotorRescueArt.Sparkle, 0.3f),
                EffectCoinHolder = effects.AddChild("CoinEffects"),
                Parachutist = parachutist,
                Player = helicopter,
            }
        );
    }

    /// <summary>The two gunships and the big boss that end the levels.</summary>
    private static (Node Normal, Node Second, Node Big) Bosses(
        Scene scene,
        View view,
        RotorRescueParts parts,
        Func<Node> enemyBullet,
        Func<Node> rocket
    )
    {
        var bosses = scene.Add("Bosses");
        // The two gunships share picture and weapons and differ in strength: this one has 200 hit
        // points, a bonus of 20 and 2 rockets, the second 350, 30 and 3.
        var normalBoss = MakeBoss(
            bosses,
            view,
            parts,
            "NormalBoss",
            RotorRescueArt.Gunship,
            200,
            20,
            enemyBullet,
            rocket,
            2
        );
        var normalBoss2 = MakeBoss(
            bosses,
            view,
            parts,
            "NormalBoss2",
            RotorRescueArt.Gunship,
            350,
            30,
            enemyBullet,
            rocket,
            3
        );
        var bigBoss = MakeBigBoss(bosses, view, parts, enemyBullet);
        return (normalBoss, normalBoss2, bigBoss);
    }

    /// <summary>The sky and the floor that the tanks drive on.</summary>
    private static void Backdrop(Scene scene, View view)
    {
        // Stretched to the full width of the view and to 11 units of height, twice HalfHeight, so
        // that no edge shows.
        scene.Add(
            new SpriteRenderer(RotorRescueArt.Sky, SkyOrder) { Size = new(view.Right - view.Left, HalfHeight * 2) }
        );
        // The box is one unit high and centred half a unit below GroundY, at -5, which puts its
        // upper face at exactly -4.5. It reaches 2 units past the view on both sides, so its ends
        // lie out of sight.
        var floor = scene.Add("Floor").At(0, GroundY - 0.5f);
        floor.Add(new BoxCollider2D(view.Right - view.Left + 4, 1));
        floor.Add(new Body2D(BodyKind.Static));
    }

    /// <summary>
    /// Gives each clip a source on a child node of its own, named after the clip, and gathers the
    /// sources in the component that the other pieces reach through parts.
    /// </summary>
    private static RotorRescueSounds Sounds(Scene scene)
    {
        var sounds = scene.Add("Sounds");
        SoundSource Source(AudioClip clip) => sounds.AddChild(clip.Name).Add(new SoundSource(clip));
        var rotor = sounds.AddChild("Rotor").Add(SoundSource.Looping(RotorRescueArt.Rotor, 0.25f));
        // The rotor is the one source that starts by itself when enabled; the others wait for a
        // call to Play.
        rotor.PlayOnEnable = true;
        return scene.Add(
            new RotorRescueSounds
            {
                Click = Source(RotorRescueArt.Click),
                PlayerExplode = Source(RotorRescueArt.PlayerExplode),
                ChopGoingLoop = rotor,
                EnemyShootSinger = Source(RotorRescueArt.Single),
                EnemyShootSpread = Source(RotorRescueArt.Spread),
                EnemyShootRocket = Source(RotorRescueArt.RocketClip),
                Rescue = Source(RotorRescueArt.Rescue),
                ExplodeTower = Source(RotorRescueArt.TowerBlast),
                EnemySmallExplode = Source(RotorRescueArt.SmallBlast),
                EnemyMediumExplode = Source(RotorRescueArt.BigBlast),
                ShootHitEnemy = Source(RotorRescueArt.Hit),
                Victory = Source(RotorRescueArt.Victory),
                ReadyGo = Source(RotorRescueArt.ReadyGo),
                TakeDamage = Source(RotorRescueArt.Damage),
                WinLines = [.. RotorRescueArt.WinLines.Select(Source)],
                LossLines = [.. RotorRescueArt.LossLines.Select(Source)],
            }
        );
    }

    /// <summary>Each level's road: its bonus coins, mines and towers.</summary>
    private static List<LevelPlan> Levels(Scene scene, View view, RotorRescueParts parts, Func<Node> enemyBullet)
    {
        var road = scene.Add("Road");
        return LevelContents
            .Select(
                (content, index) =>
                {
                    // Names count from 1 while the index counts from 0: the first entry of
                    // LevelContents becomes Level1, with two coin groups, one mine and no tower.
                    // The level node stays active; the makers switch off the pieces below it one
                    // by one.
                    var level = road.AddChild($"Level{index + 1}");
                    return new LevelPlan
                    {
                        BonusCoins =
                        [
                            .. Enumerable.Range(0, content.Coins).Select(i => MakeCoinGroup(level, view, parts, i)),
                        ],
                        Obstacles =
                        [
                            .. Enumerable.Range(0, content.Obstacles).Select(i => MakeMine(level, view, parts, i)),
                        ],
                        Towers =
                        [
                            .. Enumerable
                                .Range(0, content.Towers)
                                .Select(i => MakeTower(level, view, parts, i, enemyBullet)),
                        ],
                    };
                }
            )
            .ToList();
    }

    /// <summary>The parachutist, hidden until the game lets one drift down.</summary>
    private static Node Parachutist(Scene scene, View view)
    {
        var parachutist = scene.Add("Parachutist");
        parachutist.Layer = PickupLayer;
        parachutist.Add(new SpriteRenderer(RotorRescueArt.Parachutist, EnemyOrder));
        parachutist.Add(
            new BoxCollider2D(RotorRescueArt.Parachutist.Size.X * 0.7f, RotorRescueArt.Parachutist.Size.Y)
            {
                IsTrigger = true,
            }
        );
        // Kinematic, so gravity does not pull the parachutist down; the movement is left to
        // ParachuteDrift.
        parachutist.Add(new Body2D(BodyKind.Kinematic));
        parachutist.Add(new ParachuteDrift(view, RotorRescueArt.Parachutist.Size.X / 2));
        parachutist.Active = false;
        return parachutist;
    }

    /// <summary>
    /// Makes the panels and two bare nodes for the pilots. The nodes get their parent and pictures
    /// later, in BuildHelicopter, because the helicopter does not exist yet.
    /// </summary>
    private static RotorRescueUI BuildUi(Scene scene, RotorRescueParts parts)
    {
        var hangar = Hangar.Create();
        var boy = new Node("Helicopterboy");
        var girl = new Node("Helicoptergirl");
        var manager = scene.Add(
            new RotorRescueUI(GameStartPanel.Create(), GameSidePanel.Create(), GameOverPanel.Create(), hangar, parts)
            {
                HelicopterBoy = boy,
                HelicopterGirl = girl,
            }
        );
        return manager;
    }

    // Long: the helicopter with its fire point, drones, rescued count and the controller that takes them all.
    private static Helicopter BuildHelicopter(
        Scene scene,
        View view,
        RotorRescueParts parts,
        Node playerBullets,
        Sprite[] gunLooks,
        Func<string, Sprite, int, float, int, Func<Node>> bullet
    )
    {
        var node = scene.Add("Helicopter").At(view.Left + ExtraDistance, 0);
        node.Layer = PlayerLayer;
        var boy = parts.Ui.HelicopterBoy;
        var girl = parts.Ui.HelicopterGirl;
        // The pilots are new nodes with no offset, and keeping their local pose instead of the
        // world pose sets them on the helicopter's centre, wherever it starts.
        boy.SetParent(node, keepWorldPose: false);
        girl.SetParent(node, keepWorldPose: false);
        boy.Add(new SpriteRenderer(RotorRescueArt.Boy, PlayerOrder));
        girl.Add(new SpriteRenderer(RotorRescueArt.Girl, PlayerOrder));
        // The boy is the look shown until RotorRescueUI.Init applies the saved choice of skin.
        girl.Active = false;
        var size = RotorRescueArt.Boy.Size;
        // Two colliders with different tasks: this trigger notices contacts without pushing and is
        // handed over as Area, while the slightly smaller one below is solid and can be held up by
        // the floor. Both are measured on the boy's picture, so the girl's should be of a similar
        // size.
        var area = node.Add(new BoxCollider2D(size.X * 0.8f, size.Y * 0.6f) { IsTrigger = true });
        node.Add(new BoxCollider2D(size.X * 0.7f, size.Y * 0.5f));
        // Frozen at first, so gravity cannot drop the helicopter while the start menu is open.
        var body = node.Add(new Body2D { GravityScale = HelicopterGravity, Frozen = Freeze.All });
        var muzzle = node.AddChild("FirePoint").At(size.X / 2, -size.Y * 0.15f);
        // A sparkle above the helicopter, switched off until it is wanted; its TimedEffect is
        // given one second.
        var notify = node.AddChild("Rescued").At(0, size.Y * 0.8f);
        notify.Add(new SpriteRenderer(RotorRescueArt.Sparkle, EffectOrder));
        notify.Add(new TimedEffect(1));
        notify.Active = false;

        // Builds one drone as two nodes: a target that is a child of the helicopter and so moves
        // with it, and the drone itself, which hangs on the scene and is not dragged along
        // rigidly. DroneGun is given the target to go by.
        DroneGun Drone(string name, Vector2 offset)
        {
            var target = node.AddChild(name + "Target").At(offset);
            // Starts on its target, since the helicopter's position plus the offset is where the
            // child node above lies.
            var drone = scene.Add(name).At(node.Position2D + offset);
            drone.Add(new SpriteRenderer(RotorRescueArt.Drone, PlayerOrder));
            var droneMuzzle = drone.AddChild("FirePoint").At(RotorRescueArt.Drone.Size.X / 2, 0);
            var gun = drone.Add(
                new DroneGun
                {
                    Parts = parts,
                    TargetPosition = target,
                    FirePoint = droneMuzzle,
                    BulletsHolder = playerBullets,
                    BulletTypes =
                    [
                        .. DroneDamage.Select(damage =>
                            bullet(
                                "DronePBullet",
                                RotorRescueArt.PlayerBullet,
                                PlayerBulletLayer,
                                PlayerBulletSpeed,
                                damage
                            )
                        ),
                    ],
                    FireRateTypes = DroneRates,
                }
            );
            // Drones start switched off, because the saved drone level may be 0.
            drone.Active = false;
            return gun;
        }

        // The Drone calls inside this initializer also add nodes to the scene. In BulletTypes the
        // lambda's level is an index from 0: index 2 pairs 18 damage with StrongBullet, which is
        // gun level 3.
        return node.Add(
            new Helicopter
            {
                Parts = parts,
                Rigid2D = body,
                View = view,
                Area = area,
                ExtraDistance = ExtraDistance,
                HitPoints = BaseHitPoints,
                Drones1 = Drone("Drones1", DroneOffset),
                Drones2 = Drone("Drones2", DroneOffset with { Y = -DroneOffset.Y }),
                NotifyRescued = notify,
                FirePoint = muzzle,
                BulletsHolder = playerBullets,
                BulletTypes =
                [
                    .. GunDamage.Select(
                        (damage, level) =>
                            bullet("PBullet", gunLooks[level], PlayerBulletLayer, PlayerBulletSpeed, damage)
                    ),
                ],
                FireRateTypes = GunRates,
                MaxArmorLevel = Hangar.ArmorMarks,
                MaxGunLevel = Hangar.GunMarks,
                MaxDronesLevel = Hangar.DroneMarks,
            }
        );
    }

    /// <summary>
    /// Builds one enemy of the normal waves as a loose node; whoever calls the maker has to put it
    /// into the scene.
    /// </summary>
    private static Node MakeSoldier(
        View view,
        RotorRescueParts parts,
        string name,
        Sprite look,
        int hp,
        int bonus,
        int coins,
        int shots,
        float speed,
        float? y,
        Func<Node> enemyBullet
    )
    {
        var node = new Node(name) { Layer = EnemyLayer };
        // The centre starts a full picture width past the right edge, so half a width of empty
        // space still lies between the enemy and the view, and it cannot pop up in sight.
        node.Position = new(view.Right + look.Size.X, y ?? 0, 0);
        node.Add(new SpriteRenderer(look, EnemyOrder));
        var area = node.Add(new BoxCollider2D(look.Size.X * 0.8f, look.Size.Y * 0.7f) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        // On the left side of the picture, since enemies come from the right and face the
        // helicopter.
        var muzzle = node.AddChild("FirePoint").At(-look.Size.X / 2, 0);
        node.Add(
            new EnemySoldier(view, look.Size.X / 2)
            {
                Parts = parts,
                Area = area,
                HitPoints = hp,
                Bonus = bonus,
                AmountOfCoin = coins,
                BulletPrefab = enemyBullet,
                BulletLimit = shots,
                FireRate = 0.25f,
                Speed = speed,
                FirePoint = muzzle,
                HpBar = HpBar(node, look),
            }
        );
        return node;
    }

    /// <summary>
    /// Hangs the bar on the enemy's own node, so it travels along, 0.15 above the picture and 80
    /// percent as wide. The effect order keeps it in front of bullets and of the helicopter.
    /// </summary>
    private static Node HpBar(Node owner, Sprite look)
    {
        var bar = owner.AddChild("HpBar").At(0, look.Size.Y / 2 + 0.15f);
        bar.Add(new SpriteRenderer(RotorRescueArt.BarFill, EffectOrder) { Size = new(look.Size.X * 0.8f, 0.1f) });
        return bar;
    }

    /// <summary>
    /// A tower is an EnemySoldier on the road: it can shoot and be shot like the flyers, but moves
    /// at RoadSpeed, the pace of the coin groups. It stays inactive until its level needs it.
    /// </summary>
    private static EnemySoldier MakeTower(
        Node level,
        View view,
        RotorRescueParts parts,
        int index,
        Func<Node> enemyBullet
    )
    {
        var look = RotorRescueArt.Tower;
        // Each further tower starts 3 units behind the one before, so two of a level do not begin
        // on the same spot. Half the picture's height above GroundY sets its foot on the floor.
        var node = level
            .AddChild($"Belvedere{index}")
            .At(view.Right + look.Size.X + index * 3, GroundY + look.Size.Y / 2);
        node.Layer = EnemyLayer;
        node.Add(new SpriteRenderer(look, RoadOrder));
        var area = node.Add(new BoxCollider2D(look.Size.X * 0.8f, look.Size.Y) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        var muzzle = node.AddChild("FirePoint").At(-look.Size.X / 2, look.Size.Y * 0.3f);
        var tower = node.Add(
            new EnemySoldier(view, look.Size.X / 2)
            {
                Parts = parts,
                Area = area,
                HitPoints = 80,
                Bonus = 3,
                AmountOfCoin = 3,
                BulletPrefab = enemyBullet,
                BulletLimit = 3,
                FireRate = 0.3f,
                Speed = RoadSpeed,
                FirePoint = muzzle,
                HpBar = HpBar(node, look),
            }
        );
        node.Active = false;
        return tower;
    }

    /// <summary>
    /// Builds a gunship in three tiers: a parent that carries the animator and is switched on and
    /// off, the boss with body, collider and Gunship component, and a child with the picture. The
    /// parent is returned, so callers must look below it for the Gunship.
    /// </summary>
    private static Node MakeBoss(
        Node bosses,
        View view,
        RotorRescueParts parts,
        string name,
        Sprite look,
        int hp,
        int bonus,
        Func<Node> enemyBullet,
        Func<Node> rocket,
        int rockets
    )
    {
        var parent = bosses.AddChild(name);
        var boss = parent.AddChild("Boss").At(view.Right + look.Size.X, BossY);
        boss.Layer = EnemyLayer;
        var picture = boss.AddChild("Look");
        picture.Add(new SpriteRenderer(look, EnemyOrder));
        // The clip moves only the picture: up 0.6 in the first second, back in the next. Because
        // first and last key are equal, the loop has no jump. Collider, fire points and bar sit on
        // the boss node and do not bob, and the hover does not fight with whatever moves the boss.
        var anim = parent.Add(
            new Animator(
                new AnimationClip(Gunship.HoverClip, HoverSeconds, loops: true).Position(
                    picture,
                    (0, Vector3.Zero),
                    (HoverSeconds / 2, new(0, 0.6f, 0)),
                    (HoverSeconds, Vector3.Zero)
                )
            )
        );
        var area = boss.Add(new BoxCollider2D(look.Size.X * 0.8f, look.Size.Y * 0.6f) { IsTrigger = true });
        boss.Add(new Body2D(BodyKind.Kinematic));
        Muzzles(boss, look);
        boss.Add(
            new Gunship(view, look.Size.X / 2)
            {
                Parts = parts,
                Area = area,
                Animator = anim,
                HitPoints = hp,
                Bonus = bonus,
                AmountOfCoin = 10,
                BulletPrefab = enemyBullet,
                BulletLimit = 3,
                FireRate = 0.3f,
                RocketPrefab = rocket,
                RocketLimit = rockets,
                RocketFireRate = 0.4f,
                HpBar = HpBar(boss, look),
            }
        );
        // Switching off the parent hides the boss and its animator together.
        parent.Active = false;
        return parent;
    }

    /// <summary>
    /// Unlike the gunships, this boss is a single node without animator or rockets, and the node
    /// returned carries the Enemy component itself. Build hands BigBossStop to the game as the
    /// place where its approach ends.
    /// </summary>
    private static Node MakeBigBoss(Node bosses, View view, RotorRescueParts parts, Func<Node> enemyBullet)
    {
        var look = RotorRescueArt.Fortress;
        var node = bosses.AddChild("Big Boss").At(view.Right + look.Size.X, BossY);
        node.Layer = EnemyLayer;
        node.Add(new SpriteRenderer(look, EnemyOrder));
        var area = node.Add(new BoxCollider2D(look.Size.X * 0.8f, look.Size.Y * 0.7f) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        Muzzles(node, look);
        node.Add(
            new Enemy
            {
                Parts = parts,
                Area = area,
                HitPoints = 500,
                Bonus = 50,
                AmountOfCoin = 16,
                BulletPrefab = enemyBullet,
                BulletLimit = 4,
                FireRate = 0.25f,
                HpBar = HpBar(node, look),
            }
        );
        node.Active = false;
        return node;
    }

    /// <summary>
    /// Adds three fire points near the left side, at heights -0.3, 0 and 0.3 of the picture's
    /// height. The callers pass no fire point to their components, so the names BBFirePoint1 to
    /// BBFirePoint3 are what tells these nodes apart; keep them when changing this.
    /// </summary>
    private static void Muzzles(Node owner, Sprite look)
    {
        for (var i = 0; i < 3; i++)
            owner.AddChild($"BBFirePoint{i + 1}").At(-look.Size.X * 0.45f, (i - 1) * look.Size.Y * 0.3f);
    }

    /// <summary>
    /// Makes a block of 16 coins, two rows of eight. The index goes only into the name, so the
    /// groups of a level share one starting place.
    /// </summary>
    private static Node MakeCoinGroup(Node level, View view, RotorRescueParts parts, int index)
    {
        const int Columns = 8;
        const int Rows = 2;
        const float Step = 0.55f;
        // The group's origin is its lower left coin, placed 8 * 0.55 = 4.4 units past the right
        // edge. The other columns reach another 3.85 units to the right, so the whole block starts
        // out of view.
        var group = level.AddChild($"Bonus{index}").At(view.Right + Columns * Step, 0);
        // One body on the group carries the colliders of its child coins, so they move as a block
        // with a single RoadPiece.
        group.Add(new Body2D(BodyKind.Kinematic));
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var coin = group.AddChild("Coin").At(column * Step, row * Step);
            coin.Layer = PickupLayer;
            coin.Add(new SpriteRenderer(RotorRescueArt.Coin, RoadOrder));
            coin.Add(new CircleCollider2D(RotorRescueArt.Coin.Size.X / 2) { IsTrigger = true });
        }
        group.Layer = PickupLayer;
        group.Add(new RoadPiece(view, RotorRescueArt.Coin.Size.X / 2, parts) { Speed = RoadSpeed });
        group.Active = false;
        return group;
    }

    /// <summary>
    /// Makes an obstacle that hurts like a bullet and moves like the road.
    /// </summary>
    private static Node MakeMine(Node level, View view, RotorRescueParts parts, int index)
    {
        var look = RotorRescueArt.Mine;
        var mine = level.AddChild($"MineEBullet{index}").At(view.Right + look.Size.X + index * 2.5f, 0);
        // On this layer the mine meets the player but not the player's bullets, so it has to be
        // dodged and cannot be shot.
        mine.Layer = EnemyBulletLayer;
        mine.Add(new SpriteRenderer(look, RoadOrder));
        mine.Add(new CircleCollider2D(look.Size.X * 0.4f) { IsTrigger = true });
        mine.Add(new Body2D(BodyKind.Kinematic));
        // Mines of one level differ in place and pace: the first moves at 2.5, the second starts
        // 2.5 units farther out and moves at 3.1, the third 5 units farther out at 3.7.
        mine.Add(new RoadPiece(view, look.Size.X / 2, parts) { Speed = RoadSpeed + index * 0.6f });
        mine.Active = false;
        return mine;
    }

    /// <summary>
    /// Makes one loose coin of the kind that drops, in contrast to the fixed blocks of
    /// MakeCoinGroup.
    /// </summary>
    private static Node MakeFlyingCoin(View view)
    {
        var look = RotorRescueArt.Coin;
        var coin = new Node("Coin") { Layer = PickupLayer };
        coin.Add(new SpriteRenderer(look, BulletOrder));
        coin.Add(new CircleCollider2D(look.Size.X / 2) { IsTrigger = true });
        // Gravity pulls this body, and its trigger collider lets it fall through everything.
        // FallingCoin therefore gets the lower edge of the view and half the coin's height to
        // judge where it is.
        var body = coin.Add(new Body2D { GravityScale = CoinGravity });
        coin.Add(new FallingCoin(body, look.Size.Y / 2, view.Bottom));
        return coin;
    }

    /// <summary>
    /// Makes a picture with a limited time: 0.45 seconds for an explosion, 0.3 for a collected
    /// coin. Like the other makers it leaves the node without a parent.
    /// </summary>
    private static Node Effect(string name, Sprite look, float seconds)
    {
        var node = new Node(name);
        node.Add(new SpriteRenderer(look, EffectOrder));
        node.Add(new TimedEffect(seconds));
        return node;
    }

    /// <summary>Only the given pairs of the game's layers meet.</summary>
    private static void IgnoreAllExcept(params (int A, int B)[] meeting)
    {
        // Each pair is visited in both orders, and both orders are looked up in the list, so (8,
        // 10) and (10, 8) get the same answer. A layer also meets itself here, which keeps enemies
        // from touching enemies. The pair (0, 0) is skipped, since the default layer's own
        // collisions do not belong to this game.
        int[] layers = [0, PlayerLayer, PlayerBulletLayer, EnemyLayer, EnemyBulletLayer, PickupLayer];
        foreach (var a in layers)
        foreach (var b in layers)
            if (a != 0 || b != 0)
                Physics2D.IgnoreLayers(a, b, !meeting.Contains((a, b)) && !meeting.Contains((b, a)));
    }
}
