/*
 * Wires the scene's parts together by hand. The order matters, since most parts take earlier ones
 * through their constructors: the run state comes before the sounds, the camera and the road, and
 * the controller needs all but the sounds.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Builds the scene: a tunnel inside a border of grating. The road and the runner are made while it loads.</summary>
internal static class LaneRunnerScene
{
    private const int FrameRate = 60;

    public static void Build(Scene scene)
    {
        var camera = Camera.Perspective(RunnerCamera.StartView, lookAt: Vector3.Zero);
        Grating.Around(camera, Grating.WideBorder);
        var tunnel = scene.Add(new Tunnel(camera));

        var game = scene.Add("Game");
        game.Add(new FrameRateSetter(FrameRate));
        var run = game.Add(new RunState());
        var sounds = game.Add(new RunnerSoundManager(SoundSettings.Run(LaneRunnerSounds.All)));
        var follow = camera.Node.Add(new RunnerCamera(run));
        // The run state raises the knock without knowing the camera; this line alone joins the
        // two.
        run.Shaken += follow.ActiveShake;

        var items = ItemKind.All.Select(kind => (Func<RoadItem>)(() => kind.Create(run, sounds)));
        var road = game.Add(new RoadPatternSystem([.. items], tunnel.CreateFloor, Patterns.All));
        // These are recipes, not runners: the controller calls just the chosen one, after the road
        // has loaded.
        var players = Outfit.All.Select(outfit =>
            (Func<RunnerController>)(() => PlayerTemplate.Create(outfit, run, sounds))
        );
        var controller = game.Add(new LaneRunnerGameController(run, road, follow, tunnel, [.. players]));

        game.Add(new RunHud(run, controller));
        game.Add(new LoadingCard(road, game.Add(new ScreenRectScaler())));
    }
}
