/*
 * Checks the trapping game through its TrapsManager: the make-up of a wave, catching, sounds, the
 * shop and its coins, the choice of difficulty, and how pictures turn at the edge. Most tests open
 * a variant's scene in a fresh test app and tap through the menu. Some then press the trap down on
 * pictures, while others call AddScore or set the score to skip the catching. Items gives the
 * pictures of the current wave, in which IsCooldown marks the targets and its absence the decoys.
 */
namespace Lumora.Games.RedBlue.Traps;

public sealed class TrapsTests
{
    [Theory]
    [InlineData("DynamicTrapping", 0, 1)]
    [InlineData("BubbleDynamicTrap", 1, 0)]
    public void A_wave_of_the_usual_difficulty_gives_two_a_catch_and_the_third_catch_deals_a_new_wave(
        string scene,
        float green,
        float blue
    )
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(scene);
        var game = app.Find<TrapsManager>();
        Assert.Equal("05:00", game.TextTimer.Text);
        app.Tap("开始游戏");
        Assert.Equal(3, Items(game).Count(item => item.IsCooldown));
        Assert.Equal(9, Items(game).Count(item => !item.IsCooldown));
        // A decoy showing the target's picture would look right to the player yet give nothing
        // when trapped.
        Assert.All(Items(game).Where(item => !item.IsCooldown), item => Assert.NotEqual(game.Target, item.Sprite));
        // Each picture and the trap have one layer in pure red and one in blue or green.
        var layers = new HashSet<Color> { new(1, 0, 0, 1), new(0, green, blue, 1) };
        // Compared as sets, since either layer may have either colour.
        Assert.All(Items(game), item => Assert.Equal(layers, [item.ImageLeft.Color, item.ImageRight.Color]));
        Assert.Equal(layers, [game.ImageLeft.Color, game.ImageRight.Color]);
        // Kept from the first wave, to tell below that its pictures were destroyed and not dealt
        // again.
        var first = game.MoveObjects[0];
        for (var catches = 1; catches <= 3; catches++)
        {
            // Called directly, with no picture trapped: the call itself adds the 2 points and
            // counts down the wave's three targets.
            game.AddScore();
            Assert.Equal(2 * catches, game.Score);
        }
        app.Step();
        Assert.False(first.IsAlive);
        Assert.Equal(3, game.TargetsLeft);
        // Still 12, so the new wave has replaced the old one in the list rather than being added
        // to it.
        Assert.Equal(12, game.MoveObjects.Count);
    }

    [Fact]
    public void A_catch_plays_one_of_the_five_catch_sounds_and_never_the_end_sound()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly("DynamicTrapping").Tap("开始游戏");
        var game = app.Find<TrapsManager>();
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        for (var catches = 0; catches < 40; catches++)
            game.AddScore();
        // Equal sets check both ways: each of the first five clips was heard, and no other. Forty
        // catches give every clip ample chance to be drawn.
        Assert.Equal(TrapArt.SoundClips.Take(5).ToHashSet(), heard.ToHashSet());
    }

    [Fact]
    public void The_count_labels_differ_between_the_variants()
    {
        // The same three numbers go to both variants: the first shows 9 and 2 and leaves out the
        // 3, the second shows 2 and 3 and leaves out the 9.
        Assert.Equal("地图:9只\n捕捉:2只", TrapVariant.RedBlue.CountLabel(9, 2, 3));
        Assert.Equal("2/3", TrapVariant.RedGreen.CountLabel(9, 2, 3));
    }

    [Fact]
    public void The_trap_catches_a_target_and_leaves_a_decoy()
    {
        using var app = new TestApp();
        var game = Start(app, TrapVariant.RedBlue.SceneName);
        // Pictures wander, so they are stopped first; otherwise one could leave its place before
        // the trap comes down.
        foreach (var item in Items(game))
            item.Speed = 0;
        var decoy = Items(game).First(item => !item.IsCooldown);
        var target = Items(game).First(item => item.IsCooldown);
        decoy.Node.Position2D = new(-3, 0);
        target.Node.Position2D = new(3, 0);
        app.Press(app.ToScreen(decoy.Node.Position2D)).Step(2).Release();
        Assert.True(decoy.Node.Active);
        Assert.Equal(0, game.Score);
        app.Press(app.ToScreen(target.Node.Position2D)).Step(2).Release();
        Assert.False(target.Node.Active);
        Assert.Equal(2, game.Score);
    }

    [Theory]
    [InlineData(59, 2)]
    [InlineData(60, 3)]
    public void Every_twenty_points_are_a_coin_on_top_of_a_purchase(int score, int coins)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TrapVariant.RedBlue.SceneName);
        Prefs.SetInt(TrapVariant.RedBlue.CoinKey, 7);
        app.Tap("Shop").Tap("ShopRight").Tap("BuySkin");
        // The skin costs 3 of the 7 coins. The 4 left are the base to which the run's coins are
        // added.
        Assert.Equal(4, Prefs.GetInt(TrapVariant.RedBlue.CoinKey));
        Assert.Equal(1, Prefs.GetInt("DTShopSkin1"));
        app.Tap("UseSkin").Tap("开始游戏");
        var game = app.Find<TrapsManager>();
        Assert.Equal(TrapArt.TrapSkins[1].Picture, game.ImageLeft.Sprite!.Name);
        // Set directly in place of 30 catches. Only full twenties pay: 59 gives 2 coins, for 6 in
        // all, and 60 gives 3, for 7.
        game.Score = score;
        // One second more than the 300 s shown as 05:00, so that the run is surely over.
        app.Wait(300 + 1);
        Assert.True(game.IsOver);
        Assert.Equal("00:00", game.TextTimer.Text);
        Assert.Equal(4 + coins, Prefs.GetInt(TrapVariant.RedBlue.CoinKey));
    }

    [Fact]
    public void A_skin_dearer_than_the_purse_cannot_be_bought_or_used()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(TrapVariant.RedGreen.SceneName).Tap("Shop").Tap("ShopRight");
        var shop = app.Find<TrapsManager>().Shop;
        Assert.True(shop.NotEnoughCoins.Active);
        Assert.False(shop.BuyButton.Node.Active);
        Assert.False(shop.UseSkinButton.Node.Active);
    }

    [Theory]
    [InlineData("困难", 3, 3 + 10)]
    [InlineData("简单", 1, 2 + 6)]
    public void A_training_difficulty_of_three_asks_for_one(string chosen, int difficulty, int pictures)
    {
        using var app = new TestApp();
        var usual = TrainedCourse.Current.Difficulty;
        // The course is shared by all tests, so its difficulty is put back in the finally block
        // even when an assertion fails; otherwise later runs would stop at the question.
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        try
        {
            app.Arrive().OpenDirectly(TrapVariant.RedBlue.SceneName).Tap("开始游戏");
            var game = app.Find<TrapsManager>();
            Assert.True(game.IsSelectOpen);
            app.Tap(chosen).Step();
            Assert.Equal(difficulty, game.Diff);
            // The hard choice deals 13 pictures and the easy one 8, against 12 at the usual
            // difficulty.
            Assert.Equal(pictures, game.MoveObjects.Count);
        }
        finally
        {
            TrainedCourse.Current.Difficulty = usual;
        }
    }

    /// <summary>
    /// The first pair is the heading, the second the side that was passed on each axis, with 0 for
    /// none. Heading (0.6, 0.8) past both edges turns round on both axes. Heading (-0.6, 0.8) past
    /// the right edge is already on its way in and stays as it is; simply flipping it would send it
    /// out again.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0, -1, 0)]
    [InlineData(-1, 0, -1, 0, 1, 0)]
    [InlineData(0.6f, 0.8f, 1, 1, -0.6f, -0.8f)]
    [InlineData(-0.6f, 0.8f, 1, 0, -0.6f, 0.8f)]
    public void Past_the_edge_a_picture_always_heads_back_in(
        float x,
        float y,
        float outX,
        float outY,
        float inX,
        float inY
    ) => Assert.Equal(new Vector2(inX, inY), WanderingPicture.Inward(new(x, y), outX, outY));

    private static TrapsManager Start(TestApp app, string scene)
    {
        app.Arrive().OpenDirectly(scene).Tap("开始游戏");
        return app.Find<TrapsManager>();
    }

    /// <summary>
    /// Reads the manager's list afresh on each call, so after a new wave it gives the new pictures.
    /// </summary>
    private static IEnumerable<WanderingPicture> Items(TrapsManager game) =>
        game.MoveObjects.Select(node => node.Get<WanderingPicture>()!);
}
