/*
 * Opens each hub and reads from the app's log which animated tiles it has downloaded. `Tiles` cuts
 * the names out of the log messages.
 */
namespace Lumora.Screens.Zones;

public sealed class HubTileTests
{
    private const string Downloaded = "下载请求结束处理:";

    // The names label each tile's downloads and its empty-address tip.
    [Theory]
    [InlineData(
        Zone.Amblyopia,
        "弱视训练课程Gif 弱视拓展课程Gif 弱视星愿市集Gif 弱视光栅设置Gif 弱视训练记录Gif 弱视视力检测Gif"
    )]
    [InlineData(Zone.Astigmatism, "散光训练课程Gif 散光星愿市集Gif 散光训练记录Gif 散光视力检测Gif")]
    [InlineData(Zone.Myopia, "近视训练课程Gif 近视星愿市集Gif 近视训练记录Gif 近视视力检测Gif")]
    [InlineData(Zone.Strabismus, "斜视训练课程Gif 斜视星愿市集Gif 斜视训练记录Gif 斜视视力检测Gif")]
    [InlineData(Zone.Visual, "视觉训练课程Gif 视觉星愿市集Gif 视觉训练记录Gif 视觉视力检测Gif")]
    public void Each_hub_loads_its_animated_tiles_under_their_names(Zone zone, string names)
    {
        var expected = names.Split(' ');
        using var app = TestCourses.Launch().Arrive();

        // Downloads finish in their own time, so this waits until enough have been logged.
        app.GoToHub(zone).WaitUntil(() => Tiles(app).Count() >= expected.Length);

        // Both sides are sorted because the downloads may end in any order. Duplicates are kept,
        // so a tile loaded twice fails the test.
        Assert.Equal(expected.Order(StringComparer.Ordinal), Tiles(app).Order(StringComparer.Ordinal));
    }

    private static IEnumerable<string> Tiles(TestApp app) =>
        app
            .LogEntries.Select(entry => entry.Message)
            .Where(message => message.StartsWith(Downloaded) && message.EndsWith("Gif"))
            .Select(message => message[Downloaded.Length..]);
}
