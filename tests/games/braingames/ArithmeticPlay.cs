/*
 * Plays through the arithmetic course as a user would, taking pictures on the way. For each task
 * type it opens level 1, answers its tasks, checks the closing text and the stored stars, and
 * returns to the list of types, where the next round begins. The settings come last, with a
 * restart from there when the scene has glasses.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Finishes the first level of every task type, with one mistake in every second of them.</summary>
public sealed class ArithmeticPlay : Play<Arithmetic>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.2f).Shot("types");
        foreach (var (index, type) in TaskType.All.Index())
        {
            // Types with an even index are played without mistakes and the others with one, which
            // comes first because only tasks numbered below this count are answered wrongly.
            var mistakes = index % 2;
            app.Tap(type.ShownName).Tap("Level 1");
            if (type == TaskType.Equation)
                app.Wait(0.2f).Shot("training");
            app.Tap("开始");
            if (index == 0)
                app.Wait(0.45f).Shot("countdown");
            for (var task = 0; task < GameManager.TotalLevelsInGame; task++)
            {
                app.Answer(right: task >= mistakes);
                if (task == 3 && IsWorthAPicture(type))
                    app.Wait(0.15f).Shot(type.KeyWord);
            }
            app.WaitForText($"测试问题中的{10 - mistakes}个").Wait(1);
            // The first type leaves through the next-level button and reaches the level list from
            // level 2; the others go there directly.
            if (index == 0)
                app.Shot("completed").Tap("下一关").WaitForText("第2关").Tap("Back").Wait(0.2f).Shot("levels");
            else
                app.Tap("选关");
            var player = app.Find<GameManager>().Player;
            // One mistake costs one of five stars, yet level 2 opens either way.
            Assert.Equal(
                ((true, 5 - mistakes), (true, 0)),
                (player.GetGamesData(type, 1), player.GetGamesData(type, 2))
            );
            app.Tap("Back");
        }
        app.Tap("Settings").Wait(0.3f).Shot("settings");
        if (scene.Glasses != Glasses.None)
            app.Tap("主菜单").WaitForText("开始游戏").Tap("Settings").Tap("重新开始").WaitForText("选择题型");
    }

    /// <summary>The others look like a plain calculation.</summary>
    private static bool IsWorthAPicture(TaskType type) =>
        type != TaskType.ChooseASymbol
        && type != TaskType.ChooseANumber
        && type != TaskType.ThreeNumbers
        && type != TaskType.FlashingNumbers;
}
