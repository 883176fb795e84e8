/*
 * Enters the archive from three hubs in turn, as a guest, as a new user and with four tests
 * uploaded 20 days apart, and goes back to the hub it came from. LookAtThePhotos and ReadTheChart
 * rely on exactly those four tests, and each closes what it opened so that Back can be tapped at
 * the end.
 */
namespace Lumora.Screens.Archive;

/// <summary>Empty for a guest and a new user; after some tests, their pictures and their chart.</summary>
public sealed class VisionArchivePlay : Play<VisionArchive>
{
    private const string Entry = "视力档案";
    private const string TeacherPanel = "关于视力档案";

    private static readonly Vector2 Middle = new(960, 560);

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoToHub(Zone.Myopia).TapTo(Entry, scene.Name).WaitForText(TeacherPanel).Wait(0.3f).Shot("teacher");
        app.Tap(Key.Escape).WaitForText("登录后就能看到").TapTo("Back", ScreenNames.Hub(Zone.Myopia));

        app.LogIn().GoToHub(Zone.Amblyopia).TapTo(Entry, scene.Name).Shot("entrance");
        // From the amblyopia hub a logged-in user first gets an entrance, with neither panel nor
        // records until 查看档案 is tapped.
        Assert.False(app.Shows(TeacherPanel) || app.Shows("还没有档案"));
        app.Tap("查看档案").WaitForText("还没有档案").Tap("视力分析").WaitForText("这一年还没有检测记录").Tap("Close");

        app.Tested(0.3f, 0.8f).DaysLater(20).Tested(0.4f).DaysLater(20).Tested(0.5f, 1.2f).DaysLater(20).Tested(1, 1);
        app.GoToHub(Zone.Strabismus).TapTo(Entry, scene.Name).WaitForText("左眼 1.0，上次是 0.5").Shot("records");
        LookAtThePhotos(app);
        ReadTheChart(app);
        app.TapTo("Back", ScreenNames.Hub(Zone.Strabismus));
    }

    private static void LookAtThePhotos(TestApp app)
    {
        // A test has one picture per eye tested: the second, on 2027-04-04, was of the left eye
        // alone and shows 1/1, while the first has two pages.
        app.Tap("2027-04-04").WaitForText("1/1").Tap("2027-03-15").Tap("Photo").Settle().Wait(0.3f);
        var strip = app.FindAll<RowLayout>().Single(row => row.Node.Name == "Strip").Node;
        // A swipe of more than 50 units turns a page; one of 50 leaves it.
        foreach (var (swipe, page) in new[] { (60, 1), (-50, 1), (-51, 2), (-60, 2), (50, 2) })
        {
            // The swipes build on each other from page 1: 60 to the right finds no earlier page,
            // 51 to the left turns to page 2, and 60 more to the left finds no later one.
            app.Drag(Middle, Middle + new Vector2(swipe, 0)).Wait(0.4f).WaitForText($"{page}/2");
            Assert.Equal(Middle.X, app.ToScreen(strip.Children[page - 1]).X, tolerance: 1);
        }
        app.Shot("photo").Tap("Previous").Wait(0.4f).Tap("Close");
    }

    private static void ReadTheChart(TestApp app)
    {
        app.Tap("视力分析").WaitForText("左眼：0.3").Wait(0.3f);
        var columns = app.FindAll<VisionAnalysisItem>();
        // Four left values are joined by 3 lines. The right eye was left out once, so its three
        // values need only 2.
        Assert.Equal(3 + 2, app.FindAll<RoundedBox>().Count(box => box.Node.Name == "Line"));
        Assert.Equal(app.ToScreen(columns[2]).Y, app.ToScreen(columns[2].CircleLeft).Y, tolerance: 1);
        app.Tap(columns[1])
            .WaitForText("右眼：未测")
            .Tap(columns[2].CircleRight)
            .WaitForText("右眼：1.2")
            .Shot("chart");

        // The back key takes away one of the four columns while the chart stays open.
        Assert.Equal(3, app.Wait(0.2f).Tap(Key.Escape).FindAll<VisionAnalysisItem>().Count);
        app.Tap("Year").Tap("2026年").WaitForText("这一年还没有检测记录").Tap(Key.Escape);
        Assert.False(app.Shows("这一年还没有检测记录"), "No column is left on the stack to swallow the back key.");
    }
}
