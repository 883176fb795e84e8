/*
 * Opens scenes under the name SampleVR, which brings in the two-eyed camera rig, and checks what
 * each eye sees, how one eye is blanked and how the quit panel suspends the split view. The rig
 * needs some frames after loading, so each test waits or steps before reading it.
 * VRCameraControl.Instance can change during a scene, as the last test shows.
 */
namespace Lumora.Training;

public sealed class VrRigTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_eyes_see_the_whole_timer_wherever_the_rig_goes(bool isDeep)
    {
        using var app = SampleGame.Open(
            scene => _ = isDeep ? TrainingScene.Perspective(new(0, 5, -9), Vector3.Zero) : TrainingScene.Flat(),
            "SampleVR"
        );
        var rig = VRCameraControl.Instance;
        app.WaitUntil(() => rig.IsReady);
        // Moved away from where it was set up, to show that the timer follows the rig.
        rig.Node.Position = new(4, 10, 0);
        app.Step();

        Assert.Equal(
            new Vector3(-0.96f, 0, -10),
            rig.LeftCamera.Node.LocalPosition,
            (a, b) => (a - b).Length() < 1e-4f
        );
        var timer = Scenes.Find("GameTime")!;
        // Two opposite corners inside the unit viewport of both eyes mean that neither cuts the
        // timer off.
        foreach (var eye in new[] { rig.LeftCamera, rig.RightCamera })
        foreach (var corner in new[] { timer.Rect.Local.Min, timer.Rect.Local.Max })
            Assert.True(Rect.Unit.Contains(eye.WorldToViewport(timer.PointToWorld(corner.WithZ(0))).XY));
        Assert.InRange(timer.ScreenBox.Height, 56, 88);
    }

    [Fact]
    public void One_eye_can_be_blanked_and_the_main_canvas_shrinks()
    {
        Canvas canvas = null!;
        using var app = SampleGame.Open(
            _ =>
            {
                // Set while the scene is being built, before the canvas and cameras that it
                // affects.
                TrainedCourse.Current.Eye = TrainedEye.Left;
                canvas = Ui.Canvas("UICanvas");
                TrainingScene.Flat();
            },
            "SampleVR"
        );
        app.Step(4);
        var rig = VRCameraControl.Instance;

        // The left eye draws every layer except number 6, and the right eye's empty mask draws
        // nothing.
        Assert.Equal((~(1 << 6), 0), (rig.LeftCamera.LayerMask, rig.RightCamera.LayerMask));
        // Each eye has half of 1920, so the canvas shrinks to 0.7 of 960, which is 672.
        Assert.Equal(0.7f * 960, canvas.ScreenBox.Width, 0.5f);
        // A viewport starting right of 0 belongs to the blanked half, where no camera may draw
        // anything.
        Assert.All(
            app.FindAll<Camera>().Where(camera => camera.Viewport.Left > 0),
            camera => Assert.Equal(Layers.None, camera.LayerMask)
        );
    }

    [Fact]
    public void The_quit_panel_leaves_the_split_view_and_closing_it_brings_that_back()
    {
        using var app = SampleGame.Open(_ => TrainingScene.Flat(), "SampleVR");
        var first = VRCameraControl.Instance;
        app.Step(4).Tap(Key.Escape).Step(2);
        Assert.False(first.Node.Active);
        Assert.Equal(1920, ShellController.Instance.Canvas.ScreenBox.Width, 0.5f);
        var pauseCamera = Scenes.Find("2DCamera")!;
        Assert.Equal((new Vector3(100, 100, 100), Camera.MainTag), (pauseCamera.Position, pauseCamera.Tag));

        app.Tap(Key.Escape).Step(5);
        // Closing the panel makes a new rig instead of waking the first, so a reference kept from
        // before is stale.
        Assert.True(VRCameraControl.Instance != first && VRCameraControl.Instance.IsReady);
        Assert.Equal(CanvasMode.World, ShellController.Instance.Canvas.Mode);
    }
}
