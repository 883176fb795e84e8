/*
 * Puts the scene together from the outside in: camera and grating, sky and hints, then sounds,
 * game state, pieces and spawner. The parts get each other through their constructors, so each is
 * made before the one that takes it, and the spawner, which takes most of them, comes last.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Builds the scene: an upright view of the sky, with the grating round it.</summary>
internal static class PathJumperScene
{
    private const float HalfHeight = 4.6f;
    private const float CameraY = 0.6f;
    private const float Border = 32;
    private const float HintSize = 150;

    /// <summary>
    /// Lies 3 units below the camera's start at 0.6, and so inside the half height of 4.6.
    /// </summary>
    private static readonly Vector2 StartSpawnPos = new(0, -2.4f);

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = Camera.Flat(HalfHeight).At(0, CameraY, -10);
        // Has no player to follow yet, and stays still until its Player is set.
        var follow = camera.Node.Add<PathCamera>();
        Grating.Around(camera, new(Border, Border));
        var sky = Ui.Backdrop(Sprite.White);
        var canvas = Ui.Canvas("Canvas", Stage.SortingOrder, sky);
        (canvas.Mode, canvas.Camera) = (CanvasMode.OnCamera, camera);
        scene.Add(new DriftingClouds(camera));
        // The side turns each arrow and also sets its offset: -1 moves the left one right, 1 moves
        // the right one left, both inwards past the border.
        Ui.Canvas("Hints", 0, Hint(Anchor.BottomLeft, side: -1), Hint(Anchor.BottomRight, side: 1));

        var sounds = scene.Add(new PathSounds());
        var game = scene.Add(
            new PathJumperGame(canvas, GameStartPanel.Create(), GameSidePanel.Create(), GameOverPanel.Create(), sounds)
        );
        var pieces = scene.Add(new PathPieces());
        scene
            .Add("World")
            .AddChild("Spawner")
            .Add(new PlatformSpawner(StartSpawnPos, sky, game, sounds, pieces, follow));
    }

    /// <summary>An arrow that shows where a tap on its half of the screen leads.</summary>
    private static Node Hint(Vector2 corner, int side) =>
        Ui.Box(Color.White.WithAlpha(0.85f), RoundedBox.FullyRound)
            .Sized(HintSize)
            .With(Ui.Icon(Icons.ArrowUp, HintSize * 0.6f, Theme.Ink).Turned(-45 * side))
            .Anchored(corner, -side * (Border + Theme.Margin), Border + Theme.Margin);
}
