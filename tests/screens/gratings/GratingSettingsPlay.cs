/*
 * Walks the grating settings first as a guest and then as a user, from paging and choosing through
 * saving a manual grating to returning to automatic mode. Shared helpers open the screen and read
 * a label's colour. A separate theory feeds single names to the grating manager and checks how it
 * sorts them into kinds.
 */
using Lumora.Training;

namespace Lumora.Screens.Gratings;

public sealed class GratingSettingsPlay : Play<GratingSettings>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        var second = GratingTable.Names[1];
        // Rounds up to whole pages of five: 10 names give 2 pages and 11 give 3.
        var pages = (GratingTable.Names.Count + 4) / 5;
        Enter(app).Shot("guest");
        Assert.True(app.Shows($"1/{pages}"), "five gratings a page");
        // Going back from the first page wraps round to the last, and Next then returns to the
        // first, where the second name is listed.
        app.Tap("Previous");
        Assert.True(app.Shows(GratingTable.Names[^1]) && app.Shows("游客") && app.Shows($"{pages}/{pages}"));
        Assert.Equal(Color.Bytes(255, 0, 0), ColourOf(app, "游客"));
        app.Tap("Next").Tap(second).Settle();
        Assert.Equal(second, ChosenGrating.Current.Title);
        // A guest may pick a grating, as just checked, but manual mode asks for a login.
        app.TapTo("改为手动", ScreenNames.Login).LogIn();

        Enter(app).TapTo("改为手动", scene.Name).Tap("保存光栅").WaitForText("请先光栅选择").Wait(3);
        Assert.Equal(Color.Bytes(166, 166, 166), ColourOf(app, "免费"));
        var turning = GratingTable.Names.First(name => name.Contains("顺时") || name.Contains("逆时"));
        // Taken before the tap, so that the preview can be shown to have changed.
        var before = app.Find<GratingManager>().Shown;
        app.Tap("旋转").Tap(turning).Settle().Wait(0.3f).Shot("preview").Wait(0.5f);
        Assert.NotEqual(before, app.Find<GratingManager>().Shown);
        Assert.Equal(Color.Bytes(42, 130, 228), ColourOf(app, turning));
        app.TapTo("保存光栅", scene.Name).WaitForText("当前为手动光栅模式");
        // The choice has to reach the user's row on the server, not just the screen.
        Assert.Equal([turning], app.Stored($"SELECT grating_name AS value FROM users"));

        app.TapTo("改回自动", scene.Name).WaitForText("当前为自动光栅模式");
        Assert.Equal(Server.CourseRecords.DefaultGrating, ChosenGrating.Current.Title);
        app.Tap("Help").WaitUntil(() => app.Find<VideoPlayer>().IsPlaying).Wait(3).Shot("help");
        app.Tap("Close").TapTo("Back", ScreenNames.Hub(Zone.Amblyopia));
    }

    /// <summary>
    /// Each digit is a kind that holds the name. Kind 0 takes all of these names; a name with 顺时 or
    /// 逆时 adds only 3, even when its colours alone would give 1 or 2, as 红蓝 and 红黑 do.
    /// </summary>
    [Theory]
    [InlineData("螺旋红蓝光栅顺时", "03")]
    [InlineData("红绿黑白光栅", "012")]
    [InlineData("黄蓝光栅", "0")]
    [InlineData("蚊香红黑光栅逆时运动慢", "03")]
    [InlineData("白黑光栅", "02")]
    [InlineData("蓝红光栅", "01")]
    [InlineData("红蓝光栅", "01")]
    [InlineData("绿红光栅", "01")]
    [InlineData("黑红光栅", "02")]
    [InlineData("红黑光栅", "02")]
    public void A_name_decides_the_kinds(string name, string kinds)
    {
        using var app = new TestApp();
        var manager = ScreenStores.Instance.Gratings;
        // The list holds a single name, so a kind that isn't empty must contain it.
        manager.InitGratingList(new() { GratingList = [new() { Name = name }] });
        Assert.Equal(kinds, string.Concat(Enumerable.Range(0, 4).Where(kind => manager.OfKind(kind).Count > 0)));
    }

    private static Color ColourOf(TestApp app, string text) =>
        app.FindAll<Label>().First(label => label.Text == text).Color;

    private static TestApp Enter(TestApp app) =>
        app.GoToHub(Zone.Amblyopia).TapTo("光栅设置", ScreenNames.GratingSettings);
}
