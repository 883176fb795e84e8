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
        app.WaitUntil(() => picture.Node.IsActiveInScene, 30).Wait(1).Shot("small");
        var small = picture.Node.Rect.Width;
        app.Wait(2).Shot("large");
        Assert.Equal(2 * small, picture.Node.Rect.Width);
        app.Wait(3);
        Assert.Equal(small, picture.Node.Rect.Width);

        if (scene.IsVr)
            app.AssertSeenBy(TrainedEye.Both).Tap("Home").Step(2).Shot("over").Tap("是").WaitForText("开始训练");
        else
            app.RunOutCourse();
    }
}
