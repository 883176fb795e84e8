/*
 * Trains twice: first with the plan that the started course brings, then with the plan store
 * cleared, when the eye and the number are picked by tapping.
 */
namespace Lumora.Programs.EyeMuscle;

public sealed class EyeMusclePlay : Play<EyeMuscle>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Step(2).Shot("menu").Tap("开始训练").Wait(5).Shot("first");
        app.Tap("下一步").Wait(1).Shot("second").Wait(1).Tap("完成").WaitForText("开始训练");

        // As for a guest, who has no plan.
        ProgramStores.Instance.Strabismus.Clear();
        app.OpenDirectly(scene.Name).Tap("开始训练").Tap("右眼").Step(2).Shot("direction").Tap("10").Step();
        Assert.True(app.Shows("用右眼看"));
        // Segments count from 0, so number 10 is index 9.
        Assert.Equal(Dial.Marked, app.Find<EyeMuscleGameManager>().Dial!.Segments[9].Color);
    }
}
