/*
 * Drives the tutorial, menu and character selection screens through a TestApp and checks their
 * timing, their slides and what they save. The tutorial tests open the scene directly, while the
 * others enter through ArenaDuelTests.OnMenu and then tap or load their way on. Each test builds
 * its own app and finds the live screen objects in it. Delays are mostly checked by looking
 * shortly before and shortly after the expected moment, or by stepping frames and noting when a
 * value changes.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

public sealed class ArenaDuelScreensTests
{
    /// <summary>
    /// Counts presses of the button, not turns of the loop: the shooting step runs its own branch
    /// and leaves the count alone, so the loop takes more turns than thirteen.
    /// </summary>
    [Fact]
    public void The_tutorial_stops_the_random_cycles_hurts_with_no_bullet_and_ends_on_the_menu_after_thirteen_presses()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ArenaDuel.SceneName);
        app.WaitUntil(() => Scenes.Find<ArenaDuelTutorialManager>() is not null, 5, "the tutorial");
        var tutorial = app.Find<ArenaDuelTutorialManager>();
        var player = app.Find<ArenaDuelPlayer>();
        // Fifteen idle seconds give the event and power-up cycles time to show something if they
        // were still running.
        app.Wait(15);
        Assert.False(app.Find<ArenaDuelPowerUpManager>().PowerUpIsOn);
        Assert.Equal("", Scenes.Find(ArenaDuelRandomEvents.TextName)!.Get<Label>()!.Text);
        Assert.False(player.IsEnabled);

        var presses = 0;
        while (presses < 13)
        {
            app.WaitUntil(
                () =>
                    tutorial.ProceedButton.Active
                    || tutorial.State == ArenaDuelTutorialManager.TutorialState.Shooting && !tutorial.AlreadyShot,
                8,
                "the button"
            );
            if (tutorial.State == ArenaDuelTutorialManager.TutorialState.Shooting && !tutorial.AlreadyShot)
            {
                // Taken before the bullet is made, so that the later comparison covers the hit as
                // well as the tap.
                var health = player.Health;
                // A shot straight at the fighter's own side would hurt in a match.
                var bullet = ArenaDuelClone.Make(
                    ArenaDuelCharacters.All[0].BulletPrefab,
                    player.Node.Root,
                    player.Node.Position + new Vector3(3, 0, 0)
                );
                // Tag, damage, settings and the tutorial's own bullet list are set by hand,
                // because this bullet comes from no gun. It starts 3 to the right and flies left
                // at 10, so it reaches the player after about 0.3 s, well inside the one-second
                // wait below.
                bullet.Tag = ArenaDuelBullet.NeutralTag;
                bullet.Get<ArenaDuelBullet>()!.Damage = 20;
                bullet.Get<ArenaDuelBullet>()!.Settings = player.Settings;
                bullet.Get<ArenaDuelBullet>()!.JoinArena(tutorial.Bullets);
                bullet.Get<Body2D>()!.Velocity = new(-10, 0);
                // The tap is the shot the tutorial is waiting for. Without it AlreadyShot would
                // stay false and the loop would enter this branch again.
                app.Tap(app.ToScreen(player.Node.Position2D + new Vector2(5, 3))).Wait(1);
                Assert.Equal(health, player.Health);
                continue;
            }
            app.Tap("继续");
            presses++;
            // One frame is enough for the press to act. The thirteenth press is the exception:
            // there the button is expected to stay active.
            app.Step();
            // Each press hides the button for a moment, so a quick second press cannot skip a step.
            Assert.Equal(presses == 13, tutorial.ProceedButton.Active);
        }
        // The last press changes no state at once: Shield is still current here, and the menu is
        // there a second later.
        Assert.Equal(ArenaDuelTutorialManager.TutorialState.Shield, tutorial.State);
        Assert.False(app.Find<ArenaDuelPowerUpManager>().PowerUpIsOn);
        app.Wait(1);
        Assert.NotNull(Scenes.Find<ArenaDuelUIManager>());
    }

    [Fact]
    public void The_tutorial_lets_the_player_shoot_0_2_s_after_the_first_press_and_after_the_shot_brings_its_button_at_0_5_s_and_its_next_line_at_2_s()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ArenaDuel.SceneName);
        app.WaitUntil(() => Scenes.Find<ArenaDuelTutorialManager>() is not null, 5, "the tutorial");
        var tutorial = app.Find<ArenaDuelTutorialManager>();
        app.WaitUntil(() => tutorial.ProceedButton.Active, 3, "the first button");
        // Called directly instead of tapped, so the 0.2 s are counted from this very moment: at
        // 0.15 s shooting is still closed, at 0.25 s it is open.
        tutorial.Click();
        app.Wait(0.15f);
        Assert.NotEqual(ArenaDuelTutorialManager.TutorialState.Shooting, tutorial.State);
        app.Wait(0.1f);
        Assert.Equal(ArenaDuelTutorialManager.TutorialState.Shooting, tutorial.State);
        app.Press(app.ToScreen(new Vector2(4, 2)));
        app.WaitUntil(() => tutorial.AlreadyShot, 0.5f, "the shot");
        // The line number at the moment of the shot, against which the move to the next line is
        // measured.
        var line = tutorial.InstructionNumber;
        // Looks at 0.45 s and 0.55 s after the shot, on either side of the button's 0.5 s.
        app.Wait(0.45f);
        Assert.False(tutorial.ProceedButton.Active);
        app.Wait(0.1f);
        Assert.True(tutorial.ProceedButton.Active);
        // 0.55 s have passed since the shot, so this wait of 1.4 s leads to 1.95 s, just before
        // the line changes; the next one leads to 2.05 s, just after.
        app.Wait(2 - 0.55f - 0.05f);
        Assert.Equal(line, tutorial.InstructionNumber);
        app.Wait(0.1f);
        Assert.Equal(line + 1, tutorial.InstructionNumber);
    }

    [Fact]
    public void The_tutorial_ends_the_random_events_a_second_after_it_starts_half_a_second_before_its_button_shows()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ArenaDuel.SceneName);
        app.WaitUntil(() => Scenes.Find<ArenaDuelTutorialManager>() is not null, 5, "the tutorial");
        var tutorial = app.Find<ArenaDuelTutorialManager>();
        var events = app.Find<ArenaDuelRandomEvents>();
        // Starts an event whose CanTeleport flag the loop can watch fall. Were the flag down from
        // the start, the first frame would count as the stop and the gap would come out too long.
        events.TeleportWalls();
        // The value -1 means not seen yet; it keeps the first moment of the stop from being
        // overwritten and ends the loop once the button shows.
        var (now, stopped, shown) = (0f, -1f, -1f);
        while (now < 3 && shown < 0)
        {
            app.Step();
            now += Time.UnscaledDeltaTime;
            if (stopped < 0 && !events.CanTeleport)
                stopped = now;
            if (tutorial.ProceedButton.Active)
                shown = now;
        }
        Assert.True(stopped >= 0 && shown >= 0, $"stopped at {stopped}, shown at {shown}");
        // The button comes at 1.5 s and the stop at 1 s, so the gap is 0.5 s, give or take three
        // frames.
        Assert.Equal(1.5f - 1, shown - stopped, 0.05f);
    }

    [Fact]
    public void The_conveyor_holds_still_until_its_intro_then_changes_the_character_six_times_a_fifth_of_a_second_apart()
    {
        using var app = new TestApp();
        ArenaDuelTests.OnMenu(app);
        app.Tap("选择角色").WaitUntil(() => Scenes.Find<ArenaDuelSelectCharacter>() is not null, 2, "the conveyor");
        var select = app.Find<ArenaDuelSelectCharacter>();
        // Until the first change nothing slides: every figure waits at the right.
        app.Step(30);
        Assert.All(
            select.Characters,
            figure => Assert.Equal(select.CharacterTransitionPoints.Right.Position, figure.Position)
        );
        // The thirty frames above are half a second, so the clock starts at 0.5.
        var (now, shown) = (0.5f, select.ShownCharacter);
        var changes = new List<float>();
        while (now < 3)
        {
            app.Step();
            now += Time.DeltaTime;
            if (select.ShownCharacter != shown)
                changes.Add(now);
            shown = select.ShownCharacter;
        }
        // Six changes leave five gaps, and each must be 0.2 s within about two frames.
        Assert.Equal(6, changes.Count);
        Assert.All(
            changes.Zip(changes.Skip(1), (earlier, later) => later - earlier),
            gap => Assert.Equal(0.2f, gap, 0.03f)
        );
    }

    [Fact]
    public void The_conveyor_intro_ends_on_the_first_character_and_changes_wrap_both_ways()
    {
        using var app = new TestApp();
        ArenaDuelTests.OnMenu(app);
        app.Tap("选择角色").WaitUntil(() => Scenes.Find<ArenaDuelSelectCharacter>() is not null, 2, "the conveyor");
        var select = app.Find<ArenaDuelSelectCharacter>();
        // The intro is still running at 2 s and over by 2.3 s; the change buttons appear only with
        // its end.
        app.Wait(2);
        Assert.False(select.ChangeButtons.Active);
        app.Wait(0.3f);
        Assert.True(select.ChangeButtons.Active);
        Assert.Equal((0, 0), (select.CharacterID, select.ShownCharacter));
        Assert.True(select.Names[0].Active);
        // Left of character 0 is the last one, 5. The two steps right that follow go from 5 to 0
        // and on to 1.
        select.ChangeCharacterLeft();
        Assert.Equal(5, select.CharacterID);
        Assert.Equal(
            ArenaDuelCharacters.All[5].MaxHealth.ToString(System.Globalization.CultureInfo.InvariantCulture),
            app.Find<ArenaDuelCharacterSelectStats>().HealthText.Text
        );
        select.ChangeCharacterRight();
        select.ChangeCharacterRight();
        Assert.Equal(1, select.CharacterID);
        // Browsing stores nothing; the key is written when the choice is confirmed.
        Assert.False(Prefs.Has(ArenaDuelSelectCharacter.CharacterIndexKey));
        // A drag of 300 to the left acts like one change to the left, from 1 to 0.
        var conveyor = app.ToScreen(new Vector2(0, -3));
        app.Drag(conveyor, conveyor - new Vector2(300, 0)).Wait(0.1f);
        Assert.Equal(0, select.CharacterID);
        app.Tap("选定");
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Prefs.GetInt(ArenaDuelSelectCharacter.CharacterIndexKey, -1));
    }

    [Fact]
    public void The_demo_fighter_fires_every_1_2_s_at_points_100_to_either_side_in_turn()
    {
        using var app = new TestApp();
        ArenaDuelTests.OnMenu(app);
        app.Tap("选择角色")
            .WaitUntil(() => Scenes.Find<ArenaDuelCharacterSelectShooting>() is not null, 2, "the demo fighter");
        var demo = app.Find<ArenaDuelCharacterSelectShooting>();
        app.Step();
        var at = demo.Node.Position2D;
        // Left lies at +100 on the x axis and Right at -100, the reverse of what the names
        // suggest.
        Assert.Equal((at + new Vector2(100, 0), at - new Vector2(100, 0)), (demo.Left, demo.Right));
        var changes = new List<float>();
        var (now, target) = (0f, demo.Current);
        // Three changes give two gaps. The time before the first change is not measured, since the
        // cycle was already under way.
        while (now < 5 && changes.Count < 3)
        {
            app.Step();
            now += Time.DeltaTime;
            if (demo.Current == target)
                continue;
            changes.Add(now);
            target = demo.Current;
        }
        // Rounds to the nearest 0.05 s to absorb single frames: a gap of 73 frames is 1.217 s and
        // becomes 1.2.
        Assert.Equal(
            [1.2f, 1.2f],
            changes.Zip(changes.Skip(1), (earlier, later) => MathF.Round((later - earlier) * 20) / 20)
        );
    }

    [Fact]
    public void A_new_character_slides_a_tenth_of_its_way_to_the_middle_for_each_hundredth_of_a_second()
    {
        using var app = new TestApp();
        ArenaDuelTests.OnMenu(app);
        app.Tap("选择角色").WaitUntil(() => Scenes.Find<ArenaDuelSelectCharacter>() is not null, 2, "the conveyor");
        var select = app.Find<ArenaDuelSelectCharacter>();
        // Waits out the intro, which would otherwise change the character and move the figures
        // itself.
        app.Wait(2.5f);
        select.ChangeCharacterRight();
        var (shown, middle) = (
            select.Characters[select.ShownCharacter],
            select.CharacterTransitionPoints.Middle.Position
        );
        var before = Vector3.Distance(shown.Position, middle);
        app.Step();
        // A tenth per hundredth of a second is a rate of 10 per second, so a frame of 1/60 s
        // leaves 5/6 of the distance.
        Assert.Equal(before * (1 - 10 * Time.DeltaTime), Vector3.Distance(shown.Position, middle), 3);
    }

    [Theory]
    [InlineData(true, -5, 5)]
    [InlineData(false, 0, 8)]
    public void The_difficulty_buttons_slide_out_to_5_either_side_at_a_rate_of_5_and_back_at_8(
        bool open,
        float target,
        float rate
    )
    {
        using var app = new TestApp();
        ArenaDuelTests.OnMenu(app);
        var menu = app.Find<ArenaDuelUIManager>();
        menu.LoadDifficultyMenu();
        app.Wait(2);
        if (!open)
            menu.BackFromDifficulty();
        // The first button goes to the left, which is why its open place is at -5.
        var first = menu.DifficultyButtonsPositions[0].Rect;
        var goal = target * menu.PixelsPerUnit;
        // From the middle outward, or from the open place back.
        var before = open ? 0 : -5 * menu.PixelsPerUnit;
        first.Position = first.Position with { X = before };
        app.Step();
        // One frame covers rate times frame time of the way left. At 1/60 s the opening button
        // goes from 0 to about -0.42 units, the closing one from -5 to about -4.33.
        Assert.Equal(before + (goal - before) * rate * Time.DeltaTime, first.Position.X, 2);
    }

    [Fact]
    public void The_dummy_waits_out_the_intro_then_turns_every_1_2_s_first_right_then_left()
    {
        using var app = new TestApp();
        ArenaDuelTests.OnMenu(app);
        app.Tap("选择角色").WaitUntil(() => Scenes.Find<ArenaDuelCharacterSelectPrefabs>() is not null, 2, "the dummy");
        var dummy = app.Find<ArenaDuelCharacterSelectPrefabs>();
        app.Wait(2.2f);
        Assert.False(dummy.CanSwitchCharacters);
        app.WaitUntil(() => dummy.CanSwitchCharacters, 0.2f, "the end of the intro");
        // Right is at -100 and left at +100, as with the demo fighter.
        var (right, left) = (dummy.Node.Position2D - new Vector2(100, 0), dummy.Node.Position2D + new Vector2(100, 0));
        // The looks fall at 1.1, 1.3, 2.4 and 2.6 s after the intro: nothing yet, right, still
        // right, then left.
        app.Wait(1.1f);
        Assert.Equal(Vector2.Zero, dummy.Current);
        app.Wait(0.2f);
        Assert.Equal(right, dummy.Current);
        app.Wait(1.1f);
        Assert.Equal(right, dummy.Current);
        app.Wait(0.2f);
        Assert.Equal(left, dummy.Current);
    }

    [Fact]
    public void The_modes_panel_shows_the_switches_and_saves_them_for_the_match()
    {
        using var app = new TestApp();
        ArenaDuelTests.OnMenu(app);
        app.Tap("游戏模式").Tap("火山喷发").Tap("护盾").Tap("保存");
        var settings = app.Find<ArenaDuelMenuSettings>();
        Assert.False(settings.Volcano || settings.Shield);
        Assert.True(settings.NoWalls && settings.TripleBullet);
        // Loads the menu anew, so the panel has to take its switches from the saved settings.
        app.Find<ArenaDuelLoadingManager>().Load("Menu");
        app.Wait(1).Tap("游戏模式");
        var panel = app.Find<ArenaDuelGameModesPanel>();
        Assert.False(panel.Volcano.IsOn || panel.Shield.IsOn);
        app.Tap("保存").Tap("开始对战").Tap("困难");
        app.WaitUntil(() => Scenes.Find<ArenaDuelGameManager>() is not null, 5, "the match");
        // The match builds its event and power-up lists from the switches; with Shield off, four
        // good icons remain.
        Assert.DoesNotContain("Volcano", app.Find<ArenaDuelRandomEvents>().RandomEventsNames);
        Assert.DoesNotContain("Shield", app.Find<ArenaDuelPowerUpManager>().PowerUpNames);
        Assert.Equal(4, app.Find<ArenaDuelPowerUpManager>().GoodPowerupIcons.Count);
        Assert.Equal("Hard", app.Find<ArenaDuelEnemy>().Difficulty);
    }

    [Fact]
    public void The_difficulty_buttons_slide_out_and_back_and_the_stats_window_toggles()
    {
        using var app = new TestApp();
        ArenaDuelTests.OnMenu(app);
        var menu = app.Find<ArenaDuelUIManager>();
        app.Tap("开始对战").Wait(1.5f);
        var (easy, medium, hard) = (
            menu.DifficultyButtonsPositions[0],
            menu.DifficultyButtonsPositions[1],
            menu.DifficultyButtonsPositions[2]
        );
        // Both sides are rounded to whole pixels, because the slide closes in on its goal by
        // shares and may still be a fraction away.
        var spread = MathF.Round(ArenaDuelUIManager.SpreadX * menu.PixelsPerUnit);
        Assert.Equal(
            (-spread, 0f, spread),
            (MathF.Round(easy.Rect.Position.X), medium.Rect.Position.X, MathF.Round(hard.Rect.Position.X))
        );
        app.Tap("返回").Wait(1.5f);
        Assert.Equal(0, easy.Rect.Position.X, 1);
        Assert.False(menu.ChooseDifficultyPanel!.Active);
        // The window and the question mark are shown in turn, so one call swaps them and a second
        // swaps them back.
        menu.ExplainStatsWindow();
        Assert.True(menu.StatsExplainWindow!.Active && !menu.QuestionMark!.Active);
        menu.ExplainStatsWindow();
        Assert.True(!menu.StatsExplainWindow.Active && menu.QuestionMark.Active);
    }
}
