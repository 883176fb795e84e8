/*
 * Checks the falling-rocks game from its menu to its game over: difficulty, shop, coins, fruit,
 * steering and the view. Menu opens the scene with a given course difficulty, where 0 to 2 start
 * with one to three rocks a line and 3 leaves the choice to the player. Tests mix taps on the
 * buttons with direct calls on the canvas and the rocket, and read the stored keys to see what
 * outlives a run. After a scene is reopened or restarted, its objects must be looked up again.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

public sealed class RocketLanesTests
{
    [Theory]
    [InlineData(0, 1, 0.7f)]
    [InlineData(1, 2, 0.5f)]
    [InlineData(2, 3, 0.3f)]
    public void Each_difficulty_sends_its_number_of_rocks_a_line(int difficulty, int rocks, float spawnPlace)
    {
        using var app = Menu(difficulty);
        app.Tap("开始游戏").Step();
        var spawner = app.Find<LineSpawner>();
        Assert.True(app.Find<RocketLanesCanvas>().LeftTopLevelGroup.Children.ElementAt(difficulty).Active);
        Assert.Equal(spawnPlace, spawner.SpawnPlace);
        var lines = Scenes.FindAll<ObstacleLine>().ToList();
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            // Rocks hang below their line's node, so the count covers one line at a time, not the
            // whole screen.
            Assert.Equal(rocks, line.Node.AllInChildren<FallingRock>().Count());
            Assert.Equal((7f, -7f), (line.StartPos.Y, line.EndPos.Y));
        }
        // The difficulty is stored as play starts, which is what lets a restart go on without
        // asking.
        Assert.Equal(difficulty, Prefs.GetInt(LineSpawner.DifficultyKey));
    }

    [Fact]
    public void Nothing_falls_behind_the_menu_and_a_free_choice_asks_for_the_difficulty()
    {
        using var app = Menu(3);
        app.Wait(3);
        Assert.Empty(Scenes.FindAll<ObstacleLine>());
        Assert.DoesNotContain(app.Find<RocketLanesCanvas>().LeftTopLevelGroup.Children, mark => mark.Active);
        app.Tap("开始游戏").WaitForText("困难").Tap("困难").Step();
        // The hard choice gives the same three rocks a line as a course difficulty of 2.
        Assert.Equal(3, app.Find<LineSpawner>().MinObstacles);
    }

    [Fact]
    public void A_restart_plays_at_once_with_the_stored_difficulty_and_the_chosen_rocket()
    {
        using var app = Menu(1);
        var canvas = app.Find<RocketLanesCanvas>();
        // The coins are stored first and the scene opened again, so that the new canvas starts
        // with 40.
        Prefs.SetInt(RocketLanesCanvas.CoinKey, 40);
        app.OpenDirectly(RocketLanes.SceneName);
        canvas = app.Find<RocketLanesCanvas>();
        app.Tap("Next").Step();
        Assert.True(canvas.ButtonMainCoin.Node.Active && canvas.ButtonMainCoin.Interactable);
        app.Tap("购买").Step();
        Assert.Equal(1, Prefs.GetInt(RocketLanesCanvas.IndexKey));
        Assert.Equal(40 - canvas.SkinList[1].Price, Prefs.GetInt(RocketLanesCanvas.CoinKey));
        // Deliberately not the course's difficulty: 1 would give two rocks a line, so the three
        // found after the restart can only come from the stored 2.
        canvas.StartGame(2);
        canvas.LoadScene(false);
        app.Step(2);
        canvas = app.Find<RocketLanesCanvas>();
        Assert.True(canvas.GameCreate.Active);
        Assert.Equal(3, app.Find<LineSpawner>().MinObstacles);
        Assert.Equal(canvas.SkinList[1].Picture, canvas.PlayerSkin.Sprite);
    }

    [Fact]
    public void The_shop_wraps_round_and_a_dear_rocket_cannot_be_bought()
    {
        using var app = Menu(1);
        var canvas = app.Find<RocketLanesCanvas>();
        app.Tap("Previous").Step();
        // One step back from the first rocket lands on the last, index Count - 1; the tap on Next
        // further down wraps the other way.
        Assert.Equal(canvas.SkinList.Count - 1, canvas.SkinIndex);
        Assert.True(canvas.ButtonMainCoin.Node.Active);
        Assert.False(canvas.ButtonMainCoin.Interactable);
        Assert.True(app.Shows($"{canvas.SkinList[^1].Price}"));
        // The first rocket is free but still has to be taken.
        app.Tap("Next").Step();
        Assert.True(canvas.ButtonMainCoin.Node.Active);
    }

    [Fact]
    public void Coins_are_kept_at_the_game_over_only_nothing_counts_after_the_crash_and_the_rocket_snaps_to_its_lane()
    {
        using var app = Menu(0);
        app.Tap("开始游戏").Step();
        var (canvas, rocket) = (app.Find<RocketLanesCanvas>(), app.Find<RocketController>());
        app.Tap("Left").Step();
        Assert.Equal(-1, rocket.Node.Position.X, 4);
        // A fresh store owns 10 coins; one taken in play is kept only at the game over.
        Assert.Equal(10, canvas.Coins);
        canvas.AddCoin();
        Assert.Equal(11, canvas.Coins);
        // The 10 coins of a fresh store are a default, so no key exists until a game over writes
        // one.
        Assert.False(Prefs.Has(RocketLanesCanvas.CoinKey));
        // Nobody steers from here on, so sooner or later a rock falls on the rocket.
        app.WaitUntil(() => rocket.IsPaused, 60, "a crash");
        // Compared with the canvas and not with 11, because the rocket may have taken more coins
        // while waiting.
        Assert.Equal(canvas.Coins, Prefs.GetInt(RocketLanesCanvas.CoinKey));
        Assert.Equal(0, rocket.LineSpeed);
        // A fruit or a coin that the rocket touches after the rock, even in the same step, leaves what was shown.
        var (score, coins) = (canvas.Score, canvas.Coins);
        canvas.AddScore(FruitPickup.Points);
        canvas.AddCoin();
        Assert.Equal((score, coins), (canvas.Score, canvas.Coins));
        Assert.Equal(score, Prefs.GetInt(RocketLanesCanvas.HistoryKey));
        // The buttons still count lanes, but the rocket stays where it crashed.
        var x = rocket.Node.Position.X;
        // The pads go at the crash; this one is put back so that the move is not refused merely
        // for want of a button.
        canvas.RightPad.Node.Active = true;
        rocket.MoveRight();
        app.Step();
        Assert.Equal(x, rocket.Node.Position.X);
    }

    [Theory]
    [InlineData(0.45f)]
    [InlineData(-0.45f)]
    public void A_fruit_that_meets_the_rocket_s_front_or_back_adds_ten_points_at_once(float above)
    {
        using var app = Menu(0);
        app.Tap("开始游戏").Step();
        var (canvas, rocket) = (app.Find<RocketLanesCanvas>(), app.Find<RocketController>());
        app.WaitUntil(() => Scenes.FindAll<FruitPickup>().Any(), 30, "a fruit");
        var fruit = Scenes.FindAll<FruitPickup>().First();
        var score = canvas.Score;
        // Above the back or below the front, so that only one of them can take it.
        fruit.Node.Position = rocket.Node.Position + new Vector3(0, above, 0);
        app.Step(2);
        Assert.True(fruit.HasHit);
        // Exactly ten also shows that the fruit counted once and not for two parts of the rocket.
        Assert.Equal(score + 10, canvas.Score);
    }

    [Fact]
    public void The_view_leans_a_quarter_unit_towards_the_rocket_s_side()
    {
        using var app = Menu(0);
        app.Tap("开始游戏").Step();
        var follow = app.Find<RocketCamera>();
        var camera = follow.Node;
        app.Tap("Right").Wait(0.5f);
        // It closes 0.125 of the way a second.
        var goal = follow.Target.Position.X + follow.Offset.X;
        // Starting from 0 leaves the whole goal as the distance, so one frame should cover goal *
        // 0.125 / 60.
        camera.Position = camera.Position with { X = 0 };
        app.Step();
        Assert.Equal(goal * 0.125f / 60, camera.Position.X, 0.0001f);
        camera.Position = camera.Position with { X = 0.2f };
        app.Wait(1.5f);
        // The view stops once past a quarter, so the upper limit leaves room for the last step.
        // With a goal of 1 that step is 0.75 * 0.125 / 60, about 0.0016.
        Assert.InRange(camera.Position.X, 0.25f, 0.252f);
    }

    private static TestApp Menu(int difficulty)
    {
        var app = new TestApp();
        app.Arrive();
        // Set before the scene opens, so that the scene finds it on opening. The cast lets a test
        // pass 3, the free choice, as a plain number.
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        app.OpenDirectly(RocketLanes.SceneName);
        return app;
    }
}
