/*
 * Tests the column hopper's jump arcs, scoring, levels, power-up, shop, records, pick-ups, camera
 * and continue. Most tests open a scene through Opened, which hands back the running app and its
 * controller, then call the controller directly or play through a Hopper, and step frames until
 * the effect shows. The app belongs to the test, which disposes of it. The first test needs no
 * scene, as it works on the tuning formulas alone.
 */
namespace Lumora.Games.Jumpers.ColumnHopper;

public sealed class ColumnHopperTests
{
    /// <summary>
    /// What one frame adds to a held charge at 60 frames a second.
    /// </summary>
    private const float ChargePerFrame = ColumnHopTuning.ChargeSpeed / 60;

    private static (TestApp App, ColumnHopGameController Game) Opened(string scene = ColumnHopper.RedBlueScene)
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(scene).Step(2);
        return (app, app.Find<ColumnHopGameController>());
    }

    [Fact]
    public void Every_gap_and_every_step_between_column_heights_can_be_jumped()
    {
        var half = ColumnHopTuning.ColumnWidth / 2;
        // The furthest apart that two tops in the widest height range can lie, so rises run from
        // minus this to plus this.
        var highest = ColumnHopTuning.HeightMax.Y - ColumnHopTuning.HeightMax.X;
        // The slack of 0.001 keeps the last gap in the loop, although adding 0.25 over and over
        // may drift.
        for (var gap = ColumnHopTuning.GapRange.X; gap <= ColumnHopTuning.GapRange.Y + 1e-3f; gap += 0.25f)
        {
            for (var rise = -highest; rise <= highest + 1e-3f; rise += 0.25f)
            {
                var reachable = false;
                // A charge grows by whole frames, so only those charges can be let go.
                for (var charge = 0f; charge <= ColumnHopTuning.ChargeMax && !reachable; charge += ChargePerFrame)
                {
                    var landing = ColumnHopTuning.LandingX(charge, rise);
                    // The player's front edge meets the column's near side when its middle is half
                    // a column and half a player short of the column's middle. There the arc must
                    // already be as high as the top, or the player hits the side.
                    var clears = ColumnHopTuning.HeightAt(charge, gap - half - ColumnHopTuning.PlayerWidth / 2) >= rise;
                    reachable = landing is { } x && MathF.Abs(x - gap) <= half && clears;
                }
                Assert.True(reachable, $"A gap of {gap} with a rise of {rise} cannot be jumped");
            }
        }
        // The lowest column top lies above the death line, so standing and continuing are safe.
        Assert.True(ColumnHopTuning.HeightMax.X > ColumnHopTuning.DeathLine);
    }

    [Fact]
    public void A_held_charge_climbs_in_pitch_to_its_full_twenty_in_two_thirds_of_a_second_and_leaps_at_four_across()
    {
        var (app, game) = Opened();
        using var _ = app;
        Assert.True(new Hopper(app).WaitForLanding());
        var player = game.Player!;
        app.Press(Hopper.TouchPoint);
        var (frames, highest) = (0, 0f);
        // The charge ends by itself when full, so the loop stops without a release; the 120 frames
        // only keep a charge that never ends from hanging the test.
        for (; player.ChargeStarted && frames < 120; frames++)
        {
            app.Step();
            highest = MathF.Max(highest, game.SoundSource!.Pitch);
        }
        // Read before the release, which shows that the full charge leaps with the finger still
        // down.
        var leap = player.Body.Velocity;
        app.Release();
        // Two thirds of a second is 40 frames at 60 a second; one more is allowed for rounding.
        Assert.InRange(frames, 40, 41);
        Assert.InRange(highest, 2.29f, 2.36f);
        Assert.Equal(4, leap.X, 3);
        Assert.InRange(leap.Y, 20, 20.5f);
    }

    [Fact]
    public void Best_landings_build_a_streak_that_a_lesser_landing_ends()
    {
        var (app, game) = Opened();
        using var _ = app;
        var player = game.CurrentPlayerObject!;
        // Stands in for a landed column whose middle lies this far across from the player, so a
        // landing can be scored without a jump.
        Node At(float offset) => Scenes.Active.Add("Landed").At(player.Position.X + offset, 0);

        List<(int Score, string Label)> seen = [];
        // The first three are best landings worth 100, 200 and 300, giving 100, 300 and 600. The
        // one 0.3 off adds a plain 50 and ends the streak. The one 5 off scores nothing and leaves
        // the old text standing, yet still counts towards the distance of 5.
        foreach (var offset in new[] { 0.2f, -0.1f, 0f, 0.3f, 5f })
        {
            game.ChangeScore(At(offset));
            seen.Add((game.Score, app.Find<ColumnHopBonusText>().Text));
        }
        Assert.Equal([(100, "+100"), (300, "+200 2X"), (600, "+300 3X"), (650, "+50"), (650, "+50")], seen);
        Assert.Equal(0, game.CurrentStreak);
        Assert.Equal(5, game.CurrentDistance);
    }

    [Fact]
    public void A_big_landing_levels_up_once_now_and_once_at_the_next_scoring_landing()
    {
        var (app, game) = Opened();
        using var _ = app;
        var player = game.CurrentPlayerObject!;
        Node At(float offset) => Scenes.Active.Add("Landed").At(player.Position.X + offset, 0);
        // With ten times the points, the first best landing gives 1000, which is exactly one level
        // with nothing left over.
        game.SetScoreMultiplier(10);
        game.ChangeScore(At(0));
        Assert.Equal((1, 0), (game.Level, game.LevelProgress));
        // The second best landing adds 2000: one level-up now, the other waits for the next landing, even one that misses.
        game.ChangeScore(At(0));
        Assert.Equal((2, 1000), (game.Level, game.LevelProgress));
        // This landing misses and scores nothing, so the rise to level 3 comes purely from the
        // 1000 left waiting.
        game.ChangeScore(At(5));
        Assert.Equal((3, 0), (game.Level, game.LevelProgress));
        // The range opened at -4 to 0; by level 3 only its upper end has risen.
        Assert.Equal(new Vector2(-4, 0.6f), game.ColumnHeightRange);
        Assert.Equal(0.25f, game.MovingColumnChance, 3);
    }

    [Fact]
    public void The_doubling_refills_when_started_again_and_ends_with_the_run()
    {
        var (app, game) = Opened();
        using var _ = app;
        game.Run(game.ActivatePowerup(ColumnHopperScene.PowerupDouble));
        Assert.Equal(2, game.ScoreMultiplier);
        app.Wait(8);
        game.Run(game.ActivatePowerup(ColumnHopperScene.PowerupDouble));
        // 17 s after the first start but 9 s after the second: still doubled, so the second start
        // began the time anew instead of letting the first run out. It ends by 10.2 s.
        app.Wait(9);
        Assert.Equal(2, game.ScoreMultiplier);
        app.Wait(1.2f);
        Assert.Equal(1, game.ScoreMultiplier);

        game.Run(game.ActivatePowerup(ColumnHopperScene.PowerupDouble));
        game.Player!.Die();
        // Death ends the doubling at once, long before its time is up.
        app.Step(2);
        Assert.Equal(1, game.ScoreMultiplier);
    }

    [Fact]
    public void Locked_characters_are_greyed_with_the_tokens_missing_and_paging_wraps()
    {
        var (app, _) = Opened();
        using var __ = app;
        // The second character costs 6, so with 4 tokens its label must say that 2 are missing.
        Prefs.SetInt("BlTokens", 4);
        var selection = app.Find<ColumnHopPlayerSelection>();
        selection.Refresh();
        Assert.Equal(1, selection.TextCharacters);
        selection.ChangePlayer(1);
        var picture = selection.PlayerList[1].PlayerIcon.Get<Image>()!;
        Assert.Equal(0.3f, picture.Color.A, 3);
        var missing = Scenes.AllNodes().First(node => node.Name == "TokenIcon").Find("Text")!.Get<Label>()!;
        Assert.Equal("2", missing.Text);
        // Paging to a locked character only shows it; the saved choice stays at the first.
        Assert.Equal(0, Prefs.GetInt("BlCurrentPlayer"));
        selection.ChangePlayer(-1);
        // From index 1, the first step back reaches 0 and the second wraps to the last.
        selection.ChangePlayer(-1);
        Assert.Equal(selection.PlayerList.Count - 1, selection.CurrentPlayer);
        selection.ChangePlayer(1);
        Assert.Equal(0, selection.CurrentPlayer);
        // With the tokens it lacked, the character is drawn whole again.
        Prefs.SetInt("BlTokens", 6);
        selection.Refresh();
        selection.ChangePlayer(1);
        Assert.Equal(1, picture.Color.A);
    }

    [Fact]
    public void The_records_panel_reads_the_records_at_every_showing_and_scenes_keep_their_own()
    {
        var (app, game) = Opened();
        using var _ = app;
        game.Pause();
        app.Step().Tap("记录").Step();
        Assert.True(app.Shows("最高分"));
        // In the order of Texts: characters, distance, tokens, powerups.
        Assert.Equal(["1", "0", "0", "0"], Texts(app));
        app.Tap("Close");
        Prefs.SetInt("BlHighScore", 250);
        Prefs.SetInt(ColumnHopper.LongestDistanceKey, 7);
        // Tokens saved under another scene's prefix must leave this scene's count at 0.
        Prefs.SetInt("GrTokens", 9);
        app.Tap("记录").Step();
        // The label named TextPowerups is the one that shows the high score, hence the 250 at the
        // end.
        Assert.Equal(["1", "7", "0", "250"], Texts(app));
    }

    [Theory]
    [InlineData(ColumnHopper.RedBlueScene, 0f, 0f, 1f)]
    [InlineData(ColumnHopper.RedGreenScene, 0f, 1f, 0f)]
    public void Columns_are_red_or_the_scenes_second_colour(string scene, float r, float g, float b)
    {
        var (app, game) = Opened(scene);
        using var _ = app;
        var colours = game.Columns.Select(column => column.Sprite.Color).ToList();
        Assert.All(colours, colour => Assert.True(colour == Color.Red || colour == new Color(r, g, b, 1), $"{colour}"));
        // Both colours must turn up among the columns laid at the start, not just one of the two
        // allowed.
        Assert.Equal(2, colours.Distinct().Count());
    }

    [Fact]
    public void The_first_column_and_twenty_ahead_are_laid_at_once_and_a_moving_one_swings_at_a_radian_a_second()
    {
        var (app, game) = Opened();
        using var _ = app;
        Assert.Equal(1 + 20, game.Columns.Count);
        Assert.Equal(new Vector2(-4, 0), game.ColumnHeightRange);
        // Every eighth column carries a pick-up.
        var carrying = Enumerable
            .Range(0, game.Columns.Count)
            .Where(index => game.Columns[index].Node.Tree().Any(node => node.Get<ColumnHopItem>() is not null));
        Assert.Equal([7, 15], carrying);
        var column = game.Columns[1];
        column.SetMoveRange(new(-4, 0));
        // Half a swing, π seconds, takes the column to the other side of the middle of its range.
        Assert.Equal(-4 - column.HeightAt(1), column.HeightAt(1 + MathF.PI), 3);
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 10, 0)]
    [InlineData(2, 20, 0)]
    [InlineData(3, 0, 0)]
    public void A_pick_up_adds_its_points_or_two_tokens_by_its_kind(int kind, int points, int tokens)
    {
        var (app, game) = Opened();
        using var _ = app;
        var key = ColumnHopper.KeyPrefix(Scenes.Active.Name) + "Tokens";
        var (score, before) = (game.Score, Prefs.GetInt(key));
        // Laid right on the player, so that the trigger is met within the next frames.
        var item = Scenes.Active.Add("Item").At(game.CurrentPlayerObject!.Position);
        var trigger = item.Add(new CircleCollider2D(0.5f) { IsTrigger = true });
        item.Add(new ColumnHopItem(trigger, () => game) { PrefsType = kind });
        app.Step(2);
        // A collected item may be only marked for removal or already gone by now; either counts.
        Assert.True(item.IsDoomed || !item.IsAlive);
        Assert.Equal((score + points, before + tokens), (game.Score, Prefs.GetInt(key)));
    }

    [Fact]
    public void The_camera_closes_at_ten_times_its_lag_a_second_and_a_fall_ends_the_run_half_a_second_later()
    {
        var (app, game) = Opened();
        using var _ = app;
        var camera = Camera.Main!.Node;
        var x = game.CurrentPlayerObject!.Position.X;
        camera.Position = camera.Position with { X = x - 2 };
        app.Step();
        // Two units behind, the camera closes 10 × 2 / 60, about 0.33, in one frame.
        Assert.Equal(x - 2 + 10 * 2 / 60f, camera.Position.X, 0.01f);

        app.Find<ColumnHopPlayer>().Die();
        app.Wait(0.45f);
        Assert.False(game.IsGameOver);
        app.Wait(0.1f);
        Assert.True(game.IsGameOver);
    }

    [Fact]
    public void A_continue_puts_the_player_back_on_the_last_column_once()
    {
        var (app, game) = Opened();
        using var _ = app;
        var hopper = new Hopper(app);
        Assert.True(hopper.WaitForLanding());
        hopper.Fall();
        app.Wait(0.3f);
        Assert.True(app.Shows("接着跳"));
        app.Tap("接着跳");
        // The continue sets the player over the column it last stood on, not the one it missed.
        Assert.Equal(game.LastLandedObject!.Position.X, game.CurrentPlayerObject!.Position.X, 3);
        Assert.True(hopper.WaitForLanding());
        hopper.Fall();
        app.Wait(0.3f);
        // The single continue is spent, so the second fall offers none.
        Assert.False(app.Shows("接着跳"));
        // With no continue left, Enter starts a new run, seen by a different controller taking
        // over.
        app.Tap(Key.Enter).WaitUntil(() => app.Find<ColumnHopGameController>() != game, 5);
    }

    /// <summary>
    /// Reads the four labels of the records panel by node name, in this fixed order, which the
    /// expected arrays follow.
    /// </summary>
    private static string[] Texts(TestApp app) =>
        [
            .. new[] { "TextCharacters", "TextDistance", "TextTokens", "TextPowerups" }.Select(name =>
                Scenes.AllNodes().First(node => node.Name == name).Get<Label>()!.Text
            ),
        ];
}
