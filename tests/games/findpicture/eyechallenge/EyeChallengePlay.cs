/*
 * Plays through the scene with the manager's own grid as the key: GridIsSame tells which positions
 * match, and the helpers pick a cell to hit or to miss. The first loop finds whole boards and the
 * second only misses, until the score ends the game. A found board is replaced after a short
 * delay, and play must wait for that before it looks for the next pair.
 */
namespace Lumora.Games.Findpicture.EyeChallenge;

/// <summary>Finds the same-picture cells of three boards, missing now and then, then misses until the score is gone, and plays again.</summary>
public sealed class EyeChallengePlay : Play<EyeChallenge>
{
    private const int Boards = 3;
    /// <summary>
    /// A hit gains more than a miss costs at each difficulty, 15 against 10 at the middle one, so
    /// one miss in four can't use up the score before the boards are found.
    /// </summary>
    private const int MissEvery = 4;
    private const int MostTaps = 400;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.WaitUntil(() => app.Find<EyeChallengeManager>().IsGameStart).Find<EyeChallengeManager>();
        var boards = 0;
        for (var tap = 0; boards < Boards; tap++)
        {
            Assert.True(tap < MostTaps, $"Only {boards} boards were found");
            var (left, right) = Open(game);
            var isMiss = tap % MissEvery == MissEvery - 1;
            // Taps 0 and 2 go to the left, 1 to the right and 3 is a miss, so finds are made from
            // both sides.
            var cell =
                isMiss ? Other(game)
                : tap % 2 == 0 ? left
                : right;
            app.Tap(cell.Node).Step();
            if (tap == 2)
                app.Wait(0.3f).Shot("playing");
            if (game.CorrectClick == game.PairCount)
            {
                boards++;
                // CorrectClick returns to 0 with the new board. Without the wait Open would find
                // no pair left and throw.
                app.WaitUntil(() => game.CorrectClick == 0);
            }
        }
        for (var tap = 0; game.IsGameStart; tap++)
        {
            Assert.True(tap < MostTaps, "The score never ran out");
            app.Tap(Other(game).Node).Wait(0.1f);
        }
        Assert.Equal(0, game.Score);
        app.WaitForText("历史最佳：").Wait(0.7f).Shot("over").Tap("再玩一次");
        Assert.True(game.IsGameStart);
        Assert.Equal(20, game.Score);
    }

    /// <summary>The two cells of a pair not yet found.</summary>
    private static (EyeChallengeGrid Left, EyeChallengeGrid Right) Open(EyeChallengeManager game)
    {
        for (var row = 0; row < game.Size.Rows; row++)
        {
            for (var column = 0; column < game.Size.Columns; column++)
            {
                // The left button is switched off whichever side was tapped, so it is enough to
                // look at that one.
                if (game.GridIsSame[row, column] && game.LeftCells[row, column].Button.Interactable)
                    return (game.LeftCells[row, column], game.RightCells[row, column]);
            }
        }
        throw new InvalidOperationException("Every pair of the board is found");
    }

    private static EyeChallengeGrid Other(EyeChallengeManager game)
    {
        for (var row = 0; row < game.Size.Rows; row++)
        {
            for (var column = 0; column < game.Size.Columns; column++)
            {
                // A miss leaves the cell open to further taps, so the same first cell can be
                // returned again and again.
                if (!game.GridIsSame[row, column])
                    return game.RightCells[row, column];
            }
        }
        throw new InvalidOperationException("Every cell is a pair");
    }
}
