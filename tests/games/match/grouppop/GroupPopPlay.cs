namespace Lumora.Games.Match.GroupPop;

/// <summary>Taps the smallest group each time, which leaves the big ones to grow, level after level until one is lost or three are passed.</summary>
public sealed class GroupPopPlay : Play<GroupPop>
{
    private const int MaxLevels = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f);
        var (logic, board) = (app.Find<GroupPopGame>(), app.Find<GroupPopBoard>());
        for (var level = 1; ; level++)
        {
            PlayLevel(app, board, shoot: level == 1);
            Assert.True(logic.Score > 0);
            // The over panel stands after the last level played, whether it was passed or lost.
            if (!app.Wait(0.6f).CanTap("下一关") || level == MaxLevels)
                break;
            app.Shot("passed").Tap("下一关").Wait(0.5f);
            Assert.Equal(level + 1, logic.CurrentLevel);
        }
        app.Shot("over");
        Assert.True(app.Shows($"历史最佳：{Prefs.GetInt("GroupPopHistory")}"));
        app.Tap("再玩一次").Wait(0.5f);
        logic = app.Find<GroupPopGame>();
        Assert.Equal((0, 1, 139), (logic.Score, logic.CurrentLevel, logic.Goal));
    }

    private static void PlayLevel(TestApp app, GroupPopBoard board, bool shoot)
    {
        for (var tap = 0; ; tap++)
        {
            app.WaitUntil(() => !board.BoardLocked, 2, "the board to open");
            var groups = GroupPopMoves.Groups(board);
            if (groups.Count == 0)
                break;
            var target = groups.MinBy(group => group.Count)![0];
            app.MoveTo(app.ToScreen(target.Node.Position)).Step();
            if (shoot && tap == 8)
                app.Shot("hover");
            app.Press(app.ToScreen(target.Node.Position)).Release().Wait(0.4f);
            if (shoot && tap == 5)
                app.Shot("playing");
        }
    }
}
