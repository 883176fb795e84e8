/*
 * Plays the knife-throwing game through a TestApp and checks its scores, angles, sizes, timings
 * and stored values. Each test makes its own TestApp, then opens the game scene through Playing or
 * the home scene directly. Tests that need a known target replace the spawned log through Swap,
 * usually with a motionless one from Still, so a throw's meeting point is known in advance.
 * KnifeThrower.Ready must hold before a throw is tapped, since the knife has to be at rest and the
 * log at full size. Durations are mostly bracketed: one check just before the expected moment and
 * one just after it.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

public sealed class KnifeThrowTests
{
    /// <summary>
    /// A straight line from 0 to 1, so the angle turned grows evenly with time: half-way through a
    /// step the log has made half of its degrees.
    /// </summary>
    private static readonly Curve Steady = Curve.Linear((0, 0), (1, 1));

    /// <summary>
    /// The half second lets the scene settle before a test reads or changes the manager. Tests that
    /// need a stored value, such as the best score or the apple count, set it before calling this.
    /// </summary>
    private static PlayManager Playing(TestApp app)
    {
        app.Arrive().OpenDirectly(KnifeThrow.GameScene).Wait(0.5f);
        return app.Find<PlayManager>();
    }

    /// <summary>Swaps the log in play for one made from the given template, as the stage would spawn it.</summary>
    private static SpinningLog Swap(TestApp app, PlayManager play, LogTemplate template)
    {
        play.CurrentCircle!.DestroyMeAndAllKnives();
        var circle = Node.Build(() => KnifeThrowTemplates.Log(template, play.CircleSpawnPoint, play))
            .Get<SpinningLog>()!;
        // KnifeThrower.Ready compares the node's scale with CircleScale, so the two must agree or
        // no throw would ever be reported as ready.
        circle.CircleScale = 1;
        // Assigned before the step, because both the manager and KnifeThrower find the log through
        // CurrentCircle.
        play.CurrentCircle = circle;
        app.Step();
        return circle;
    }

    /// <summary>
    /// The empty list is the rotation programme, which leaves the log motionless. With a single
    /// layout there is nothing to draw at random. In a LevelVariation the first list holds apple
    /// angles and the second knife angles.
    /// </summary>
    private static LogTemplate Still(int quota, LevelVariation layout) => new("Circle99", quota, [], [layout]);

    [Fact]
    public void Stages_five_and_fifty_are_bosses_and_past_fifty_the_log_is_drawn_from_the_twelfth_to_the_last_but_one()
    {
        using var app = new TestApp();
        var play = Playing(app);
        foreach (var stage in new[] { 5, 50 })
        {
            play.CurrentCircle!.DestroyMeAndAllKnives();
            play.Stage = stage;
            play.SpawnCircle();
            Assert.True(play.CurrentCircle!.IsBoss);
            Assert.StartsWith("Boss : ", play.CurrentBossName, StringComparison.Ordinal);
            Assert.Equal(play.CurrentBossName, play.Parts.StageLabel.Text);
        }
        // Names are gathered in a set because only the range reached matters. The 200 draws go
        // over 38 possible logs, so that both ends of the range turn up.
        var drawn = new HashSet<string>();
        for (var draw = 0; draw < 200; draw++)
        {
            play.CurrentCircle!.DestroyMeAndAllKnives();
            // Runs through stages 51 to 54 only, since 55 would be a boss, whose name does not
            // give a number to parse.
            play.Stage = 51 + draw % 4;
            play.SpawnCircle();
            drawn.Add(play.CurrentCircle!.Node.Name);
        }
        // Log names count from 1 and the list from 0: Circle12 becomes 11 and Circle49 becomes 48,
        // the last but one of fifty.
        var indexes = drawn
            .Select(name => int.Parse(name["Circle".Length..], System.Globalization.CultureInfo.InvariantCulture) - 1)
            .ToList();
        Assert.Equal(11, indexes.Min());
        Assert.Equal(48, indexes.Max());
    }

    /// <summary>
    /// The lit count is the stage's place in its group of five, (stage - 1) % 5 + 1: stage 9 gives
    /// 8 % 5 + 1 = 4, and stage 6 gives 1 again.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(6, 1)]
    [InlineData(9, 4)]
    public void The_stage_row_lights_one_icon_a_stage_and_starts_again_after_a_boss(int stage, int lit)
    {
        using var app = new TestApp();
        var play = Playing(app);
        play.Stage = stage;
        play.UpdateLabels();
        Assert.Equal(lit, play.Parts.StageIcons.Count(icon => icon.Color == play.Parts.StageIconActiveColor));
        Assert.Equal("关卡 " + stage, play.Parts.StageLabel.Text);
        // On a boss stage the row is told apart by which nodes are active, not by colour: only the
        // fifth icon stays.
        play.Stage = 10;
        play.UpdateLabels();
        Assert.Equal([false, false, false, false, true], play.Parts.StageIcons.Select(icon => icon.Node.Active));
    }

    [Fact]
    public void A_log_turns_by_its_programme_from_the_second_step_and_without_one_stands_still()
    {
        using var app = new TestApp();
        var play = Playing(app);
        var layout = new LevelVariation([], []) { AppleChance = 0 };
        var still = Swap(app, play, Still(5, layout));
        app.Wait(1);
        Assert.Equal(0, still.Node.LocalAngles.Z, 3);

        // Three steps of one second with different angles, so the angle reached shows which of
        // them is running.
        var steps = new RotationVariation[] { new(1, 90, Steady), new(1, -45, Steady), new(1, 30, Steady) };
        var turning = Swap(app, play, new("Circle98", 5, steps, [layout]));
        Assert.Equal(1, turning.CurrentRotationIndex);
        app.Wait(0.5f);
        // Half a second into the step of -45 degrees the log stands at about -22.5, read as 337.5
        // because angles wrap into 0 to 360. The range from 333 to 342 leaves 4.5 degrees on
        // either side.
        Assert.InRange(turning.Node.LocalAngles.Z, 360 - 27, 360 - 18);
        app.Wait(1);
        // At 1.5 s the step at index 1 is over and index 2 is half done. By 2.6 s that one has
        // ended too, and the programme has wrapped round to index 0, which was passed over at the
        // start.
        Assert.Equal(2, turning.CurrentRotationIndex);
        app.Wait(1.1f);
        Assert.Equal(0, turning.CurrentRotationIndex);
    }

    [Fact]
    public void Each_stuck_knife_scores_the_last_bursts_the_log_and_the_next_stage_follows()
    {
        using var app = new TestApp();
        var play = Playing(app);
        var circle = Swap(app, play, Still(2, new([], [90]) { AppleChance = 0 }));
        // The knife laid out in advance stands at the bottom: turn the log by half a turn by hand.
        circle.Node.LocalAngles = new(0, 0, 180);
        for (var knife = 0; knife < 2; knife++)
        {
            app.WaitUntil(() => KnifeThrower.Ready(play), 3);
            app.Tap(KnifeThrower.TapPoint(app)).Wait(0.3f);
            // The half turn put the laid-out knife at the top, and the first throw stuck opposite
            // it at the bottom. A quarter turn now moves those two to the sides, leaving the
            // bottom 90 degrees clear of both for the second throw.
            circle.Node.LocalAngles = new(0, 0, 90);
            if (knife == 0)
            {
                // A splash a tenth of the log's width.
                var width = 2 * circle.Collider.Radius * circle.Node.LocalScale.X;
                var splash = Assert.Single(Scenes.AllNodes(), node => node.Name == "Splash" && node.IsAlive);
                Assert.Equal(width / 10, splash.LocalScale.X, 4);
            }
        }
        Assert.Equal(2, play.Score);
        // The log carries three knives by now, but the one from the layout counts neither here nor
        // in the score, so a quota of 2 needs two throws.
        Assert.Equal(2, circle.HitKnife.Count);
        Assert.False(circle.Picture.Enabled);
        app.Wait(2);
        Assert.Equal(2, play.Stage);
        Assert.False(circle.Node.IsAlive);
        Assert.False(play.IsGameOver);
    }

    /// <summary>
    /// Stage 4 leads into a boss and stage 5 leaves one, so both wait for the banner; stage 1 does
    /// neither. The old log must still be current 0.05 s before the due time and replaced 0.05 s
    /// after it.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    public void The_next_log_comes_0_3_s_after_a_stage_and_after_the_2_s_banner_around_a_boss(int stage, float seconds)
    {
        using var app = new TestApp();
        var play = Playing(app);
        var first = play.CurrentCircle;
        play.Stage = stage;
        play.NextLevel();
        app.Wait(seconds - 0.05f);
        Assert.Same(first, play.CurrentCircle);
        app.Wait(0.1f);
        Assert.NotSame(first, play.CurrentCircle);
        Assert.True(play.CurrentCircle!.Node.IsAlive);
    }

    [Fact]
    public void A_new_log_swells_from_0_2_to_its_size_in_0_3_s()
    {
        using var app = new TestApp();
        var play = Playing(app);
        play.CurrentCircle!.DestroyMeAndAllKnives();
        // Called directly, with no step afterwards, so the first scale is read before the growth
        // has moved on. The later checks fall at 0.25 s, still growing, and at 0.32 s, finished.
        play.SetupGame();
        var log = play.CurrentCircle!;
        Assert.Equal(0.2f, log.Node.LocalScale.X, 3);
        app.Wait(0.25f);
        Assert.NotEqual(log.CircleScale, log.Node.LocalScale.X, 3);
        app.Wait(0.07f);
        Assert.Equal(log.CircleScale, log.Node.LocalScale.X, 3);
    }

    [Fact]
    public void A_supplied_knife_is_a_tenth_of_the_view_high_and_slides_up_2_in_a_tenth_of_a_second()
    {
        using var app = new TestApp();
        var play = Playing(app);
        Swap(app, play, Still(5, new([], []) { AppleChance = 0 }));
        app.WaitUntil(() => KnifeThrower.Ready(play), 3).Find<PlayManager>().CurrentKnife!.Node.DestroyNow();
        // The supply itself, run here so that the new knife is seen as it is made.
        var supply = play.GenerateKnife().GetEnumerator();
        // The supply is a coroutine that pauses between its parts; after the second advance
        // CurrentKnife is the new knife, still at the start of its slide.
        supply.MoveNext();
        supply.MoveNext();
        var knife = play.CurrentKnife!;
        Assert.Equal(-2, knife.Node.LocalPosition.Y, 2);
        // HalfHeight is half of what the camera shows, so twice that is the full view and a tenth
        // of it the knife's height.
        Assert.Equal(0.1f * 2 * Camera.Main.HalfHeight, knife.Picture.Bounds.Size.Y, 3);
        app.Wait(0.05f);
        Assert.InRange(knife.Node.LocalPosition.Y, -1.9f, -0.1f);
        app.Wait(0.07f);
        Assert.Equal(0, knife.Node.LocalPosition.Y, 3);
    }

    [Fact]
    public void Laid_out_knives_stand_on_the_rim_pointing_in_and_apples_0_28_beyond_it_turned_the_other_way()
    {
        using var app = new TestApp();
        var play = Playing(app);
        // An apple chance of 1 makes the apple certain, so Single below can rely on finding
        // exactly one.
        var log = Swap(app, play, Still(5, new([0], [90]) { AppleChance = 1 }));
        var radius = log.Collider.Radius;
        var apple = log.Node.Children.Single(child => child.Get<Apple>() is not null);
        var knife = log.Node.Children.Single(child => child.Name.Contains("Knife", StringComparison.Ordinal));
        // Angles run clockwise from the right: 0 is at the right, 90 straight below.
        Assert.Equal(radius + 0.28f, apple.LocalPosition.X, 3);
        Assert.Equal(0, apple.LocalPosition.Y, 3);
        Assert.Equal(270, apple.LocalAngles.Z, 2);
        Assert.Equal(0, knife.LocalPosition.X, 3);
        Assert.Equal(-radius, knife.LocalPosition.Y, 3);
        Assert.Equal(0, knife.LocalAngles.Z, 2);
    }

    [Fact]
    public void A_stuck_knife_bumps_the_log_a_tenth_up_and_back_in_a_tenth_of_a_second_and_the_burst_drops_the_knives_at_2_5()
    {
        using var app = new TestApp();
        var play = Playing(app);
        var log = Swap(app, play, Still(2, new([], []) { AppleChance = 0 }));
        var rest = log.Node.LocalPosition.Y;
        app.WaitUntil(() => KnifeThrower.Ready(play), 3).Tap(KnifeThrower.TapPoint(app));
        var heights = new List<(float At, float Height)>();
        // Sixty frames cover the knife's flight as well as the bump; the score check below
        // confirms that the knife arrived within them.
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            heights.Add((Time.SinceSceneLoad, log.Node.LocalPosition.Y - rest));
        }
        Assert.Equal(1, play.Score);
        Assert.Equal(0.1f, heights.Max(sample => sample.Height), 0.01f);
        // Up and down again in 0.1 s: from the frame before the first rise to the first frame back at rest.
        var first = heights.FindIndex(sample => sample.Height > 1e-4f);
        var back = heights.FindIndex(first, sample => sample.Height <= 1e-4f);
        // Samples come once a frame, so each end of the bump is known only to the frame; the
        // tolerance is one and a half frames.
        Assert.Equal(0.1f, heights[back].At - heights[first - 1].At, 1.5f / 60);

        // A still log, turned by hand so that the second knife misses the first.
        log.Node.LocalAngles = new(0, 0, 90);
        app.WaitUntil(() => KnifeThrower.Ready(play), 3).Tap(KnifeThrower.TapPoint(app));
        app.WaitUntil(() => play.Score == 2, 2).Wait(0.1f);
        // HitKnife still lists the knives after the burst, which allows their bodies to be read
        // once they have been let go.
        var knives = log.HitKnife.Select(knife => knife.Rb).ToList();
        Assert.Equal(2, knives.Count);
        Assert.All(knives, body => Assert.Equal((BodyKind.Dynamic, 2.5f), (body.Kind, body.GravityScale)));
    }

    [Fact]
    public void The_burst_spins_each_knife_at_up_to_20_times_35_degrees_a_second()
    {
        using var app = new TestApp();
        var play = Playing(app);
        // 200 knives 1.8 degrees apart fill the full 360. So many are used to have enough random
        // spins for the largest to come close to the limit of 20 × 35 = 700.
        var angles = Enumerable.Range(0, 200).Select(i => i * 1.8f).ToArray();
        var log = Swap(app, play, Still(5, new([], angles) { AppleChance = 0 }));
        // The burst alone, run here so that the spins are read before any physics step.
        var burst = log.ReleaseAllKnives().GetEnumerator();
        burst.MoveNext();
        burst.MoveNext();
        // Taken from the log's children because laid-out knives are not in HitKnife. The sign is
        // dropped, as only the speed matters here.
        var spins = log
            .Node.Children.Select(child => child.Get<Knife>())
            .OfType<Knife>()
            .Select(knife => MathF.Abs(knife.Rb.AngularVelocity))
            .ToList();
        Assert.Equal(200, spins.Count);
        Assert.InRange(spins.Max(), 650, 700);
    }

    [Fact]
    public void A_knife_into_a_knife_ends_the_game_and_later_presses_throw_nothing()
    {
        using var app = new TestApp();
        // With a best score of 0, a game that ends without a point is a tie, which the last check
        // needs.
        KnifeThrowState.Best.Store(0);
        var play = Playing(app);
        Swap(app, play, Still(5, new([], [90]) { AppleChance = 0 }));
        // Kept before the throw, because the test follows this same knife through its fall and
        // fade.
        var knife = app.WaitUntil(() => KnifeThrower.Ready(play), 3).Find<PlayManager>().CurrentKnife!;
        app.Tap(KnifeThrower.TapPoint(app)).Wait(0.2f);
        Assert.True(play.IsGameOver);
        Assert.False(app.Shows("游戏结束"));
        // The end comes half a second after the clash, and the knocked-off knife is gone after its two-second fade.
        Assert.True(app.Wait(0.4f).Shows("游戏结束"));
        app.Wait(1.2f);
        Assert.True(knife.Node.IsAlive);
        // It fades towards nothing: near the end of its fade it is all but clear.
        Assert.InRange(knife.Picture.Alpha, 0, 0.3f);
        app.Wait(0.3f);
        Assert.False(knife.Node.IsAlive);
        app.Tap(KnifeThrower.TapPoint(app)).Wait(0.5f);
        Assert.Equal(0, play.Score);
        // A tie with the best score is a new best.
        Assert.True(play.Parts.NewBestScore.Active);
    }

    [Fact]
    public void A_knife_through_an_apple_stores_one_apple_and_the_apple_goes_3_s_later()
    {
        using var app = new TestApp();
        KnifeThrowState.Apple = 3;
        var play = Playing(app);
        Swap(app, play, Still(5, new([90], []) { AppleChance = 1 }));
        var apple = app.Find<Apple>();
        app.WaitUntil(() => KnifeThrower.Ready(play), 3).Tap(KnifeThrower.TapPoint(app));
        // The apple's collider goes off at the hit while its node lives on, so this marks the
        // moment from which the three seconds run: alive at 2.9 s, gone at 3.1 s.
        app.WaitUntil(() => !apple.Collider.Enabled, 1);
        Assert.Equal(4, KnifeThrowState.Apple);
        app.Wait(0.3f);
        // The knife flies on through the apple and sticks in the log behind it, so the throw still
        // scores.
        Assert.Equal(1, play.Score);
        app.Wait(2.6f);
        Assert.True(apple.Node.IsAlive);
        app.Wait(0.2f);
        Assert.False(apple.Node.IsAlive);
    }

    [Fact]
    public void On_a_first_visit_the_gift_is_open_and_gives_forty_to_sixty_nine_apples_for_eight_hours()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(KnifeThrow.HomeScene).Wait(0.5f);
        var menu = app.Find<MainMenu>();
        Assert.True(menu.Parts.GiftButton.Interactable);
        Assert.True(app.Shows("惊喜礼包!"));
        // The open gift's label pulses from full to nothing and back.
        var opacities = new List<float>();
        for (var frame = 0; frame < 72; frame++)
            opacities.Add(app.Step().Find<MainMenu>().Parts.GiftLabelFade.Alpha);
        Assert.InRange(opacities.Min(), 0, 0.05f);
        Assert.InRange(opacities.Max(), 0.95f, 1);
        app.Tap("礼包");
        Assert.True(menu.Parts.GiftBlackScreen.Active);
        app.Wait(1.1f);
        Assert.InRange(KnifeThrowState.Apple, 40, 69);
        Assert.False(menu.Parts.GiftButton.Interactable);
        // About a second of the eight hours has gone, so the label reads a little under 07:59:59;
        // leaving out the last digit allows for a few seconds either way.
        Assert.StartsWith("07:59:5", menu.Parts.GiftLabel.Text, StringComparison.Ordinal);
        // The dark screen behind the gift lifts two seconds after the tap.
        Assert.True(app.Wait(0.75f).Find<MainMenu>().Parts.GiftBlackScreen.Active);
        Assert.False(app.Wait(0.2f).Find<MainMenu>().Parts.GiftBlackScreen.Active);
        // Over many gifts, made at once,, both ends of the range.
        var gifts = new List<int>();
        // Calls the handler directly, since the button is shut for eight hours after the first
        // gift. There are 30 possible sizes, so 600 gifts leave hardly any chance of missing 40 or
        // 69.
        for (var gift = 0; gift < 600; gift++)
        {
            var before = KnifeThrowState.Apple;
            menu.OnGiftClick();
            gifts.Add(KnifeThrowState.Apple - before);
        }
        Assert.Equal((40, 69), (gifts.Min(), gifts.Max()));
    }

    [Fact]
    public void The_shop_starts_with_the_first_knife_and_sells_the_others_for_apples()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(KnifeThrow.HomeScene).Wait(0.5f).Tap("刀具商店").Wait(0.5f);
        var shop = app.Find<KnifeShop>();
        Assert.True(app.Shows("1/12"));
        Assert.True(shop.ShopItems[0].Selected);

        // Too few apples: nothing changes.
        app.Tap(shop.ShopItems[3].Node).Tap(shop.Parts.UnlockNowButton.Node);
        Assert.False(shop.ShopItems[3].KnifeUnlock);
        Assert.Equal(0, KnifeThrowState.SelectedKnifeIndex);

        KnifeThrowState.Apple = 600;
        // The fourth knife is still the chosen one from the earlier tap. It costs 250, taking 600
        // down to 350.
        app.Tap(shop.Parts.UnlockNowButton.Node);
        Assert.True(shop.ShopItems[3].KnifeUnlock);
        Assert.Equal(3, KnifeThrowState.SelectedKnifeIndex);
        Assert.Equal(350, KnifeThrowState.Apple);
        Assert.Same(KnifeThrowArt.Knives[3], KnifeThrowState.SelectedKnifePrefab);

        app.Tap(shop.Parts.UnlockRandomButton.Node);
        Assert.True(shop.UnlockingRandom);
        // 350 apples would pay for another knife, so the unchanged count shows that buying is held
        // off while the random draw runs. The draw's own 250 is taken only by its end, leaving
        // 100.
        app.Tap(shop.Parts.UnlockNowButton.Node);
        Assert.Equal(350, KnifeThrowState.Apple);
        // Twice as many hops of 0.2 s as there are knives not owned: ten, so four seconds.
        Assert.True(app.Wait(3.7f).Find<KnifeShop>().UnlockingRandom);
        app.WaitUntil(() => !shop.UnlockingRandom, 0.5f);
        Assert.Equal(100, KnifeThrowState.Apple);
        Assert.Equal(3, shop.ShopItems.Count(item => item.KnifeUnlock));
        Assert.True(shop.ShopItems[KnifeThrowState.SelectedKnifeIndex].KnifeUnlock);
        Assert.True(app.Shows("3/12"));

        // A chosen owned knife, tapped again, closes the shop.
        app.Tap(shop.ShopItems[KnifeThrowState.SelectedKnifeIndex].Node);
        Assert.False(shop.Parts.ShopUIParent.IsOpen);
    }

    [Fact]
    public void The_sound_switch_clicks_only_when_it_turns_sound_on()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(KnifeThrow.HomeScene).Wait(0.5f).Tap("设置").Wait(0.5f);
        // On a first visit vibration is on as well.
        Assert.True(KnifeThrowState.Vibration);
        var heard = new List<AudioClip>();
        // Listening starts before the first tap, so a click made while switching off would be
        // caught as well.
        Audio.Played += heard.Add;
        app.Tap("声音");
        Assert.False(KnifeThrowState.Sound);
        Assert.Empty(heard);
        app.Tap("声音");
        Assert.True(KnifeThrowState.Sound);
        Assert.Contains(KnifeThrowArt.Button, heard);
    }
}
