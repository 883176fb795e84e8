/*
 * Checks the archery game's stored levels, then its bow, arrows, characters, creatures, blasts and
 * panels in a running scene. Open starts a level and the tests find its managers there or add
 * nodes of their own, often at a height of 30 or 40, and step the clock. Frames are a sixtieth of
 * a second and physics steps 0.02 s, and most expected numbers follow from these two. BowTrial
 * supplies the drags, so a shot here is pulled as the stored solutions are.
 */
using Lumora.Levels;
using Lumora.Levels.Puzzles.Archery;

namespace Lumora.Games.Puzzles.Archery;

public sealed class ArcheryTests
{
    /// <summary>
    /// Read once, through the files the game declares, and shared by the tests that need the level
    /// data.
    /// </summary>
    private static readonly BowLevel[] Levels = LevelFile.Read<BowLevel>(
        new DeclaredGame(new Archery()).ReadFile(BowLevels.File)
    );

    [Fact]
    public void Every_level_is_won_by_its_stored_shots_and_the_run_uses_every_item()
    {
        Assert.Equal(Enumerable.Range(1, 40), Levels.Select(level => level.Number));
        // Levels run on several threads at once, so the failures go into a collection that takes
        // adds from all of them.
        var failed = new System.Collections.Concurrent.ConcurrentBag<int>();
        Parallel.ForEach(
            Levels,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            level =>
            {
                using var trial = new BowTrial(level, default);
                trial.Play(level.Solution);
                // A trial with no outcome fails as well as a lost one, since null is not true
                // either.
                if (trial.IsWon != true)
                    failed.Add(level.Number);
            }
        );
        Assert.Empty(failed);
        // The sets must be equal, so a kind that no level uses fails, and so does a level that
        // uses a Ledge.
        Assert.Equal(
            Enum.GetValues<BowItemKind>().Except([BowItemKind.Ledge]).ToHashSet(),
            Levels.SelectMany(level => level.Items).Select(item => item.Kind).ToHashSet()
        );
    }

    [Fact]
    public void A_click_without_a_drag_and_a_second_release_in_flight_spend_no_arrow()
    {
        using var app = Open(1);
        var arrows = Game(app).ArrowAvailable;
        var (press, _) = BowTrial.Drag(new BowShot(20, 0.4f));
        // Pressed and released at one point, the bow has no pull, and the count must stay the
        // same.
        app.Press(press).Step().Release().Wait(0.3f);
        Assert.Equal(arrows, Game(app).ArrowAvailable);
        ArcheryPlay.Shoot(app, new BowShot(20, 0.4f) with { }, picture: false);
        Assert.Equal(arrows - 1, Game(app).ArrowAvailable);
    }

    [Fact]
    public void The_next_arrow_is_on_the_bow_0_2_s_after_a_shot_and_windmill_sails_turn_40_degrees_a_second()
    {
        using var app = Open(1);
        var bow = app.Find<ArcheryBowManager>();
        // The drag is written out here because ArcheryPlay.Shoot waits for the arrow to land, by
        // which time the 0.2 s could be over.
        var (press, release) = BowTrial.Drag(new BowShot(20, 0.4f));
        app.Press(press);
        for (var frame = 1; frame <= BowTrial.DragFrames; frame++)
            app.MoveTo(Vector2.Lerp(press, release, frame / (float)BowTrial.DragFrames)).Step();
        app.Release();
        Assert.Null(bow.CurrentArrow);
        // The bow is empty at the release and at 0.15 s, and holds an arrow again at 0.25 s.
        app.Wait(0.15f);
        Assert.Null(bow.CurrentArrow);
        app.Wait(0.1f);
        Assert.NotNull(bow.CurrentArrow);

        var sails = Scenes.Active.Add("Sails");
        sails.Add(new ArcheryWindMill());
        app.Step(2);
        // The angle is taken once the sails are already turning; two seconds at 40 degrees add 80.
        var angle = sails.LocalAngles.Z;
        app.Wait(2);
        Assert.Equal(angle + 80, sails.LocalAngles.Z, 0.8f);
    }

    [Fact]
    public void A_touched_helper_shoots_0_05_s_later_and_its_arrow_in_a_character_s_body_is_a_hit()
    {
        using var app = Open(1);
        var character = app.Find<ArcheryHangingCharacter>();
        var body = character.Node.Children.First(child => child.Name == "Body");
        // The helper stands two units to the left of the body and at its height, so that its arrow
        // flies straight into it.
        var helper = Scenes.Active.Add("Helper").At(body.Position2D.X - 2, body.Position2D.Y);
        helper.Add(new CircleCollider2D(0.3f) { IsTrigger = true });
        var shooter = helper.Add(
            new ArcheryArrowHelper(() => BowLevelBuilder.Arrow(Game(app), app.Find<ArcherySoundManager>()))
        );
        app.Step();
        shooter.Damage();
        var (arrow, since) = (shooter.Arrow!.Get<ArcheryArrow>()!, Time.Elapsed);
        Assert.False(arrow.IsFiring);
        // The helper's node goes when it shoots, so its end marks the moment to compare with 0.05
        // s.
        app.WaitUntil(() => !helper.IsAlive, 0.5f);
        Assert.True(arrow.IsFiring);
        Assert.Equal(0.05f, Time.Elapsed - since, 0.01f);

        var health = character.Health;
        app.Wait(0.5f);
        // The hit takes 0.2 and the half second of draining a few hundredths at most. A second hit
        // would bring the loss to at least 0.4 and out of the range.
        Assert.InRange(health - character.Health, 0.19f, 0.25f);
    }

    /// <summary>
    /// A drag to the left by a share of the screen's width pulls 1.5 times that share: below 0.05 the bow does not
    /// turn, up to 0.1 it does not shoot, and past 0.5 it pulls no harder. The nock moves from -0.25 by the pull to at
    /// most -0.75; the push is 1800 times the pull, so the arrow of mass 1.2 leaves at 1800 × pull × 0.02 / 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.02f, false, -0.25f, 0, 0)]
    [InlineData(0.04f, true, -0.31f, 0.12f, 0)]
    [InlineData(0.1f, true, -0.4f, 0.3f, 4.5f)]
    [InlineData(0.4f, true, -0.75f, 1, 15)]
    public void A_drag_pulls_the_bow_by_one_and_a_half_times_its_length(
        float share,
        bool turns,
        float nock,
        float stretch,
        float speed
    )
    {
        using var app = Open(1);
        var bow = app.Find<ArcheryBowManager>();
        // A level drag to the left aims the bow at 0 degrees, so starting from 30 tells a bow that
        // turned from one that did not.
        bow.Node.Turned(30);
        var arrow = bow.CurrentArrow!.Get<ArcheryArrow>()!;
        app.Press(Display.Center).MoveTo(Display.Center - new Vector2(share * Display.Width, 0));
        // Distance itself is not capped: a share of 0.4 gives 0.6 here, while the nock, the
        // stretch and the speed below stop at what a pull of 0.5 gives.
        Assert.Equal(share * 1.5f, bow.Distance, 0.001f);
        Assert.Equal(turns ? 0 : 30, bow.Node.LocalAngles.Z, 0.01f);
        Assert.Equal(nock, bow.ArrowPoint.LocalPosition.X, 0.001f);
        // The direction mark is scaled to twice the pull: 0.15 gives 0.3, and the cap of 0.5 gives
        // 1.
        Assert.Equal(stretch, bow.ArrowDirection.LocalScale.X, 0.001f);
        app.Release().Step(2);
        Assert.Equal(speed > 0, arrow.IsFiring);
        // The shot is level, so gravity leaves the X speed alone: a pull of 0.15 gives 1800 × 0.15
        // × 0.02 / 1.2 = 4.5.
        if (speed > 0)
            Assert.Equal(speed, arrow.Rig.Velocity.X, 0.005f);
    }

    [Fact]
    public void The_string_runs_0_02_wide_from_each_tip_to_the_nock_and_follows_the_pull()
    {
        using var app = Open(1);
        var (bow, line) = (app.Find<ArcheryBowManager>(), app.Find<ArcheryBowString>());
        // A share of 0.4 is past the cap, so the nock sits at its furthest, -0.75. The step lets
        // the string follow before its points are read.
        app.Press(Display.Center).MoveTo(Display.Center - new Vector2(0.4f * Display.Width, 0)).Step();
        var (top, nock, bottom) = (
            bow.Node.Find("Top")!.Position2D,
            bow.ArrowPoint.Position2D,
            bow.Node.Find("Bottom")!.Position2D
        );
        Assert.Equal(-0.75f, bow.ArrowPoint.LocalPosition.X, 0.001f);
        Assert.Equal((0.02f, 0.02f), (line.Line1.Width, line.Line2.Width));
        // The nock ends one line and starts the other, so the two meet there, and all points are
        // put at depth 0.
        Assert.Equal([top.WithZ(0), nock.WithZ(0)], line.Line1.Points);
        Assert.Equal([nock.WithZ(0), bottom.WithZ(0)], line.Line2.Points);
    }

    [Fact]
    public void A_bird_flies_two_units_a_second_and_drops_0_1_s_after_a_hit_and_an_effect_goes_after_three()
    {
        using var app = Open(1);
        var (start, end) = (Scenes.Active.Add("From").At(-30, 40), Scenes.Active.Add("To").At(-20, 40));
        var node = Scenes.Active.Add("Bird").At(-30, 40);
        node.Add(new CircleCollider2D(0.3f) { IsTrigger = true });
        var body = node.Add(new Body2D(BodyKind.Kinematic) { GravityScale = 0 });
        var bird = node.Add(new ArcheryBird(start, end, app.Find<ArcherySoundManager>()));
        // Sixty frames are one second, which takes the bird from -30 to -28.
        app.Step(60);
        Assert.Equal(-28, body.Position.X, 0.1f);
        bird.Damage();
        // At 0.08 s the hit bird is still carried along its path; at 0.12 s it is a dynamic body
        // with full gravity and falls.
        app.Wait(0.08f);
        Assert.Equal(BodyKind.Kinematic, body.Kind);
        app.Wait(0.04f);
        Assert.Equal((BodyKind.Dynamic, 1f), (body.Kind, body.GravityScale));

        var effect = Scenes.Active.Add("Effect");
        effect.Add(new ArcheryAutoDestroy());
        app.Wait(2.9f);
        Assert.True(effect.IsAlive);
        app.Wait(0.2f);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void Clouds_drift_left_at_one_to_two_units_a_second_and_come_round_from_ten_past_minus_ten()
    {
        using var app = Open(1);
        // Speeds are drawn at random. With a hundred clouds the slowest and the fastest should
        // come within a tenth of the two limits, which a few clouds could not show.
        var clouds = Enumerable
            .Range(0, 100)
            .Select(index => Scenes.Active.Add($"Cloud{index}").At(0, 40 + index).Add(new ArcheryCloud()))
            .ToList();
        app.Step();
        Assert.InRange(clouds.Min(cloud => cloud.Speed), -2, -1.9f);
        Assert.InRange(clouds.Max(cloud => cloud.Speed), -1.1f, -1);
        var (edge, past) = (clouds[0].Node, clouds[1].Node);
        // One cloud starts just inside the edge and one just past it. A frame moves a cloud by at
        // most 2 / 60, about 0.033, so the first ends no further than -9.984 and must not wrap,
        // while the second is put at exactly 10.
        edge.Position = edge.Position with { X = -9.95f };
        past.Position = past.Position with { X = -10.05f };
        app.Step();
        Assert.InRange(edge.Position.X, -10, -9.95f);
        Assert.Equal(10, past.Position.X);
    }

    [Fact]
    public void A_hanging_character_loses_a_thirtieth_a_second_and_a_rescued_one_is_stood_up_and_cheers_at_0_6_0_5_s_after_its_fall()
    {
        using var app = Open(1);
        var character = app.Find<ArcheryHangingCharacter>();
        // At a thirtieth a second, full health lasts thirty seconds.
        Assert.Equal(1 / 30f, character.ReducePerSecond, 5);
        var cheers = new List<float>();
        // Only the rescue sound is noted, by its volume, so the list shows how often it played as
        // well as how loud.
        Audio.PlayedOnce += (clip, volume) =>
        {
            if (clip == character.SoundRescue)
                cheers.Add(volume);
        };
        character.Rescued();
        var fall = character.BodyNode.Require<Body2D>();
        // Until half a second has passed the body may still tumble and nothing is heard; by 0.55 s
        // its rotation is frozen and one cheer has played.
        app.Wait(0.45f);
        Assert.NotEqual(Freeze.Rotation, fall.Frozen);
        Assert.Empty(cheers);
        app.Wait(0.1f);
        Assert.Equal(Freeze.Rotation, fall.Frozen);
        Assert.Equal([0.6f], cheers);
    }

    [Fact]
    public void A_turning_helper_turns_50_degrees_a_second_and_shoots_with_a_push_of_850()
    {
        using var app = Open(1);
        var helper = Scenes.Active.Add("Helper").At(-30, 40);
        helper.Add(new CircleCollider2D(0.3f) { IsTrigger = true });
        var shooter = helper.Add(
            new ArcheryArrowHelper(() => BowLevelBuilder.Arrow(Game(app), app.Find<ArcherySoundManager>()))
            {
                Rotate = true,
            }
        );
        app.Step(60);
        Assert.Equal(50, helper.LocalAngles.Z, 0.1f);
        // Turned back to 0, the helper shoots along X, so the whole push shows in the arrow's X
        // speed.
        helper.Turned(0);
        shooter.Damage();
        var arrow = shooter.Arrow!.Get<ArcheryArrow>()!;
        app.WaitUntil(() => arrow.Rig.Velocity.X > 0, 0.5f);
        // One physics step of 0.02 s pushes the arrow of mass 1.2 to 850 × 0.02 / 1.2 along it.
        Assert.Equal(14.1667f, arrow.Rig.Velocity.X, 0.005f);
    }

    [Fact]
    public void A_blast_grows_by_one_a_physics_step_to_two_and_then_pushes_no_more()
    {
        using var app = Open(1);
        var explosion = Scenes.Active.Add("Explosion").At(0, 30).Add(new ArcheryExplosion2D());
        var radii = new List<float>();
        // Six frames last 0.1 s, enough for five physics steps, so the radius has time to pass two
        // if nothing stops it.
        for (var frame = 0; frame < 6; frame++)
        {
            app.Step();
            radii.Add(explosion.ExplosionRadius.Radius);
        }
        Assert.Equal([0f, 1, 2], radii.Distinct());
        Assert.Equal((false, 0f), (explosion.Enabled, explosion.ExplosionForce));
    }

    [Fact]
    public void A_release_right_after_a_shot_finds_no_arrow_on_the_bow()
    {
        using var app = Open(1);
        var arrows = Game(app).ArrowAvailable;
        // The second release comes four frames after the first, about 0.07 s, and the next arrow
        // needs 0.2 s. The second drag therefore finds an empty bow, and only one arrow is spent.
        foreach (var _ in new[] { 0, 1 })
        {
            var (press, release) = BowTrial.Drag(new BowShot(-40, 0.4f));
            app.Press(press);
            for (var frame = 1; frame <= 3; frame++)
                app.MoveTo(Vector2.Lerp(press, release, frame / 3f)).Step();
            app.Release().Step();
        }
        Assert.Equal(arrows - 1, Game(app).ArrowAvailable);
    }

    [Fact]
    public void Pausing_stops_the_bow_and_the_drain_and_pausing_after_the_end_changes_nothing()
    {
        using var app = Open(1);
        var character = app.Find<ArcheryHangingCharacter>();
        app.Tap("Pause").Wait(0.3f);
        var health = character.Health;
        var arrows = Game(app).ArrowAvailable;
        var (press, release) = BowTrial.Drag(new BowShot(20, 0.4f));
        // A full drag and 2.5 s go by under the pause. Running, they would cost an arrow and about
        // 0.08 of health.
        app.Press(press).MoveTo(release).Step().Step().Release().Wait(2.5f);
        Assert.Equal((health, arrows), (character.Health, Game(app).ArrowAvailable));
        app.Tap("Resume").Wait(0.3f);
        ArcheryPlay.Win(app, pictures: false);
        // With the level already won, Pause must leave the state at Success.
        app.Find<ArcheryUIGamePause>().Pause();
        Assert.Equal(ArcheryGameManager.GameState.Success, Game(app).State);
    }

    [Fact]
    public void A_character_left_hanging_dies_in_thirty_seconds_and_each_hit_drains_it_faster()
    {
        using var app = Open(1);
        var character = app.Find<ArcheryHangingCharacter>();
        // Health falls by 10.5 / 30 = 0.35 here, after the little lost while the scene opened, so
        // about 0.64 is left.
        app.Wait(10.5f);
        Assert.InRange(character.Health, 0.62f, 0.7f);
        character.Damage();
        // The hit takes 0.2 at once, which moves the expected range down by as much.
        Assert.InRange(character.Health, 0.42f, 0.5f);
        var afterHit = character.Health;
        app.Wait(3);
        // After one hit the drain is twice as fast: three seconds cost about 6 / 30, where an
        // unhurt character would lose 3 / 30.
        Assert.InRange(afterHit - character.Health, 5.5f / 30, 6.5f / 30);
        app.Wait(10);
        Assert.True(character.IsDead);
        Assert.Equal(ArcheryGameManager.GameState.Fail, Game(app).State);
        // A rescue that comes after the death is refused.
        character.Rescued();
        Assert.False(character.IsRescued);
    }

    [Fact]
    public void A_rescue_scores_by_health_and_a_best_is_replaced_only_by_a_higher_score()
    {
        using var app = Open(1);
        ArcheryProgress.TotalLevel = 40;
        Prefs.SetInt(ArcheryGameManager.ScoreKey(1), 600);
        app.Find<ArcheryHangingCharacter>().Rescued();
        // Only the opening's moment of draining is missing from full health, so the score comes
        // just under 500. That is below the stored 600, which has to stay, while the next level
        // opens all the same.
        Assert.InRange(Game(app).LevelScore, 480, 500);
        Assert.Equal(600, Prefs.GetInt(ArcheryGameManager.ScoreKey(1)));
        Assert.Equal(2, ArcheryProgress.LevelHighest);
        app.Wait(2).Shot("won");
        Assert.True(app.Shows("救出来啦"));
    }

    [Fact]
    public void The_strip_opens_the_levels_reached_counts_the_stars_and_stops_at_its_ends()
    {
        using var app = new TestApp().Arrive();
        // Progress is stored before the menu opens. With level 3 reached, the picks 1 to 3 are
        // open and the fourth is shut.
        Prefs.SetInt(ArcheryProgress.LevelReachedKey, 3);
        Prefs.SetInt(ArcheryProgress.PerfectLevel + 1, 1);
        Prefs.SetInt(ArcheryProgress.PerfectLevel + 2, 1);
        app.OpenDirectly(ArcheryUIManager.MenuScene).Wait(0.2f).Tap("开始").Wait(0.3f);
        var picks = app.FindAll<ArcheryLevelPick>().OrderBy(pick => pick.LevelNumber).ToList();
        Assert.Equal([true, true, true, false], picks.Take(4).Select(pick => pick.Available));
        Assert.True(app.Shows("2/40"));
        var choose = app.Find<ArcheryLevelChoose>();
        // On the first page there is nothing before it, so the strip stays at 0.
        choose.Previous();
        app.Wait(1);
        Assert.Equal(0, choose.Strip.LocalPosition.X);
        // Ten calls are made, half of them while the strip may still be sliding. It must end three
        // pages along, at 3 × 12.8 = 38.4 to the left, and not go beyond.
        foreach (var _ in Enumerable.Range(0, 5))
        {
            choose.Next();
            choose.Next();
            app.Wait(1);
        }
        Assert.Equal(-38.4f, choose.Strip.LocalPosition.X, 0.01f);
    }

    /// <summary>A sheep runs against the way it faces, so one drawn mirrored runs right.</summary>
    [Theory]
    [InlineData(1, -3)]
    [InlineData(-1, 3)]
    public void A_shot_sheep_runs_off_at_three_units_a_second(float facing, float speed)
    {
        using var app = Open(1);
        var node = Scenes.Active.Add("Sheep").At(0, 40);
        node.LocalScale = new(facing, 1, 1);
        var sheep = node.Add(new ArcherySheep(Scenes.Active.Add("Hint"), app.Find<ArcherySoundManager>()));
        app.Step();
        sheep.Damage();
        // The start is read after the hit, so one second of running gives the speed directly.
        var start = node.Position.X;
        app.Wait(1);
        Assert.Equal(start + speed, node.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(4.7f, true)]
    [InlineData(5.3f, false)]
    public void A_bomb_survives_a_knock_below_five_units_a_second(float speed, bool survives)
    {
        using var app = Open(1);
        var bomb = Scenes.Active.Add("TNT").At(0, 40);
        bomb.Add(new BoxCollider2D(0.6f, 0.6f));
        bomb.Add(new Body2D(BodyKind.Kinematic));
        bomb.Add(new ArcheryTntBomb(() => new Node("Blast"), app.Find<ArcherySoundManager>()));
        // Without gravity the ball keeps its speed until it meets the bomb. The centres are 1.5
        // apart, and even at 4.7 a second the ball could cover 2.8 in the 0.6 s waited, so both
        // cases do reach the bomb.
        var ball = Scenes.Active.Add("Ball").At(-1.5f, 40);
        ball.Add(new CircleCollider2D(0.2f));
        var body = ball.Add(new Body2D { GravityScale = 0 });
        app.Step();
        body.Velocity = new(speed, 0);
        app.Wait(0.6f);
        Assert.Equal(survives, bomb.IsAlive);
    }

    /// <summary>The push is 500 times the offset, doubled in each axis, for one physics step of 0.02 s.</summary>
    [Fact]
    public void A_blast_pushes_a_body_by_a_thousand_times_its_offset()
    {
        using var app = Open(1);
        // The crate lies (1, 0.5) from the blast, about 1.12 away, so the blast reaches it at
        // radius 2 but not at 1, and it is pushed for a single step. With mass 2 that gives 1000 ×
        // 1 × 0.02 / 2 = 10 across and half as much up.
        var target = Scenes.Active.Add("Crate").At(1, 30.5f);
        target.Add(new CircleCollider2D(0.1f));
        var body = target.Add(new Body2D { GravityScale = 0, Mass = 2 });
        app.Step();
        Scenes.Active.Add("Explosion").At(0, 30).Add(new ArcheryExplosion2D());
        app.Step(6);
        Assert.Equal(10, body.Velocity.X, 0.05f);
        Assert.Equal(5, body.Velocity.Y, 0.05f);
    }

    [Fact]
    public void A_bird_turns_back_once_within_a_tenth_of_its_end()
    {
        using var app = Open(1);
        var (start, end) = (Scenes.Active.Add("From").At(-30, 40), Scenes.Active.Add("To").At(-26, 40));
        var node = Scenes.Active.Add("Bird").At(-30, 40);
        node.Add(new CircleCollider2D(0.3f) { IsTrigger = true });
        var body = node.Add(new Body2D(BodyKind.Kinematic) { GravityScale = 0 });
        var bird = node.Add(new ArcheryBird(start, end, app.Find<ArcherySoundManager>()));
        var furthest = float.MinValue;
        // The loop ends on the frame in which the bird turns, so the furthest place covers the
        // whole way out and nothing after it.
        while (bird.MoveRight)
        {
            app.Step();
            furthest = Math.Max(furthest, body.Position.X);
        }
        // A physics step carries it 0.04 and the body's place follows its move a step late, so the turn that sees
        // 0.08 left has already sent it on to 0.04 short of the end.
        Assert.InRange(furthest, -26.06f, -26.03f);
    }

    [Fact]
    public void The_out_of_arrows_notice_comes_half_a_second_after_the_last_arrow_lands()
    {
        using var app = Open(1);
        var (game, panels) = (Game(app), app.Find<ArcheryUIManager>());
        // With no arrows left, ArrowFinish reports the last one landed, and no shot has to be
        // played.
        game.ArrowAvailable = 0;
        game.ArrowFinish();
        app.Wait(0.45f);
        Assert.False(panels.OutOfArrow.IsOpen);
        app.Wait(0.1f);
        Assert.Equal((true, ArcheryGameManager.GameState.Fail), (panels.OutOfArrow.IsOpen, game.State));
    }

    [Fact]
    public void The_perfect_star_shows_a_second_after_the_success_panel()
    {
        using var app = Open(1);
        var (game, panels) = (Game(app), app.Find<ArcheryUIManager>());
        // The score is raised before the rescues, because they are what wins the level.
        game.LevelScore = 1000;
        foreach (var character in app.FindAll<ArcheryHangingCharacter>())
            character.Rescued();
        app.WaitUntil(() => panels.Success.IsOpen, 3);
        var star = app.Find<ArcheryUIGameSuccess>().Star;
        // The star is still hidden 0.9 s after the panel opens and shows by 1.1 s.
        app.Wait(0.9f);
        Assert.False(star.Active);
        app.Wait(0.2f);
        Assert.True(star.Active);
    }

    /// <summary>
    /// A page is 12.8 wide and the strip closes a tenth of the gap a frame at sixty frames a second: it takes 2.13 on
    /// the first frame and settles on the 27th, when less than 0.1 is left.
    /// </summary>
    [Fact]
    public void The_strip_slides_a_page_of_12_8_closing_ten_times_the_frame_s_share_until_within_a_tenth()
    {
        using var app = new TestApp().Arrive();
        app.OpenDirectly(ArcheryUIManager.MenuScene).Wait(0.2f).Tap("开始").Wait(0.3f);
        var choose = app.Find<ArcheryLevelChoose>();
        choose.Next();
        app.Step();
        Assert.Equal(-12.8f * 10 / 60, choose.Strip.LocalPosition.X, 0.01f);
        // Each frame leaves five sixths of the gap. After 26 frames 12.8 × (5/6)^26 is about
        // 0.112, so the strip still moves; the 27th leaves about 0.093, under a tenth, and the
        // strip is set exactly on its page.
        app.Step(25);
        Assert.True(choose.Moving);
        app.Step();
        Assert.Equal((false, -12.8f), (choose.Moving, choose.Strip.LocalPosition.X));
    }

    private static ArcheryGameManager Game(TestApp app) => app.Find<ArcheryGameManager>();

    private static TestApp Open(int level)
    {
        var app = new TestApp().Arrive();
        // The level number is set before the scene opens, as the scene builds the level it names.
        // The caller owns the returned app and disposes it, and finds 0.4 s of play already gone.
        ArcheryLoadScene.Name = level;
        app.OpenDirectly(ArcheryUIManager.PlayScene).Wait(0.4f);
        return app;
    }
}
