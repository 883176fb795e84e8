/*
 * Plays the scene through its whole cycle, with screenshots of the menu, play and end, reading the
 * manager's state after each tap to know when the clock has run out.
 */
namespace Lumora.Games.Findpicture.SuperChallenge;

/// <summary>Finds the asked pictures deal after deal, tapping a wrong one now and then, until the three minutes are up, then plays again.</summary>
public sealed class SuperChallengePlay : Play<SuperChallenge>
{
    private const int MissEvery = 6;
    /// <summary>
    /// A guard against an endless loop: at half a second a tap, 2000 taps span 1000 seconds, far
    /// beyond the game's three minutes.
    /// </summary>
    private const int MostTaps = 2000;
    private const float Pause = 0.5f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<SuperChallengeGameManager>();
        Assert.Equal(SuperChallengeGameManager.GameType.Game, game.State);
        for (var tap = 0; game.State == SuperChallengeGameManager.GameType.Game; tap++)
        {
            Assert.True(tap < MostTaps, "The time never ran out");
            // With 6, taps 5, 11, 17 and so on are misses, counting from 0.
            var isMiss = tap % MissEvery == MissEvery - 1;
            // On a miss the inequality picks a cell that is not a target, otherwise a target.
            // Cells with a disabled button are passed over.
            var cell = game.Cells.First(cell => cell.IsTarget != isMiss && cell.Button.Enabled);
            app.Tap(cell.Node).Wait(Pause);
            if (tap == 3)
                app.Shot("playing");
        }
        Assert.True(game.Score > 0);
        app.WaitForText("历史最佳：").Wait(0.6f).Shot("over").Tap("再玩一次");
        // The finished manager may still be found just after the tap, so a different instance must
        // be in play.
        app.WaitUntil(() =>
            app.Find<SuperChallengeGameManager>() != game
            && app.Find<SuperChallengeGameManager>().State == SuperChallengeGameManager.GameType.Game
        );
    }
}
