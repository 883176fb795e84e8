/*
 * Checks that the scene is stretched sideways to the camera's aspect on opening, and stretched
 * again only after a changed screen size has stayed the same for a frame.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

public sealed class SubRunScreenTests
{
    [Fact]
    public void The_scene_is_widened_from_its_narrow_layout_and_again_once_a_new_size_holds_still()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SubmarineRunner.SceneName).Step(2);
        var fitting = app.Find<SubRunResolutionManager>();
        var hangar = app.Find<SubRunLevelGenerator>().Hangar;
        var sand = fitting.Sand;
        var first = fitting.Camera.Aspect / SubRunResolutionManager.LayoutAspect;
        Assert.Equal(first, fitting.ScaleFactor, 4);
        Assert.Equal(first, sand.Node.LocalScale.X, 4);
        var (x, tiles) = (hangar.LocalPosition.X, sand.TextureScale.X);

        // The camera is made twice as wide as high; the size changes for two frames, then holds.
        fitting.Camera.Viewport = new Rect(0, 0, 1, 1920 / 2f / 1080);
        fitting.ScreenSize = () => (1920, 900);
        app.Step();
        fitting.ScreenSize = () => (1920, 960);
        app.Step();
        // Both frames so far brought a different size, so nothing may have moved yet.
        Assert.Equal(x, hangar.LocalPosition.X);
        app.Step();
        // The scene already carries the first factor, so it grows only by the new factor, 2 /
        // LayoutAspect, divided by the first.
        var more = 2 / first / SubRunResolutionManager.LayoutAspect;
        Assert.Equal(x * more, hangar.LocalPosition.X, 3);
        Assert.Equal(tiles * more, sand.TextureScale.X, 3);
        // Only the width is tiled further.
        Assert.Equal(1, sand.TextureScale.Y);
    }
}
