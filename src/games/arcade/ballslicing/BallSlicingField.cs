/*
 * Builds the common parts of a scene in code and hands them to the scene that asks. Camera comes
 * before Fringe, because Fringe requires the aberration component that Camera attaches. A cut bomb
 * later starts the shake and the aberration it finds on the main camera, and the fringe reads the
 * latter every frame. Slicer and Music stand on their own and need only the scene.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>What the menu and the game scenes share: the camera with its shake and fringe, the wall, the blade, the music.</summary>
internal static class BallSlicingField
{
    public const float HalfHeight = 50;
    public const float CameraDistance = 100;
    public const float StageWidth = 172;
    public const float StageHeight = 96;
    public const float ShakeMagnitude = 1.6f;
    /// <summary>
    /// Units per second of the aberration ramp: up to its peak of 5 takes 5 / 14, about 0.36
    /// seconds, and the way down as long.
    /// </summary>
    public const float FringeSpeed = 14;
    /// <summary>
    /// The aberration at which the glows are strongest. It equals the default peak of
    /// BallSlicingChromaticAberration; with a lower peak the glows would not reach full strength,
    /// with a higher one they would stay clamped at it.
    /// </summary>
    public const float FringeTop = 5;
    private const float BladeRadius = 2.6f;
    private const float MusicVolume = 0.45f;

    public static Camera Camera()
    {
        var camera = TrainingScene.Flat(HalfHeight);
        // Moves the camera to negative z, so in this field a smaller z means nearer to the viewer.
        // The spawn offsets of balls and bombs count on that.
        camera.Node.Position = new(0, 0, -CameraDistance);
        camera.Node.Add(new BallSlicingSimpleCameraShake { ShakeMagnitude = ShakeMagnitude });
        camera.Node.Add(new BallSlicingChromaticAberration { SpeedMultiplier = FringeSpeed });
        Stage.InWorld(StageWidth, StageHeight, BallSlicingArt.Wall);
        BallSlicingTemplates.KeepLayersApart();
        return camera;
    }

    /// <summary>The blade: a kinematic body with its trigger as the first child, and a short bright trail.</summary>
    /// <param name="isPaused">Whether the game is frozen under its menu.</param>
    public static Node Slicer(Scene scene, Func<bool> isPaused)
    {
        var slicer = scene.Add("Slicer");
        slicer.AddChild("SliceCollider").Add(new SphereCollider3D(BladeRadius) { IsTrigger = true });
        slicer.Add(new Body3D(BodyKind.Kinematic));
        slicer.Add(
            new TrailRenderer(width: 2.4f, seconds: 0.16f)
            {
                Gradient = new(Color.White, Color.Hex(0x8FD3FF).WithAlpha(0)),
                SortingOrder = BallSlicingTemplates.MarkOrder + 5,
            }
        );
        // The pause check is passed as a function, so the slicer can ask for the current state
        // instead of keeping the one from its creation.
        slicer.Add(
            new BallSlicingSwipeSlicer(
                new(
                    EmulateTouchesWithMouse: true,
                    UseColliderAndRaycast: true,
                    SliceableObjects: Layers.Mask(BallSlicingTemplates.Sliceable),
                    MaxQueueSize: 5,
                    MinimumSliceDistanceForAudio: 6,
                    MinimumTimeBetweenSwipes: 0.25f,
                    BallSlicingArt.SwipeSounds
                ),
                isPaused
            )
        );
        return slicer;
    }

    public static SoundSource Music(Scene scene)
    {
        var music = scene.Add("GameMusic");
        // The tag lets other code find the music without holding the returned source.
        music.Add(new BallSlicingTag(BallSlicingTag.Tag.GameMusic));
        return music.Add(
            new SoundSource(BallSlicingArt.Music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = MusicVolume,
            }
        );
    }

    /// <summary>The camera's colour fringe, on a canvas of its own over the field.</summary>
    public static void Fringe(Camera camera)
    {
        var aberration = camera.Node.Require<BallSlicingChromaticAberration>();
        var red = new Node("Red").Add(new Image(BallSlicingArt.EdgeGlow) { Color = Color.Hex(0xFF3040) }).Stretched();
        var cyan = new Node("Cyan")
            .Add(new Image(BallSlicingArt.EdgeGlowRight) { Color = Color.Hex(0x30E0FF) })
            .Stretched();
        var canvas = Ui.Canvas("Fringe", 40, red, cyan);
        // Sits on the canvas and not on a glow, because it switches both glow nodes off when the
        // aberration is low and must keep running to switch them on again.
        canvas.Node.Add(new BallSlicingFringe(aberration, red, cyan, FringeTop));
    }
}
