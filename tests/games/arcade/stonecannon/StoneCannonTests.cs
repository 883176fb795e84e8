/*
 * Tests the stone cannon game on two levels: colour, growth and damage rules are called directly
 * as functions, while the rest run in a scene inside a fresh TestApp. Most scene tests go through
 * Ready, which stops just before play, so a test can still change saved values before its first
 * touch on the field starts the game. Saved coins and power are read and written through
 * StoneCannonData, which works on the values of the scene opened last. Time moves only as the
 * tests step or wait, which lets them check distances and delays to within a few frames.
 */
namespace Lumora.Games.Arcade.StoneCannon;

public sealed class StoneCannonTests
{
    /// <summary>
    /// Leaves the menu and its panel behind but does not start play: the first touch on the field
    /// does that, and it is left to the test. Anything the scene should find saved when it opens
    /// must be written before this call.
    /// </summary>
    private static GameManager Ready(TestApp app, string scene = StoneCannonData.PlainScene)
    {
        app.Arrive().OpenDirectly(scene).Tap("开始游戏");
        var game = app.Find<GameManager>();
        // The menu shrinks away for half a second.
        app.WaitUntil(() => game.IsPanelEnd, 5).Wait(0.6f);
        return game;
    }

    /// <summary>
    /// Converts a world point in the middle of the field, 3 units up, to screen coordinates. With x
    /// at 0, a touch here draws the cannon towards the centre.
    /// </summary>
    private static Vector2 Field(TestApp app) => app.ToScreen(new Vector2(0, 3));

    /// <summary>
    /// Opens both scenes in one app, so a value saved under a shared key would show up in the
    /// second scene. The 1234 coins set in the plain scene must not replace the variant's default
    /// of 1000.
    /// </summary>
    [Fact]
    public void Saved_values_start_from_their_defaults_and_the_red_green_scene_keeps_its_own()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(StoneCannonData.PlainScene);
        Assert.Equal((1000, 1, 0.07f, 0), Saved());
        StoneCannonData.SetCoinsCount(1234);
        app.OpenDirectly(StoneCannonData.VariantScene);
        Assert.Equal((1000, 1, 0.07f, 0), Saved());
        StoneCannonData.SetCoinsCount(5);
        // Reads the raw keys because the getters now follow the variant scene: 5 must have gone to
        // the prefixed key, with the plain scene's 1234 untouched.
        Assert.Equal(5, Prefs.GetInt("VarozavIvadiver_Ball_CoinsCount"));
        Assert.Equal(1234, Prefs.GetInt("Ball_CoinsCount"));

        static (int, int, float, int) Saved() =>
            (
                StoneCannonData.GetCoinsCount(),
                StoneCannonData.GetShootPower(),
                StoneCannonData.GetShootSpeed(),
                StoneCannonData.Best.Value
            );
    }

    /// <summary>
    /// Cannon and stones must take opposite colours in each row. Equal indices, 0 and 0 or 1 and 1,
    /// make the cannon green; the two unequal pairs make it red.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 2, false)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    public void The_level_and_difficulty_choices_give_the_cannon_and_the_stones_the_two_colours(
        int level,
        int difficulty,
        bool greenCannon
    )
    {
        var (green, red) = (Color.Bytes(2, 124, 87), Color.Red);
        Assert.Equal(greenCannon ? green : red, StoneCannonColours.CannonSide(level, difficulty));
        Assert.Equal(greenCannon ? red : green, StoneCannonColours.StoneSide(level, difficulty));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 2, false)]
    public void In_the_red_green_scene_the_cannon_and_its_bullets_wear_one_colour_and_the_stones_the_other_with_black_labels(
        int level,
        int difficulty,
        bool greenCannon
    )
    {
        using var app = new TestApp();
        // Both choices are saved before Ready opens the scene, so they are in place when the scene
        // takes its colours.
        Prefs.SetInt("VarozavIvadiverLevelDropdown", level);
        Prefs.SetInt("VarozavIvadiverDifficultyDropdown", difficulty);
        Ready(app, StoneCannonData.VariantScene);
        // The finger stays down through the wait so that the cannon keeps firing and has bullets
        // in flight to inspect.
        app.Press(Field(app));
        app.Wait(0.3f);
        var (green, red) = (new Color(2 / 255f, 124 / 255f, 87 / 255f, 1), new Color(1, 0, 0, 1));
        var cannon = app.Find<Cannon>();
        // A child without a sprite yields null, and OfType drops it, so only drawn parts are
        // compared.
        var cannonParts = cannon.Node.Children.Select(child => child.Get<SpriteRenderer>()).OfType<SpriteRenderer>();
        var bullets = cannon
            .Bullets.Where(bullet => bullet.Node.Active)
            .SelectMany(bullet => bullet.Node.AllInChildren<SpriteRenderer>());
        // Assert.All passes on an empty sequence, so without this check the bullets' colour could
        // go untested.
        Assert.NotEmpty(bullets);
        Assert.All(cannonParts.Concat(bullets), part => Assert.Equal(greenCannon ? green : red, part.Color));
        var stones = app.FindAll<StoneBlock>();
        Assert.All(stones, stone => Assert.Equal(greenCannon ? red : green, stone.Picture.Color));
        var labels = stones.SelectMany(stone => stone.Node.AllInChildren<WorldText>());
        Assert.All(labels, label => Assert.Equal(new Color(0, 0, 0, 1), label.Color));
        app.Release();
    }

    /// <summary>
    /// Level 2 lies outside the table, and the two lookups answer differently: the cannon gets
    /// white, which leaves a sprite's own colours as they are, and the stones get null, which a
    /// caller has to handle.
    /// </summary>
    [Fact]
    public void Choices_outside_the_table_tint_nothing()
    {
        Assert.Equal(Color.White, StoneCannonColours.CannonSide(2, 0));
        Assert.Null(StoneCannonColours.StoneSide(2, 1));
    }

    /// <summary>
    /// Each row comes to k times power: 4 breaks at power 1 give 4, and 1 at power 5 gives 5, even
    /// with the shorter interval.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.07f, 1)]
    [InlineData(2, 1, 0.07f, 2)]
    [InlineData(3, 1, 0.07f, 3)]
    [InlineData(4, 1, 0.07f, 4)]
    [InlineData(1, 5, 0.02f, 5)]
    public void Hit_points_grow_with_every_break_and_with_the_cannon(int k, int power, float interval, int growth) =>
        Assert.Equal(growth, StoneGenerator.Growth(k, power, interval));

    /// <summary>
    /// The result is the smaller of the two numbers: power 5 takes 5 from 14 hit points but only 4
    /// from 4, so the score cannot exceed what the stone had.
    /// </summary>
    [Theory]
    [InlineData(14, 5, 5)]
    [InlineData(4, 5, 4)]
    [InlineData(2, 3, 2)]
    public void A_hit_scores_the_power_but_never_more_than_the_hit_points_left(int hp, int power, int damage) =>
        Assert.Equal(damage, StoneBlock.Damage(hp, power));

    [Fact]
    public void A_touch_before_the_menu_is_left_is_not_kept_and_the_first_touch_after_starts_play_once()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(StoneCannonData.PlainScene);
        var game = app.Find<GameManager>();
        // Touches low on the field while the menu is still up. Were this touch remembered, play
        // would begin once the panel had gone, and the check before the second touch would fail.
        app.Tap(app.ToScreen(new Vector2(0, -7.6f))).Step(5);
        app.Tap("开始游戏");
        app.WaitUntil(() => game.IsPanelEnd, 5).Wait(0.6f);
        Assert.False(game.IsGameStarted);
        app.Tap(Field(app)).Step();
        Assert.True(game.IsGameStarted);
        // Ends the game directly, then touches again: the game must stay finished rather than be
        // started a second time.
        game.FinishGame();
        app.Tap(Field(app)).Step();
        Assert.True(game.IsGameFinished);
    }

    [Fact]
    public void The_first_stone_has_its_hit_points_from_the_base_and_its_pieces_half_and_a_quarter()
    {
        using var app = new TestApp();
        var game = Ready(app);
        var generator = app.Find<StoneGenerator>();
        app.Tap(Field(app)).Step();
        // The base is 10 plus the first growth, which is 1 at the starting power of 1.
        Assert.Equal(11, generator.BaseHp);
        // Pieces hang under the stone they will come out of, so the stone without a parent is the
        // whole one. Single also fails if a second whole stone is already there.
        var stone = app.FindAll<StoneBlock>().Single(stone => stone.Node.Parent is null);
        Assert.InRange(stone.Hp, 14, 15);
        // Halves are whole numbers, so either starting value gives the same pieces: 14 and 15 both
        // halve to 7, and 7 halves to 3.
        Assert.All(stone.ChildStones, piece => Assert.Equal(7, piece.Hp));
        Assert.All(stone.ChildStones.SelectMany(piece => piece.ChildStones), piece => Assert.Equal(3, piece.Hp));
        // Only one whole stone is out, so the count includes the pieces still inside it.
        Assert.Equal(7, generator.StoneCountInScene);
        Assert.Equal(1000, StoneCannonData.GetCoinsCount());
        // It glides in at 2 units a second.
        var from = stone.Node.Position;
        // Six frames at 60 a second are 0.1 s, which makes 0.2 units.
        app.Step(6);
        Assert.Equal(6 * 2 / 60f, Vector3.Distance(from, stone.Node.Position), 0.003f);
    }

    [Fact]
    public void A_breaking_stone_scores_what_it_had_left_credits_its_coins_at_once_and_lets_out_its_pieces()
    {
        using var app = new TestApp();
        var game = Ready(app);
        // Power is raised before the touch that starts play, because the base hit points take
        // their first growth, here 3, at the start.
        StoneCannonData.SetShootPower(3);
        app.Tap(Field(app)).Step();
        var stone = app.FindAll<StoneBlock>().Single(stone => stone.Node.Parent is null);
        // The stone first glides in; the hit is set up only once it moves freely.
        app.WaitUntil(() => stone.IsMoving, 10);
        // Leaves 2 hit points against a power of 3, so the score shows whether damage is capped: 2
        // if it is, 3 if not.
        stone.UpdateHitPoints(2);
        // Takes an idle bullet from the pool and places it just under the stone, so the hit does
        // not depend on the cannon's aim or timing.
        var bullet = game.Player.Bullets.First(bullet => !bullet.Node.Active);
        bullet.Node.Position = (stone.Node.Position - new Vector3(0, 1.5f, 0)).WithZ(0);
        bullet.EnableMovement();
        app.WaitUntil(() => !stone.Node.IsAlive, 2);
        Assert.Equal(2, app.Find<ScoreCounter>().CurrentScore);
        // Each coin is worth 5, so 4 coins would make 1020. The total is checked while the coins
        // are still falling.
        Assert.Equal(1000 + stone.Coins.Count * 5, StoneCannonData.GetCoinsCount());
        Assert.All(stone.ChildStones, piece => Assert.True(piece.Node.IsActiveInScene && piece.IsMoving));
        // 10 + 3 at the start and 6 for the break, with power 3.
        Assert.Equal(19, app.Find<StoneGenerator>().BaseHp);
        // The coins only fall away, and are gone 2 s after they came out.
        var coins = stone.Coins.Where(coin => coin.Node.IsAlive).ToList();
        Assert.NotEmpty(coins);
        // The two waits bracket the limit: at 1.9 s the coins must still be there, at 2.1 s they
        // must be gone.
        app.Wait(1.9f);
        Assert.All(coins, coin => Assert.True(coin.Node.IsAlive));
        app.Wait(0.2f);
        Assert.All(coins, coin => Assert.False(coin.Node.IsAlive));
    }

    [Fact]
    public void The_cannon_stands_inside_the_view_on_a_tall_screen_and_keeps_off_the_edges()
    {
        using var app = new TestApp();
        var game = Ready(app);
        var camera = Camera.Main;
        Assert.Equal(-0.8f * camera.HalfHeight, game.Player.PosY, 4);
        // Drags to the first pixel column, past where the cannon may go. At 8/60 of the gap per
        // frame, 60 frames leave about 0.0002 of it, so the cannon has settled at its limit, 0.6
        // inside the edge.
        app.Press(app.ToScreen(new Vector2(0, 3))).MoveTo(new Vector2(1, Display.Size.Y / 2)).Step(60);
        var halfWidth = camera.HalfHeight * Display.Size.X / Display.Size.Y;
        Assert.Equal(-halfWidth + 0.6f, game.Player.Node.Position.X, 3);

        // The walls stand nine tenths of the way out to half a wall beyond each edge, as tall as the view; the bar
        // that takes the bullets back is five times as wide as it is.
        var walls = app.Find<BoundsGenerator>().Walls;
        var wallWidth = walls[0].Require<BoxCollider2D>().Size.X;
        var centre = camera.Node.Position.X;
        // With a half width of 5 and a wall 1 wide, this gives 5.5 × 0.9 = 4.95 on either side of
        // the camera; walls[0] is the left one.
        var apart = (halfWidth + wallWidth / 2) * 0.9f;
        Assert.Equal(centre - apart, walls[0].Position.X, 3);
        Assert.Equal(centre + apart, walls[1].Position.X, 3);
        Assert.All(walls, wall => Assert.Equal(2 * camera.HalfHeight, wall.Require<BoxCollider2D>().Size.Y, 3));
        Assert.Equal(new Vector3(5, 1, 1), Scenes.Find(StoneCannonNames.UpperBound)!.LocalScale);
    }

    [Fact]
    public void The_cannon_closes_eight_times_the_frame_time_of_its_gap_to_the_finger_and_has_a_hundred_bullets()
    {
        using var app = new TestApp();
        var game = Ready(app);
        // The pool waits out of play.
        var bullets = Scenes.AllNodes().SelectMany(node => node.Components.OfType<Bullet>()).ToList();
        Assert.Equal(100, bullets.Count);
        Assert.All(bullets, bullet => Assert.Equal(new Vector3(1.5f), bullet.Node.LocalScale));

        var cannon = game.Player.Node;
        app.Press(app.ToScreen(new Vector2(2, 3)));
        var before = cannon.Position.X;
        app.Step();
        // Divides the distance moved by the gap before the step. At 60 frames a second the share
        // is 8/60, so from 0 towards 2 the cannon moves about 0.267.
        Assert.Equal(8 * Time.DeltaTime, (cannon.Position.X - before) / (2 - before), 3);
    }

    [Fact]
    public void Upgrades_cost_a_hundred_coins_a_level_and_stop_at_the_top_level()
    {
        using var app = new TestApp();
        Ready(app);
        var upgrades = app.Find<UpgradeManager>();
        Assert.Equal(("点击升级\n0金币", "点击升级\n0金币"), (upgrades.SpeedCaption, upgrades.PowerCaption));
        upgrades.UpgradeSpeedAbility();
        // One speed level takes 0.0005 off the interval of 0.07.
        Assert.Equal(0.0695f, StoneCannonData.GetShootSpeed(), 6);
        Assert.Equal(("点击升级\n100金币", "等级：1"), (upgrades.SpeedCaption, upgrades.SpeedTab));
        upgrades.UpgradePowerAbility();
        // Coins are still 1000 after two upgrades because the first level of each kind is free;
        // from then on the price is the level times 100.
        Assert.Equal(
            (2, "等级：1", 1000),
            (StoneCannonData.GetShootPower(), upgrades.PowerTab, StoneCannonData.GetCoinsCount())
        );
        // With 40 coins against a price of 100, the upgrade must be refused with neither coins nor
        // level changed.
        StoneCannonData.SetCoinsCount(40);
        upgrades.UpgradeSpeedAbility();
        Assert.Equal((40, "等级：1"), (StoneCannonData.GetCoinsCount(), upgrades.SpeedTab));
        StoneCannonData.SetCoinsCount(int.MaxValue / 2);
        // The button going dead ends the loop; the bound of 100 only keeps a failure from running
        // forever.
        for (var level = 1; level < 100 && upgrades.SpeedButton.Interactable; level++)
            upgrades.UpgradeSpeedAbility();
        Assert.Equal(("无法升级\n等级最大", "等级：Max"), (upgrades.SpeedCaption, upgrades.SpeedTab));
        Assert.False(upgrades.SpeedButton.Interactable);
        // The power tops out at level 999, a saved power of 1000.
        StoneCannonData.SetShootPower(999);
        // The power was saved directly, so the captions must be refreshed by hand. A saved 999 is
        // level 998, priced at 998 × 100 = 99800.
        upgrades.UpdatePowerText();
        Assert.Equal(("点击升级\n99800金币", "等级：998"), (upgrades.PowerCaption, upgrades.PowerTab));
        upgrades.UpgradePowerAbility();
        Assert.Equal(("无法升级\n等级最大", "等级：Max"), (upgrades.PowerCaption, upgrades.PowerTab));
        Assert.False(upgrades.PowerButton.Interactable);
    }
}
