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

        var halfWidth = HalfHeight * Display.Portrait.X / Display.Portrait.Y;
        camera
            .Node.AddChild("Space")
            .At(0, 0, SpaceDepth)
            .Add(new SpriteRenderer(RocketFlightArt.Space, -30) { Size = new(2 * halfWidth, 2 * HalfHeight) });

        var menus = new RocketFlightMenus(managers, RocketFlightArt.Rockets.Count);
        BuildSounds(scene, managers, menus);

        managers.View = scene.Add(new DisplayManager(camera));
        managers.Score = scene.Add(
            new ScoreManager
            {
                Order = -2,
                scoreLabel = menus.ScoreLabel,
                bestScoreText = menus.BestScoreText,
                currentScoreText = menus.CurrentScoreText,
            }
        );
        managers.Coins = scene.Add(new CoinManager { Order = -2, coinText = menus.CoinText });
        menus.ShowPrices(managers.Coins);
        managers.Pooler = scene.Add(new ObjectPooler { tapPrefab = RocketFlightTemplates.TapEffect });

        var player = BuildRocket(scene, managers);
        managers.UI = BuildUIManager(managers, menus, player);
        // On the scene root, so that the menu's own switching does not stop the start tap.
        scene.Add(new PlayArea(managers));
        managers.Themes = scene.Add(new ThemeManager(managers));

        var fuel = Bar(menus.FuelBar, ItemType.FUEL, null, managers, player);
        var power = Bar(menus.PowerBar, ItemType.POWER, player.powerParticles, managers, player);
        var shield = Bar(menus.ShieldBar, ItemType.SHIELD, player.shieldParticles, managers, player);
        (player.fuelManager, player.powerManager, player.shieldManager) = (fuel, power, shield);

        managers.CameraFollow = camera.Node.Add(
            new CameraFollowTarget(managers) { TargetXFollow = player.Node, TargetYFollow = player.Node }
        );
        managers.Walls = scene.Add(
            new WallManager(managers)
            {
                wallPrefab = () => RocketFlightTemplates.Wall(managers, WallHeight),
                wallHeight = WallHeight,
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
                efxSource = sounds.AddChild("Effects").Add(new SoundSource()),
                musicSource = music,
                shieldSource = sounds.AddChild("Shield").Add(Loop(AudioManager.ShieldLoop)),
                powerSource = sounds.AddChild("Power").Add(Loop(AudioManager.PowerLoop)),
            }
        );
        foreach (var button in menus.SoundButtons)
        {
            var sound = button.Node.Add(
                new AudioButton(managers, button) { onSprite = Icons.SoundOn, offSprite = Icons.SoundOff }
            );
            button.SetAction(sound.EfxButtonClicked);
        }
    }

    private static UIManager BuildUIManager(Managers managers, RocketFlightMenus menus, Rocket player) =>
        menus.MenuMain.Add(
            new UIManager(managers)
            {
                Order = -1,
                menuSettings = menus.MenuSettings,
                menuRocketSelector = menus.MenuRocketSelector,
                menuGift = menus.MenuGift,
                menuPreGameover = menus.MenuPreGameover,
                menuGameover = menus.MenuGameover,
                menuPause = menus.MenuPause,
                menuMain = menus.MenuMain,
                gameplayUI = menus.GameplayUI,
                freeSpin = menus.FreeSpin.Node,
                startMenu = menus.StartMenu,
                priceRockets = menus.PriceRockets,
                buttonContinue = menus.ButtonContinue.Node,
                playButton = menus.PlayButton,
                player = player.Node,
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
        Func<Node> Item(ItemType type, Sprite look) =>
            () => RocketFlightTemplates.Item(managers, type, look, "FuelPowerShield" + type);
        Vector2[] saucerGuns = [new(-0.35f, 0.45f), new(0.35f, 0.45f)];
        Vector2[] fighterGuns = [new(0, 0.62f)];
        var settlement = GameOverPanel.Create();
        return new GameManager(managers)
        {
            player = player.Node,
            mainCam = managers.Camera.Node,
            fuelManager = player.fuelManager,
            powerManager = player.powerManager,
            shieldManager = player.shieldManager,
            planetPrefab = RocketFlightTemplates.Planet,
            numOfBigPlanets = 2,
            bigPlanetMinSize = 1.5f,
            bigPlanetMaxSize = 2.3f,
            numOfSmallPlanets = 3,
            smallPlanetMinSize = 0.6f,
            smallPlanetMaxSize = 0.95f,
            satellitePrefab = RocketFlightTemplates.Satellite,
            numberOfSatellites = 2,
            satelliteSizeMin = 0.8f,
            satelliteSizeMax = 1.1f,
            coinPrefabs = RocketFlightTemplates.CoinPatternTemplates(managers),
            numberOfCoins = 3,
            fuelPrefab = Item(ItemType.FUEL, RocketFlightArt.Fuel),
            numberOfFuels = 2,
            powerPrefab = Item(ItemType.POWER, RocketFlightArt.Power),
            numberOfPowers = 1,
            shieldPrefab = Item(ItemType.SHIELD, RocketFlightArt.Shield),
            numberOfShields = 1,
            enemyPrefab =
            [
                () => RocketFlightTemplates.Enemy(managers, RocketFlightArt.EnemyShips[0], saucerGuns, 0.5f, 1),
                () => RocketFlightTemplates.Enemy(managers, RocketFlightArt.EnemyShips[1], fighterGuns, 0.7f, 1),
            ],
            numberOfEnemies = 1,
            spaceShadowPrefab = RocketFlightTemplates.SpaceShadow,
            numberOfShadows = 3,
            shadowSizeMin = 3,
            shadowSizeMax = 6,
            groupParent = () => RocketFlightTemplates.Group(managers, halfWidth * 3),
            clockSand = menus.ClockSand,
            settlement = settlement,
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
        var node = scene.Add("Player").Tagged("Player");
        node.Layer = RocketFlightTemplates.RocketLayer;
        var look = node.AddChild("Look")
            .Add(new SpriteRenderer(RocketFlightArt.Rockets[0], RocketFlightTemplates.RocketOrder));
        node.Add(new CircleCollider2D(0.38f));
        var body = node.Add(new Body2D { GravityScale = 0, Frozen = Freeze.Rotation });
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
        var drag = scene.Add("DragIndicator");
        drag.Add(new SpriteRenderer(RocketFlightArt.Ring, RocketFlightTemplates.EffectOrder) { Alpha = 0.6f });
        drag.Active = false;

        var player = node.Add(
            new Rocket(managers)
            {
                spriteRenderer = look,
                playerSprites = RocketFlightArt.Rockets,
                dragIndicator = drag,
                smokeParticles = smoke,
                shieldParticles = shield,
                powerParticles = power,
                explosionSmokePrefab = RocketFlightTemplates.SmokeExplosion,
                explosionRocketPrefab = RocketFlightTemplates.RocketExplosion,
            }
        );
        body.TriggerEntered += contact => player.Touched(contact.Other.Node);
        body.ContactBegan += contact => player.Crashed(contact.Other.Node);
        managers.Player = player;
        return player;
    }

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
                fillAnimator = bar.Low,
                fillIndicator = bar.Fill,
                type = type,
                activeEffect = effect,
                playerObj = player.Node,
            }
        );

    private static RewardsManager BuildRewards(Managers managers, RocketFlightMenus menus) =>
        new(managers)
        {
            wheelSpinningCurve = new Curve(new Curve.Key(0, 0, 0, 2.2f), new Curve.Key(1, 1)),
            spinButton = menus.SpinButton.Node,
            circle = menus.Circle,
            closeButton = menus.CloseWheel,
            claimRewardButton = menus.ClaimButton.Node,
            doubleRewardButton = menus.DoubleButton.Node,
            wheelRewardTimer = menus.WheelTimer,
            coinPosition = menus.CoinCounter,
            rewardIconStartPosition = menus.RewardIconStart,
            rewardIcon2StartPosition = menus.RewardIcon2Start,
            buttonGiftAn = menus.GiftAnimator,
            buttonSpinAn = menus.SpinAnimator,
            rewardIcon = menus.RewardIcon,
            rewardIcon2 = menus.RewardIcon2,
            coinRewards = menus.WheelRewards,
            explosionPrefab = () => Bursts.Sparkle(Vector3.Zero, 1.5f).Node,
            giftRewardTimer = menus.GiftTimer,
            giftButton = menus.GiftBox,
            giftAnimator = menus.GiftBoxAnimator,
            starsPof = menus.StarsPof,
            giftCoinText = menus.GiftCoinText,
            buttonDoubleGift = menus.ButtonDoubleGift,
        };

    private static void BuildShop(Managers managers, RocketFlightMenus menus)
    {
        foreach (var (button, frame, picture, locked) in menus.RocketButtons)
        {
            var shopButton = button.Node.Add(
                new SelectRocketButton(managers)
                {
                    frame = frame,
                    img = picture,
                    lockObject = locked,
                }
            );
            button.SetAction(shopButton.ThemeClicked);
        }
        menus.PriceText.Node.Add(new BuyPrice(managers) { priceText = menus.PriceText });
        menus.ArrowPicture.Node.Add(
            new ShopArrow(managers) { img = menus.ArrowPicture, animator = menus.ArrowAnimator }
        );
    }

    /// <summary>The rocket meets everything; nothing else meets anything.</summary>
    private static void MeetOnlyTheRocket()
    {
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
