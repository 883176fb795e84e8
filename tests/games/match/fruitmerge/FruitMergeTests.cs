/*
 * Checks the merging, steering, overflow, clock, coins and colours of the fruit game in a running
 * app. Each test makes its own TestApp and enters a scene, mostly through Begin, which sets the
 * coins and starts play. Fruits are then spawned at exact places, often without gravity, and the
 * waits are set just before and just after the moment a rule should take effect, so changing one
 * duration can void a test.
 */
using static Lumora.Games.Match.FruitMerge.FruitKind;

namespace Lumora.Games.Match.FruitMerge;

public sealed class FruitMergeTests
{
    /// <summary>
    /// Three oranges show that a fruit is used up by one merge: two become a lemon for 20 points
    /// and the third stays. Giant melons have nothing to become, so both remain and score nothing.
    /// </summary>
    [Theory]
    [InlineData(Mangosteen, 2, 0, new[] { Apple })]
    [InlineData(Watermelon, 2, 90, new[] { GiantMelon })]
    [InlineData(GiantMelon, 2, 0, new[] { GiantMelon, GiantMelon })]
    [InlineData(Orange, 3, 20, new[] { Orange, Lemon })]
    public void Touching_fruits_merge_once_each(FruitKind kind, int count, int score, FruitKind[] left)
    {
        using var app = new TestApp();
        var fruits = Begin(app);
        for (var i = 0; i < count; i++)
            fruits.SpawnFruit(kind, new(i * 0.5f, -1), loose: true);
        app.Wait(0.2f);
        // The IsLoose filter leaves out the fruit still waiting to be dropped; the order of the
        // expected kinds counts too.
        Assert.Equal(left, app.FindAll<Fruit>().Where(fruit => fruit.IsLoose).Select(fruit => fruit.Kind));
        Assert.Equal(score, app.Find<FruitMergeUI>().Score);
    }

    [Fact]
    public void A_new_fruit_is_made_at_0_8_of_its_template_and_a_merge_splash_lasts_half_a_second()
    {
        using var app = new TestApp();
        var fruits = Begin(app);
        Assert.Equal(0.8f, fruits.CurrentFruit!.Node.LocalScale.X, 4);
        static int Splashes(TestApp app) => app.FindAll<SpriteRenderer>().Count(sprite => sprite.Node.Name == "Effect");
        fruits.SpawnFruit(Apple, new(0, -1), loose: true);
        fruits.SpawnFruit(Apple, new(0.5f, -1), loose: true);
        // Time is measured from the first sight of the splash: it must still be there after 0.4 s
        // and be gone after 0.55 s.
        app.WaitUntil(() => Splashes(app) > 0, 1, "a splash");
        app.Wait(0.4f);
        Assert.Equal(1, Splashes(app));
        app.Wait(0.15f);
        Assert.Equal(0, Splashes(app));
    }

    [Fact]
    public void The_upper_fruit_merges_where_they_touch_and_passes_on_only_its_spin()
    {
        using var app = new TestApp();
        var fruits = Begin(app);
        var lower = fruits.SpawnFruit(Apple, new(0, -2), loose: true);
        var upper = fruits.SpawnFruit(Apple, new(0.3f, -1.2f), loose: true);
        // Opposite spins show whose spin is inherited: a result above 2 can come from the upper
        // fruit's 4, not from the lower one's -4 or their average of 0. The shared speed of 3 must
        // be lost in the merge.
        foreach (var (fruit, spin) in new[] { (lower, -4f), (upper, 4f) })
            (fruit.Body.GravityScale, fruit.Body.AngularVelocity, fruit.Body.Velocity) = (0, spin, new(3, 0));
        app.WaitUntil(() => !upper.IsAlive, 1);
        var merged = Assert.Single(app.FindAll<Fruit>(), fruit => fruit.Kind == Orange);
        // The expected point is midway between the two spawn points: (0 + 0.3) / 2 = 0.15 and (-2
        // - 1.2) / 2 = -1.6. The tolerance allows for drift before they merge.
        Assert.True(Vector2.Distance(new(0.15f, -1.6f), merged.Node.Position2D) < 0.1f);
        Assert.True(merged.Body.AngularVelocity > 2, $"It spins at {merged.Body.AngularVelocity}");
        Assert.True(merged.Body.Velocity.Length() < 0.5f, $"It moves at {merged.Body.Velocity}");
    }

    [Fact]
    public void Outside_the_middle_half_the_fruit_neither_follows_nor_drops()
    {
        using var app = new TestApp();
        var fruit = Begin(app).CurrentFruit!;
        // The press brings the fruit to x = 3; moving on to 1460 and releasing there must neither
        // shift nor drop it.
        app.Press(new Vector2(1284, 500)).Step().MoveTo(new(1460, 500)).Release().Wait(0.2f);
        Assert.False(fruit.IsLoose);
        Assert.Equal(3, fruit.Node.Position.X, 0.01f);
        // This tap lands where drops are allowed, so the fruit falls, but from x = 3 and not from
        // the tapped place.
        app.Tap(new Vector2(600, 500)).Wait(0.2f);
        Assert.True(fruit.IsLoose);
        Assert.Equal(3, fruit.Node.Position.X, 0.01f);
    }

    [Fact]
    public void Only_three_unbroken_seconds_over_the_line_end_the_game()
    {
        using var app = new TestApp();
        // The tuple is evaluated left to right, so Begin has opened the scene before the referee
        // is looked up.
        var (fruit, game) = (HoldOverLine(Begin(app)), app.Find<OverflowReferee>());
        Assert.False(app.Wait(0.4f).Find<OverflowReferee>().GameOverWarning);
        app.Wait(2.5f);
        // The fruit leaves the line after 2.9 s and returns 0.2 s later. Were the count not reset,
        // the next 2.8 s would end the game; instead it takes the 0.4 s after that, 3.2 s in one
        // stretch.
        fruit.Body.Position -= Vector2.Up;
        app.Wait(0.2f);
        fruit.Body.Position += Vector2.Up;
        app.Wait(2.8f);
        Assert.Equal((true, false), (game.GameOverWarning, game.GameOver));
        Assert.True(app.Wait(0.4f).Shows("历史最佳：0"));
        Assert.False(fruit.IsLoose);
    }

    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void A_fruit_within_1_5_below_the_line_brings_the_warning_half_a_second_later(float below, bool warned)
    {
        using var app = new TestApp();
        var fruit = Begin(app).SpawnFruit(Watermelon, new(2, 0), loose: true);
        fruit.Body.GravityScale = 0;
        // Subtracting the radius puts the fruit's top edge, not its centre, at the given distance
        // below the line.
        fruit.Body.Position = new(2, Crate.LineY - below - fruit.GetRadius());
        var referee = app.Find<OverflowReferee>();
        app.Wait(0.4f);
        Assert.False(referee.GameOverWarning);
        app.Wait(0.2f);
        Assert.Equal(warned, referee.GameOverWarning);
    }

    /// <summary>
    /// With 199 coins there is no offer, and 250 points add 2, making 201. With 200 the extra time
    /// costs all of them, and 200 points bring 2.
    /// </summary>
    [Theory]
    [InlineData(199, false, 250, 201)]
    [InlineData(200, true, 200, 2)]
    public void Time_is_offered_to_those_who_can_pay_and_coins_are_earned_on_leaving(
        int coins,
        bool offered,
        int score,
        int coinsAfter
    )
    {
        using var app = new TestApp();
        Begin(app, coins);
        var ui = app.Find<FruitMergeUI>();
        ui.AddScore(score);
        ui.SecondsLeft = 1;
        // Open settings must stop the clock: two seconds pass with one left, and it still reads 1.
        app.Tap("Settings").Wait(2);
        Assert.Equal(1, ui.SecondsLeft);
        app.Tap("继续").Wait(1.1f);
        Assert.Equal((offered, !offered), (app.Shows("加时间"), app.Shows("再玩一次")));
        Assert.Equal(score, Prefs.GetInt("CompoundHistory"));
        // The counter reads 299 after 1.1 s, one tick below 300.
        if (offered)
            Assert.Equal(299, app.Tap("加时间").Wait(1.1f).Find<FruitMergeUI>().SecondsLeft);
        // Coins are read after the restart because leaving the game is what pays them out.
        app.Restart();
        // A coin for each full 100 points.
        Assert.Equal(coinsAfter, Prefs.GetInt("CompoundCoin"));
    }

    [Fact]
    public void An_overflow_withdraws_the_offer()
    {
        using var app = new TestApp();
        // The clock runs out after a second and brings the offer, while the held fruit goes on
        // counting towards its three seconds and then ends the game for good.
        HoldOverLine(Begin(app, coins: 200));
        app.Find<FruitMergeUI>().SecondsLeft = 1;
        app.WaitForText("加时间").WaitForText("再玩一次");
        Assert.False(app.Shows("加时间"));
    }

    [Theory]
    [InlineData("FuseCompound", 0, 0, 1)]
    [InlineData("DisCompound", 0, 1, 0)]
    public void Even_kinds_are_pure_red_and_odd_ones_blue_or_green_by_copy(string scene, float r, float g, float b)
    {
        using var app = new TestApp();
        var fruits = app.Arrive().OpenDirectly(scene).Tap("开始游戏").Wait(0.6f).Find<FruitManager>();
        // Count is the enum's closing number and not a fruit, so it cannot be spawned.
        var kinds = Enum.GetValues<FruitKind>().Where(kind => kind != FruitKind.Count);

        Assert.All(
            kinds,
            kind =>
                Assert.Equal(
                    (int)kind % 2 == 0 ? new Color(1, 0, 0, 1) : new Color(r, g, b, 1),
                    fruits.SpawnFruit(kind, new(0, -1), loose: false).Picture.Color
                )
        );
    }

    /// <summary>
    /// Coins are stored before the scene opens, so the game starts with them. Callers use
    /// CurrentFruit at once, so the wait has to leave a fruit ready.
    /// </summary>
    private static FruitManager Begin(TestApp app, int coins = 0)
    {
        app.Arrive();
        Prefs.SetInt("CompoundCoin", coins);
        return app.OpenDirectly("Compound").Tap("开始游戏").Wait(0.6f).Find<FruitManager>();
    }

    /// <summary>Its picture stays below the line; only its unscaled radius reaches over.</summary>
    private static Fruit HoldOverLine(FruitManager fruits)
    {
        var fruit = fruits.SpawnFruit(Watermelon, new(2, 0.9f), loose: true);
        fruit.Body.GravityScale = 0;
        return fruit;
    }
}
