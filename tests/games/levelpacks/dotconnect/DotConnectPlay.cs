/*
 * Walks through dot connect as a player would and takes pictures on the way, from the locked pack
 * and the first gift to boards with blocks and blanks.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

public sealed class DotConnectPlay : Play<DotConnect>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("home");
        app.Choose("开始游戏", "花蝴蝶").Shot("locked").Choose("知道了", "小蜗牛", "1").Shot("first");
        app.Draw(0, cells: 2).Draw(1).Draw(0, cells: 1).Solve().Wait(1).Shot("no-star");
        app.Choose("重玩").Solve().Wait(1).Shot("star");
        for (var level = 2; level <= 25; level++)
            app.Choose("下一关").Solve();
        app.Wait(2.6f).Shot("gift-box").Wait(2).Shot("gift").Choose("选关").Shot("levels");
        // One star for each of the 25 levels; the gift added one hint to the five at the start.
        Assert.Equal((25, 6), (app.Game.StarAmount, app.Game.HintAmount));

        app.Choose("Back").Shot("packs").Choose("NextBundle", "小刺猬", "1");
        PlayWithPicture(app, "blocks");
        app.Choose("选关", "Back", "NextBundle", "小海螺", "1");
        PlayWithPicture(app, "blanks");
        app.Choose("重玩", "Stars").Shot("total").Choose("继续游戏").Solve();
    }

    private static void PlayWithPicture(TestApp app, string moment)
    {
        app.Draw(0).Draw(1).Choose("提示");
        // Two lines are drawn and one hinted, so another is taken. It stops before its last dot,
        // to be pictured while still held.
        var open = app.Board.PlacedLines.First(line => !line.IsJoined).LineIndex;
        app.Stroke(app.Board.Level.LinePositions[open].SkipLast(1))
            .Wait(0.5f)
            .Shot(moment)
            .Wait(0.2f)
            .Release()
            .Solve();
    }
}
