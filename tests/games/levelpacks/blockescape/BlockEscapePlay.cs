/*
 * Walks through block escape by its visible controls and takes a picture at each notable screen:
 * the first ten levels with their reward, a locked pack, a hint and a level begun again.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

public sealed class BlockEscapePlay : Play<BlockEscape>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("home").Choose("开始游戏").Shot("packs");
        app.Choose("荷花池").Shot("too-few-stars").Choose("知道了", "小鸭湾", "关卡 1").Shot("first").Solve();
        // Ten finished levels earn the reward of 100 coins, on top of the 200 at the start, and
        // one star each.
        for (var level = 2; level <= 10; level++)
            app.Choose("下一关").Solve();
        app.Wait(2.3f).Shot("reward").Wait(1.2f).Choose("选关").Shot("levels");
        Assert.Equal("300 10", app.Counters);

        app.Choose("Back", "乌龟岛")
            .Shot("purchase")
            .Choose("取消", "NextBundle", "NextBundle", "小虾港", "关卡 1", "Hint");
        app.Shot("hint").Solve().Wait(1.2f).Shot("complete").Choose("选关", "Back", "NextBundle", "螃蟹礁", "关卡 1");
        var first = app.Game.ActiveLevelData!.MovesToComplete[0];
        app.Play(first).Shot("playing").Choose("重来").Solve().Choose("下一关");
        Assert.True(app.Shows("第2关"));
    }
}
