/*
 * Turns constants and art into a ready-to-run scene in one pass. Build measures the camera first,
 * because spawn lines, strip widths and the wave's path derive from its half width. The private
 * helpers then create nodes and return the components that later steps need, with pooled elements,
 * the torpedo warnings and the wave left inactive. Managers come next, and Wire joins them last
 * because many refer to one another and cannot be linked until all exist. No state is kept here:
 * after Build returns, the components added to the nodes run the game.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>
/// Builds the sea: the scrolling water, weeds, surface and floor; the dock and the submarine; the pools of obstacle
/// groups, torpedoes with their warnings, power-ups and effects; the managers and the interface.
/// </summary>
internal static class SubmarineRunnerScene
{
    /// <summary>
    /// Half the visible height in world units, so the screen spans y from -5 to 5. The strips, the
    /// camera and the wave's collider are sized from it, but many heights below are plain numbers
    /// chosen for this value and will not follow a change.
    /// </summary>
    private const float HalfHeight = 5;
    /// <summary>
    /// Collision layers. Build switches off most pairings between these three, so a new colliding
    /// object must get the layer whose remaining pairings suit it.
    /// </summary>
    private const int PlayerLayer = 8;
    private const int WorldLayer = 9;
    private const int WaveLayer = 10;

    /// <summary>
    /// Sorting orders, where a higher number draws in front. Sand at 6 covers the obstacles at 2,
    /// so their lower ends can sink into the floor, while the submarine at 8 stays in front of
    /// both.
    /// </summary>
    private const int FarOrder = -30;
    private const int WeedOrder = -20;
    private const int SurfaceOrder = -10;
    private const int HangarOrder = -5;
    private const int DecorOrder = -4;
    private const int ThingOrder = 2;
    private const int SandOrder = 6;
    private const int SubmarineOrder = 8;
    private const int EffectOrder = 12;

    /// <summary>The band the submarine moves in and the floor below it.</summary>
    private const float MinDepth = 3;
    /// <summary>
    /// For the submarine, depth grows downwards: MinDepth is the upper limit at y 3 and MaxDepth
    /// the lower one at y -2.9. The power-up layer uses the same two names the other way round,
    /// with the lower y as its minimum.
    /// </summary>
    private const float MaxDepth = -2.9f;
    private const float DepthEdge = 0.8f;
    private const float MaxVerticalSpeed = 9;
    private const float MaxRotation = 14;

    /// <summary>Places laid out for the narrower screen that the resolution manager widens.</summary>
    private static readonly Vector2 SubmarineStart = new(-4.6f, -0.6f);
    /// <summary>
    /// This place, the submarine's start and the trigger's place are written for the layout aspect.
    /// Their nodes go to the resolution manager for repositioning, so they must not be multiplied
    /// by the stretch factor when they are built.
    /// </summary>
    private static readonly Vector2 HangarPlace = new(-4.95f, -0.45f);
    private static readonly Vector2 TriggerPlace = new(-0.6f, 1.2f);

    /// <summary>
    /// Shared by the decor, obstacles, power-ups, effects and sand, so that they travel as one
    /// world. Giving one of them another value would make it slide against the floor.
    /// </summary>
    private const float WorldSpeed = 4;
    /// <summary>
    /// Torpedoes cross 5 units a second faster than the scenery at the start, so they overtake
    /// obstacles instead of drifting in with them.
    /// </summary>
    private const float TorpedoSpeed = 9;
    private const float SpeedIncreaseRate = 0.008f;

    /// <summary>
    /// Call once for a scene. The order of steps follows the data: the dock's sign text feeds the
    /// interface, the moving layers feed the generator, and the submarine, dock, trigger and sand
    /// must exist before the resolution manager takes them.
    /// </summary>
    public static void Build(Scene scene)
    {
        var camera = Camera.Flat(HalfHeight, Color.Hex(0x1E7FC2));
        Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));
        // With these four pairs ignored, the pairs left among the three layers are submarine
        // against world and wave against world. Obstacles therefore do not react to each other,
        // and the blast passes through the submarine that released it.
        Physics2D.IgnoreLayers(WorldLayer, WorldLayer);
        Physics2D.IgnoreLayers(WaveLayer, PlayerLayer);
        Physics2D.IgnoreLayers(WaveLayer, WaveLayer);
        Physics2D.IgnoreLayers(PlayerLayer, PlayerLayer);
        // Half the visible width in world units. With an aspect of 1.6 it is 5 * 1.6 = 8, so the
        // screen spans x from -8 to 8.
        var halfWidth = HalfHeight * camera.Aspect;
        // How much wider this screen is than the one the fixed places were laid out for; 1 means
        // no difference. It serves the sonic wave, whose node is not handed to the resolution
        // manager.
        var stretch = camera.Aspect / SubRunResolutionManager.LayoutAspect;

        // The extra unit gives the strips half a unit of overlap past both screen edges, so no gap
        // shows there.
        var (scrolling, sandNode, sand) = BuildBackdrop(scene, halfWidth * 2 + 1);
        var (hangar, signText) = BuildHangar(scene);
        var trigger = BuildPlayTrigger(scene);
        var (player, smoke) = BuildSubmarine(scene);
        var (decorLayer, obstacleLayer) = BuildDecorAndObstacles(scene, halfWidth);
        var torpedoLayer = BuildTorpedoes(scene, halfWidth);
        var powerupLayer = BuildPowerups(scene, halfWidth);
        var particleLayer = BuildEffects(scene);
        var sonicBlast = BuildSonicWave(scene, halfWidth, stretch);
        var audio = BuildAudio(scene);

        var gui = SubRunInterface.Build(signText);
        var missions = scene.Add(new SubRunMissionManager { Missions = SubRunMissionCatalogue.Create() });
        var powerupManager = scene.Add(new SubRunPowerupManager { ExtraSpeedFactor = 3, ExtraSpeedLength = 4 });
        // Decor and obstacles share one general layer type and go in as a list. Torpedoes,
        // power-ups and particles have their own layer types with extra settings, so they are
        // passed separately.
        var generator = scene.Add(
            new SubRunLevelGenerator
            {
                MovingLayers = [decorLayer, obstacleLayer],
                ScrollingLayers = scrolling,
                TorpedoLayer = torpedoLayer,
                PowerupLayer = powerupLayer,
                ParticleLayer = particleLayer,
                Hangar = hangar,
                PlayTrigger = trigger,
                SpeedIncreaseRate = SpeedIncreaseRate,
            }
        );
        var level = scene.Add(new SubRunLevelManager());
        // The sand is stretched as a whole, while the submarine, dock and trigger are moved. The
        // far sea, weeds and surface are left out because they were already built to the camera's
        // real width.
        scene.Add(
            new SubRunResolutionManager
            {
                ToScale = [sandNode],
                ToReposition = [player.Node, hangar, trigger],
                Sand = sand,
                Camera = camera,
                CheckEveryFrame = true,
            }
        );
        // The smoke emitter sits at the scene's root and not under the submarine, so it needs this
        // component to keep up with it.
        smoke.Node.Add(new SubRunFollow { Target = player.Node });

        // Must come after every manager has been created, since the references run in circles.
        // Audio and the save manager are shared out just below and are not part of Wire.
        Wire(player, gui, generator, missions, powerupManager, level, sonicBlast);
        (gui.Audio, player.Audio) = (audio, audio);
        var save = SubRunSaveManager.Instance;
        (gui.Save, level.Save, missions.Save, player.Save, audio.Save) = (save, save, save, save, save);
    }

    /// <summary>The far sea, the weeds, the surface and the sand, each scrolling at its own pace.</summary>
    private static (List<SubRunScrollingLayer> Layers, Node SandNode, SubRunTiledStrip Sand) BuildBackdrop(
        Scene scene,
        float width
    )
    {
        // Slower strips look farther away. The weeds repeat every 12 units, so a speed of 0.12
        // repeats comes to 1.44 units, well under the world's 4. Their lower edge, -2.5 - 1.2 =
        // -3.7, lies below the sand's top at -3.4, which hides it. The surface reaches 4.45 + 0.6
        // = 5.05, just past the top of the screen.
        var scrolling = new List<SubRunScrollingLayer>
        {
            Strip(
                scene,
                "FarSea",
                SubmarineRunnerArt.FarSea,
                new(width, HalfHeight * 2),
                0,
                FarOrder,
                0.01f,
                width / SubmarineRunnerArt.BackdropWidth
            ),
            Strip(scene, "Weeds", SubmarineRunnerArt.Weeds, new(width, 2.4f), -2.5f, WeedOrder, 0.12f, width / 12),
            Strip(
                scene,
                "Surface",
                SubmarineRunnerArt.Surface,
                new(width, 1.2f),
                HalfHeight - 0.55f,
                SurfaceOrder,
                0.03f,
                width / SubmarineRunnerArt.BackdropWidth
            ),
        };
        // Sized for the layout aspect and not the camera's, because the resolution manager scales
        // this node later. Using the real width here would widen the sand twice.
        var sandWidth = SubRunResolutionManager.LayoutAspect * HalfHeight * 2 + 1;
        // The node marks the strip's centre, so going down by half a tile puts the sand's top edge
        // at y -3.4, half a unit below the submarine's lowest depth.
        var sandNode = scene.Add("Sand").At(0, -3.4f - SubmarineRunnerArt.SandTile / 2);
        var sand = sandNode.Add(
            new SubRunTiledStrip(SubmarineRunnerArt.Sand, new(sandWidth, SubmarineRunnerArt.SandTile), SandOrder)
        );
        // One repeat for each tile's width keeps the picture in proportion. The scrolling speed
        // below is divided by the same width to turn world units into repeats, which matches the
        // sand's pace to the obstacles' 4 units.
        sand.TextureScale = new(sandWidth / SubmarineRunnerArt.SandTile, 1);
        scrolling.Add(
            sandNode.Add(
                new SubRunScrollingLayer
                {
                    MainRenderer = sand,
                    StartingSpeed = WorldSpeed / SubmarineRunnerArt.SandTile,
                }
            )
        );

        return (scrolling, sandNode, sand);
    }

    /// <summary>The dock, with the sign that shows the best distance.</summary>
    private static (Node Hangar, WorldText Sign) BuildHangar(Scene scene)
    {
        var hangar = scene.Add("Hangar").At(HangarPlace);
        hangar.Add(new SpriteRenderer(SubmarineRunnerArt.Hangar, HangarOrder));
        var board = hangar.AddChild("Sign").At(0, 2.75f);
        board.Add(new SpriteRenderer(SubmarineRunnerArt.Sign, HangarOrder));
        var signText = board.AddChild("Best").At(0.35f, 0).Add(new WorldText("0 M", 0.55f) { Color = Theme.Ink });
        // Lifts the text one step above the board, which shares the dock's order; at an equal
        // order the board could cover the number.
        signText.Node.Add(new SubRunSetRenderingLayer { SortingLayer = "Default", SortingOrder = HangarOrder + 1 });

        return (hangar, signText);
    }

    private static (SubRunMovingLayer Decor, SubRunMovingLayer Obstacles) BuildDecorAndObstacles(
        Scene scene,
        float halfWidth
    )
    {
        // Both pools enter beyond the right edge and are reset beyond the left one, so elements do
        // not pop in or out in view. Their speed is the world speed, in step with the sand.
        var decor = BuildLayer(scene, "Decor", SubRunDecor.Build(), halfWidth);
        var decorLayer = decor.Add(
            new SubRunMovingLayer
            {
                Container = decor,
                StartingSpeed = WorldSpeed,
                StartAt = halfWidth + 2,
                ResetAt = -halfWidth - 3,
                SpawningRate = 3.3f,
                DelayBeforeFirst = 0.5f,
                GenerateInMiddle = true,
            }
        );
        var groups = BuildLayer(
            scene,
            "Obstacles",
            [.. SubRunObstacleGroups.All.Select(group => Group(group.Name, group.Pieces))],
            halfWidth
        );
        // A group is placed by its own origin while its pieces are offset from it. Resetting at 5
        // units past the left edge means a piece up to 5 units right of the origin has left the
        // screen by then; groups with longer tails need a larger margin. The elements here are
        // nodes with children, and this layer alone turns on ChildCheck.
        var obstacleLayer = groups.Add(
            new SubRunMovingLayer
            {
                Container = groups,
                StartingSpeed = WorldSpeed,
                StartAt = halfWidth + 1,
                ResetAt = -halfWidth - 5,
                SpawningRate = 2.8f,
                DelayBeforeFirst = 2.5f,
                ChildCheck = true,
            }
        );

        return (decorLayer, obstacleLayer);
    }

    /// <summary>The torpedoes and the warnings that come before them.</summary>
    private static SubRunTorpedoLayer BuildTorpedoes(Scene scene, float halfWidth)
    {
        // Four torpedoes are pooled and four warnings are made to go with them. Keep the two
        // counts in step, and at least as large as MaxTorpedoes below.
        var torpedoes = BuildLayer(scene, "Torpedoes", [.. Enumerable.Range(0, 4).Select(_ => Torpedo())], halfWidth);
        var signs = scene.Add("Warnings");
        for (var i = 0; i < 4; i++)
        {
            // Stands 0.8 inside the right edge, so the warning is visible while its torpedo still
            // waits off screen. The height of 0 is a placeholder until the sign is used.
            var sign = signs.AddChild("Warning").At(halfWidth - 0.8f, 0);
            sign.Add(new SpriteRenderer(SubmarineRunnerArt.Warning, EffectOrder));
            sign.Add(new SubRunTorpedoIndicator());
            sign.Active = false;
        }
        // The height range of -2.5 to 2.3 lies within the submarine's band of -2.9 to 3, so a
        // torpedo comes in at a height the submarine can occupy.
        return torpedoes.Add(
            new SubRunTorpedoLayer
            {
                Container = torpedoes,
                IndicatorContainer = signs,
                StartingSpeed = TorpedoSpeed,
                StartAt = halfWidth + 1.5f,
                ResetAt = -halfWidth - 2,
                SpawningRate = 6.5f,
                DelayBeforeFirst = 9,
                MinY = -2.5f,
                MaxY = 2.3f,
                IndicatorTime = 1.6f,
                MinTorpedoes = 1,
                MaxTorpedoes = 2,
            }
        );
    }

    private static SubRunPowerupLayer BuildPowerups(Scene scene, float halfWidth)
    {
        // One node for each kind. The names come from the interface's constants, so that a
        // collected node can be matched to its kind by name; do not replace them with plain text.
        var powerups = BuildLayer(
            scene,
            "Powerups",
            [
                Powerup(SubRunGUIManager.ExtraSpeedName, SubmarineRunnerArt.ExtraSpeedOrb),
                Powerup(SubRunGUIManager.ShieldName, SubmarineRunnerArt.ShieldOrb),
                Powerup(SubRunGUIManager.SonicBlastName, SubmarineRunnerArt.SonicOrb),
                Powerup(SubRunGUIManager.ReviveName, SubmarineRunnerArt.ReviveOrb),
            ],
            halfWidth
        );
        // MinDepth is the lower y here, the reverse of the submarine's limits. Even with a bob of
        // 0.6 to either side, the range of -2 to 1.8 becomes -2.6 to 2.4 and stays within the
        // submarine's reach.
        return powerups.Add(
            new SubRunPowerupLayer
            {
                Container = powerups,
                StartingSpeed = WorldSpeed,
                StartAt = halfWidth + 1,
                ResetAt = -halfWidth - 1,
                SpawningRate = 14,
                DelayBeforeFirst = 7,
                MinDepth = -2,
                MaxDepth = 1.8f,
            }
        );
    }

    private static SubRunParticleLayer BuildEffects(Scene scene)
    {
        var effects = scene.Add("Effects");
        // The container starts empty. The two prefabs are functions, each call of which builds a
        // new emitter, so the layer can make as many as it needs.
        return effects.Add(
            new SubRunParticleLayer
            {
                Container = effects,
                CoinPrefab = () => SubRunEffects.CoinBurst(EffectOrder),
                ExplosionPrefab = () => SubRunEffects.Explosion(EffectOrder),
                StartingSpeed = WorldSpeed,
            }
        );
    }

    /// <summary>The sonic blast's wave, which sweeps the screen from the submarine's place when used.</summary>
    private static SubRunSonicBlast BuildSonicWave(Scene scene, float halfWidth, float stretch)
    {
        // The start is stretched by hand to match where the submarine ends up: with a stretch of
        // 1.2, -4.6 becomes -5.52. The height is 0 and not the submarine's, so that the wave stays
        // centred on the screen.
        var wave = scene.Add("SonicWave").At(SubmarineStart.X * stretch, 0);
        wave.Layer = WaveLayer;
        wave.Add(new SpriteRenderer(SubmarineRunnerArt.Wave, EffectOrder));
        // Ten units tall, the full height of the view, so no obstacle can slip above or below the
        // sweep.
        wave.Add(new BoxCollider2D(1.2f, HalfHeight * 2) { IsTrigger = true });
        wave.Add(new Body2D(BodyKind.Kinematic));
        var sonicBlast = wave.Add(
            new SubRunSonicBlast
            {
                StartPosition = new(SubmarineStart.X * stretch, 0),
                EndPosition = new(halfWidth + 2, 0),
                Time = 1.3f,
            }
        );
        // Switched off last, once its parts are in place, so that the wave stays hidden until a
        // blast is used.
        wave.Active = false;

        return sonicBlast;
    }

    private static SubRunAudioManager BuildAudio(Scene scene)
    {
        var audio = scene.Add("Audio");
        return audio.Add(
            new SubRunAudioManager
            {
                EffectPlayer = audio.Add(new SoundSource()),
                MenuClickClip = SubmarineRunnerArt.MenuClick,
                MissionCompleteClip = SubmarineRunnerArt.MissionComplete,
                CoinCollectedClip = SubmarineRunnerArt.CoinCollected,
                ExplosionClip = SubmarineRunnerArt.Explosion,
                PowerupCollectedClip = SubmarineRunnerArt.PowerupCollected,
                PowerupUsedClip = SubmarineRunnerArt.PowerupUsed,
                ReviveClip = SubmarineRunnerArt.Revive,
            }
        );
    }

    /// <summary>Hands each manager the others that it talks to.</summary>
    private static void Wire(
        SubRunPlayerManager player,
        SubRunGUIManager gui,
        SubRunLevelGenerator generator,
        SubRunMissionManager missions,
        SubRunPowerupManager powerupManager,
        SubRunLevelManager level,
        SubRunSonicBlast sonicBlast
    )
    {
        (level.PlayerManager, level.GuiManager, level.LevelGenerator, level.MissionManager, level.PowerupManager) = (
            player,
            gui,
            generator,
            missions,
            powerupManager
        );
        (generator.GuiManager, generator.MissionManager) = (gui, missions);
        (player.LevelManager, player.GuiManager) = (level, gui);
        (gui.LevelManager, gui.MissionManager, gui.PlayerManager, gui.PowerupManager) = (
            level,
            missions,
            player,
            powerupManager
        );
        (missions.GuiManager, missions.LevelManager, missions.PowerupManager) = (gui, level, powerupManager);
        (powerupManager.LevelGenerator, powerupManager.GuiManager, powerupManager.PlayerManager, powerupManager.Blast) =
            (generator, gui, player, sonicBlast);
        (sonicBlast.LevelGenerator, sonicBlast.GuiManager) = (generator, gui);
        // The input component lives inside the interface's tree and is found by name. If the node
        // or the component is missing, this line throws while the scene is being built, so a
        // renamed input area shows up at once.
        SubRunObjects.Descendant(gui.MainUI, SubRunInterface.InputAreaName)!.Get<SubRunInputManager>()!.PlayerManager =
            player;
    }

    private static SubRunScrollingLayer Strip(
        Scene scene,
        string name,
        Sprite picture,
        Vector2 size,
        float y,
        int order,
        float speed,
        float repeats
    )
    {
        var node = scene.Add(name).At(0, y);
        // The repeat count applies across the width alone; vertically the picture fills the strip
        // exactly once. The strip is handed to the scrolling layer as its renderer, and that layer
        // is what the caller keeps.
        var strip = node.Add(new SubRunTiledStrip(picture, size, order) { TextureScale = new(repeats, 1) });
        return node.Add(new SubRunScrollingLayer { MainRenderer = strip, StartingSpeed = speed });
    }

    /// <summary>A layer's container with its pool, all parked out of sight at the right.</summary>
    private static Node BuildLayer(Scene scene, string name, IReadOnlyList<Node> elements, float halfWidth)
    {
        var container = scene.Add(name);
        foreach (var element in elements)
        {
            // The elements were built outside the scene, so their local pose is kept as it is when
            // they join the container.
            element.SetParent(container, keepWorldPose: false);
            // Only the sideways place is replaced. The height is kept because decor may carry its
            // own, and zeroing it would move such pieces off their intended level. The x of
            // halfWidth + 3 is farther out than the start line of any layer.
            element.LocalPosition = new(halfWidth + 3, element.LocalPosition.Y, 0);
            element.Active = false;
        }
        return container;
    }

    private static Node Group(string name, SubRunPiece[] pieces)
    {
        // Builds the group unattached to the scene; BuildLayer parents and parks it afterwards.
        // Piece positions are relative to the group, so moving the group moves all its pieces
        // together.
        var group = new Node(name);
        foreach (var piece in pieces)
        {
            var node = group.AddChild(Name(piece.Kind)).At(piece.X, piece.Y);
            node.Layer = WorldLayer;
            // Coins go without the obstacle tag, which keeps them apart from things that harm the
            // submarine although they share its world layer. A new harmless kind must be excluded
            // here too.
            if (piece.Kind != SubRunPieceKind.Coin)
                node.Tag = SubRunObjects.ObstacleTag;
            switch (piece.Kind)
            {
                case SubRunPieceKind.Coin:
                    node.Add(new SpriteRenderer(SubmarineRunnerArt.Coin, ThingOrder));
                    node.Add(new CircleCollider2D(0.25f) { IsTrigger = true });
                    break;
                case SubRunPieceKind.Mine:
                    node.Add(new SpriteRenderer(SubmarineRunnerArt.Mine, ThingOrder));
                    node.Add(new CircleCollider2D(0.4f) { IsTrigger = true });
                    break;
                case SubRunPieceKind.Jellyfish:
                    node.Add(new SpriteRenderer(SubmarineRunnerArt.Jellyfish, ThingOrder));
                    node.Add(new CircleCollider2D(0.42f) { IsTrigger = true });
                    break;
                case SubRunPieceKind.Boulder:
                    node.Add(new SpriteRenderer(SubmarineRunnerArt.Rock, ThingOrder));
                    node.Add(new CircleCollider2D(0.55f) { IsTrigger = true });
                    break;
                default:
                    // Both pillar kinds end up here, as would any kind without a case of its own,
                    // so give a new kind its own case.
                    var hanging = piece.Kind == SubRunPieceKind.HangingPillar;
                    node.Add(new SpriteRenderer(SubmarineRunnerArt.Pillar, ThingOrder) { FlipY = hanging });
                    // Flipping the picture does not turn the collider, so the triangle is mirrored
                    // by this sign. A standing pillar has its base at y -1.5 and its tip at 1.4; a
                    // hanging one has its base at 1.5 and its tip at -1.4.
                    var tip = hanging ? -1 : 1;
                    node.Add(
                        new PolygonCollider2D(
                            new Vector2(-0.38f, -1.5f * tip),
                            new Vector2(0, 1.4f * tip),
                            new Vector2(0.38f, -1.5f * tip)
                        )
                        {
                            IsTrigger = true,
                        }
                    );
                    break;
            }
        }
        return group;
    }

    /// <summary>The object name that missions and effects know a piece by.</summary>
    public static string Name(SubRunPieceKind kind) =>
        kind switch
        {
            SubRunPieceKind.Coin => SubRunObjects.CoinWord,
            SubRunPieceKind.Mine => "Mine",
            SubRunPieceKind.Jellyfish => "Jellyfish",
            SubRunPieceKind.Boulder => "Rock",
            _ => "Pillar",
        };

    private static Node Torpedo()
    {
        var torpedo = new Node(SubRunObjects.TorpedoName) { Layer = WorldLayer, Tag = SubRunObjects.ObstacleTag };
        torpedo.Add(new SpriteRenderer(SubmarineRunnerArt.Torpedo, ThingOrder));
        // Covers the body alone. The flame is a child without a collider, so touching it does
        // nothing.
        torpedo.Add(new BoxCollider2D(1.35f, 0.4f) { IsTrigger = true });
        // Torpedoes travel left, so their tail is on the right and the flame sits at positive x.
        // It is drawn one order lower, behind the body.
        var fire = torpedo.AddChild(SubRunObjects.FireName).At(1.05f, 0);
        fire.Add(new SpriteRenderer(SubmarineRunnerArt.Flame, ThingOrder - 1) { Additive = true });
        return torpedo;
    }

    private static Node Powerup(string name, Sprite orb)
    {
        var powerup = new Node(name) { Layer = WorldLayer, Tag = SubRunObjects.PowerupTag };
        // Drawn one step above the obstacles and above its own trail, which uses the plain order.
        powerup.Add(new SpriteRenderer(orb, ThingOrder + 1));
        powerup.Add(new CircleCollider2D(0.45f) { IsTrigger = true });
        powerup.Add(new SubRunPowerup { VerticalSpeed = 3, VerticalDistance = 0.6f });
        powerup.AddChild(SubRunObjects.TrailName).At(0.3f, 0).Add(SubRunEffects.Trail(ThingOrder));
        return powerup;
    }

    private static Node BuildPlayTrigger(Scene scene)
    {
        // The panel shown before a run, telling the player to tap to set off and to hold to rise
        // and release to sink. Texts and hand use one order above the panel so that it does not
        // cover them.
        var trigger = scene.Add("PlayTriggerer").At(TriggerPlace);
        trigger.Add(
            new SpriteRenderer(Shapes.RoundedBox(40), EffectOrder) { Size = new(5.4f, 1.9f), Color = Theme.Paper }
        );
        trigger
            .AddChild("Start")
            .At(0, 0.3f)
            .Add(new WorldText("点击屏幕出发", 0.62f) { Color = Theme.Ink, SortingOrder = EffectOrder + 1 });
        trigger
            .AddChild("HowTo")
            .At(0, -0.45f)
            .Add(new WorldText("按住上浮，松开下沉", 0.42f) { Color = Theme.SoftInk, SortingOrder = EffectOrder + 1 });
        // Must be placed before the clip is built, because the keys are computed from its position
        // at that moment. The first and last keys are equal, so the loop restarts without a jump.
        var hand = trigger.AddChild("Hand").At(-2.2f, -1.3f);
        hand.Add(new SpriteRenderer(SubmarineRunnerArt.PointingHand, EffectOrder + 1));
        var bob = hand.Add(
            new Animator(
                new AnimationClip("Bob", 1, loops: true).Position(
                    hand,
                    (0, hand.LocalPosition),
                    (0.5f, hand.LocalPosition + new Vector3(0, 0.3f, 0)),
                    (1, hand.LocalPosition)
                )
            )
        );
        hand.Add(new SubRunSetAnimationSpeed { Animator = bob, AnimatorSpeed = 1.4f });
        return trigger;
    }

    private static (SubRunPlayerManager Player, ParticleEmitter Smoke) BuildSubmarine(Scene scene)
    {
        var node = scene.Add("Submarine").At(SubmarineStart);
        node.Layer = PlayerLayer;
        node.Add(new Body2D(BodyKind.Kinematic));
        var normal = node.Add(
            new PolygonCollider2D(
                new Vector2(-0.75f, -0.2f),
                new Vector2(-0.6f, 0.25f),
                new Vector2(0.1f, 0.6f),
                new Vector2(0.8f, 0.15f),
                new Vector2(0.75f, -0.3f),
                new Vector2(-0.2f, -0.45f)
            )
            {
                IsTrigger = true,
            }
        );
        // Stands in for the hull shape while shielded, so it starts disabled and one collider is
        // active at a time. Its radius of 1.05 encloses the hull, whose farthest corner is about
        // 0.81 from the centre.
        var round = node.Add(new CircleCollider2D(1.05f) { IsTrigger = true, Enabled = false });
        // The picture is on a child, apart from the node that holds the body and colliders. It
        // starts with the second entry of the array, so the array needs at least two.
        var look = node.AddChild("Look").Add(new SpriteRenderer(SubmarineRunnerArt.Submarines[1], SubmarineOrder));
        // Hidden by a scale of zero and not by switching it off, unlike the two boost pictures
        // below; it appears as soon as it is scaled up.
        var shield = node.AddChild("Shield").Scaled(0);
        shield.Add(new SpriteRenderer(SubmarineRunnerArt.ShieldBubble, SubmarineOrder + 1));
        var front = node.AddChild("BoostFront").At(1.0f, 0);
        front.Add(new SpriteRenderer(SubmarineRunnerArt.BoostFront, SubmarineOrder + 1) { Additive = true });
        front.Active = false;
        var tail = node.AddChild("BoostTail").At(-1.8f, 0);
        tail.Add(new SpriteRenderer(SubmarineRunnerArt.BoostTail, SubmarineOrder - 1));
        tail.Active = false;
        var bubbles = node.AddChild("Bubbles").At(-0.95f, -0.1f).Add(SubRunEffects.Bubbles(SubmarineOrder - 1));
        var revive = node.AddChild("ReviveEffect").Add(SubRunEffects.ReviveSparkles(SubmarineOrder + 2));
        // Created at the scene's root and returned with the player, so that Build can make it
        // follow the submarine.
        var smoke = scene.Add("Smoke").Add(SubRunEffects.Smoke(SubmarineOrder + 1));
        // Receives the parts built above, so it is added last. Its links to the level, interface,
        // audio and save managers are still empty here and are filled at the end of Build.
        var player = node.Add(
            new SubRunPlayerManager
            {
                SubTextures = SubmarineRunnerArt.Submarines,
                SubRenderer = look,
                ExtraSpeedFront = front,
                ExtraSpeedTail = tail,
                Shield = shield,
                MinDepth = MinDepth,
                MaxDepth = MaxDepth,
                MaxRotation = MaxRotation,
                MaxVerticalSpeed = MaxVerticalSpeed,
                DepthEdge = DepthEdge,
                Smoke = smoke,
                Bubbles = bubbles,
                ReviveParticle = revive,
                NormalCollider = normal,
                ShieldCollider = round,
            }
        );
        return (player, smoke);
    }
}
