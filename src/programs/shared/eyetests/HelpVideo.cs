/*
 * Pairs each help video's dialog title and log label with its content path; HelpVideoPanel puts
 * the resource host before the path when it plays one.
 */
namespace Lumora.Programs.EyeTests;

/// <param name="Name">Its label in the log.</param>
public sealed record HelpVideo(string Title, string Name, string Path)
{
    public static HelpVideo Introduction { get; } =
        new("检测介绍", "微视力疲劳介绍视频", ContentPaths.FatigueIntroductionVideo);
    public static HelpVideo Size { get; } = new("校准尺寸", "微视力疲劳尺寸视频", ContentPaths.CardSizeVideo);
    public static HelpVideo Distance { get; } = new("设置距离", "微视力疲劳距离视频", ContentPaths.TestDistanceVideo);
}
