/*
 * Plays a course with the direction set to left, following the game's current Step from line to
 * line until the first line comes round again, then lets the course time run out.
 */
namespace Lumora.Programs.ThreeLines;

public sealed class ThreeLinesPlay : Play<ThreeLines>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Choose("方向", "向左").Step(2).Shot("menu");
        var manager = app.Tap("下一步").Step(2).Shot("instructions").Tap("开始训练").Find<ThreeLinesGame>();
        app.WaitUntil(() => manager.Step is { Index: 4 }, 20).Wait(0.5f).Shot("first-line");
        app.WaitUntil(() => manager.Step is { Line: 1, Index: 11 }, 60).Wait(0.5f);
        // Position 11 is the last of 12, so the middle line, level and leading left, must end at
        // the left edge.
        Assert.InRange(Vector2.Distance(new(60, 540), manager.HoppingPicture.ScreenCenter), 0, 1);
        app.WaitUntil(() => manager.Step is { Line: 2, Index: 11 }, 120).Wait(0.5f).Shot("third-line");
        app.WaitUntil(() => manager.Step is { Line: 0, Prompt: "A" }, 30).RunOutCourse();
    }
}
