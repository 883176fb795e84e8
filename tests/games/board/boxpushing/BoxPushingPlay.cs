/*
 * Plays the box-pushing scene from the menu on, replaying the solutions stored with the levels.
 * Run solves the first level with the on-screen buttons and later ones through Walk, which taps
 * keys; both look their steps up in Controls. It then restarts an unfinished level and tries the
 * other skins.
 */
namespace Lumora.Games.Board.BoxPushing;

public sealed class BoxPushingPlay : Play<BoxPushing>
{
    /// <summary>
    /// Arrow and letter keys are mixed so that one walk uses both sets.
    /// </summary>
    private static readonly Dictionary<char, (Key Key, string Button)> Controls = new()
    {
        ['L'] = (Key.Left, "Left"),
        ['R'] = (Key.D, "Right"),
        ['U'] = (Key.Up, "Up"),
        ['D'] = (Key.S, "Down"),
    };

    public override void Run(TestApp app, SceneEntry scene)
    {
        const int levelsToSolve = 28;
        app.StartCourse(scene.Name).Shot("menu").Tap("开始游戏").WaitForText("0/1").Shot("first");
        var levels = app.Find<BoxPushingCanvas>().Maps;
        foreach (var step in levels[0].Solution)
            app.Tap(Controls[step].Button);
        app.WaitForText("关卡 1/").Wait(0.5f).Shot("solved");

        // The range 1..28 takes indexes 1 to 27, as level 0 is already solved.
        foreach (var level in levels.Take(1..levelsToSolve))
            Walk(app, level.Solution).Step();
        // Without its last two steps the level stays open at 1/2, so Restart has progress to
        // clear.
        Walk(app, levels[levelsToSolve].Solution[..^2]).Wait(1.5f).Shot("playing").Wait(0.5f);
        Assert.True(app.Shows("1/2"));
        app.Tap("Restart").WaitForText("0/2");

        foreach (var (number, skin) in app.Find<BoxPushingCanvas>().Skins.Index().Skip(1))
        {
            app.Tap("Menu").WaitForText("开始游戏").Tap(app.Find<Dropdown>().Node).Tap(skin.Name).Tap("开始游戏");
            app.WaitForText("0/2").Shot($"skin{number}").Wait(0.2f);
            Assert.Same(skin.Box, app.Find<BoxPushingMap>().Boxes.Values.First().Picture.Sprite);
        }
    }

    internal static TestApp Walk(TestApp app, string steps) =>
        steps.Aggregate(app, (_, step) => app.Tap(Controls[step].Key));
}
