/*
 * Checks that a restarted app has its stores but no login until the first screen starts, and that
 * the login then arrives without the stores being replaced.
 */
namespace Lumora.Screens.Login;

public sealed class SavedLoginTests
{
    [Fact]
    public void The_saved_login_comes_back_as_the_first_screen_starts_not_when_the_stores_are_made()
    {
        using var app = TestCourses.Launch().LogIn();
        app.Restart();

        var stores = ScreenStores.Instance;
        Assert.False(UserSession.Current.IsLoggedIn);

        app.Arrive();
        Assert.Equal((true, Road.Phone), (UserSession.Current.IsLoggedIn, UserSession.Current.Phone));
        Assert.Same(stores, ScreenStores.Instance);
    }
}
