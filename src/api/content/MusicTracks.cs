namespace Lumora.Api;

/// <summary>The background music of trainings.</summary>
public static class MusicTracks
{
    /// <summary>Entry 0 stands for a random track; entry N is <see cref="ContentPaths.Music"/> N.</summary>
    public static IReadOnlyList<string> Names { get; } =
    ["随机播放", "阳光草地", "小溪流水", "云朵摇篮", "森林散步", "星星晚安", "快乐出发"];
}
