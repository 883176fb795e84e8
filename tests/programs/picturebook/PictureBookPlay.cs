/*
 * Reads each story from the list of covers and tries the ways on from its pause: the first story's
 * video runs to its end, the second's is left for the story, and the rest are simply read on.
 * Watch starts the video and checks that the grating canvas is then sorted above 0; on the last
 * page it must be below 0 again.
 */
namespace Lumora.Programs.PictureBook;

public sealed class PictureBookPlay : Play<PictureBook>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Step(2).Shot("menu").Tap("开始阅读").Settle().Step(2).Shot("covers");
        foreach (var story in Stories.All)
        {
            app.Tap(story.Title).Settle().WaitForText(story.Pages[0].Text).Wait(3.5f).Shot($"{story.Key}-first");
            // The pause comes before the last page, and the story must still wait there 10 s
            // later.
            app.WaitForText("后来怎么样了呢", story.Seconds).Wait(10).Shot($"{story.Key}-pause");
            Assert.False(app.Shows(story.Pages[^1].Text));

            if (story == Stories.All[0])
            {
                Watch(app).Shot("video").Wait(0.5f).WaitForText("想听哪个故事", story.Seconds);
                // The video's end leads back to the covers, so there is no last page to check.
                continue;
            }
            if (story == Stories.All[1])
                Watch(app).Tap("回到故事");
            else
                app.Tap("继续听");
            app.WaitForText(story.Pages[^1].Text, 1).Wait(Story.PageSeconds - 1).Shot($"{story.Key}-last");
            Assert.True(app.Find<GratingManager>().Canvas.SortingOrder < 0);
            app.WaitForText("想听哪个故事", 2);
        }
    }

    private static TestApp Watch(TestApp app)
    {
        app.Tap("看动画").Settle().WaitUntil(() => app.Find<VideoPlayer>().Position > 4, 20);
        Assert.True(app.Find<GratingManager>().Canvas.SortingOrder > 0);
        return app;
    }
}
