/*
 * Assembles the running game from its parts: camera, menus, managers, rocket and the factories for
 * the field. Build is the only entry, and it works by filling one shared Managers object step by
 * step, which the components receive in their constructors and use to reach each other. The order
 * of its steps matters: the menus come first because nearly all the managers are given nodes from
 * them, the rocket comes before the bars and the bars before the game manager. The private helpers
 * each build one part and keep nothing themselves. Field objects are passed on as functions, so
 * the managers can make them when needed.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Builds the scene: the camera over deep space, the rocket, the walls, the field's templates and the menus.</summary>
internal static class RocketFlightScene
{
    /// <summary>Half the height of the upright view; a rocket is about a twelfth of it.</summary>
    public const float HalfHeight = 8;

    /// <summary>Tall enough that two segments a side leave no gap under the recycling rule.</summary>
    public const float WallHeight = 40;

    private const float SpaceDepth = 30;
    private const float CameraFar = 1200;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = TrainingScene.Flat(HalfHeight);
        camera.Far = CameraFar;
        var managers = new Managers { Camera = camera };
        MeetOnlyTheRocket();

        // Half the view's width in world units, from the height and the screen's proportions: a
        // portrait of 1080 by 1920 would give 8 * 1080 / 1920 = 4.5. It sizes the backdrop and the
        // obstacle groups.
        var halfWidth = HalfHeight * Display.Portrait.X / Display.Portrait.Y;
        // The backdrop is a child of the camera, so it travels along and fills the view wherever
        // the rocket flies. Its depth of 30 has to stay below the camera's far limit.
        camera
            .Node.AddChild("Space")
            .At(0, 0, SpaceDepth)
            .Add(new SpriteRenderer(RocketFlightArt.Space, -30) { Size = new(2 * halfWidth, 2 * HalfHeight) });

        var menus = new RocketFlightMenus(managers, RocketFlightArt.Rockets.Count);
        BuildSounds(scene, managers, menus);

        managers.View = scene.Add(new DisplayManager(camera));
        // The score and coin keepers share Order -2, which places them ahead of the UI manager at
        // -1 and of the components that leave Order alone.
        managers.Score = scene.Add(
            new ScoreManager
            {
                Order = -2,
                ScoreLabel = menus.ScoreLabel,
                BestScoreText = menus.BestScoreText,
                CurrentScoreText = menus.CurrentScoreText,
            }
        );
        managers.Coins = scene.Add(new CoinTally { Order = -2, CoinText = menus.CoinText });
        menus.ShowPrices(managers.Coins);
        managers.Roster = scene.Add(new FlightRoster { TapPrefab = RocketFlightTemplates.TapEffect });

        // The rocket is made here because the UI manager, the bars, the camera and the game
        // manager are all given its node or its effects.
        var player = BuildRocket(scene, managers);
        managers.UI = BuildUIManager(managers, menus, player);
        // On the scene root, so that the menu's own switching does not stop the start tap.
        scene.Add(new PlayArea(managers));
        managers.Themes = scene.Add(new ThemeManager(managers));

        // The bars need the rocket's effect nodes and the rocket needs the bars, so the rocket is
        // built first and receives them in the assignment below. That must happen before
        // BuildGameManager, which reads the three bars from the player. Fuel has no effect node,
        // hence the null.
        var fuel = Bar(menus.FuelBar, ItemType.Fuel, null, managers, player);
        var power = Bar(menus.PowerBar, ItemType.Power, player.PowerParticles, managers, player);
        var shield = Bar(menus.ShieldBar, ItemType.Shield, player.ShieldParticles, managers, player);
        (player.FuelManager, player.PowerManager, player.ShieldManager) = (fuel, power, shield);

        managers.CameraFollow = camera.Node.Add(
            new CameraFollowTarget(managers) { TargetXFollow = player.Node, TargetYFollow = player.Node }
        );
        // The height is passed twice, to the template that draws a segment and to the manager that
        // places it, and the two must agree or segments would overlap or leave gaps. At 40, one
        // segment is two and a half times the view's height of 16.
        managers.Walls = scene.Add(
            new WallManager(managers)
            {
                WallPrefab = () => RocketFlightTemplates.Wall(managers, WallHeight),
                WallHeight = WallHeight,
            }
        );

        managers.Game = scene.Add(BuildGameManager(managers, menus, player, halfWidth));
        managers.Rewards = scene.Add(BuildRewards(managers, menus));
        BuildShop(managers, menus);
        menus.Canvas.Node.Add(new TabletFix(menus.Canvas));
        GamePanels.SoundButtons(null);
    }

    private static void BuildSounds(Scene scene, Managers managers, RocketFlightMenus menus)
    {
        var sounds = scene.Add("Sounds");
        var music = sounds.AddChild("Music").Add(SoundSource.Looping(AudioManager.Music, 0.5f));
        music.PlayOnEnable = true;
        managers.Sound = scene.Add(
            new AudioManager
            {
                EffectsSource = sounds.AddChild("Effects").Add(new SoundSource()),
                MusicSource = music,
                ShieldSource = sounds.AddChild("Shield").Add(Loop(AudioManager.ShieldLoop)),
                PowerSource = sounds.AddChild("Power").Add(Loop(AudioManager.PowerLoop)),
            }
        );
        // Both sound buttons, in the pause and the settings dialog, get their own AudioButton but
        // share one AudioManager through Managers. The action can be set only now, since it is a
        // method of the component just created.
        foreach (var button in menus.SoundButtons)
        {
            var sound = button.Node.Add(
                new AudioButton(managers, button) { OnSprite = Icons.SoundOn, OffSprite = Icons.SoundOff }
            );
            button.SetAction(sound.EffectsButtonClicked);
        }
    }

    /// <summary>
    /// The component is placed on the MenuMain node and not on the scene root, and it gets the
    /// roots of the menus it switches, that node among them. FreeSpin is kept as a Dialog, so its
    /// node is passed here.
    /// </summary>
    private static UIManager BuildUIManager(Managers managers, RocketFlightMenus menus, Rocket player) =>
        menus.MenuMain.Add(
            new UIManager(managers)
            {
                Order = -1,
                MenuSettings = menus.MenuSettings,
                MenuRocketSelector = menus.MenuRocketSelector,
                MenuGift = menus.MenuGift,
                MenuPreGameOver = menus.MenuPreGameOver,
                MenuGameOver = menus.MenuGameOver,
                MenuPause = menus.MenuPause,
                MenuMain = menus.MenuMain,
                GameplayUI = menus.GameplayUI,
                FreeSpin = menus.FreeSpin.Node,
                StartMenu = menus.StartMenu,
                PriceRockets = menus.PriceRockets,
                ButtonContinue = menus.ButtonContinue.Node,
                PlayButton = menus.PlayButton,
                Player = player.Node,
            }
        );

    /// <summary>The round's manager, with the makings of the field of obstacle groups: planets, satellites, coins, items, enemies.</summary>
    private static GameManager BuildGameManager(
        Managers managers,
        RocketFlightMenus menus,
        Rocket player,
        float halfWidth
    )
    {
        // Returns a factory and not a node, so each call makes a fresh item. The enum's name is
        // appended to the text: ItemType.Fuel gives "FuelPowerShieldFuel".
        Func<Node> Item(ItemType type, Sprite look) =>
            () => RocketFlightTemplates.Item(managers, type, look, "FuelPowerShield" + type);
        // Muzzle offsets that belong to the enemy pictures: two mirrored guns for ship 0 and one
        // on the centre line for ship 1. When a picture or its place in EnemyShips changes, its
        // offsets have to follow.
        Vector2[] saucerGuns = [new(-0.35f, 0.45f), new(0.35f, 0.45f)];
        Vector2[] fighterGuns = [new(0, 0.62f)];
        var results = GameOverPanel.Create();
        return new GameManager(managers)
        {
            Player = player.Node,
            MainCam = managers.Camera.Node,
            FuelManager = player.FuelManager,
            PowerManager = player.PowerManager,
            ShieldManager = player.ShieldManager,
            PlanetPrefab = RocketFlightTemplates.Planet,
            NumberOfBigPlanets = 2,
            BigPlanetMinSize = 1.5f,
            BigPlanetMaxSize = 2.3f,
            NumberOfSmallPlanets = 3,
            SmallPlanetMinSize = 0.6f,
            SmallPlanetMaxSize = 0.95f,
            SatellitePrefab = RocketFlightTemplates.Satellite,
            NumberOfSatellites = 2,
            SatelliteSizeMin = 0.8f,
            SatelliteSizeMax = 1.1f,
            CoinPrefabs = RocketFlightTemplates.CoinPatternTemplates(managers),
            NumberOfCoins = 3,
            FuelPrefab = Item(ItemType.Fuel, RocketFlightArt.Fuel),
            NumberOfFuels = 2,
            PowerPrefab = Item(ItemType.Power, RocketFlightArt.Power),
            NumberOfPowers = 1,
            ShieldPrefab = Item(ItemType.Shield, RocketFlightArt.Shield),
            NumberOfShields = 1,
            EnemyPrefab =
            [
                () => RocketFlightTemplates.Enemy(managers, RocketFlightArt.EnemyShips[0], saucerGuns, 0.5f, 1),
                () => RocketFlightTemplates.Enemy(managers, RocketFlightArt.EnemyShips[1], fighterGuns, 0.7f, 1),
            ],
            NumberOfEnemies = 1,
            SpaceShadowPrefab = RocketFlightTemplates.SpaceShadow,
            NumberOfShadows = 3,
            ShadowSizeMin = 3,
            ShadowSizeMax = 6,
            GroupParent = () => RocketFlightTemplates.Group(managers, halfWidth * 3),
            ClockSand = menus.ClockSand,
            Results = results,
        };
    }

    /// <summary>A loop that waits for the bar that starts it.</summary>
    private static SoundSource Loop(AudioClip clip)
    {
        var source = SoundSource.Looping(clip);
        source.PlayOnEnable = false;
        return source;
    }

    private static Rocket BuildRocket(Scene scene, Managers managers)
    {
        var node = scene.Add("Player");
        node.Layer = RocketFlightTemplates.RocketLayer;
        var look = node.AddChild("Look")
            .Add(new SpriteRenderer(RocketFlightArt.Rockets[0], RocketFlightTemplates.RocketOrder));
        node.Add(new CircleCollider2D(0.38f));
        // Without gravity and with its rotation frozen, the rocket is neither pulled down nor set
        // spinning by a hit; only its own code steers it.
        var body = node.Add(new Body2D { GravityScale = 0, Frozen = Freeze.Rotation });
        // Placed half a rocket's height below the centre, so the particles leave at the tail,
        // heading down. Sorted one step behind the rocket, with the power glow another step behind
        // the smoke.
        var smoke = node.AddChild("Smoke").At(0, -RocketFlightArt.RocketHeight / 2);
        smoke.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Rate = 30,
                Lifetime = (0.3f, 0.6f),
                Speed = (0.5f, 1),
                Size = (0.15f, 0.3f),
                Spread = 25,
                Direction = Vector3.Down,
                Palette = [Color.Hex(0xFFD84D), Color.Hex(0xFF8A3D), Color.White],
                SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
                SortingOrder = RocketFlightTemplates.RocketOrder - 1,
            }
        );
        var shield = node.AddChild("ShieldEffect");
        shield.Add(new SpriteRenderer(RocketFlightArt.ShieldBubble, RocketFlightTemplates.EffectOrder));
        shield.Active = false;
        var power = node.AddChild("PowerEffect");
        power.Add(
            new SpriteRenderer(RocketFlightArt.PowerGlow, RocketFlightTemplates.RocketOrder - 2) { Additive = true }
        );
        power.Active = false;
        // Added to the scene and not to the rocket, unlike the effects above, so that it does not
        // move along with the rocket's node.
        var drag = scene.Add("DragIndicator");
        drag.Add(new SpriteRenderer(RocketFlightArt.Ring, RocketFlightTemplates.EffectOrder) { Alpha = 0.6f });
        drag.Active = false;

        var player = node.Add(
            new Rocket(managers)
            {
                SpriteRenderer = look,
                PlayerSprites = RocketFlightArt.Rockets,
                DragIndicator = drag,
                SmokeParticles = smoke,
                ShieldParticles = shield,
                PowerParticles = power,
                ExplosionSmokePrefab = RocketFlightTemplates.SmokeExplosion,
                ExplosionRocketPrefab = RocketFlightTemplates.RocketExplosion,
            }
        );
        // Two kinds of contact lead to two outcomes: trigger colliders report to Touched, solid
        // ones to Crashed. Whether a template's collider is a trigger therefore decides which
        // method handles it. Both handlers pass on the other body's node.
        body.TriggerEntered += contact => player.Touched(contact.Other.Node);
        body.ContactBegan += contact => player.Crashed(contact.Other.Node);
        managers.Player = player;
        return player;
    }

    /// <summary>
    /// Puts a FillBar on the row's node and gives it the parts that the menus built. The type tells
    /// the three otherwise equal bars apart, and effect is null for a bar without a visible effect
    /// on the rocket.
    /// </summary>
    private static FillBar Bar(
        (Node Row, Image Fill, Animator Low) bar,
        ItemType type,
        Node? effect,
        Managers managers,
        Rocket player
    ) =>
        bar.Row.Add(
            new FillBar(managers)
            {
                FillAnimator = bar.Low,
                FillIndicator = bar.Fill,
                Type = type,
                ActiveEffect = effect,
                PlayerNode = player.Node,
            }
        );

    private static RewardsManager BuildRewards(Managers managers, RocketFlightMenus menus) =>
        new(managers)
        {
            WheelSpinningCurve = new Curve(new Curve.Key(0, 0, 0, 2.2f), new Curve.Key(1, 1)),
            SpinButton = menus.SpinButton.Node,
            Circle = menus.Circle,
            CloseButton = menus.CloseWheel,
            ClaimRewardButton = menus.ClaimButton.Node,
            DoubleRewardButton = menus.DoubleButton.Node,
            WheelRewardTimer = menus.WheelTimer,
            CoinPosition = menus.CoinCounter,
            RewardIconStartPosition = menus.RewardIconStart,
            RewardIcon2StartPosition = menus.RewardIcon2Start,
            ButtonGiftAn = menus.GiftAnimator,
            ButtonSpinAn = menus.SpinAnimator,
            RewardIcon = menus.RewardIcon,
            RewardIcon2 = menus.RewardIcon2,
            CoinRewards = menus.WheelRewards,
            ExplosionPrefab = () => Bursts.Sparkle(Vector3.Zero, 1.5f).Node,
            GiftRewardTimer = menus.GiftTimer,
            GiftButton = menus.GiftBox,
            GiftAnimator = menus.GiftBoxAnimator,
            StarsPuff = menus.StarsPuff,
            GiftCoinText = menus.GiftCoinText,
            ButtonDoubleGift = menus.ButtonDoubleGift,
        };

    private static void BuildShop(Managers managers, RocketFlightMenus menus)
    {
        // The deconstruction follows the order of the tuple in RocketButtons. The component goes
        // on the button's own node, whose name is the rocket's id, and its ThemeClicked becomes
        // the tap action.
        foreach (var (button, frame, picture, locked) in menus.RocketButtons)
        {
            var shopButton = button.Node.Add(
                new SelectRocketButton(managers)
                {
                    Frame = frame,
                    Picture = picture,
                    LockObject = locked,
                }
            );
            button.SetAction(shopButton.ThemeClicked);
        }
        menus.PriceText.Node.Add(new BuyPrice(managers) { PriceText = menus.PriceText });
        menus.ArrowPicture.Node.Add(
            new ShopArrow(managers) { Picture = menus.ArrowPicture, Animator = menus.ArrowAnimator }
        );
    }

    /// <summary>The rocket meets everything; nothing else meets anything.</summary>
    private static void MeetOnlyTheRocket()
    {
        // The rocket's layer is left out on purpose, which is what keeps its contacts alive. The
        // double loop covers all 16 ordered pairs, each layer with itself included, so bullets
        // ignore bullets too. A new layer for field objects has to be added here, or its objects
        // will collide with the rest of the field.
        int[] others =
        [
            0,
            RocketFlightTemplates.FieldLayer,
            RocketFlightTemplates.EnemyLayer,
            RocketFlightTemplates.BulletLayer,
        ];
        foreach (var a in others)
        foreach (var b in others)
            Physics2D.IgnoreLayers(a, b);
    }
}
