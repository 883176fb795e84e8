using Lumora.Screens.Personal;

namespace Lumora.Screens.Login;

public sealed class CodeCountdownTests
{
    private const string AskForCode = "获取验证码";

    /// <summary>
    /// Once a code is sent, its button takes no tap for a minute (a tap sends no code) and counts the seconds down from 60 to 1 on its label;
    /// after the second that shows 1 it reads as before and sends a code again.
    /// </summary>
    [Theory]
    [InlineData(ScreenNames.Login)]
    [InlineData(ScreenNames.PersonalCentre)]
    public void The_code_button_locks_for_sixty_seconds_counting_them_down(string screen)
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new PersonalCentre()).Arrive();
        if (screen == ScreenNames.Login)
            app.OpenDirectly(ScreenNames.Login).Fill("请输入手机号", Road.Phone).Tap("我已阅读并同意");
        else
            app.AsUser().OpenDirectly(ScreenNames.PersonalCentre).Tap("修改密码");
        var button = app.FindAll<PushButton>()
            .Single(button => button.Text == AskForCode && button.Node.IsActiveInScene);

        app.Tap(button.Node).Settle();
        Assert.Equal(1, backend.CountOf(ApiPaths.SendCode));
        for (var left = 60; left >= 1; left--)
        {
            Assert.Equal(left.ToString(), button.Text);
            Assert.False(button.Interactable);
            if (left == 30)
                app.Tap(button.Node).Settle();
            app.Wait(0.5f);
            Assert.Equal(left.ToString(), button.Text);
            app.Wait(0.5f);
        }
        Assert.Equal(1, backend.CountOf(ApiPaths.SendCode));
        Assert.Equal(AskForCode, button.Text);
        Assert.True(button.Interactable);
        app.Tap(button.Node).Settle();
        Assert.Equal(2, backend.CountOf(ApiPaths.SendCode));
    }
}
