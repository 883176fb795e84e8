/*
 * Pins down the numbers and timings of the missile game: upgrade values and prices, scoring,
 * spawning, collisions, shields, scene changes, the plane carousel and the sound limit. The tests
 * that need a running game create their own TestApp, store in Prefs what the scene is to read, and
 * then open that scene directly. From there they place nodes on or near the plane, or press
 * buttons, and advance time with Step or Wait before they look at the result. Components belong to
 * the scene they were found in, so they are looked up again after another scene opens.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

public sealed class MissileDodgeTests
{
    /// <summary>
    /// Both values grow linearly with the level. The shield rows fit 5 + 1.5 times the level, so
    /// level 2 gives 5 + 3 = 8 and level 30 gives 50. The turn rows fit 150 + 350 / 30 times the
    /// level, so level 1 gives 150 + 11.67 = 161.67 and level 30 gives 500.
    /// </summary>
    [Theory]
    [InlineData(1, 6.5f, 161.67f)]
    [InlineData(2, 8, 173.33f)]
    [InlineData(30, 50, 500)]
    public void Each_level_adds_its_share_of_the_shield_time_and_the_turn_speed(int level, float shield, float turn)
    {
        using var app = new TestApp();
        // The getters take no argument and find the level under these keys, so both must be stored
        // before either getter is called.
        Prefs.SetInt(UpgradeLevels.ShieldTimeLevelKey, level);
        Prefs.SetInt(UpgradeLevels.TurningSpeedLevelKey, level);
        Assert.Equal(shield, UpgradeLevels.GetShieldTime(), 2);
        Assert.Equal(turn, UpgradeLevels.GetTurningSpeed(), 1);
    }

    /// <summary>
    /// The price is the base times 2 to the power of level - 1: level 3 gives 5 * 4 = 20. Level 30
    /// gives 5 * 536,870,912 = 2,684,354,560, which is above the int maximum of 2,147,483,647, so
    /// the calculation has to be done in long.
    /// </summary>
    [Theory]
    [InlineData(1, 5L)]
    [InlineData(3, 20L)]
    [InlineData(30, 2_684_354_560L)]
    public void A_price_doubles_for_every_level_and_the_top_one_does_not_overflow(int level, long price) =>
        Assert.Equal(price, UpgradeController.PriceAt(5, level));

    /// <summary>
    /// 3725 seconds are 3600 + 120 + 5, hence 01:02:05. From 86400 seconds on, a whole day goes in
    /// front of the hours with a dot, so the hours do not run on to 24.
    /// </summary>
    [Theory]
    [InlineData(65, "00:01:05")]
    [InlineData(3725, "01:02:05")]
    [InlineData(86400, "1.00:00:00")]
    public void The_score_shows_as_a_clock(int seconds, string shown) =>
        Assert.Equal(shown, MissileDodgeUIManager.Clock(seconds));

    /// <summary>
    /// The two ways of pricing differ on purpose here: buying at 5 raises the shown price to 7,
    /// which is 7.5 cut to a whole number, while reopening the scene prices level 2 at 5 * 2 = 10.
    /// </summary>
    [Fact]
    public void A_purchase_raises_the_price_by_half_which_the_next_visit_recomputes_by_doubling()
    {
        using var app = new TestApp();
        // The balance equals the price exactly, which shows that an equal balance is enough and
        // leaves 0 afterwards.
        Prefs.SetInt(MissileDodgeKit.Settings.CoinKey, 5);
        app.Arrive().OpenDirectly(MissileDodgeUIManager.UpgradeScene).Wait(0.2f);
        var upgrades = app.Find<UpgradeController>();
        Assert.Equal((5, 5), (upgrades.ShieldTimePrice, upgrades.TurningSpeedPrice));
        app.Tap("UpgradeShield").Wait(0.2f);
        Assert.Equal(0, Prefs.GetInt(MissileDodgeKit.Settings.CoinKey));
        Assert.Equal(2, UpgradeLevels.GetShieldTimeLevel());
        Assert.Equal(7, upgrades.ShieldTimePrice);
        Assert.Contains("等级: 2", app.Texts());
        // With 0 coins left against a price of 7, the button must go dead without the scene being
        // reopened.
        Assert.False(app.FindAll<PushButton>().Single(button => button.Node.Name == "UpgradeShield").Interactable);

        // Opening the scene again brings a new controller, which works its price out from the
        // stored level and not from the 7 shown before.
        app.OpenDirectly(MissileDodgeUIManager.UpgradeScene).Wait(0.2f);
        Assert.Equal(10, app.Find<UpgradeController>().ShieldTimePrice);
    }

    /// <summary>
    /// A coin stays active while it flies to the counter, so it can meet the plane a second time.
    /// The credit has to depend on whether it is already flying, not on the contact alone.
    /// </summary>
    [Fact]
    public void A_taken_coin_is_credited_once_though_it_crosses_the_plane_again_on_its_way()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodge.GameplayScene).Tap("开始游戏").Step();
        var game = app.Find<MissileDodgeGameManager>();
        var plane = game.Player!.Node;
        var coin = game.GetCoin();
        // Half a unit above the plane's origin is close enough for the two to touch within the
        // next steps.
        coin.Position = plane.Position + new Vector3(0, 0.5f, 0);
        app.Step(3);
        Assert.Equal(1, game.Services.CoinManager.TotalCoins);
        Assert.True(coin.Get<ItemController>()!.IsFlying);
        // Puts the flying coin right back on the plane to force the second contact; a second
        // credit would make the stored balance 2.
        coin.Position = plane.Position;
        app.Step(3);
        Assert.Equal(1, Prefs.GetInt(MissileDodgeKit.Settings.CoinKey));
    }

    /// <summary>
    /// Each limit is tested from both sides, with margins wide enough for what the plane and the
    /// coin move in a single step.
    /// </summary>
    [Fact]
    public void A_pick_up_20_from_the_plane_goes_and_a_taken_coin_flies_at_20_a_second_until_half_a_unit_from_the_counter()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodge.GameplayScene).Tap("开始游戏").Step();
        var game = app.Find<MissileDodgeGameManager>();
        var plane = game.Player!.Node;
        // A shield stands in for both kinds of pick-up in the distance check, and it is placed to
        // the side so that the plane does not touch it.
        var far = game.GetShield();
        far.Position = plane.Position + new Vector3(19.7f, 0, 0);
        app.Step();
        Assert.True(far.Active);
        far.Position = plane.Position + new Vector3(20.2f, 0, 0);
        app.Step();
        Assert.False(far.Active);

        var coin = game.GetCoin();
        coin.Position = plane.Position + new Vector3(0, 0.5f, 0);
        // The coin flies only after the plane has touched it, so the speed is measured from the
        // first frame that finds it flying.
        app.WaitUntil(() => coin.Get<ItemController>()!.IsFlying, 1);
        var counter = app.Find<MissileDodgeUIManager>();
        var at = coin.Position2D;
        app.Step();
        // At 60 frames a second, 20 a second is about 0.33 units a frame.
        Assert.Equal(20 * Time.DeltaTime, Vector2.Distance(at, coin.Position2D), 2);
        // 0.65 is outside the half unit and 0.35 inside it. The coin is set down afresh for the
        // second check, because the step before has already moved it.
        coin.Position = (counter.CoinIconPosition() + new Vector2(0.65f, 0)).WithZ(0);
        app.Step();
        Assert.True(coin.Active);
        coin.Position = (counter.CoinIconPosition() + new Vector2(0.35f, 0)).WithZ(0);
        app.Step();
        Assert.False(coin.Active);
    }

    /// <summary>
    /// The waits stop just before and just after each moment of interest: 0.9 and 1.1 seconds for
    /// the first point, then 0.4 and 0.6 seconds for the end of the run.
    /// </summary>
    [Fact]
    public void A_run_at_60_frames_scores_each_second_lays_a_cloud_15_ahead_each_second_and_stops_the_music_after_its_end()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodge.GameplayScene).Tap("开始游戏");
        var game = app.Find<MissileDodgeGameManager>();
        var plane = game.Player!.Node;
        // The waits below are only a few frames away from the moments they bracket, so the test
        // first makes sure of the frame rate.
        Assert.Equal(60, Time.FrameRate);
        // The 0.3 of tolerance covers the distance that the plane has flown since the cloud was
        // laid.
        Assert.Contains(
            game.Clouds,
            cloud => cloud.Active && MathF.Abs(Vector2.Distance(plane.Position2D, cloud.Position2D) - 15) < 0.3f
        );
        // The scene opens with a few clouds in view; at most five are out at once.
        var (score, clouds) = (game.Services.ScoreManager, game.GetActiveCloudsNumber());
        // The upper bound is 4 and not 5, because a fifth cloud must still fit when the count is
        // expected to rise by one below.
        Assert.InRange(clouds, 1, 4);
        app.Wait(0.9f);
        Assert.Equal((0, clouds), (score.CurrentScore, game.GetActiveCloudsNumber()));
        app.Wait(0.2f);
        // 1.1 seconds have now passed, so one second has been scored and one cloud added.
        Assert.Equal((1, clouds + 1), (score.CurrentScore, game.GetActiveCloudsNumber()));
        app.Wait(1);
        Assert.Equal(2, score.CurrentScore);

        // The game starts no music of its own: some other scene's is still playing.
        var sounds = game.Services.SoundManager;
        // Without a tune playing, the later check for Stopped could not tell a stop from silence.
        sounds.PlayMusic(Tunes.For(nameof(MissileDodge), Mood.Playful));
        Assert.Equal(PlayingState.Playing, sounds.MusicState);
        game.GameOver();
        var screens = app.Find<MissileDodgeUIManager>();
        // The run is over at this point, yet the music plays on and no screen is up: both wait for
        // the same delay.
        app.Wait(0.4f);
        Assert.Equal((PlayingState.Playing, false), (sounds.MusicState, screens.IsGameOverShown));
        // Half a second after the end the music stops and the game-over screen opens.
        app.Wait(0.2f);
        Assert.Equal((PlayingState.Stopped, true), (sounds.MusicState, screens.IsGameOverShown));
    }

    /// <summary>
    /// The view spans 0 to 1 on both viewport axes, so -0.1 and 1.1 lie a tenth of the view beyond
    /// its edges.
    /// </summary>
    [Fact]
    public void Missiles_start_from_just_outside_the_four_corners_of_the_view()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodge.GameplayScene).Tap("开始游戏");
        var camera = Camera.Main;
        // The third coordinate is the distance from the camera to the plane z = 0, where the game
        // takes place; with the camera at a negative z that is its negated position.
        Vector2 Corner(float x, float y) => camera.ViewportToWorld(new(x, y, -camera.Node.Position.Z)).XY;
        // The comparison is ordered: left before right, and on each side bottom before top.
        Assert.Equal(
            [Corner(-0.1f, -0.1f), Corner(-0.1f, 1.1f), Corner(1.1f, -0.1f), Corner(1.1f, 1.1f)],
            app.Find<MissileDodgeGameManager>().ListPosition()
        );
    }

    /// <summary>
    /// Both contacts arrive while the game is still handling the first one, so the end of the run
    /// must be guarded against a second call, while each missile still has to go.
    /// </summary>
    [Fact]
    public void Two_missiles_on_the_plane_in_one_step_end_the_run_once_and_both_explode()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodge.GameplayScene).Tap("开始游戏").Step();
        var game = app.Find<MissileDodgeGameManager>();
        var plane = game.Player!.Node;
        var missiles = new[] { game.GetMissile(0)!, game.GetMissile(0)! };
        // The missiles are placed as mirror images, 0.2 to either side, so that neither reaches
        // the plane before the other.
        missiles[0].Position = plane.Position + new Vector3(0.2f, 0.9f, 0);
        missiles[1].Position = plane.Position + new Vector3(-0.2f, 0.9f, 0);
        app.Step(3);
        Assert.Equal(GameState.GameOver, game.GameState);
        Assert.All(missiles, missile => Assert.False(missile.Active));
        // The plane's own blast is counted by its node name, which leaves out the blasts of the
        // missiles.
        Assert.Single(app.FindAll<ParticleEmitter>(), blast => blast.Node.Name == PlayerPlaneController.ExplosionName);
        // The count starts at 0 in a new app, so a run ended twice would give 2.
        Assert.Equal(1, game.GameCount);
    }

    /// <summary>
    /// Covers the whole life of a shield: picked up, hit by a missile, and run out.
    /// </summary>
    [Fact]
    public void A_shield_keeps_a_missile_off_and_the_missile_still_explodes()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodge.GameplayScene).Tap("开始游戏").Step();
        var game = app.Find<MissileDodgeGameManager>();
        var plane = game.Player!.Node;
        var shield = game.GetShield();
        shield.Position = plane.Position + new Vector3(0, 0.5f, 0);
        app.Step(3);
        Assert.True(game.Player.IsProtectorOn);
        Assert.False(shield.Active);
        // The missile must come after the shield is on, or it would end the run.
        var missile = game.GetMissile(0)!;
        missile.Position = plane.Position + new Vector3(0, 0.6f, 0);
        app.Step(3);
        Assert.False(missile.Active);
        Assert.Equal(GameState.Playing, game.GameState);
        // The shield went on several steps ago, so waiting its full time from here is sure to pass
        // its end. With no level stored that is level 1, or 6.5 seconds.
        app.Wait(UpgradeLevels.GetShieldTime());
        Assert.False(game.Player.IsProtectorOn);
    }

    /// <summary>
    /// The button methods are called directly, so the measured time starts at the call and holds no
    /// tap.
    /// </summary>
    [Theory]
    [InlineData(false, "Missile_Dodge_Upgrade")]
    [InlineData(true, "Missile_Dodge_Character")]
    public void The_upgrade_and_plane_buttons_open_their_scene_half_a_second_later(bool plane, string scene)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodge.GameplayScene).Step(2);
        var screens = app.Find<MissileDodgeUIManager>();
        if (plane)
            screens.CharacterButton();
        else
            screens.UpgradeButton();
        var seconds = 0f;
        for (; Scenes.Active.Name != scene; seconds += Time.DeltaTime)
        {
            // Keeps the loop from running forever if the scene never opens.
            Assert.True(seconds < 2, $"{scene} to open");
            app.Step();
        }
        // The 2.5 frames on top allow for the frames in which the delay ends and the scene is
        // exchanged.
        Assert.InRange(seconds, 0.5f, 0.5f + 2.5f * Time.DeltaTime);
    }

    /// <summary>
    /// What decides is the number of games counted for the scene, not whether the title was ever
    /// shown.
    /// </summary>
    [Fact]
    public void The_first_game_of_the_app_waits_on_the_title_and_every_later_visit_plays_at_once()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodge.GameplayScene).Wait(3);
        var game = app.Find<MissileDodgeGameManager>();
        Assert.Equal(GameState.Prepare, game.GameState);
        // Three seconds are longer than the greatest delay between missiles, 2 seconds, so an
        // empty list shows that none are sent before play.
        Assert.Empty(game.Missiles);
        // Counts a game by hand, which spares the test from playing one to its end.
        GameCounts.Current.Count(MissileDodge.GameplayScene);
        app.OpenDirectly(MissileDodgeUIManager.CharacterScene).TapTo("返回", MissileDodge.GameplayScene).Step();
        Assert.Equal(GameState.Playing, app.Find<MissileDodgeGameManager>().GameState);
    }

    /// <summary>
    /// There are five planes, numbered 0 to 4, so the stored 7 becomes 4. Both scenes read the
    /// choice and both must clamp it.
    /// </summary>
    [Fact]
    public void A_stored_choice_outside_the_list_is_clamped_for_the_carousel_and_for_the_plane()
    {
        using var app = new TestApp();
        Prefs.SetInt(MissileDodgeKit.Settings.CharacterKey, 7);
        app.Arrive().OpenDirectly(MissileDodgeUIManager.CharacterScene).Step(2);
        var scroller = app.Find<CharacterCarousel>();
        Assert.Equal(4, scroller.CurrentCharacter!.CharacterSequenceNumber);
        Assert.Equal(0.5f, scroller.CurrentCharacter.Node.Position.Y, 3);
        Assert.Equal(0, scroller.CurrentCharacter.Node.Position.X, 3);
        // With the last plane in the centre at x = 0, plane i stands at (i - 4) * 3, so the first
        // is at -12.
        Assert.All(scroller.ListCharacter.Take(4), plane => Assert.True(plane.Node.Position.X < 0));
        // The planes stand 3 apart.
        Assert.Equal(
            [-12f, -9, -6, -3, 0],
            scroller.ListCharacter.Select(plane => MathF.Round(plane.Node.Position.X, 3))
        );

        app.OpenDirectly(MissileDodge.GameplayScene).Step();
        // The outline of the collider tells which plane was built, as it is taken from the chosen
        // plane's art.
        Assert.Equal(
            MissileDodgeArt.Planes[^1].Outline,
            app.Find<PlayerPlaneController>().Node.Get<PolygonCollider2D>()!.Points
        );
    }

    /// <summary>
    /// Uses balances one coin apart, so the test also fixes that a balance equal to the price is
    /// enough.
    /// </summary>
    [Fact]
    public void A_plane_the_balance_cannot_buy_shows_its_price_and_no_button_and_one_it_can_is_bought()
    {
        using var app = new TestApp();
        var second = MissileDodgeArt.Planes[1];
        Prefs.SetInt(MissileDodgeKit.Settings.CoinKey, second.Price - 1);
        // Makes the second plane the centred one, so no swipe is needed to reach it.
        Prefs.SetInt(MissileDodgeKit.Settings.CharacterKey, 1);
        app.Arrive().OpenDirectly(MissileDodgeUIManager.CharacterScene).Step(2);
        Assert.Contains($"{second.Price}", app.Texts());
        Assert.False(app.CanTap("Unlock"));
        Assert.False(app.CanTap("Select"));
        // A locked plane is drawn as a black silhouette; buying it restores its colours by setting
        // white, which leaves a sprite's own colours unchanged.
        Assert.Equal(
            Color.Black,
            app.Find<CharacterCarousel>().CurrentCharacter!.Node.GetInChildren<SpriteRenderer>()!.Color
        );

        Prefs.SetInt(MissileDodgeKit.Settings.CoinKey, second.Price);
        // The scene is opened again so that its buttons are set up against the new balance.
        app.OpenDirectly(MissileDodgeUIManager.CharacterScene).Step(2).Tap("Unlock").Step();
        Assert.Equal(0, Prefs.GetInt(MissileDodgeKit.Settings.CoinKey));
        // Ownership is stored apart from the choice, as a 1 under the plane's own key.
        Assert.Equal(1, Prefs.GetInt("EM_SWIFT"));
        Assert.Equal(
            Color.White,
            app.Find<CharacterCarousel>().CurrentCharacter!.Node.GetInChildren<SpriteRenderer>()!.Color
        );
        app.TapTo("Select", MissileDodge.GameplayScene);
        Assert.Equal(1, Prefs.GetInt(MissileDodgeKit.Settings.CharacterKey));
    }

    /// <summary>
    /// The drag lengths are in screen pixels: 4 is taken as no swipe, 400 carries the carousel to
    /// another plane.
    /// </summary>
    [Fact]
    public void A_swipe_snaps_the_nearest_plane_to_the_centre_and_a_tiny_one_moves_nothing()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodgeUIManager.CharacterScene).Step(2);
        var scroller = app.Find<CharacterCarousel>();
        var middle = app.ToScreen(new Vector2(0, 0.5f));
        app.Drag(middle, middle + new Vector2(-4, 0), 0.1f).Wait(0.5f);
        Assert.Equal(0, scroller.ListCharacter[0].Node.Position.X, 3);

        // The wait lets the snap finish, since the centred position and the full scale of 1.5 hold
        // only at rest.
        app.Drag(middle, middle + new Vector2(-400, 0), 0.1f).Wait(0.6f);
        var current = scroller.CurrentCharacter;
        Assert.NotEqual(scroller.ListCharacter[0], current);
        Assert.Equal(0, current!.Node.Position.X, 3);
        Assert.Equal(1.5f, current.Node.LocalScale.X, 3);
    }

    /// <summary>
    /// Eight plays in one frame are one over the limit. The count that decides falls again as the
    /// plays end, so the limit applies to overlapping plays and not to the total.
    /// </summary>
    [Fact]
    public void Overlapping_plays_of_one_sound_share_the_volume_and_past_seven_are_dropped()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodgeUIManager.UpgradeScene).Step();
        var sounds = app.Find<RunnerSoundManager>();
        for (var i = 0; i < 8; i++)
            sounds.PlaySound(sounds.Sounds.Coin);
        Assert.Equal(7, sounds.Sounds.Coin.SimultaneousPlayCount);
        // Once the clip's own length has passed, all seven plays must have given back their place.
        app.Wait(MissileDodgeArt.Coin.Length);
        Assert.Equal(0, sounds.Sounds.Coin.SimultaneousPlayCount);
    }

    /// <summary>
    /// The best is passed only by a greater score: 1 against 1 leaves the flag down, 2 against 1
    /// raises it and stores 2. Adding 0 compares 2 with the new best of 2, so the flag drops.
    /// </summary>
    [Fact]
    public void A_score_that_passes_the_best_stores_it_at_once_and_a_zero_clears_the_new_best_flag()
    {
        using var app = new TestApp();
        Prefs.SetInt(MissileDodgeKit.Settings.BestKey, 1);
        app.Arrive().OpenDirectly(MissileDodgeUIManager.UpgradeScene).Step();
        var score = app.Find<ServicesManager>().ScoreManager;
        score.AddCurrentScore(1);
        Assert.False(score.HasNewBestScore);
        score.AddCurrentScore(1);
        Assert.True(score.HasNewBestScore);
        Assert.Equal(2, Prefs.GetInt(MissileDodgeKit.Settings.BestKey));
        score.AddCurrentScore(0);
        Assert.False(score.HasNewBestScore);
    }

    /// <summary>
    /// The figures are written out here and not taken from the game, so a change to the tuning has
    /// to be made in both places.
    /// </summary>
    [Fact]
    public void The_game_limits_and_draws_its_missiles_and_items_as_the_rules_give()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(MissileDodge.GameplayScene).Step();
        var game = app.Find<MissileDodgeGameManager>();
        Assert.Equal(
            (5, 5, 5, 5),
            (game.MaxActiveMissile, game.MaxActiveCoins, game.MaxActiveShields, game.MaxActiveClouds)
        );
        Assert.Equal((0.6f, 0.2f), (game.CoinFrequency, game.ShieldFrequency));
        Assert.Equal(
            (0.5f, 2f, 30, 20f),
            (game.MinSpamMissileDelay, game.MaxSpamMissileDelay, game.TimeToAddMissiles, game.ColorLerpTime)
        );
        var missile = new MissileController(game) { DifficultyIndex = 0 };
        Assert.Equal(
            (15f, 12f, 20f, 30f),
            (missile.MinMovingSpeed, missile.MaxMovingSpeed, missile.MinRotatingSpeed, missile.MaxRotatingSpeed)
        );
    }
}
