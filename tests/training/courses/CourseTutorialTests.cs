/*
 * Opens a course tutorial in the sample app and checks which of its two views is on screen: the
 * video at first, the pictures after a tap on their tab.
 */
namespace Lumora.Training;

public sealed class CourseTutorialTests
{
    [Fact]
    public void A_course_tutorial_opens_on_its_video_and_shows_its_pictures_on_light_cyan()
    {
        // Assigned by the callback while the app opens, so it can be used only after the next
        // line.
        CourseTutorial tutorial = null!;
        using var app = SampleGame.Open(_ => tutorial = CourseTutorial.Create());
        // Both nodes are held from here on, so the same two are compared before and after the tap.
        var video = tutorial.Node.AllInChildren<LoadVideoUrl>().Single().Node;
        var picture = tutorial.Node.AllInChildren<LoadTextureUrl>().Single().Node;

        tutorial.OpenTutorialPanel(
            new()
            {
                Name = "红蓝追踪",
                Video = Address("/VideoPlayer/Model/NotDone.mp4"),
                ImagesTexts = Address("/Texture/Gif/VisualChar.gif"),
            }
        );
        app.Settle();
        Assert.Equal((true, false), (video.IsActiveInScene, picture.IsActiveInScene));
        Assert.Equal(0, tutorial.Node.AllInChildren<TabBar>().Single().Selected);

        app.Tap("图文教程").Settle();
        Assert.Equal((false, true), (video.IsActiveInScene, picture.IsActiveInScene));
        Assert.Equal(Color.Bytes(222, 250, 254), picture.Get<Image>()!.Color);
    }

    private static string Address(string path) => HttpsConfig.ResourceUrl + path;
}
