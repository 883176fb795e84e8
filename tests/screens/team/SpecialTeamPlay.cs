/*
 * Walks through the special-team page's panels in turn, taking pictures on the way and checking
 * that videos play and pictures arrive. Halfway it goes home to log in, then opens the page again
 * for the remaining panels and ends on the questionnaire's scene.
 */
namespace Lumora.Screens.Team;

public sealed class SpecialTeamPlay : Play<SpecialTeam>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.GoHome().TapTo("护眼团队", scene.Name).Wait(0.6f).Shot("page").Wait(0.5f);
        app.WaitUntil(() => app.CanTap("护眼三件事"), seconds: 6);
        app.Tap("视频宝典").Tap("护眼习惯").WaitForText("读书写字坐端正").Settle().Shot("library");
        app.Tap("认识光栅").WaitForText("光栅是什么");
        Assert.False(app.Shows("暖暖眼睛"));
        app.Tap("光栅是什么").WaitUntil(() => app.Find<VideoPlayer>().IsPlaying).Wait(1).Shot("video").ClosePanels();
        // The library was loaded on the first visit, so opening it again must start no new work.
        Assert.False(app.Tap("视频宝典").Runtime.HasBackgroundWork);

        app.Tap("Close").TapTo("Back", ScreenNames.HomePage).LogIn().TapTo("护眼团队", scene.Name);
        app.Tap("认识 Piko").WaitUntil(() => app.Find<VideoPlayer>().IsPlaying).Tap("Close");
        app.Tap("护眼喜报").Settle().Wait(0.3f).Shot("news");
        Assert.Equal(4, app.FindAll<LoadTextureUrl>().Count(picture => picture.Image.Sprite is not null));
        app.Tap("Close").Tap("训练提醒").Settle().Wait(0.3f).Shot("reminder");
        Assert.NotNull(app.Find<LoadTextureUrl>().Image.Sprite);
        app.Tap("Close").TapTo("视力问卷", "VisionTest");
    }
}
