/*
 * Checks the lane game's dealing, movement, growth, scoring and ending, partly by playing and
 * partly by setting Score or calling Grow and InitMove directly, which saves waiting for columns
 * to arrive. An animal is identified by the sprite on its layer 0, compared with the first sprite
 * of PlayerData. Start opens the scene and presses the start button, and the expected numbers rest
 * on a game beginning with 7 points.
 */
namespace Lumora.Games.RedBlue.AnimalGrow;

public sealed class AnimalGrowTests
{
    [Fact]
    public void Every_column_holds_the_childs_animal()
    {
        using var app = new TestApp();
        var game = Start(app);
        Assert.Equal(3, game.MovingColumn.Speed);
        // A game lasts 60 s; the child stands 2 inside the left edge and a column comes in from 1 beyond the right.
        Assert.Equal(60, game.RemainingTime, 0.1f);
        Assert.Equal(2 - game.Wide, game.PlayerNode.Position.X, 0.001f);
        // InitMove deals the column afresh, so thirty calls sample many deals without waiting for
        // any to cross the screen.
        for (var deal = 0; deal < 30; deal++)
        {
            game.MovingColumn.InitMove();
            Assert.Equal(game.Wide + 1, game.MovingColumn.Node.Position.X, 0.001f);
            var own = game.PlayerData.Sprites[0];
            Assert.Contains(
                game.MovingColumn.Node.Children.Take(3),
                animal => AnimalGrowGameManager.Layer(animal, 0).Sprite == own
            );
        }
    }

    [Fact]
    public void Three_ups_from_the_middle_reach_the_top_lane_and_stay()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Presses past the top lane must have no effect; the position is compared to three decimal
        // places.
        for (var press = 0; press < 3; press++)
            app.Tap("Up");
        Assert.Equal(1.5f, game.PlayerNode.Position2D.Y, 3);
    }

    [Fact]
    public void Eight_wrong_animals_from_the_start_end_the_game_at_zero()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Eight steps down from 7 would give -1, so the 0 below shows that the score stops at
        // zero.
        for (var wrong = 0; wrong < 8; wrong++)
            game.Score -= 1;
        Assert.True(game.IsOver);
        Assert.Equal(0, game.Score);
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void The_score_grows_the_animal_and_brings_a_new_kind_every_six()
    {
        using var app = new TestApp();
        var game = Start(app);
        var kind = game.SkinsInGame;
        Assert.Same(kind.Players[0], game.PlayerData);
        // A stage lasts two points from 7: 8 is stage 0, 9 and 10 are stage 1, 11 is stage 2. The
        // last pair goes back to 9 to show that losing points shrinks the animal.
        foreach (var (score, stage) in new[] { (8, 0), (9, 1), (10, 1), (11, 2), (9, 1) })
        {
            game.Score = score;
            game.Grow();
            Assert.Same(kind.Players[stage], game.PlayerData);
            Assert.Same(kind.Players[stage].Sprites[0], AnimalGrowGameManager.Layer(game.PlayerNode, 0).Sprite);
        }
        Assert.True(game.IsGrowing);
        // Growing lasts no more than half a second; the extra 0.1 s is margin.
        app.Wait(0.5f + 0.1f);
        Assert.False(game.IsGrowing);
        // Six points above the start, the stages begin again at 0; SkinsInGame is read anew
        // because kind still holds the earlier set.
        game.Score = 13;
        game.Grow();
        Assert.Contains(game.PlayerData, game.SkinsInGame.Players);
        Assert.Same(game.SkinsInGame.Players[0], game.PlayerData);
    }

    [Fact]
    public void Meeting_the_own_animal_scores_and_another_costs()
    {
        using var app = new TestApp();
        var game = Start(app);
        var own = game.PlayerData.Sprites[0];
        var other = game.SkinList.SelectMany(kind => kind.Players).First(player => player.Sprites[0] != own);
        // No lane key is pressed, so the child stays in the middle lane and meets this animal,
        // which turns inactive on contact.
        var middle = game.MovingColumn.Node.Children[1];
        AnimalGrowGameManager.Layer(middle, 0).Sprite = other.Sprites[0];
        app.WaitUntil(() => !middle.Active, 10, "the column to reach the child");
        Assert.Equal(7 - 1, game.Score);

        game.MovingColumn.InitMove();
        // The sprite is set after InitMove, whose deal would otherwise overwrite it. InitMove must
        // also reactivate the animal, or the wait would end at once with the score still 6.
        AnimalGrowGameManager.Layer(middle, 0).Sprite = game.PlayerData.Sprites[0];
        app.WaitUntil(() => !middle.Active, 10, "the next column");
        Assert.Equal(7, game.Score);
    }

    private static AnimalGrowGameManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(AnimalGrow.SceneName).Tap("开始游戏");
        return app.Find<AnimalGrowGameManager>();
    }
}
