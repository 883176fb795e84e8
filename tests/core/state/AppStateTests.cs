/*
 * Changes the state reached through the static Current properties in one app, ends that app, and
 * checks that the next one starts from the defaults. A value kept in a plain static field would
 * leak from the first to the second and fail here.
 */
namespace Lumora.Core.Tests.State;

public sealed class AppStateTests
{
    [Fact]
    public void Each_app_starts_with_the_menu_shown_the_normal_difficulty_both_eyes_no_return_scene_and_nobody_logged_in()
    {
        using (new Runtime())
        {
            (TrainedCourse.Current.ShowsOwnMenu, TrainedCourse.Current.ReturnScene) = (false, "CoursePark");
            (TrainedCourse.Current.Difficulty, TrainedCourse.Current.Eye) = (CourseDifficulty.Ask, TrainedEye.Left);
            UserSession.Current.LogIn("token", "13800000000");
            ChosenGrating.Current.Choose("7", "黑白");
            (InputDevices.Current.Model, PackageShelf.Current.Source) = (
                InputModel.Gamepad,
                PackageSource.ServerCached
            );
        }

        // Created only after the block above has disposed the first app, so the two never overlap.
        using var next = new Runtime();
        var course = TrainedCourse.Current;
        // The casts pin the numbers behind difficulty and eye, 1 and 0, whatever the enum members
        // are called.
        Assert.Equal(
            (true, "", 1, 0),
            (course.ShowsOwnMenu, course.ReturnScene, (int)course.Difficulty, (int)course.Eye)
        );
        Assert.Equal(
            (false, null, null),
            (UserSession.Current.IsLoggedIn, UserSession.Current.Token, UserSession.Current.Phone)
        );
        Assert.Equal((null, null), (ChosenGrating.Current.Id, ChosenGrating.Current.Title));
        Assert.Equal(
            (InputModel.Keyboard, PackageSource.BuiltIn),
            (InputDevices.Current.Model, PackageShelf.Current.Source)
        );
    }
}
