/*
 * Plays one game from the menu: mostly right taps with some misses until enough have scored, then
 * only wrong ones until the score runs out. Both loops are bounded, so a game that stops
 * responding fails the test instead of hanging it.
 */
namespace Lumora.Games.Findpicture.MovingFind;

/// <summary>Taps the moving target several times, and another now and then, then only others until the score is gone, and plays again.</summary>
public sealed class MovingFindPlay : Play<MovingFind>
{
    private const int RightTaps = 6;
    private const int MostTaps = 200;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.WaitUntil(() => app.Find<MovingFindGameManager>().IsPlaying).Find<MovingFindGameManager>();
        var right = 0;
        for (var tap = 0; right < RightTaps; tap++)
        {
            Assert.True(tap < MostTaps, $"Only {right} right taps");
            var before = game.Score;
            // Taps 3, 7, 11 and so on are misses, so six right taps need at least seven in all.
            var isMiss = tap % 4 == 3;
            app.Tap(game.Items.First(item => item.IsImage != isMiss).Node).Wait(0.3f);
            // Progress is counted by a risen score, not by the tap sent, so a tap that earned
            // nothing is simply tried again.
            if (game.Score > before)
                right++;
            if (tap == 1)
                app.Shot("playing");
        }
        for (var tap = 0; game.IsPlaying; tap++)
        {
            Assert.True(tap < MostTaps, "The score never ran out");
            app.Tap(game.Items.First(item => !item.IsImage).Node).Step();
        }
        Assert.Equal(0, game.Score);
        app.WaitForText("历史最佳：：").Wait(0.6f).Shot("over").Tap("再玩一次");
        app.WaitUntil(() => app.Find<MovingFindGameManager>() != game && app.Find<MovingFindGameManager>().IsPlaying);
    }
}
