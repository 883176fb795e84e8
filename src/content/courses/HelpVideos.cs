/*
 * Supplies the slide shows that belong to no single course: one introduction per zone, and three
 * fixed videos. Recipes pairs each path with a method that returns its steps. Most steps show a
 * named picture, while the hand exercise passes paint methods that draw a frame from the time they
 * are given. Other content can point at these videos through VrGuidePath and IntroPath, so the
 * paths here and the recipes must stay in step.
 */
namespace Lumora.Content;

/// <summary>The zones' introductions, the VR guide, the warm-eyes exercise and the placeholder.</summary>
public sealed class HelpVideos : IContentSource
{
    public const string VrGuidePath = ContentPaths.VideoFolder + "Model/VrGuide.mp4";

    public static string IntroPath(Zone zone) => ContentPaths.Intro(zone);

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        [
            .. Enum.GetValues<Zone>().Select(zone => SlideShow.Mp4(IntroPath(zone), zone.Title(), () => Intro(zone))),
            SlideShow.Mp4(VrGuidePath, "VR课程怎么练", VrGuide),
            SlideShow.Mp4(ContentPaths.WarmEyesVideo, "暖暖眼睛", WarmEyes),
            SlideShow.Mp4(
                ContentPaths.PlaceholderVideo,
                "视频教程",
                () => [new("这里还没有视频，先去训练吧", "movie-camera")]
            ),
        ];

    private static Step[] Intro(Zone zone) =>
        [
            new(Purpose(zone), zone.Animal()),
            new("选一门课程，练到计时结束", "alarm-clock"),
            new("每次训练，都会记在训练记录里", "spiral-calendar"),
            CommonSteps.AskTheDoctor,
        ];

    /// <summary>
    /// A zone without an arm of its own gets the general sentence about looking far and near. A new
    /// zone therefore raises no error here and needs its own arm if that sentence does not suit it.
    /// </summary>
    private static string Purpose(Zone zone) =>
        zone switch
        {
            Zone.Amblyopia => "在游戏里，多用看不清的那只眼睛",
            Zone.Strabismus => "练习转动眼睛，让两只眼睛配合",
            Zone.Visual => "练习两只眼睛一起看，分清远近",
            Zone.Astigmatism => "练习看清各个方向的线条",
            _ => "看远看近，让眼睛活动和休息",
        };

    private static Step[] VrGuide() =>
        [
            new("先连接手柄，再打开课程", "video-game"),
            CommonSteps.WearHeadset,
            new("左右两个画面，要看成一个", "eyes"),
            new("头晕或者眼睛累，马上摘下来", "raised-hand"),
        ];

    private static Step[] WarmEyes() =>
        [
            new("先把小手洗干净", "soap"),
            new("两只手搓一搓，搓得暖暖的", PaintRubbing) { Seconds = 5 },
            new("闭上眼睛，用手心轻轻盖住，不要按", PaintPalming) { Seconds = 8 },
            new("慢慢睁开眼睛，看看远处", "national-park"),
        ];

    private static void PaintRubbing(Pen pen, float time)
    {
        // The hands get opposite signs of the same offset, so one rises up to 18 while the other
        // sinks. A full rub takes 2π / 7, about 0.9 of a time unit.
        var rub = 18 * MathF.Sin(time * 7);
        pen.Picture("raised-hand", -40, rub, 210, mirrored: true);
        pen.Picture("raised-back-of-hand", 40, -rub, 210, mirrored: true);
    }

    private static void PaintPalming(Pen pen, float time)
    {
        // The hands start 60 apart from their resting place, are at 30 when time is 1, and arrive
        // at 2. Max holds them there for the rest of the step; without it they would slide on
        // across the face.
        var apart = 60 * MathF.Max(0, 1 - time / 2);
        pen.Picture("relieved-face", 0, -15, 260);
        pen.Mirrored(0, () => pen.Picture("raised-back-of-hand", 62 + apart, 10 + apart, 160, degrees: -15));
    }
}
