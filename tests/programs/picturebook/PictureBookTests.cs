/*
 * Checks that the spoken sentences fit their pages and that a missing narration file stops only
 * the story it belongs to.
 */
namespace Lumora.Programs.PictureBook;

public sealed class PictureBookTests
{
    [Fact]
    public void Every_sentence_is_spoken_within_its_page() =>
        Assert.All(
            Stories.All.SelectMany(story => story.Pages),
            page =>
                Assert.InRange(
                    Content.Narration.Read([page.Text]).Length + Story.SentenceDelay,
                    1,
                    Story.PageSeconds - 0.5f
                )
        );

    [Fact]
    public void A_lost_narration_leaves_the_choice_open()
    {
        using var app = new TestApp();
        app.AllowError("mp3.lost").StartCourse(PictureBook.SceneName).Tap("开始阅读");
        // The path is changed in the loaded course data before the story is tapped. Only the first
        // story's entry is touched, so the second must still open after the message.
        ProgramStores.Instance.Courses.SceneNameGetCourseConfig(PictureBook.SceneName)!.CourseEpisodesList[0].Audio +=
            ".lost";
        app.Tap(Stories.All[0].Title).WaitForText("非常抱歉，绘本故事音频走丢了\n请点击按钮重试！");
        app.Tap(Stories.All[1].Title).WaitForText(Stories.All[1].Pages[0].Text);
    }
}
