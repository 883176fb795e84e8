/*
 * Offers a poster and a video built from the same steps, so both tell the same thing in the same
 * order.
 */
namespace Lumora.Content;

/// <summary>The tutorial of the classic courses.</summary>
public sealed class ClassicCourseHelp : IContentSource
{
    public const string PicturePath = "/Texture/Tutorial/Classic.png";
    public const string VideoPath = ContentPaths.VideoFolder + "Tutorial/Classic.mp4";

    private const string Title = "怎样练经典课程";

    /// <summary>
    /// The video finds a voice by a step's exact text; a reworded sentence that is not baked is
    /// shown in silence.
    /// </summary>
    private static readonly Step[] Steps =
    [
        new("请家长选一选，孩子的视力是什么情况", "clipboard"),
        new("选一门课程，练到计时结束", "books"),
        CommonSteps.SitUpright,
        CommonSteps.AskTheDoctor,
    ];

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [Poster.Png(PicturePath, Title, () => Steps), SlideShow.Mp4(VideoPath, Title, () => Steps)];
}
