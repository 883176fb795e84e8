/*
 * Assembles the playable scene in an order set by which object needs which. Build lays the walls,
 * then makes the side changer, the player's box, the corner zones, the camera rig and the sound,
 * followed by the screens, the styles and the game manager, and last the interface, the streak
 * counter and the spawner. Objects that need the game manager before it exists receive a function
 * that looks it up later, and that function yields null until Build has reached that step. The
 * wall and player materials are shared by the meshes and the style list, and the Levels and Sides
 * tables are handed to the managers made here.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Builds the game scene: the tunnel and its walls, the box, the camera rig, the spawner and the screens.</summary>
internal static class BoxTunnelGameScene
{
    /// <summary>
    /// Distance from the tunnel's axis to the box's centre when it rests on a wall: 5 - 0.5 = 4.5,
    /// half a unit in from the wall.
    /// </summary>
    public const float PlayerPlane = BoxTunnelLayouts.Half - 0.5f;
    private const float TunnelLength = 130;
    private const float TunnelStart = -12;
    /// <summary>
    /// Has to stay inside the tunnel, which runs from -12 to -12 + 130 = 118.
    /// </summary>
    private const float SpawnZ = 90;
    private const float CornerZone = 1.6f;

    /// <summary>
    /// Both thresholds grow from row to row, from 4 and 120 up to 100 and 3000, and the speed never
    /// falls. The last argument is the row's own position and picks its chime, so a row inserted in
    /// the middle means renumbering the rows after it.
    /// </summary>
    public static readonly IReadOnlyList<BoxTunnelLevelInfo> Levels =
    [
        Level("第一关", "热身", 2, 4, 120, false, 0),
        Level("第二关", "", 2, 9, 260, false, 1),
        Level("第三关", "加速", 3, 15, 430, true, 2),
        Level("第四关", "", 3, 22, 640, false, 3),
        Level("第五关", "更快了", 4, 30, 900, true, 4),
        Level("第六关", "", 4, 40, 1200, false, 5),
        Level("第七关", "高手", 5, 52, 1550, true, 6),
        Level("第八关", "", 5, 66, 1950, false, 7),
        Level("第九关", "大师", 6, 82, 2400, false, 8),
        Level("第十关", "最后一关", 6, 100, 3000, false, 9),
    ];

    /// <summary>
    /// Fills in what the rows have in common: ObstaclesLevel is 0 for all of them, and the index
    /// goes no further than the choice of chime.
    /// </summary>
    private static BoxTunnelLevelInfo Level(
        string name,
        string sub,
        int speed,
        int points,
        int progressive,
        bool isNew,
        int index
    ) => new(name, sub, speed, points, progressive, 0, isNew, BoxTunnelArt.LevelChime(index));

    /// <summary>
    /// Each row holds a wall, the wall facing it, and the box's resting coordinate there. That
    /// number is an x for Left and Right and a y for Up and Down, so Left means x = -4.5 and Up
    /// means y = 4.5.
    /// </summary>
    public static readonly IReadOnlyList<BoxTunnelSidesInfo> Sides =
    [
        new(BoxTunnelLevelSides.Left, BoxTunnelLevelSides.Right, -PlayerPlane),
        new(BoxTunnelLevelSides.Right, BoxTunnelLevelSides.Left, PlayerPlane),
        new(BoxTunnelLevelSides.Up, BoxTunnelLevelSides.Down, PlayerPlane),
        new(BoxTunnelLevelSides.Down, BoxTunnelLevelSides.Up, -PlayerPlane),
    ];

    /// <summary>
    /// Call once for a fresh scene. The steps can't be reordered freely: the changer must precede
    /// the player and the corners, and the shaker must precede the sound.
    /// </summary>
    public static void Build(Scene scene)
    {
        var camera = Camera.Perspective(new(0, -2.2f, -7), new(0, -3.2f, 20), fieldOfView: 62);
        camera.Background = Color.Hex(0xDDF2FF);
        var fog = new Fog(Color.Hex(0xDDF2FF), 35, 95);
        Lighting.Current.Indoors();
        Lighting.Current.Fog = fog;

        // One material serves floor and ceiling and another both side walls. The same two objects
        // go to the styles and to LevelMats below, so they must not be replaced by new ones later
        // in this method.
        var wallsHorizontal = new Material { Texture = BoxTunnelArt.WallTextures[0], TwoSided = true };
        var wallsVertical = new Material { Texture = BoxTunnelArt.WallTextures[1], TwoSided = true };
        Walls(scene, wallsHorizontal, wallsVertical);
        var changer = scene.Add(new BoxTunnelChangerManager(Sides));
        var playerMat = new Material { Color = BoxTunnelArt.Palettes[0].PlayerColor };
        var player = Player(scene, playerMat, changer);
        Corners(scene, changer);
        // The lambdas below capture this variable and not its present value, so they see the
        // manager once it is assigned. Passing the variable itself to CameraRig or Sound would
        // hand over null.
        BoxTunnelGameManager game = null!;
        var shaker = CameraRig(scene, camera, player, changer, () => game);
        var (mix, sfx, voice, slowMotion) = Sound(scene, () => game, shaker);

        BoxTunnelUIManager ui = null!;
        // The buttons' actions look up game and ui when pressed, which lets the screens exist
        // before both managers, whose constructors in turn need the screens.
        var screens = Screens(fog, sfx, voice, () => game, () => ui);
        var materials = new BoxTunnelStyles.Materials(
            wallsHorizontal,
            wallsVertical,
            new Material { Color = BoxTunnelArt.Palettes[0].Obstacles },
            playerMat,
            new Material { Color = BoxTunnelArt.Palettes[0].ItemColor },
            screens.LevelText,
            screens.FilledScoreImage,
            screens.FillBack,
            BoxTunnelArt.WallTextures
        );
        var styles = scene.Add(new BoxTunnelStyles(materials, BoxTunnelArt.Palettes));
        var flash = scene.Add(new BoxTunnelScreenFlash(screens.Flash, BoxTunnelArt.Vignette, Sprite.White));
        game = scene.Add(
            new BoxTunnelGameManager(screens, player.Node)
            {
                Levels = Levels,
                PointSound = BoxTunnelArt.Point,
                ProgressivePointSound = BoxTunnelArt.Bonus,
                LevelMats = [wallsHorizontal, wallsVertical],
                Mix = mix,
                Changer = changer,
                Styles = styles,
                Flash = flash,
                Shaker = shaker,
                SlowMotion = slowMotion,
            }
        );
        ui = scene.Add(new BoxTunnelUIManager(screens, game));
        scene.Add(new BoxTunnelStreakManager(screens.ComboText));
        // Receives the manager itself and not a lookup, so it has to come after the assignment to
        // game.
        Spawner(scene, materials, game, changer);
        GamePanels.SoundButtons(BoxTunnelArt.Click);
    }

    /// <summary>The screens, whose buttons call the game and its interface, made after them.</summary>
    private static BoxTunnelScreens Screens(
        Fog fog,
        SoundSource sfx,
        SoundSource voice,
        Func<BoxTunnelGameManager> game,
        Func<BoxTunnelUIManager> ui
    ) =>
        new BoxTunnelScreens(
            new(
                () => game().StartGame(),
                () => game().Pause(),
                () => game().ShowLeaderboard(),
                () => game().Quit(),
                () => ui().OnPlayAgain(),
                page => ui().ChangePauseWindow(page),
                () => ui().SetQuality(),
                () => ui().SetAudioEnable(),
                volume => ui().SetVolume(volume)
            ),
            fog
        )
        {
            SfxSource = sfx,
            VoiceSource = voice,
        };

    /// <summary>The box on the floor: its look, a trigger, a kinematic body and its controller.</summary>
    private static BoxTunnelPlayerController Player(Scene scene, Material playerMat, BoxTunnelChangerManager changer)
    {
        // Starts in the middle of the floor, with its centre at y = -4.5 while the floor lies at y
        // = -5.
        var player = scene.Add(BoxTunnelPlayerController.PlayerName).At(0, -PlayerPlane, 0);
        player.AddChild("Look").Add(new MeshRenderer(BoxTunnelArt.Box, playerMat));
        // Reaches 0.45 from the centre, so a box resting at 4.5 ends at 4.95 and stays just clear
        // of the wall plane at 5.
        player.Add(new BoxCollider3D(new(0.9f, 0.9f, 0.9f)) { IsTrigger = true });
        player.Add(new Body3D(BodyKind.Kinematic));
        // Adding the renderer returned the component, so the node is fetched as the first child.
        // Another child added ahead of "Look" would make the hop move the wrong node.
        var look = player.Children[0];
        // Both clamps stop the centre at 4.5 either way, the same plane the side table uses.
        // InitGame builds a new Hop sequence on each call, because an iterator that has run can't
        // be run again.
        return player.Add(
            new BoxTunnelPlayerController(changer)
            {
                MoveSpeed = 0.15f,
                FlipLerp = 16,
                HorizontalClamp = new(-PlayerPlane, PlayerPlane),
                VerticalClamp = new(-PlayerPlane, PlayerPlane),
                InitGame = () => Hop(look),
            }
        );
    }

    /// <summary>The camera hangs under a rig, a tilt and a shake, so that each moves it on its own.</summary>
    private static BoxTunnelShaker CameraRig(
        Scene scene,
        Camera camera,
        BoxTunnelPlayerController player,
        BoxTunnelChangerManager changer,
        Func<BoxTunnelGameManager> game
    )
    {
        // The rig takes over the camera's position, so the camera can sit at zero beneath it and
        // still stand where Camera.Perspective put it.
        var rig = scene.Add("CameraRig").At(camera.Node.Position);
        var tilt = rig.AddChild("Tilt");
        var shake = tilt.AddChild("Shake");
        // Saved before the camera changes parent and put back afterwards, so it keeps looking down
        // the tunnel at the point it was aimed at.
        var aim = camera.Node.Rotation;
        camera.Node.Under(shake);
        camera.Node.LocalPosition = Vector3.Zero;
        camera.Node.Rotation = aim;
        Grating.Around(camera, Grating.WideBorder);
        tilt.Add(new BoxTunnelCameraTilt(player));
        // The presets are told apart by their place in this list, and the third takes the default
        // values throughout; insert new ones at the end to keep the others in place.
        var shaker = scene.Add(
            new BoxTunnelShaker(
                shake,
                [
                    new(ShakeIntensity: 0.05f),
                    new(ShakeIntensity: 0.3f, ShakeDecay: 0.01f),
                    new(),
                    new(ShakeIntensity: 0.12f, ShakeDecay: 0.004f),
                    new(ShakeIntensity: 0.04f),
                ]
            )
        );
        // Sits on the rig, above the tilt and the shake, so moving the rig carries both along. The
        // target field of view of 100 compares with the 62 the camera starts at.
        rig.Add(new BoxTunnelCameraController(player.Node, camera, changer, game) { FoVTarget = 100 });
        return shaker;
    }

    /// <summary>The music and its mix, the effect and voice sources, and the slow motion that plays on the effects.</summary>
    private static (BoxTunnelMusicMix Mix, SoundSource Sfx, SoundSource Voice, BoxTunnelSlowMotion Slow) Sound(
        Scene scene,
        Func<BoxTunnelGameManager> game,
        BoxTunnelShaker shaker
    )
    {
        var music = scene.Add(
            new SoundSource(BoxTunnelArt.Music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.2f,
            }
        );
        // Placed on the music's own node, so the mix and the source it works on share one node.
        var mix = music.Node.Add(new BoxTunnelMusicMix(music));
        // This one source goes both to the screens and to the slow motion, while the voice has its
        // own.
        var sfx = scene.Add("Sfx").Add(new SoundSource());
        var voice = scene.Add("Voice").Add(new SoundSource());
        var slow = scene.Add(new BoxTunnelSlowMotion(sfx, BoxTunnelArt.SlowIn, BoxTunnelArt.SlowOut, game, shaker));
        return (mix, sfx, voice, slow);
    }

    private static void Spawner(
        Scene scene,
        BoxTunnelStyles.Materials materials,
        BoxTunnelGameManager game,
        BoxTunnelChangerManager changer
    )
    {
        // An empty marker node: its position, 90 down the tunnel, is what the obstacles manager is
        // given as the spawn point.
        var spawn = scene.Add("SpawnObtacles").At(0, 0, SpawnZ);
        var items = scene.Add("ItemParent");
        // The segments' parts need the manager, and the manager needs prefabs made from those
        // parts. The lookup function breaks the circle, as the prefabs are functions that build a
        // segment or an item when called.
        BoxTunnelObstaclesManager obstacles = null!;
        var parts = new BoxTunnelSegments.Parts(materials, game, () => obstacles, changer);
        obstacles = scene.Add(
            new BoxTunnelObstaclesManager(game, spawn, items)
            {
                ObstaclePrefabs = [() => BoxTunnelSegments.Segment(parts)],
                ItemPrefab = () => BoxTunnelSegments.Item(parts),
            }
        );
    }

    /// <summary>The little hop onto the floor that every game starts with.</summary>
    private static IEnumerable<Wait> Hop(Node look)
    {
        // Moves the look and leaves the player's node alone, so the collider stays on the floor
        // while the picture drops 1.5 units in 0.6 seconds.
        look.LocalPosition = new(0, 1.5f, 0);
        yield return look.TweenLocalY(0, 0.6f).Eased(Ease.OutBounce).Done;
        // Sets the exact rest position, whatever the tween ended on.
        look.LocalPosition = Vector3.Zero;
    }

    private static void Walls(Scene scene, Material horizontal, Material vertical)
    {
        // A single mesh, 10 wide and 130 long, serves all four walls; the roll turns it for each.
        // Its middle lies at -12 + 130 / 2 = 53.
        var ground = Meshes.Ground(2 * BoxTunnelLayouts.Half, TunnelLength, tileSize: 5);
        var middle = TunnelStart + TunnelLength / 2;
        (string Name, Vector3 At, float Roll, Material Material)[] walls =
        [
            ("Floor", new(0, -BoxTunnelLayouts.Half, middle), 0, horizontal),
            ("Ceiling", new(0, BoxTunnelLayouts.Half, middle), 180, horizontal),
            ("LeftWall", new(-BoxTunnelLayouts.Half, 0, middle), -90, vertical),
            ("RightWall", new(BoxTunnelLayouts.Half, 0, middle), 90, vertical),
        ];
        foreach (var (name, at, roll, material) in walls)
            scene.Add(name).At(at).Turned(0, 0, roll).Add(new MeshRenderer(ground, material) { CastsShadow = false });
    }

    /// <summary>The four corners, each leading round onto the wall beyond it.</summary>
    private static void Corners(Scene scene, BoxTunnelChangerManager changer)
    {
        (float X, float Y, BoxTunnelLevelSides Left, BoxTunnelLevelSides Right)[] corners =
        [
            (1, -1, BoxTunnelLevelSides.Down, BoxTunnelLevelSides.Right),
            (1, 1, BoxTunnelLevelSides.Right, BoxTunnelLevelSides.Up),
            (-1, 1, BoxTunnelLevelSides.Up, BoxTunnelLevelSides.Left),
            (-1, -1, BoxTunnelLevelSides.Left, BoxTunnelLevelSides.Down),
        ];
        // The x and y are signs, so (1, -1) is where floor and right wall meet, centred at (4.5,
        // -4.5). Going round, the right-hand wall of one corner is the left-hand wall of the next:
        // Down, Right, Up, Left, then Down again.
        foreach (var (x, y, left, right) in corners)
        {
            var zone = scene.Add("Corner").At(x * PlayerPlane, y * PlayerPlane, 0);
            // Spans 0.8 either side of its centre, from 3.7 to 5.3. With the box's own 0.45, a box
            // sliding along the floor touches it at about x = 3.25, before its clamp at 4.5.
            zone.Add(new BoxCollider3D(new(CornerZone, CornerZone, 3)) { IsTrigger = true });
            zone.Add(new BoxTunnelSideLimitDetector(changer) { LeftChange = left, RightChange = right });
        }
    }
}
