namespace Lumora.Programs;

/// <summary>Steps that the tests of several programs take.</summary>
public static class ProgramMoves
{
    public static TestApp Choose(this TestApp app, string dropdown, string option) =>
        app.Tap(app.FindAll<Dropdown>().Single(found => found.Node.Name == dropdown).Node).Tap(option);

    /// <summary>Opens a scene under a plan in which the other eye's values differ.</summary>
    public static TestApp OpenWithPlan(this TestApp app, string scene, int eye, int mark, int passes)
    {
        var plan = new StrabismusConfig.StrabismusTrainResult { IsConfig = true, EyeSelect = eye };
        (plan.LeftEyeDirectionMark, plan.LeftEyeTrainTimes) = eye == StrabismusConfig.LeftEye ? (mark, passes) : (7, 9);
        (plan.RightEyeDirectionMark, plan.RightEyeTrainTimes) =
            eye == StrabismusConfig.LeftEye ? (7, 9) : (mark, passes);
        return app.Arrive()
            .OpenDirectly(scene, () => ProgramStores.Instance.Strabismus.InitStrabismusTrainConfig(plan));
    }

    /// <summary>The names of the clips that play from now on.</summary>
    public static List<string> Listen(this TestApp _)
    {
        var heard = new List<string>();
        Audio.Played += clip => heard.Add(clip.Name);
        return heard;
    }

    /// <summary>Lets a program that has no end of its own run until the course time is up.</summary>
    public static TestApp RunOutCourse(this TestApp app) => app.WaitForText("继续训练", 300);
}
