/*
 * Checks the rules of a match, its random events and the changes between screens by running the
 * game in a TestApp. The helpers build on one another: OnMenu opens the menu past the tutorial,
 * Match loads a match that is still counting down, and Started waits until it runs. Tests then set
 * fields or call the managers directly to bring about one situation, step the frames and look at
 * the scene. ArenaDuelPlay.Fight plays whole matches for the comparison of difficulties. GameEnded
 * is true during the countdown as well as after the end, so waiting for it to turn false means
 * waiting for the start.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

public sealed class ArenaDuelTests
{
    /// <summary>
    /// Played at each of the two difficulties, with seeds 1 to 6 in both runs.
    /// </summary>
    private const int Matches = 6;

    [Fact]
    public void The_same_bot_beats_the_easy_opponent_more_often_than_the_hard_one()
    {
        int Beaten(string difficulty)
        {
            var beaten = 0;
            for (var seed = 1; seed <= Matches; seed++)
            {
                // A new app for each seed, so that no match inherits anything from the one before.
                using var app = new TestApp(new() { Seed = seed });
                Match(app, difficulty);
                // Fight waits out the countdown itself and fails the test if the match does not
                // end in time, so an unfinished match is never counted as a loss.
                ArenaDuelPlay.Fight(app);
                if (app.Find<ArenaDuelScoreCounter>().Won)
                    beaten++;
            }
            return beaten;
        }
        var (easy, hard) = (Beaten("Easy"), Beaten("Hard"));
        // Asks for a lead of at least two wins: 5 against 3 passes, 4 against 3 does not.
        Assert.True(easy > hard + 1, $"Easy lost {easy} of {Matches}, Hard lost {hard}");
    }

    /// <summary>
    /// The rows sit on the edges of the ranges. Easy holds fire up to 10, aims at random from 11 to
    /// 40 and at the player from 41; Medium changes to the player at 16; Hard is exact at both
    /// ends. The name is matched by case, so "EASY" falls through to Origin.
    /// </summary>
    [Theory]
    [InlineData("Easy", 0, ArenaDuelDecisionTable.Aim.Hold)]
    [InlineData("Easy", 10, ArenaDuelDecisionTable.Aim.Hold)]
    [InlineData("Easy", 11, ArenaDuelDecisionTable.Aim.Random)]
    [InlineData("Easy", 40, ArenaDuelDecisionTable.Aim.Random)]
    [InlineData("Easy", 41, ArenaDuelDecisionTable.Aim.Player)]
    [InlineData("Medium", 15, ArenaDuelDecisionTable.Aim.Random)]
    [InlineData("Medium", 16, ArenaDuelDecisionTable.Aim.Player)]
    [InlineData("Hard", 0, ArenaDuelDecisionTable.Aim.Exact)]
    [InlineData("Hard", 99, ArenaDuelDecisionTable.Aim.Exact)]
    [InlineData("EASY", 50, ArenaDuelDecisionTable.Aim.Origin)]
    public void The_opponent_picks_its_aim_by_difficulty_and_roll(
        string difficulty,
        int roll,
        ArenaDuelDecisionTable.Aim aim
    ) => Assert.Equal(aim, ArenaDuelDecisionTable.Choose(difficulty, roll));

    /// <summary>
    /// The parts are cut off, not rounded: 59.999 stays at 59 seconds and 99 hundredths instead of
    /// turning into a full minute.
    /// </summary>
    [Theory]
    [InlineData(59.999f, "00:59:99")]
    [InlineData(600f, "10:00:00")]
    [InlineData(67.05f, "01:07:05")]
    public void Match_time_shows_minutes_seconds_and_hundredths(float seconds, string shown)
    {
        var (minutes, wholeSeconds, hundredths) = ArenaDuelScoreCounter.Split(seconds);
        Assert.Equal(shown, $"{minutes:00}:{wholeSeconds:00}:{hundredths:00}");
    }

    [Fact]
    public void The_score_weighs_time_damage_and_zone_and_a_match_before_any_zone_has_no_zone_term()
    {
        // Scoring needs no scene, so the counter is made by hand with empty settings.
        var counter = new ArenaDuelScoreCounter { Settings = new([], []) };
        // The terms add up to 68750. In the second call the last argument is zero, and the score
        // must still be a plain 50000 instead of a failed division.
        Assert.Equal(25000 + 25000 + 12500 + 6250, counter.ScoreFor(60, 1, 1, 5, 10), 1);
        Assert.Equal(50000, counter.ScoreFor(0, 0, 0, 3, 0), 1);
    }

    [Fact]
    public void A_match_ends_once_and_counts_as_won_when_both_are_down()
    {
        using var app = new TestApp();
        var manager = Started(app, "Easy");
        var counter = app.Find<ArenaDuelScoreCounter>();
        // Health is set directly, without TakeDamage, so the match is still running when the
        // opponent falls. At that moment both are at zero, and the player gets the win.
        manager.Player!.Health = 0;
        manager.Enemy!.TakeDamage(manager.Enemy.Health);
        Assert.True(counter.Won && counter.GameEnded);
        var score = counter.Score;
        // With the health changed, a second reckoning could give another score; the second EndGame
        // must therefore leave the first result alone.
        manager.Player.Health = 50;
        manager.EndGame();
        Assert.Equal(score, counter.Score);
        app.WaitForText("再来一局", 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fallen_fighter_turns_clear_white_and_only_the_player_keeps_its_animator(bool playerFalls)
    {
        using var app = new TestApp();
        var manager = Started(app, "Easy");
        ArenaDuelFighter fallen = playerFalls ? manager.Player! : manager.Enemy!;
        ArenaDuelFighter standing = playerFalls ? manager.Enemy! : manager.Player!;
        // Damage equal to the remaining health brings the fighter to exactly zero.
        fallen.TakeDamage(fallen.Health);
        Assert.All(
            fallen.Node.AllInChildren<SpriteRenderer>(),
            renderer => Assert.Equal(new Color(1, 1, 1, 0), renderer.Color)
        );
        Assert.All(fallen.Node.AllInChildren<ParticleEmitter>(), emitter => Assert.False(emitter.IsEmitting));
        // The picture goes off whoever falls; the animator stays on for the player and goes off
        // for the opponent.
        Assert.Equal((false, playerFalls), (fallen.Picture.Enabled, fallen.Animator!.Enabled));
        Assert.True(standing.Picture.Enabled);
        Assert.NotEqual(0, standing.Picture.Color.A);
    }

    [Fact]
    public void The_countdown_shows_ready_and_3_2_1_and_the_end_screen_comes_0_8_s_after_the_match_ends()
    {
        using var app = new TestApp();
        // Uses Match, not Started, since the countdown itself is what is being watched.
        var manager = Match(app, "Easy");
        Assert.Equal("准备开始！", manager.HowToText.Text);
        var shown = new List<string>();
        while (manager.GameEnded && shown.Count < 10)
        {
            // Notes a text only when it differs from the last one, so the many frames of one
            // number give one entry.
            if (shown.Count == 0 || shown[^1] != manager.CountdownText.Text)
                shown.Add(manager.CountdownText.Text);
            app.Step();
        }
        Assert.Equal(["3", "2", "1"], shown);
        Assert.Equal("", manager.HowToText.Text);
        manager.Enemy!.TakeDamage(manager.Enemy.Health);
        // The picture sits on the end panel, which the end animation shows.
        var end = manager.EndScreen.Node.Parent!;
        // Looks 0.7 s and 0.9 s after the fall, on either side of the 0.8 s.
        app.Wait(0.7f);
        Assert.False(end.Active);
        app.Wait(0.2f);
        Assert.True(end.Active);
    }

    [Fact]
    public void A_loss_halves_the_score()
    {
        using var app = new TestApp();
        var manager = Started(app, "Easy");
        var counter = app.Find<ArenaDuelScoreCounter>();
        // Lets some time run, so that the score is not reckoned for a match of no length.
        app.Wait(2);
        manager.Player!.TakeDamage(manager.Player.Health);
        Assert.False(counter.Won);
        // Reckons the score again from the counter's own values, with zeros for the zone, and
        // expects half of it after the loss.
        var full = counter.ScoreFor(counter.Timer, counter.DamageRatio, counter.DamageTakenRatio, 0, 0);
        Assert.Equal(full / 2, counter.Score, 1);
        // The ratio is zero when the player has lost all health, so it falls as damage is taken.
        Assert.Equal(0, counter.DamageTakenRatio);
    }

    [Fact]
    public void The_opponent_never_gets_the_players_stored_character()
    {
        // The remainders of 1 to 8 by 6 are 1, 2, 3, 4, 5, 0, 1 and 2, so each of the six
        // characters is stored at least once.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var app = new TestApp(new() { Seed = seed });
            app.Arrive();
            // Stored before the match is loaded, because the opponent is picked against this
            // value.
            Prefs.SetInt(ArenaDuelSelectCharacter.CharacterIndexKey, seed % 6);
            Match(app, "Hard");
            Assert.NotEqual(seed % 6, app.Find<ArenaDuelMenuSettings>().EnemyIndex);
        }
    }

    [Fact]
    public void A_first_visit_opens_the_tutorial_and_later_visits_stay_on_the_menu()
    {
        using var app = new TestApp();
        // The wait leaves room for the change from the menu to the tutorial, which takes about 0.4
        // s.
        app.Arrive().OpenDirectly(ArenaDuel.SceneName).Wait(1.5f);
        Assert.Equal(["Tutorial"], Screens());
        Assert.Equal(1, Prefs.GetInt(ArenaDuelUIManager.HasPlayedKey));
        // The first visit has set the key, so opening the scene again in the same app stays on the
        // menu.
        app.OpenDirectly(ArenaDuel.SceneName).Wait(1.5f);
        Assert.Equal(["Menu"], Screens());
    }

    [Fact]
    public void A_screen_change_takes_the_old_screen_away_at_0_2_s_and_brings_the_new_one_at_0_4_s()
    {
        using var app = new TestApp();
        OnMenu(app);
        app.Find<ArenaDuelLoadingManager>().Load("CharacterSelect");
        // The looks fall at 0.15, 0.25, 0.35 and 0.45 s: the old screen, none, none, the new one.
        app.Wait(0.15f);
        Assert.Equal(["Menu"], Screens());
        app.Wait(0.1f);
        Assert.Empty(Screens());
        app.Wait(0.1f);
        Assert.Empty(Screens());
        app.Wait(0.1f);
        Assert.Equal(["CharacterSelect"], Screens());
    }

    /// <summary>
    /// The second load comes once before the old screen goes at 0.2 s, and once in the empty
    /// stretch before the new one comes at 0.4 s.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void Overlapping_loads_end_on_the_last_requested_screen(float gap)
    {
        using var app = new TestApp();
        OnMenu(app);
        var loading = app.Find<ArenaDuelLoadingManager>();
        loading.Load("CharacterSelect");
        app.Wait(gap);
        loading.Load("NewScene");
        app.Wait(1);
        Assert.Equal(["NewScene"], Screens());
        // A plain load afterwards shows that the overlap has left the loader able to work.
        loading.Load("Menu");
        app.Wait(1);
        Assert.Equal(["Menu"], Screens());
    }

    [Fact]
    public void Walls_markers_fireballs_and_bullets_go_with_their_screen()
    {
        using var app = new TestApp();
        var manager = Started(app, "Easy");
        var events = app.Find<ArenaDuelRandomEvents>();
        events.SpawnWalls();
        // The explosions take their length from this timer, so it is set before they start; 7 s
        // are enough for several volleys.
        events.RandomEventTimer = 7;
        events.RandomExplosions();
        app.Find<ArenaDuelVolcano>().StartEruption();
        manager.Player!.RotateToShoot(Vector2.Zero);
        app.Wait(1.2f);
        // Proves that walls were there before the exit; otherwise their absence afterwards would
        // say nothing.
        Assert.NotEmpty(Scenes.FindTagged(ArenaDuelBullet.RandomWallTag));
        manager.ExitToMenu();
        app.Wait(1);
        Assert.Equal(["Menu"], Screens());
        Assert.Empty(Scenes.FindTagged(ArenaDuelBullet.RandomWallTag));
        Assert.Empty(manager.Arena.Bullets);
        // Searches the scene as well as the arena's list, as a bullet could leave one and stay in
        // the other.
        Assert.Empty(Scenes.Active.Roots.SelectMany(root => root.AllInChildren<ArenaDuelBullet>()));
        Assert.DoesNotContain(
            Scenes.ActiveNodes(),
            node => node.Name.Contains("Explosion") || node.Name.Contains("Fireball")
        );
    }

    [Fact]
    public void Explosion_markers_fall_within_10_5_across_and_5_5_up_or_down_of_the_middle()
    {
        using var app = new TestApp();
        Started(app, "Easy");
        var events = app.Find<ArenaDuelRandomEvents>();
        // Ends the running events first, so that the markers counted are the ones made here.
        events.StopEventsForTutorial();
        for (var marker = 0; marker < 150; marker++)
            events.SpawnPreExplosion();
        app.Step();
        var places = Scenes
            .ActiveNodes()
            .Where(node => node.Name.StartsWith("PreExplosion"))
            .Select(node => node.Position);
        Assert.All(places, at => Assert.True(MathF.Abs(at.X) <= 10.5f && MathF.Abs(at.Y) <= 5.5f, $"{at}"));
        // With 150 markers some should land near the edges. Without these two checks a much
        // narrower spread would pass as well.
        Assert.Contains(places, at => MathF.Abs(at.X) > 10);
        Assert.Contains(places, at => MathF.Abs(at.Y) > 5);
    }

    [Fact]
    public void The_volcano_shakes_the_view_for_two_seconds_and_on_three_rolls_in_four_drops_a_fireball_within_11_of_it()
    {
        using var app = new TestApp();
        Started(app, "Easy");
        var volcano = app.Find<ArenaDuelVolcano>();
        // The shake moves the volcano's own view if it has one, and the main camera otherwise.
        var view = volcano.View ?? Camera.Main!.Node;
        // Compares the view's place before and after one frame, so each call also moves the game
        // on by a frame.
        bool Shaking()
        {
            var at = view.LocalPosition;
            app.Step();
            return view.LocalPosition != at;
        }
        volcano.StartEruption();
        app.Wait(1.9f);
        Assert.True(Shaking());
        app.Wait(0.2f);
        Assert.False(Shaking());

        // A roll every frame.
        volcano.TimeBetween = 0;
        const int Rolls = 200;
        // Keeps the fireballs already seen, so each is measured once, in the frame it first shows
        // and before it can drift.
        var seen = new HashSet<Node>();
        var offsets = new List<float>();
        for (var roll = 0; roll < Rolls; roll++)
        {
            app.Step();
            foreach (
                var fireball in Scenes.Active.Roots.SelectMany(root => root.AllInChildren<ArenaDuelVolcanoProjectile>())
            )
                if (seen.Add(fireball.Node))
                    offsets.Add(fireball.Node.Position.X - volcano.Node.Position.X);
        }
        // Three in four of 200 rolls is 150; the bounds of 130 and 170 leave room for chance.
        Assert.InRange(offsets.Count, Rolls * 0.65f, Rolls * 0.85f);
        Assert.All(offsets, offset => Assert.InRange(offset, -11, 11));
        Assert.Contains(offsets, offset => MathF.Abs(offset) > 10.5f);
    }

    /// <summary>
    /// The place is -11 + 22 × share: 0 gives -11, and 0.74 gives 5.28. A share of 0.75 is a roll
    /// of 75, which is no longer below 75, so nothing drops.
    /// </summary>
    [Theory]
    [InlineData(0, -11f)]
    [InlineData(0.74f, 5.28f)]
    [InlineData(0.75f, null)]
    public void A_volcano_roll_below_75_of_100_drops_a_fireball_within_11_aside(float share, float? offset)
    {
        using var app = new TestApp();
        Started(app, "Easy");
        var volcano = app.Find<ArenaDuelVolcano>();
        volcano.StartEruption();
        // Past the shake, which draws too.
        app.Wait(2.1f);
        volcano.TimeBetween = 0;
        IEnumerable<Node> Fireballs() =>
            Scenes
                .Active.Roots.SelectMany(root => root.AllInChildren<ArenaDuelVolcanoProjectile>())
                .Select(projectile => projectile.Node);
        // The eruption may have dropped fireballs during the wait above; these are left out of the
        // count.
        var before = Fireballs().ToHashSet();
        // The roll, then the place.
        using (Rng.Source.Hold(share, share))
            app.Step();
        var dropped = Fireballs().Where(fireball => !before.Contains(fireball)).ToList();
        if (offset is null)
            Assert.Empty(dropped);
        else
            Assert.Equal(offset.Value, Assert.Single(dropped).Position.X - volcano.Node.Position.X, 0.01f);
    }

    [Fact]
    public void A_fireball_goes_after_four_seconds()
    {
        using var app = new TestApp();
        Started(app, "Easy");
        var volcano = app.Find<ArenaDuelVolcano>();
        // Held where it is made, above the arena, so that nothing it meets ends it first.
        (volcano.TimeBetween, volcano.ProjectileSpeed) = (0, 0);
        volcano.StartEruption();
        ArenaDuelVolcanoProjectile? Fireball() =>
            Scenes.Active.Roots.SelectMany(root => root.AllInChildren<ArenaDuelVolcanoProjectile>()).FirstOrDefault();
        app.WaitUntil(() => Fireball() is not null, 1, "a fireball");
        var fireball = Fireball()!.Node;
        // Stops further fireballs; the one already made lives on until its own time is up.
        volcano.StopEruption();
        // Looks at about 3.9 s and 4.1 s of the fireball's life.
        app.Wait(3.9f);
        Assert.True(fireball.IsAlive);
        app.Wait(0.2f);
        Assert.False(fireball.IsAlive);
    }

    [Fact]
    public void The_tutorial_s_explosions_come_in_three_volleys()
    {
        using var app = new TestApp();
        Started(app, "Easy");
        var events = app.Find<ArenaDuelRandomEvents>();
        events.StopEventsForTutorial();
        events.RandomExplosionsForTutorial();
        var markers = new HashSet<Node>();
        // Eight seconds at 60 frames a second.
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            app.Step();
            // A marker stays for many frames, and the set counts it once.
            markers.UnionWith(Scenes.ActiveNodes().Where(node => node.Name == "PreExplosion(Clone)"));
        }
        Assert.Equal(3 * 3, markers.Count);
    }

    [Fact]
    public void Push_walls_wait_a_second_after_their_screen_starts()
    {
        using var app = new TestApp();
        var player = Match(app, "Easy").Player!;
        // Puts the player at the left edge, where a push shows as a velocity to the right.
        player.Body!.Position = new(-10.5f, 0);
        // Match returns as soon as the screen is there, so the looks fall at about 0.9 s and 1.1 s
        // after its start.
        app.Wait(0.9f);
        Assert.Equal(0, player.Body.Velocity.X);
        app.Wait(0.2f);
        Assert.True(player.Body.Velocity.X > 0, "no push");
    }

    [Theory]
    [InlineData(nameof(ArenaDuelMenuSettings.NoWalls), "没有墙壁!")]
    [InlineData(nameof(ArenaDuelMenuSettings.RandomWalls), "随机墙壁!")]
    [InlineData(nameof(ArenaDuelMenuSettings.BouncyBullets), "弹性子弹!")]
    [InlineData(nameof(ArenaDuelMenuSettings.RandomExplosions), "随机爆炸!")]
    [InlineData(nameof(ArenaDuelMenuSettings.Volcano), "火山喷发!")]
    public void An_event_switched_on_alone_is_the_one_that_comes_with_its_announcement(string only, string announced)
    {
        using var app = new TestApp();
        Started(app, "Easy");
        SwitchOnOnly(app.Find<ArenaDuelMenuSettings>(), only);
        var events = app.Find<ArenaDuelRandomEvents>();
        events.StopEventsForTutorial();
        // Empties the list made under the earlier switches; CheckRandomEventStatus then fills it
        // from the one switch left on, and the draw can pick nothing else.
        events.RandomEventsNames = [];
        events.CheckRandomEventStatus();
        events.GenerateRandomEvent();
        app.Step(2);
        Assert.Equal(announced, Scenes.Find(ArenaDuelRandomEvents.TextName)!.Get<Label>()!.Text);
    }

    [Fact]
    public void An_explosion_goes_off_a_second_after_its_marker_shows()
    {
        using var app = new TestApp();
        Started(app, "Easy");
        var events = app.Find<ArenaDuelRandomEvents>();
        events.StopEventsForTutorial();
        events.SpawnPreExplosion();
        app.Step();
        var marker = Assert.Single(Scenes.ActiveNodes(), node => node.Name.StartsWith("PreExplosion"));
        bool IsExplosion(Node node) => node.Name.StartsWith("RandomExplosion");
        int Explosions() => Scenes.ActiveNodes().Count(IsExplosion);
        // Looks 0.9 s and 1.1 s after the marker, on either side of the full second.
        app.Wait(1 - 0.1f);
        Assert.Equal(0, Explosions());
        app.Wait(0.2f);
        Assert.Equal(1, Explosions());
        Assert.Equal(marker.Position, Scenes.ActiveNodes().Single(IsExplosion).Position);
    }

    [Fact]
    public void Random_walls_come_three_to_five_turned_20_to_160_and_explosion_volleys_fill_the_event_but_its_last_two_seconds()
    {
        using var app = new TestApp();
        Started(app, "Easy");
        var events = app.Find<ArenaDuelRandomEvents>();
        var counts = new HashSet<int>();
        // Still empty when the loop begins. The test for 40 trials comes first in the loop's
        // condition, so Min and Max are not asked before there are turns.
        var turns = new List<float>();
        // Until a turn within a degree of either bound shows: one wall in 70 turns so.
        for (var trial = 0; trial < 40 || !(turns.Min() < 21 && turns.Max() > 159) && trial < 500; trial++)
        {
            events.SpawnWalls();
            app.Step();
            var walls = Scenes.FindTagged(ArenaDuelBullet.RandomWallTag).ToList();
            counts.Add(walls.Count);
            turns.AddRange(walls.Select(wall => wall.LocalAngles.Z));
            events.DestroySpawnedWalls();
            // Gives the destroyed walls a frame to go, so that the next count does not include
            // them.
            app.Step();
        }
        Assert.Equal([3, 4, 5], counts.Order());
        Assert.All(turns, turn => Assert.InRange(turn, 20, 160));
        Assert.Contains(turns, turn => turn < 21);
        Assert.Contains(turns, turn => turn > 159);
        // Walls spawned by a direct call announce nothing.
        Assert.Equal("", Scenes.Find(ArenaDuelRandomEvents.TextName)!.Get<Label>()!.Text);

        // An event of 7 s fits three volleys before its last two seconds; an event of 2 s is all
        // last seconds and fits none.
        Assert.Equal(9, Volleys(app, events, 7) * ArenaDuelRandomEvents.VolleySize);
        Assert.Equal(0, Volleys(app, events, 2));
    }

    private static int Volleys(TestApp app, ArenaDuelRandomEvents events, float duration)
    {
        // Must be set before RandomExplosions, which reads it to know how long to go on.
        events.RandomEventTimer = duration;
        var made = 0;
        var seen = new HashSet<Node>();
        events.RandomExplosions();
        // Eight seconds outlast the longest event measured here.
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            app.Step();
            foreach (var node in Scenes.ActiveNodes().Where(node => node.Name == "PreExplosion(Clone)"))
            {
                if (seen.Add(node))
                    made++;
            }
        }
        // Ends the explosions, so that a second measurement starts with none running.
        events.DestroyRandomExplosions();
        // Whole-number division: markers that do not fill a volley are dropped.
        return made / ArenaDuelRandomEvents.VolleySize;
    }

    /// <summary>
    /// A screen that is about to be destroyed may still be among the roots, so doomed ones are left
    /// out.
    /// </summary>
    private static List<string> Screens() =>
        [
            .. Scenes
                .Active.Roots.Where(root => ArenaDuelLoadingManager.ScreenNames.Contains(root.Name) && !root.IsDoomed)
                .Select(root => root.Name),
        ];

    internal static void OnMenu(TestApp app)
    {
        app.Arrive();
        // Has to come before the scene opens: without the key the menu would go on to the
        // tutorial.
        Prefs.SetInt(ArenaDuelUIManager.HasPlayedKey, 1);
        app.OpenDirectly(ArenaDuel.SceneName)
            .WaitUntil(() => Scenes.Find<ArenaDuelUIManager>() is not null, 5, "the menu");
    }

    /// <summary>Switches the one event or power-up of the modes panel on and every other off.</summary>
    internal static void SwitchOnOnly(ArenaDuelMenuSettings settings, string name)
    {
        // Writes every switch, so the result does not depend on earlier settings. A name that
        // matches none turns all of them off, and a new switch must be added here or it would keep
        // its old value.
        settings.NoWalls = name == nameof(settings.NoWalls);
        settings.RandomWalls = name == nameof(settings.RandomWalls);
        settings.BouncyBullets = name == nameof(settings.BouncyBullets);
        settings.RandomExplosions = name == nameof(settings.RandomExplosions);
        settings.Volcano = name == nameof(settings.Volcano);
        settings.IncreasedDamage = name == nameof(settings.IncreasedDamage);
        settings.CooldownReduction = name == nameof(settings.CooldownReduction);
        settings.HealthRegen = name == nameof(settings.HealthRegen);
        settings.TripleBullet = name == nameof(settings.TripleBullet);
        settings.Shield = name == nameof(settings.Shield);
    }

    /// <summary>A match asked for from the menu, spawned but still counting down.</summary>
    internal static ArenaDuelGameManager Match(TestApp app, string difficulty)
    {
        OnMenu(app);
        // Set before the load, so that the opponent is made with this difficulty.
        app.Find<ArenaDuelMenuSettings>().Difficulty = difficulty;
        app.Find<ArenaDuelLoadingManager>().Load("Gameplay");
        app.WaitUntil(() => Scenes.Find<ArenaDuelGameManager>() is not null, 5, "the match");
        return app.Find<ArenaDuelGameManager>();
    }

    /// <summary>A match past its countdown.</summary>
    internal static ArenaDuelGameManager Started(TestApp app, string difficulty)
    {
        var manager = Match(app, difficulty);
        // GameEnded stays true until the countdown is over.
        app.WaitUntil(() => !manager.GameEnded, 6, "the countdown");
        return manager;
    }
}
