/*
 * Walks through the block puzzle by its visible controls, with a picture at each notable screen.
 * It solves the 25 levels of the first pack up to the gift, then visits packs with other pieces,
 * one that costs too much and the settings.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzlePlay : Play<BlockPuzzle>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("home");
        app.Choose("开始游戏").Shot("packs").Choose("小鸡关卡", "1").Shot("first");
        app.Solve().Shot("complete").Choose("重玩").Solve();
        for (var level = 2; level <= 25; level++)
            app.Choose("下一关").Solve();
        app.Wait(3.4f).Shot("gift").Wait(2).Choose("选关").Shot("levels");
        Assert.Equal(300, app.Coins);

        app.Choose("Back", "NextBundle", "狐狸关卡", "1");
        PlayWithPicture(app, "honeycomb");
        app.Choose("换一组", "NextBundle", "狮子关卡", "1");
        PlayWithPicture(app, "triangles");
        app.Choose("换一组", "NextBundle", "神龙关卡").Shot("too-few-coins").Choose("领取", "知道了", "熊猫关卡", "1");
        app.Choose("Settings").Shot("settings").Choose("继续");
        PlayWithPicture(app, "gems");
        app.Choose("首页");
        Assert.True(app.CanTap("开始游戏"));
    }

    /// <summary>
    /// Needs an open level with at least three shapes. The third is held a little off its place for
    /// the picture; Solve then places whatever is not yet on the grid.
    /// </summary>
    private static void PlayWithPicture(TestApp app, string moment) =>
        app.Drop(0)
            .Drop(1)
            .Choose("Hint")
            .Carry(2)
            .SlideTo(Input.PointerPosition + new Vector2(22, -16))
            .Shot(moment)
            .Wait(0.2f)
            .Release()
            .Solve();
}
