/*
 * Assembles the whole scene in one pass of Build, in an order set by what each part needs. The
 * services hub and the ground material come first, then the game manager, then the craft with its
 * trails, and last the camera controller, resetter and screens that follow or use them. The two
 * particle builders are handed over as delegates, so their emitters are made when the receiver
 * calls for them.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>Builds the run: the camera behind the craft, the first segments, the track's templates, the resetter and the screens.</summary>
internal static class CraftRunScene
{
    public const float CraftHeight = 3;
    public const int ResetterLayer = 10;

    /// <summary>Farther behind the craft than a segment is long, so a segment is retired only once it lies wholly behind.</summary>
    public const float ResetterBehind = CraftRunSegments.Length + 40;

    private static readonly Vector3 CameraAt = new(0, 26, -46);
    private const float FieldOfView = 55;
    private const float FogStart = 380;
    private const float FogEnd = 900;

    public static void Build(Scene scene)
    {
        var camera = Camera.Perspective(CameraAt, new(0, CraftHeight, 20), FieldOfView);
        camera.Far = FogEnd + 200;
        Grating.Around(camera, Grating.WideBorder);
        Lighting.Current.Outdoors(CraftRunArt.Sky, CraftRunArt.Haze, fogStart: FogStart, fogEnd: FogEnd);
        Lighting.Current.ShadowRange = 160;
        // The horizon moves along with the camera, so it stays equally far away however long the
        // run lasts.
        scene
            .Add(MeshRenderer.Distant(CraftRunArt.Horizon, new Material { Fogged = false }))
            .Node.Add(new FollowsAlongZ(camera.Node));
        // The resetter takes the parent of a touched collider for the segment. A spindle's arm has
        // the spindle as its parent, so touching it would retire the spindle alone and lay an
        // extra segment; ignoring the obstacle layer rules that out.
        Physics3D.IgnoreLayers(ResetterLayer, CraftRunSegments.ObstacleLayer);

        var hub = CraftRunKit.Hub();
        var ground = new Material { Texture = CraftRunArt.GroundTextures[0], TextureScale = Vector2.One };
        // Centred at -150 and 50 and each 200 long, the two meet at -50 and cover the track from
        // -250 to 150, with the craft starting over the second.
        Node[] firstPaths =
        [
            CraftRunSegments.First(ground, -CraftRunSegments.StartLength * 0.75f),
            CraftRunSegments.First(ground, CraftRunSegments.StartLength * 0.25f),
        ];
        CraftRunGameManager game = null!;
        var environments = new List<CraftRunEnvironmentPath>();
        // Three segments ahead reach as far as the fog lets the camera see.
        game = scene.Add(
            new CraftRunGameManager(hub, ground, firstPaths, environments, CoinBurst) { FirstPathCount = 3 }
        );
        // The paths need the game manager and the manager needs the list, so the list is handed
        // over empty and filled here.
        environments.AddRange(CraftRunSegments.Environments(ground, game));

        var craft = scene.Add("Craft").At(0, CraftHeight, 0);
        craft.Add(new MeshRenderer(CraftRunArt.Crafts[0].Model));
        craft.Add(new ConvexCollider3D(CraftRunArt.Crafts[0].Model) { IsTrigger = true });
        craft.Add(new Body3D(BodyKind.Kinematic));
        var left = Trail(craft);
        var right = Trail(craft);
        var player = craft.Add(new CraftRunPlayerController(game, CraftRunArt.Crafts, left, right, Explosion));
        camera.Node.Add(new CraftRunCameraController(player));

        // A segment 300 long whose near end lies 340 behind the craft has its far end 40 behind
        // it, so the craft has left it by the time it is touched.
        var resetter = scene.Add("Resetter").At(0, 0, -ResetterBehind);
        resetter.Layer = ResetterLayer;
        resetter.Add(new BoxCollider3D(new(2 * CraftRunArt.TrackHalfWidth + 40, 40, 4)) { IsTrigger = true });
        resetter.Add(new Body3D(BodyKind.Kinematic));
        resetter.Add(new CraftRunObjectResetter(game));
        resetter.Add(new FollowsAlongZ(craft) { Offset = -ResetterBehind });

        scene.Add(
            new CraftRunUIManager(game, player, ground, CraftRunArt.GroundTextures, CraftRun.Title, CraftRun.HowTo)
        );
        GamePanels.SoundButtons(CraftRunArt.Button);
    }

    /// <summary>
    /// Both trails begin at the craft's centre, and PlayerPrepare moves each to the place that the
    /// chosen look gives.
    /// </summary>
    private static Node Trail(Node craft)
    {
        var trail = craft.AddChild("Trail");
        trail.Add(new TrailRenderer(width: 0.9f, seconds: 0.35f) { Color = Color.White.WithAlpha(0.85f) });
        return trail;
    }

    private static ParticleEmitter CoinBurst() =>
        new Node("CoinExplode").Add(
            new ParticleEmitter(Shapes.Sparkle)
            {
                Burst = 14,
                Lifetime = (0.3f, 0.6f),
                Speed = (8, 18),
                Size = (1, 2.2f),
                In3D = true,
                Palette = [Color.Hex(0xFFD84A), Color.Hex(0xFFC83D), Color.White],
                PlaysOnEnable = false,
            }
        );

    /// <summary>
    /// PlaysOnEnable is off because the player switches the node on, moves it to the craft and only
    /// then plays it; a burst on enabling would come before the move.
    /// </summary>
    private static ParticleEmitter Explosion() =>
        new Node("CraftExplode").Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Burst = 40,
                Lifetime = (0.5f, 1.1f),
                Speed = (10, 30),
                Size = (2, 5),
                In3D = true,
                Palette = [Color.Hex(0xFFD84A), Color.Hex(0xFF8A3D), Color.Hex(0xF2545B), Color.Grey],
                PlaysOnEnable = false,
            }
        );
}
