/*
 * Lists the videos of the library and makes their covers and slide shows. An entry with steps is
 * rendered here, to a path built from its key or to the one it sets itself. An entry without steps
 * only points at a video that HelpVideos makes, and gets just a cover from this class.
 */
using static Lumora.Api.TeamConfig;

namespace Lumora.Content;

/// <summary>Short slide shows about the gratings, training and eye care.</summary>
public sealed class VideoLibrary : IContentSource
{
    /// <summary>
    /// Keys must differ, since they name the cover and, unless Path is set, the video. The place in
    /// the list is passed to the cover as its number, so inserting an entry in the middle changes
    /// the number of those after it.
    /// </summary>
    public static IReadOnlyList<LibraryVideo> All { get; } =
    [
        new("gratings", GratingVideos, "光栅是什么", "cyclone")
        {
            Steps =
            [
                new("游戏后面会动的条纹，就是光栅", "cyclone"),
                new("看住目标，不用追着条纹看", "bullseye"),
                CommonSteps.Rest,
            ],
        },
        new("choosing", GratingVideos, "怎样选光栅", "gear")
        {
            Path = PagePaths.GratingHelpVideo,
            Steps =
            [
                new("点一个名字，就能看到这种光栅", "eyes"),
                new("换成手动模式，再点保存", "floppy-disk"),
                new("不知道选哪个，就用自动模式", "magic-wand"),
            ],
        },
        new("glasses", TrainingVideos, "戴好滤光眼镜", "glasses")
        {
            Steps =
            [
                new("按封面上的颜色，戴好眼镜", "glasses"),
                CommonSteps.Wear(Glasses.RedBlue),
                new("两种颜色都要看见", "eyes"),
            ],
        },
        new("headset", TrainingVideos, "VR课程怎么练", "goggles") { Path = HelpVideos.VrGuidePath },
        new("welcome", TrainingVideos, "认识 Piko", "baby-chick")
        {
            Path = PagePaths.TeamVideo(PagePaths.WelcomeVideo),
            Steps =
            [
                new("小鸡每天陪你练眼睛", "baby-chick"),
                new("选一门课程，练到计时结束", "alarm-clock"),
                CommonSteps.AskTheDoctor,
            ],
        },
        new("care", HabitVideos, "护眼三件事", "sun")
        {
            Path = PagePaths.TeamVideo(PagePaths.EyeCareVideo),
            Steps =
            [
                new("每天到户外玩两个小时", "sun"),
                new("看一会儿近处，就看看远处", "national-park"),
                new("早点睡觉，眼睛也要休息", "sleeping-face"),
            ],
        },
        new("reading", HabitVideos, "读书写字坐端正", "open-book")
        {
            Steps =
            [
                new("眼睛离书本一尺远", "open-book"),
                new("光线要亮，不要躺着看", "light-bulb"),
                CommonSteps.SitUpright,
            ],
        },
        new("warming", HabitVideos, "暖暖眼睛", "relieved-face") { Path = ContentPaths.WarmEyesVideo },
    ];

    /// <summary>
    /// Covers are made for the whole list, videos only where there are steps. Giving steps to
    /// "headset" or "warming" would yield a second recipe for a path HelpVideos already fills.
    /// </summary>
    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            .. All.Select((video, index) => SimpleCover.Png(video.CoverPath, video.Picture, index)),
            .. All.Where(video => video.Steps.Count > 0)
                .Select(video => SlideShow.Mp4(video.Path, video.Title, () => video.Steps)),
        ];
}
