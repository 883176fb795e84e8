/*
 * Builds the whole battlefield in one pass through Build, which runs once per scene and leaves no
 * state behind in the class. It makes the ground, wall, event hub, sounds and panels first, then
 * the armed pieces, and last the GameController that receives the templates and the finished
 * nodes. The private methods each assemble one piece from nodes, renderers, colliders and a
 * behaviour component, and return what the controller needs to hold. Pieces reach one another
 * through the shared AlienDefenceParts, so the order in which Build fills it matters. The helper,
 * grenade and rockets are built inactive, while bullets, effects and coins are passed on as
 * functions that make a new node per call.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Builds the gameplay: the field at dusk, the wall with its defender and turret, the weapons, and the templates.</summary>
internal static class AlienDefenceScene
{
    /// <summary>
    /// Taken off both sides, so the stage is 0.9 units narrower and lower than the camera's view.
    /// </summary>
    private const float StageMargin = 0.45f;
    private const float PlayerFireRate = 0.35f;
    private const int PlayerDamage = 20;
    private const float PlayerBulletSpeed = 14;
    private const float HelperFireRate = 0.7f;
    private const int HelperDamage = 12;
    private const float RocketSpeed = 10;
    private const int RocketDamage = 150;
    private const int GrenadeDamage = 150;
    private const int GrenadeBounces = 1;

    /// <summary>Base cooldowns, long enough that the upgrades' cuts leave some.</summary>
    private const float MissileCooldown = 12;
    private const float GrenadeCooldown = 10;
    /// <summary>
    /// Number of separate sources made for each pooled clip, which limits how many copies of that
    /// clip can overlap.
    /// </summary>
    private const int PoolSize = 3;

    /// <summary>
    /// Height is the ground top plus 4.92 units. The grenade's start is an offset from this point,
    /// so moving the defender moves the grenade too.
    /// </summary>
    private static readonly Vector2 PlayerPlace = new(Field.WallX - 0.1f, Field.GroundTop + 4.3f + 0.62f);
    private static readonly Vector2 HelperPlace = new(-8.3f, Field.GroundTop + 2.5f + 0.4f);
    private static readonly Vector2 CoinCounter = new(-7.6f, 4.8f);

    // Long: its components take one another in their initializers, so the pieces are made and wired in one place.
    public static void Build(Scene scene)
    {
        // The view's height is fixed by Field.HalfHeight and its width follows the screen's
        // aspect, so the stage below is sized from the camera and not from a constant.
        var camera = TrainingScene.Flat(Field.HalfHeight);
        var halfWidth = camera.HalfHeight * camera.Aspect;
        // Done before any node below is tagged with a layer or given a collider.
        Field.SetUpLayers();
        Stage.InWorld(
            halfWidth * 2 - StageMargin * 2,
            Field.HalfHeight * 2 - StageMargin * 2,
            AlienDefenceArt.Backdrop
        );

        // The box is 2 units high and centred 1 below GroundTop, so its upper edge lies exactly on
        // GroundTop. Change the height and the offset together, or coins and the grenade will land
        // above or below that line.
        var ground = scene.Add("Ground").Tagged(ContactTag.Kind.Ground, Field.GroundLayer);
        ground.At(0, Field.GroundTop - 1);
        ground.Add(new BoxCollider2D(40, 2));
        scene
            .Add("Ground Look")
            .At(0, Field.GroundTop - AlienDefenceArt.Ground.Size.Y / 2 + 0.16f)
            .Add(new SpriteRenderer(AlienDefenceArt.Ground, Field.GroundOrder));

        // The wall's sprite and animator are kept until the controller is made at the end, which
        // takes both in its initializer.
        var (wallSprite, wallAnimator) = Wall(scene);
        // Ui and Game are still null in this object. Ui is set by the next statement and Game by
        // the last one, so a component built in between may store the parts but must not read Game
        // while it is being constructed.
        var parts = new AlienDefenceParts(scene.Add(new EventManager()), Sounds(scene));
        var ui = parts.Ui = scene.Add(
            new UIManager
            {
                Parts = parts,
                MissileSprite = AlienDefenceArt.MissileIcon,
                GrenadeSprite = AlienDefenceArt.GrenadeIcon,
            }
        );
        ui.MissileTimeCoolDown = MissileCooldown;
        ui.GrenadeTimeCoolDown = GrenadeCooldown;
        var enemies = new AlienDefenceEnemies(parts);

        // Returns a template, not a bullet: the damage is fixed when humanBullet is called, and
        // each call of the result makes a fresh node. The defender and the helper thus share looks
        // and speed but deal 20 and 12. The shared name also matters, because Bullet ignores
        // contact with a node of its own name, so two human bullets do not end each other.
        Func<Node> humanBullet(int damage) =>
            () =>
                Shots.Make(
                    parts,
                    "Human bullet",
                    AlienDefenceArt.PlayerBullet,
                    Bullet.Kind.HumanBullet,
                    ContactTag.Kind.HumanBullet,
                    Field.HumanBulletLayer,
                    PlayerBulletSpeed,
                    damage
                );
        Player(scene, parts, humanBullet(PlayerDamage));
        var helper = Helper(scene, parts, humanBullet(HelperDamage));
        var grenade = Grenade(scene, parts);

        // One bullet template serves four aliens: the normal ones on ground and in air, the big
        // flyer and the ship. The rocket goes only to the big ground alien; it is slower, 4.5
        // against 6, but costs the wall 5 instead of 1.
        var enemyBullet = enemies.EnemyShot(rocket: false, damage: 1, speed: 6);
        var enemyRocket = enemies.EnemyShot(rocket: true, damage: 5, speed: 4.5f);
        // An empty node that marks where caught coins fly to. The coin template reads its position
        // and the controller holds it too.
        var pointPullCoin = scene.Add("Point Pull Coin").At(CoinCounter);

        // Made last because its initializer takes the wall, the helper, the grenade and the
        // templates. Components such as Bomber read Parts.Game in their start step, so this
        // assignment has to happen before they start.
        parts.Game = scene.Add(
            new GameController
            {
                Parts = parts,
                NormalOnGround = enemies.NormalOnGround(enemyBullet),
                BigOnGround = enemies.BigOnGround(enemyRocket),
                MeleeOnGround = enemies.Melee(),
                Boom = enemies.Boom(),
                NormalOnAir = enemies.NormalOnAir(enemyBullet),
                BigOnAir = enemies.BigOnAir(enemyBullet),
                Ship = enemies.Ship(enemyBullet),
                HumanBulletCollidePrefab = () => Effect("Human Bullet Collide", AlienDefenceArt.HitSpark, 0.25f),
                EnemyBulletCollidePrefab = () => Effect("Enemy Bullet Collide", AlienDefenceArt.EnemySpark, 0.25f),
                ExplosionPrefab = () => Effect("Explosion", AlienDefenceArt.Explosion, 0.45f),
                CoinPrefab = () => Coin(parts, pointPullCoin),
                PointPullCoin = pointPullCoin,
                WallSprite = wallSprite,
                WallBreakSprite = [AlienDefenceArt.WallDamaged, AlienDefenceArt.WallBroken],
                WallAnimator = wallAnimator,
                Helper = helper,
                HumanRocketGroup3 = Rockets(scene, parts, "Human Rocket Group 3", [-30, -40, -52]),
                HumanRocketGroup5 = Rockets(scene, parts, "Human Rocket Group 5", [-24, -32, -40, -48, -56]),
                Grenade = grenade,
                Levels = AlienDefenceLevels.All,
            }
        );
    }

    /// <summary>
    /// Returns the two things the controller works the wall with: the renderer, whose picture it
    /// can swap for the damaged ones, and the animator holding the fall.
    /// </summary>
    private static (SpriteRenderer Sprite, Animator Fall) Wall(Scene scene)
    {
        var wall = scene.Add("Wall").At(Field.WallX, Field.GroundTop + AlienDefenceArt.Wall.Size.Y / 2);
        var look = wall.AddChild("Look");
        var sprite = look.Add(new SpriteRenderer(AlienDefenceArt.Wall, Field.WallOrder));
        // Both clips move the child "Look" and not the wall node, so their positions are offsets
        // from where the wall stands. The fall sinks the picture 1.6 units and tilts it 9 degrees
        // in 0.8 seconds. No transition is set here, so the clips do not switch by themselves.
        var fall = wall.Add(
            new Animator(
                new AnimationClip("Stand", 1, loops: true).Position(look, (0, Vector3.Zero), (1, Vector3.Zero)),
                new AnimationClip("Fall", 0.8f)
                    .Position(look, (0, Vector3.Zero), (0.8f, new(0, -1.6f, 0)))
                    .Angles(look, (0, Vector3.Zero), (0.8f, new(0, 0, 9)))
            )
        );
        // The wall's side: whatever an alien shoots that reaches it hits the wall.
        var side = scene.Add("Human Wall").Tagged(ContactTag.Kind.HumanWall, Field.WallLayer);
        // The centre lies half the width behind WallFront, here 3 units to its left, so the right
        // edge stays on WallFront whatever the width. The helper's vision begins at that same
        // line.
        var width = 6;
        side.At(Field.WallFront - width / 2f, 1).Add(new BoxCollider2D(width, 14) { IsTrigger = true });
        return (sprite, fall);
    }

    private static SoundManager Sounds(Scene scene)
    {
        var holder = scene.Add("Sounds");
        SoundSource Source(AudioClip clip) => holder.AddChild(clip.Name).Add(new SoundSource(clip));
        // The lambda runs once per index, so the array holds three distinct sources, each on its
        // own child node. Repeating a single source would give no overlap.
        SoundSource[] Pool(AudioClip clip) => [.. Enumerable.Range(0, PoolSize).Select(_ => Source(clip))];
        return holder.Add(
            new SoundManager
            {
                ClickSound = Source(AlienDefenceArt.Click),
                WinSound = Source(AlienDefenceArt.WinClip),
                LoseSound = Source(AlienDefenceArt.LoseClip),
                CoinSound = Pool(AlienDefenceArt.CoinClip),
                HumanShoot = Pool(AlienDefenceArt.ShootClips[0]),
                EnemyShootBullet = Pool(AlienDefenceArt.EnemyShot),
                EnemyShootMissileSound = Pool(AlienDefenceArt.EnemyRocketShot),
                ImpactSound = Pool(AlienDefenceArt.ImpactClips[0]),
                ExplosionSound = Pool(AlienDefenceArt.ExplosionClip),
                EnemyDieSound = Pool(AlienDefenceArt.DieClips[0]),
                ShootAudio = AlienDefenceArt.ShootClips,
                ImpactAudio = AlienDefenceArt.ImpactClips,
                EnemyDieAudio = AlienDefenceArt.DieClips,
            }
        );
    }

    private static void Player(Scene scene, AlienDefenceParts parts, Func<Node> bullet)
    {
        var node = scene.Add("Player").At(PlayerPlace);
        node.AddChild("Look").Add(new SpriteRenderer(AlienDefenceArt.Defender, Field.DefenderOrder));
        node.AddChild("Helmet").At(0, 0.42f).Add(new SpriteRenderer(AlienDefenceArt.Helmet, Field.DefenderOrder + 1));
        // Defender turns this node towards the aim, and the gun and muzzle turn with it as its
        // children. The kick moves only the gun, so the point where bullets appear does not jump
        // back with each shot.
        var arm = node.AddChild("Arm").At(0.25f, -0.12f);
        var gun = arm.AddChild("Gun");
        gun.Add(new SpriteRenderer(AlienDefenceArt.Blaster, Field.DefenderOrder + 2));
        var muzzle = arm.AddChild("Muzzle").At(AlienDefenceArt.Blaster.Size.X * 0.85f, 0);
        var animator = arm.Add(ArmPose.For(gun, 0.12f));
        // A node of its own and not a child of the player, since Defender places it in world
        // coordinates. It stays hidden until a finger goes down.
        var crosshair = scene.Add("Crosshair").Add(new SpriteRenderer(AlienDefenceArt.Crosshair, Field.CrosshairOrder));
        crosshair.Node.Active = false;
        node.Add(
            new Defender
            {
                Parts = parts,
                BulletPrefab = bullet,
                SpawnBulletPoint = muzzle,
                FireRate = PlayerFireRate,
                CrosshairSprite = crosshair,
                ArmTransform = arm,
                ArmAnimator = animator,
                PickupLayers = Layers.Mask(Field.CoinLayer, Field.EnemyLayer),
            }
        );
    }

    private static Node Helper(Scene scene, AlienDefenceParts parts, Func<Node> bullet)
    {
        // The crates stand apart from the helper's node, so they are visible even while the helper
        // itself is inactive.
        var pedestal = scene.Add("Helper Tower").At(HelperPlace.X, Field.GroundTop + 1.25f);
        pedestal.Add(new SpriteRenderer(Props.Crate.WithWidth(1.25f), Field.WallOrder));
        pedestal.AddChild("Top").At(0, 1.2f).Add(new SpriteRenderer(Props.Crate.WithWidth(1.25f), Field.WallOrder));
        var node = scene.Add("Helper").At(HelperPlace);
        node.Add(new SpriteRenderer(AlienDefenceArt.TurretBase, Field.DefenderOrder));
        var arm = node.AddChild("Arm").At(0, 0.05f);
        var barrel = arm.AddChild("Barrel");
        barrel.Add(new SpriteRenderer(AlienDefenceArt.TurretBarrel, Field.DefenderOrder + 1));
        var muzzle = arm.AddChild("Muzzle").At(AlienDefenceArt.TurretBarrel.Size.X * 0.85f, 0);
        var animator = arm.Add(ArmPose.For(barrel, 0.1f));
        // The box spans from WallFront to VisionEdge: its width is the distance between them and
        // its centre is halfway. Position is in world units although the node is a child, so the
        // helper's own place does not shift the area. Aliens that enter it report themselves
        // through the event hub.
        var vision = node.AddChild("Helper Vision").Tagged(ContactTag.Kind.HelperVision, Field.VisionLayer);
        var reach = Field.VisionEdge - Field.WallFront;
        vision.Position = new(Field.WallFront + reach / 2, 0, 0);
        vision.Add(new BoxCollider2D(reach, 14) { IsTrigger = true });
        node.Add(
            new Turret
            {
                Parts = parts,
                BulletPrefab = bullet,
                SpawnBulletPoint = muzzle,
                FireRate = HelperFireRate,
                ArmTransform = arm,
                ArmAnimator = animator,
            }
        );
        // Built switched off and handed to the controller, so the turret neither aims nor fires
        // until its node is made active.
        node.Active = false;
        return node;
    }

    private static Node Grenade(Scene scene, AlienDefenceParts parts)
    {
        var node = scene
            .Add("Grenade")
            .Tagged(ContactTag.Kind.Grenade, Field.GrenadeLayer)
            .At(PlayerPlace + new Vector2(0.4f, 0.3f));
        node.Add(new SpriteRenderer(AlienDefenceArt.Grenade, Field.BulletOrder));
        // Made before the Grenade component, whose constructor takes it. A bounce of 0.45 returns
        // less than half of the speed of an impact.
        var collider = node.Add(new CircleCollider2D(0.26f) { Bounce = 0.45f });
        var body = node.Add(new Body2D { Mass = 1 });
        node.Add(
            new Grenade(collider)
            {
                Parts = parts,
                Rg2D = body,
                HorizontalForce = 6.5f,
                VerticalForce = 5,
                Damage = GrenadeDamage,
                BounceNumber = GrenadeBounces,
            }
        );
        node.Active = false;
        return node;
    }

    /// <summary>
    /// Makes one waiting rocket for each angle, so the length of the list sets the size of the
    /// salvo.
    /// </summary>
    private static IReadOnlyList<Node> Rockets(
        Scene scene,
        AlienDefenceParts parts,
        string name,
        IReadOnlyList<float> angles
    )
    {
        var group = scene.Add(name);
        return
        [
            .. angles.Select(
                (angle, index) =>
                {
                    var rocket = Shots.Make(
                        parts,
                        "Human rocket",
                        AlienDefenceArt.HumanRocket,
                        Bullet.Kind.HumanRocket,
                        ContactTag.Kind.HumanRocket,
                        Field.HumanBulletLayer,
                        RocketSpeed,
                        RocketDamage
                    );
                    // Parented first, then posed, so the position and angle set below are the
                    // final ones. They must be in place before the rocket's start step, because
                    // Bullet notes its local position there and returns to it each time it is
                    // disabled.
                    rocket.SetParent(group, keepWorldPose: false);
                    // Each rocket starts 1.3 further right and 0.5 higher than the one before:
                    // index 0 at (-9, 6.2), index 2 at (-6.4, 7.2), index 4 at (-3.8, 8.2).
                    rocket.Position = new(-9 + index * 1.3f, 6.2f + index * 0.5f, 0);
                    rocket.Angle = angle;
                    rocket.Active = false;
                    return rocket;
                }
            ),
        ];
    }

    /// <summary>
    /// Makes a loose node, not yet in a scene, that plays one burst and then switches itself off.
    /// </summary>
    private static Node Effect(string name, Sprite look, float seconds)
    {
        var node = new Node(name);
        var picture = node.AddChild("Look");
        picture.Add(new SpriteRenderer(look, Field.EffectOrder));
        var off = node.Add(new EffectDisappear());
        // Grows from 0.3 to full size in the first 60 percent of the time, then swells to 1.15.
        // For the 0.45 second explosion, full size comes at 0.27. The closing event calls the
        // component added just above, which therefore has to exist first.
        node.Add(
            new Animator(
                new AnimationClip("Burst", seconds)
                    .Scale(
                        picture,
                        (0, new(0.3f, 0.3f, 1)),
                        (seconds * 0.6f, Vector3.One),
                        (seconds, new(1.15f, 1.15f, 1))
                    )
                    .Event(seconds, off.TurnOff)
            )
        );
        return node;
    }

    private static Node Coin(AlienDefenceParts parts, Node counter)
    {
        var node = new Node("Coin").Tagged(ContactTag.Kind.Coin, Field.CoinLayer);
        node.Add(new SpriteRenderer(AlienDefenceArt.Coin, Field.CoinOrder));
        // Not a trigger, so the coin lands and bounces on the ground instead of passing through
        // it.
        node.Add(new CircleCollider2D(AlienDefenceArt.Coin.Size.X / 2) { Bounce = 0.3f, Friction = 0.8f });
        var body = node.Add(new Body2D { Frozen = Freeze.Rotation });
        // The target is a function, so the coin reads the counter's position on each frame of its
        // flight and follows it if it moves.
        node.Add(
            new Coin
            {
                Parts = parts,
                Rigid2D = body,
                Target = () => counter.Position,
            }
        );
        return node;
    }
}
