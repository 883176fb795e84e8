/*
 * Follows one picture through its small and large phases by timing, then ends the course: through
 * the Home dialog in VR, by running out the time otherwise.
 */
namespace Lumora.Programs.JumpingPicture;

public sealed class JumpingPicturePlay : Play<JumpingPicture>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        var picture = app.StartCourse(scene.Name)
            .Step(2)
            .Shot("menu")
            .Tap("开始训练")
            .Find<JumpingPictureGame>()
            .Picture;
        // Each picture shows small for two seconds, then twice as large for three.
        app.WaitUntil(() => picture.Node.IsActiveInScene, 30);
        var small = picture.Node.Rect.Width;
        // The checks fall just beside each change: small at 1.9 s, large at 2.1 s, still large at
        // 4.9 s and small again at 5.1 s. A phase that is off by more than 0.1 s therefore fails.
        app.Wait(1).Shot("small").Wait(0.9f);
        Assert.Equal(small, picture.Node.Rect.Width);
        app.Wait(0.2f).Shot("large");
        Assert.Equal(2 * small, picture.Node.Rect.Width);
        app.Wait(2.8f);
        Assert.Equal(2 * small, picture.Node.Rect.Width);
        app.Wait(0.2f);
        Assert.Equal(small, picture.Node.Rect.Width);

        if (scene.IsVr)
            app.AssertSeenBy(TrainedEye.Both).Tap("Home").Step(2).Shot("over").Tap("是").WaitForText("开始训练");
        else
            app.RunOutCourse();
    }
}
