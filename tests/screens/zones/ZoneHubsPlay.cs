/*
 * Works out the zone from the scene's name and plays the same steps for each, with extra ones for
 * two: the myopia hub has a differently named video button, and the amblyopia hub also has its
 * activities and teacher contact to try.
 */
namespace Lumora.Screens.Zones;

/// <summary>Opens a hub's own panels, and finds the app starting there next time.</summary>
public sealed class ZoneHubsPlay : Play<ZoneHubs>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        var zone = Enum.GetValues<Zone>().Single(zone => ScreenNames.Hub(zone) == scene.Name);
        app.LogIn().GoToHub(zone).Shot("hub").Wait(0.5f);
        Assert.Equal(scene.Name, StartScene.Name);

        var music = app.FindAll<SoundSource>().Single(source => source.Node.Name == "Music");
        app.Tap(zone == Zone.Myopia ? "训练介绍" : "软件介绍")
            .WaitUntil(() => app.Find<VideoPlayer>().IsPlaying)
            .Wait(1);
        // The video must silence the hub's music, and closing it with Escape must start the same
        // source again.
        Assert.False(music.IsPlaying);
        if (zone == Zone.Myopia)
            app.Shot("video");
        app.Tap(Key.Escape);
        Assert.True(music.IsPlaying);

        if (zone == Zone.Amblyopia)
        {
            app.Tap("限时活动")
                .Settle()
                .Tap("Previous")
                .Settle()
                .Shot("activity")
                .Tap("Banner")
                .WaitForText("出去走一走");
            app.Tap("Close").Wait(2).Tap("联系老师").Wait(0.3f).Shot("teacher").Tap("去联系").WaitForText("还没有设置");
        }
        app.ClosePanels().TapTo("Back", ScreenNames.HomePage);
    }
}
