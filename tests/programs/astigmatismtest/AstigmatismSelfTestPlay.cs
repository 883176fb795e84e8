namespace Lumora.Programs.AstigmatismTest;

public sealed class AstigmatismSelfTestPlay : Play<AstigmatismSelfTest>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.LogIn().GoToHub(Zone.Astigmatism).TapTo("散光自测", scene.Name);
        app.Tap("测左眼").Shot("cover").Tap("开始检测").Shot("dial").Wait(5).Tap("有的线更黑");
        Assert.True(app.Tap("选好了").Settle().CanTap("选好了"), "An empty choice is no answer.");
        app.Tap("Line 20").Tap("Line 3").Tap("Line 2").Tap("Line 15").Shot("numbers");
        app.Tap("选好了").Settle().Shot("answer");
        app.TapTo("再测一次", scene.Name).Tap("测右眼").Tap("开始检测").Tap("都一样清楚").Settle();

        app.Tap("检测记录").WaitForText("2;8;14;20").Wait(0.3f).Shot("records");
        // Compared as text: plays also run compiled ahead, where comparing tuples needs code made at run time.
        Assert.Equal(
            ["右眼: 无黑实线; 无散光", "左眼: 2;8;14;20"],
            ProgramStores.Instance.Astigmatism.UserResults.Select(test => $"{test.Eye}: {test.Result}")
        );

        // A year that was chosen is kept for the next visit.
        app.Choose("Year", "2025年").Settle().Shot("no-records");
        app.Tap("Close").TapTo("再测一次", scene.Name).Tap("检测记录").WaitForText("这个月还没有检测记录").Wait(0.3f);
        Assert.False(app.Shows("2;8;14;20"));
        app.Tap("Close").TapTo("Back", "AstigmatismBible");
    }
}
