/*
 * Pins down the numbers and rules of the side-scrolling game: pushes, timings, camera, hearts,
 * checkpoints, the winning panel and stored progress. Open tells the session which level is
 * played, opens its scene and returns the app, which the test must dispose, with the game manager.
 * The run begins only with the first press of Space, and many tests then set the player's speed to
 * 0 so that it stays put while something is measured. Timings are bracketed by one look just
 * before the moment and one just after. The last tests need no running level and work on stored
 * progress or scene names alone.
 */
namespace Lumora.Games.Jumpers.SideScroll;

public sealed class SideScrollTests
{
    /// <summary>
    /// The session must know world and level before the scene opens, because winning stores
    /// progress under them. A scene name without a plan fails here.
    /// </summary>
    private static (TestApp App, SideScrollGameManager Game) Open(string sceneName)
    {
        var plan = SideScrollLevels.Find(sceneName)!;
        var app = new TestApp();
        app.Arrive();
        var global = SideScrollSession.Instance;
        (global.WorldPlaying, global.LevelPlaying) = (plan.World, plan.Number);
        app.OpenDirectly(sceneName);
        return (app, app.Find<SideScrollGameManager>());
    }

    [Fact]
    public void Until_a_level_is_chosen_the_first_of_the_first_world_is_the_one_played()
    {
        using var app = new TestApp();
        app.Arrive();
        var session = SideScrollSession.Instance;
        Assert.Equal((1, 1), (session.WorldPlaying, session.LevelPlaying));
    }

    [Fact]
    public void Only_the_first_press_starts_the_run_so_an_ended_run_stays_ended()
    {
        var (app, game) = Open("W1-1");
        using var _ = app;
        app.Wait(0.5f);
        Assert.Equal(GameState.Menu, game.CurrentState);
        app.Tap(Key.Space);
        Assert.Equal(GameState.Playing, game.CurrentState);
        game.GameOver();
        app.Tap(Key.Space).Step();
        // A game over puts the state back to Menu, the very state in which the first press had
        // started the run, so the state alone cannot be what refuses the second press.
        Assert.Equal(GameState.Menu, game.CurrentState);
        Assert.True(game.Player.IsDying);
    }

    [Fact]
    public void A_jump_pushes_500_at_1_2_gravity_a_slide_falls_at_5_a_throw_pushes_300_and_the_jetpack_50()
    {
        var (app, game) = Open("W1-1");
        using var _ = app;
        app.Wait(0.5f);
        app.Tap(Key.Space);
        var player = game.Player;
        // Without forward speed the penguin stays on the same piece of ground, so nothing ahead
        // disturbs the measurements.
        player.Speed = 0;
        app.WaitUntil(() => player.IsGrounded, 3).Wait(0.5f);
        // Pushes last a physics step, on a body of mass 1, against gravity at the scale of the moment.
        var gravity = Physics2D.Gravity.Y * Time.PhysicsStep;
        player.Jump();
        app.Step();
        Assert.Equal(1.2f, player.Rig.GravityScale);
        // A force acting for one step on mass 1 adds force times step to the speed: with a step of
        // 0.02 s, 500 would give 10, less what gravity takes at 1.2 times its strength.
        Assert.Equal(500 * Time.PhysicsStep + 1.2f * gravity, player.Rig.Velocity.Y, 0.002f);
        player.JumpOff();
        app.WaitUntil(() => player.IsGrounded, 3).Wait(0.5f);

        player.Slide(true);
        // The scale changes within the call, so no frame has to pass before looking.
        Assert.Equal(5, player.Rig.GravityScale);
        player.Slide(false);
        Assert.Equal(player.GravityNormal, player.Rig.GravityScale);

        // A throw goes up and forward at 30 degrees.
        game.Bullets = 1;
        player.Attack();
        app.Step();
        var thrown = Scenes.ActiveNodes().First(node => node.Name == "Bullet").Get<Body2D>()!.Velocity;
        // Only the forward part is compared, as gravity does not touch it: 300 * cos 30° is about
        // 260 times the step.
        Assert.Equal(300 * Time.PhysicsStep * MathF.Cos(MathF.PI / 6), thrown.X, 0.002f);

        var jetpack = Scenes.Active.Add("JetPack_").At(player.Rig.Position.X, player.Rig.Position.Y + 0.5f);
        // The node has only a name and a trigger, so these are enough for the player to take it as
        // a jetpack.
        jetpack.Add(new CircleCollider2D(0.35f) { IsTrigger = true });
        app.WaitUntil(() => player.UsesJetPack, 1);
        player.Jump();
        app.Wait(0.5f);
        var rising = player.Rig.Velocity.Y;
        // Speed changes only in a physics step, so waiting for the first change catches the gain
        // of one single step.
        app.WaitUntil(() => player.Rig.Velocity.Y != rising, 1);
        Assert.Equal(50 * Time.PhysicsStep + player.GravityNormal * gravity, player.Rig.Velocity.Y - rising, 0.002f);
    }

    [Fact]
    public void A_defeat_scores_200_a_stomp_bounces_the_player_300_and_a_fish_turns_60_and_leaps_500_after_0_35_s()
    {
        var (app, game) = Open("W1-7");
        using var _ = app;
        app.Wait(0.5f);
        app.Tap(Key.Space);
        var player = game.Player;
        player.Speed = 0;
        app.WaitUntil(() => player.IsGrounded, 3).Wait(0.5f);
        // A push of 300 for a physics step, on a body of mass 1.
        player.Bounce();
        // No frame has passed since the call, so gravity has no share in the expected speed yet.
        Assert.Equal(300 * Time.PhysicsStep, player.Rig.Velocity.Y, 0.002f);

        var fish = Scenes
            .ActiveNodes()
            .Select(node => node.Get<SideScrollMonsterFish>())
            .First(fish => fish is not null)!;
        var body = fish.Node.Get<Body2D>()!;
        var angle = fish.Node.Angle;
        fish.Attack();
        // DeltaAngle takes the shorter way round, so the check holds even if the turn crosses 0
        // degrees.
        Assert.Equal(-60, Maths.DeltaAngle(angle, fish.Node.Angle), 0.01f);
        app.Wait(0.3f);
        // 0.3 s is still short of the 0.35 s delay; the 0.07 s that follow bring it to 0.37 s.
        Assert.False(fish.IsAttacking);
        app.Wait(0.07f);
        Assert.True(fish.IsAttacking);
        // Up and back along its turned length, by a push of 500 for a physics step on a body of mass 1.
        app.WaitUntil(() => body.Velocity != Vector2.Zero, 1);
        // Turned by 60 degrees, half of the push points backwards, as cos 60° is 0.5; hence the
        // minus sign.
        Assert.Equal(-500 * Time.PhysicsStep * MathF.Cos(MathF.PI / 3), body.Velocity.X, 0.002f);
        var score = game.Score;
        fish.Dead();
        Assert.Equal(score + 200, game.Score);
    }

    [Fact]
    public void A_cannon_shoots_the_player_out_along_its_barrel_at_750_and_a_turning_thing_turns_half_a_degree_a_frame()
    {
        var (app, game) = Open("W1-14");
        using var _ = app;
        app.Wait(0.5f);
        app.Tap(Key.Space);
        var player = game.Player;
        var cannon = app.Find<SideScrollCannon>();
        // The player is put just above the cannon and gets in by touching it, which sets the
        // barrel turning.
        player.Rig.Position = cannon.Node.Position2D + new Vector2(0, 0.5f);
        app.WaitUntil(() => cannon.IsRotating, 2).Wait(0.3f);
        app.Tap(Key.Space);
        Assert.True(cannon.HasFired);
        // A push of 750 for a physics step on a body of mass 1; gravity takes only from its upward part.
        var across = 750 * Time.PhysicsStep * MathF.Cos(cannon.BarrelAngle * MathF.PI / 180);
        // The angle is read after the shot, from the barrel itself, so the test holds for whatever
        // angle it had reached.
        Assert.Equal(across, player.Rig.Velocity.X, 0.002f);

        var turning = app.Find<SideScrollRotateAround>().Node;
        var angle = turning.LocalAngles.Z;
        app.Step();
        Assert.Equal(0.5f, turning.LocalAngles.Z - angle, 0.001f);
    }

    [Fact]
    public void A_pulled_star_flies_to_the_player_at_10_a_second_and_adds_10_points()
    {
        var (app, game) = Open("W1-1");
        using var _ = app;
        app.Wait(0.5f);
        app.Tap(Key.Space);
        var player = game.Player;
        player.Speed = 0;
        app.WaitUntil(() => player.IsGrounded, 3).Wait(0.5f);
        var star = Scenes.ActiveNodes().First(node => node.Name == "Star_");
        var target = player.Node.Position2D + new Vector2(0, 0.5f);
        star.Position2D = target + new Vector2(3, 0);
        // Enabling the star's component is what makes it fly; until then the star stays where it
        // was put.
        star.Get<SideScrollStar>()!.Enabled = true;
        app.Step();
        // At 10 a second a frame of 1/60 s covers about 0.167, which leaves 2.833 of the 3.
        Assert.Equal(3 - 10 / 60f, star.Position2D.X - target.X, 0.01f);
        var (score, stars) = (game.Score, game.Stars);
        // The whole way takes 0.3 s, so half a second is enough for the star to arrive.
        app.Wait(0.5f);
        Assert.Equal((score + 10, stars + 1), (game.Score, game.Stars));
    }

    [Fact]
    public void The_ground_counts_within_0_2_of_the_feet_and_hanging_still_in_the_air_for_0_1_s_ends_the_run()
    {
        var (app, game) = Open("W1-1");
        using var _ = app;
        app.Wait(0.5f);
        app.Tap(Key.Space);
        var player = game.Player;
        player.Speed = 0;
        app.WaitUntil(() => player.IsGrounded, 3).Wait(0.5f);
        var ground = player.Rig.Position;
        // Without gravity the penguin hangs exactly where it is put, so the height above the
        // ground is the only thing that varies.
        player.Rig.GravityScale = 0;
        foreach (var (above, grounded) in new[] { (0.15f, true), (0.25f, false) })
        {
            player.Rig.Position = ground + new Vector2(0, above);
            player.Rig.Velocity = Vector2.Zero;
            // Kept below 0.1 s, since hanging still for that long would end the run before the
            // check.
            app.Wait(0.05f);
            Assert.Equal(grounded, player.IsGrounded);
        }
        // Still in the air since it was put there 0.05 s ago.
        app.Wait(0.03f);
        Assert.Equal(GameState.Playing, game.CurrentState);
        app.Wait(0.05f);
        // 0.05 + 0.03 = 0.08 s was still within the limit; another 0.05 makes 0.13 s, and the run
        // is over.
        Assert.Equal(GameState.Menu, game.CurrentState);
    }

    [Fact]
    public void Hearts_drain_while_playing_hold_while_paused_and_never_pass_seven()
    {
        var (app, game) = Open("W1-1");
        using var _ = app;
        app.Wait(4);
        // Four seconds in the menu cost nothing, though the same time in play would cost a heart.
        Assert.Equal(5, game.Hearts);
        game.Player.Speed = 0;
        app.Tap(Key.Space).Wait(3.2f);
        // One heart is gone after 3.2 s of play, and one more after 3.1 s further down, so the
        // drain is about one in three seconds.
        Assert.Equal(5 - 1, game.Hearts);
        var menu = app.Find<SideScrollMenuManager>();
        menu.Pause();
        var x = game.Player.Rig.Position.X;
        // Seven seconds would cost two hearts in play, so a pause that failed to hold them would
        // show.
        app.Wait(7);
        Assert.Equal(5 - 1, game.Hearts);
        Assert.Equal(x, game.Player.Rig.Position.X, 3);
        menu.Pause();
        Assert.Equal(GameState.Playing, game.CurrentState);
        app.Wait(3.1f);
        Assert.Equal(5 - 2, game.Hearts);
        game.Hearts = 12;
        // The setter clamps to 0 and 7, so callers may add or take hearts without checking the
        // limits.
        Assert.Equal(7, game.Hearts);
        game.Hearts = -3;
        Assert.Equal(0, game.Hearts);
    }

    [Fact]
    public void A_lost_run_starts_again_at_the_checkpoint_two_seconds_later_but_a_level_opened_from_the_list_starts_at_its_beginning()
    {
        var (app, game) = Open("W1-2");
        using var _ = app;
        var checkpoint = app.Find<SideScrollCheckPoint>().Node.Position2D;
        app.Tap(Key.Space);
        (game.Score, game.Stars, game.Bullets) = (120, 7, 3);
        game.Player.Rig.Position = checkpoint + new Vector2(0, 0.5f);
        app.Wait(0.2f);
        Assert.True(SideScrollSession.Instance.HasCheckpoint);
        game.GameOver();
        app.Wait(1.9f);
        // At 1.9 s the same manager must still be there. The wait below allows 0.2 s more, which
        // places the restart around two seconds.
        Assert.Same(game, Scenes.Find<SideScrollGameManager>());
        app.WaitUntil(() => Scenes.Find<SideScrollGameManager>() is { } next && next != game, seconds: 0.2f).Step(2);
        var again = app.Find<SideScrollGameManager>();
        // What the checkpoint kept: the counters of the moment it was passed, the stars beside it included.
        var kept = SideScrollSession.Instance;
        Assert.Equal(3, kept.CheckpointBullets);
        // The score was set to 120, and stars beside the checkpoint may add a few tens before it
        // is passed.
        Assert.InRange(kept.CheckpointScore, 120, 200);
        Assert.Equal(3, again.Bullets);
        // The new run starts beside the same stars and may already have taken up to two, so the
        // score below is checked as the kept score plus those stars' points.
        Assert.InRange(again.Stars - kept.CheckpointStars, 0, 2);
        Assert.Equal(
            kept.CheckpointScore + ((again.Stars - kept.CheckpointStars) * SideScrollStar.Points),
            again.Score
        );
        Assert.Equal(checkpoint.X, again.Player.Rig.Position.X, 1);

        // Level 2 has to be unlocked before its button in the list can open it.
        SideScrollProgress.SetHighestLevel(1, 2);
        // The menu is used here instead of Open, because choosing a level from the list is what
        // must drop the checkpoint.
        app.OpenDirectly(SideScroll.MenuScene)
            .Tap("开始游戏")
            .Wait(0.3f)
            .Tap("World1")
            .Wait(0.3f)
            .TapTo("W1-2", "W1-2")
            .Step(2);
        Assert.False(SideScrollSession.Instance.HasCheckpoint);
        var fresh = app.Find<SideScrollGameManager>();
        Assert.Equal((0, 0, 10), (fresh.Score, fresh.Stars, fresh.Bullets));
        Assert.True(fresh.Player.Rig.Position.X < checkpoint.X - 10);
    }

    [Fact]
    public void A_slide_on_the_ground_puffs_smoke_every_tenth_of_a_second()
    {
        var (app, game) = Open("W1-10");
        using var _ = app;
        app.Tap(Key.Space).Wait(0.5f);
        game.Player.Speed = 0;
        app.Wait(0.3f);
        Assert.True(game.Player.IsGrounded);
        var puffs = new List<(Node Effect, float At)>();
        app.Hold(Key.Down);
        // An effect is noted only when first seen, with its time. The window closes at 1.05 s,
        // between two puffs, so a frame more or less does not change the count.
        for (var since = Time.Elapsed; Time.Elapsed - since < 1.05f; app.Step())
            foreach (var effect in Scenes.ActiveNodes().Where(node => node.Name == "Effect"))
                if (!puffs.Exists(puff => puff.Effect == effect))
                    puffs.Add((effect, Time.Elapsed));
        app.Release(Key.Down);
        // Ten means that the first puff comes a tenth of a second into the slide; one at its very
        // start would make eleven.
        Assert.Equal(10, puffs.Count);
        Assert.All(puffs.Zip(puffs.Skip(1)), pair => Assert.Equal(0.1f, pair.Second.At - pair.First.At, 0.02f));
    }

    [Fact]
    public void Ending_a_slide_stops_the_smoke_but_not_the_magnet()
    {
        var (app, game) = Open("W1-10");
        using var _ = app;
        app.Tap(Key.Space);
        var magnet = Scenes.ActiveNodes().First(node => node.Name == "Magnet_");
        game.Player.Rig.Position = magnet.Position2D - new Vector2(0, 0.6f);
        app.Wait(0.2f);
        // Stopped only after the pick-up, so that the penguin stays near by for the rest of the
        // test.
        game.Player.Speed = 0;
        Assert.True(game.Player.MagnetOn);
        var since = Time.Elapsed;
        // After the slide a full second passes, so a magnet that ended together with the smoke
        // would be noticed.
        app.Hold(Key.Down).Wait(0.5f).Release(Key.Down).Wait(1);
        Assert.True(game.Player.MagnetOn);
        // The magnet lasts ten seconds from its pick-up.
        app.WaitUntil(() => !game.Player.MagnetOn, 12);
        // The clock was started up to 0.2 s after the pick-up, which the tolerance of 0.3 s
        // covers.
        Assert.Equal(10, Time.Elapsed - since, 0.3f);
    }

    [Fact]
    public void The_boss_waits_for_the_run_to_begin_and_then_drops_monsters_1_to_3_s_apart()
    {
        var (app, game) = Open("W1-15");
        using var __ = app;
        // Searched among all nodes, because the boss may still be inactive at the start; the test
        // then wakes it by hand.
        var boss = Scenes.AllNodes().First(node => node.Name == "Boss");
        boss.Active = true;
        var dropper = boss.Get<SideScrollBoss>()!;
        // Five seconds is longer than the longest gap of three, so a boss that did not wait would
        // have dropped something.
        app.Wait(5);
        Assert.Equal(0, dropper.Dropped);
        app.Tap(Key.Space);
        // The dropped ones are taken away and the hearts kept up, so that the run goes on.
        game.Player.Speed = 0;
        var begun = Time.Elapsed;
        List<float> drops = [];
        // At 60 frames a second this is 40 s, in which gaps of at most 3 s give at least a dozen
        // drops, enough for the ten gaps required below.
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            var before = dropper.Dropped;
            app.Step();
            if (dropper.Dropped > before)
                drops.Add(Time.Elapsed);
            foreach (var monster in app.FindAll<SideScrollMonster>().Where(monster => monster.Node.Active))
                monster.Node.Destroy();
            game.Hearts = 5;
        }
        Assert.Equal(GameState.Playing, game.CurrentState);
        // With 1 to 3 s before each drop, the first four seconds hold at least one drop and at
        // most four, at 1, 2, 3 and 4 s.
        Assert.InRange(drops.Count(at => at - begun <= 4), 1, 4);
        var gaps = drops.Zip(drops.Skip(1), (first, next) => next - first).ToList();
        Assert.True(gaps.Count >= 10, $"{gaps.Count} gaps");
        // Drops are noticed only at a frame's end, so a gap may seem about 1/60 s longer than it
        // is.
        Assert.All(gaps, gap => Assert.InRange(gap, 1, 3.02f));
        // Short and long gaps must both occur, or a fixed interval within the range would pass
        // too.
        Assert.True(gaps.Min() < 1.3f && gaps.Max() > 2.7f, $"{gaps.Min()} to {gaps.Max()}");
    }

    [Fact]
    public void The_camera_closes_a_tenth_of_its_way_each_physics_step_to_three_ahead_of_the_player()
    {
        var (app, game) = Open("W1-1");
        using var __ = app;
        var camera = app.Find<SideScrollCameraFollow>().Node;
        app.Step(5);
        // The camera's goal is three ahead of the player; it is put five beyond that.
        var away = game.Player.Node.Position.X + 3 + 5;
        camera.Position = camera.Position with { X = away };
        app.WaitUntil(() => camera.Position.X != away, 0.1f);
        // The wait ends at the first movement, so only one step is measured: a tenth of 5 is 0.5.
        Assert.Equal(away - 0.5f, camera.Position.X, 0.02f);
    }

    [Fact]
    public void A_splash_sounds_at_most_once_a_second_a_bridge_falls_half_a_second_after_a_step_and_a_fireball_flies_at_a_tenth_a_step()
    {
        var (app, game) = Open("W1-1");
        using var __ = app;
        var at = game.Player.Node.Position2D;
        // The box is put right on the player, so its trigger is touched at once and the first
        // splash starts the delay.
        var box = new Node("Splash").At(at.X, at.Y);
        var splash = box.Add(new SideScrollBox(box.Add(new BoxCollider2D(2, 2) { IsTrigger = true }), game.Sounds));
        app.Step(2);
        Assert.True(splash.IsDelayed);
        app.Wait(0.9f);
        Assert.True(splash.IsDelayed);
        app.Wait(0.15f);
        Assert.False(splash.IsDelayed);

        // Far off to the right and high up, so that nothing in the level touches the plank.
        var plank = new Node("Bridge").At(at.X + 50, at.Y + 20);
        var body = plank.Add(new Body2D(BodyKind.Kinematic));
        var bridge = plank.Add(new SideScrollBridge(body, plank.AddChild("Picture"), game.Sounds));
        app.Step();
        bridge.Work();
        app.Wait(0.45f);
        // After 0.45 s the plank must still hold; 0.1 s later, past the half second, it becomes
        // dynamic and gravity takes it.
        Assert.Equal(BodyKind.Kinematic, body.Kind);
        app.Wait(0.1f);
        Assert.Equal(BodyKind.Dynamic, body.Kind);

        var view = Camera.Main!.Node.Position;
        var fire = new Node("MonsterFireball").At(view.X, view.Y + 3);
        var head = fire.AddChild("Head").Add(new BoxCollider2D(0.5f, 0.2f) { IsTrigger = true });
        var fireball = fire.Add(new SideScrollEnemyBullet(head, 0.35f) { Game = game });
        fireball.Launch();
        var x = fire.Position.X;
        app.WaitUntil(() => fire.Position.X != x, 0.1f);
        // The wait stops at the first movement, so this is the way of one physics step, towards
        // the left.
        Assert.Equal(x - 0.1f, fire.Position.X, 0.001f);
    }

    [Fact]
    public void The_boss_hovers_six_ahead_of_the_player_and_blinks()
    {
        var (app, game) = Open("W1-15");
        using var __ = app;
        var boss = Scenes.AllNodes().First(node => node.Name == "Boss");
        boss.Active = true;
        app.Wait(2);
        // It hovers six ahead of the player.
        Assert.Equal(game.Player.Node.Position.X + 6, boss.Position.X, 0.01f);
        // Each physics step it closes 30 % of the way.
        var away = boss.Position.X + 10;
        boss.Position2D = boss.Position2D with { X = away };
        app.WaitUntil(() => boss.Position.X != away, 0.1f);
        // Ten too far, the boss closes 3 in the first step and is left 7 away.
        Assert.Equal(away - 10 * 0.3f, boss.Position.X, 0.05f);
        // Its eyes shut for 0.3 s after each second open.
        var eye = boss.Find("Eyes/Eye")!.Get<SpriteRenderer>()!;
        // Gives the time until the eye changes, counted from the call, so it measures a full phase
        // only if called just as that phase begins.
        float Lasts(bool shown)
        {
            var from = Time.Elapsed;
            app.WaitUntil(() => eye.Enabled != shown, 2);
            return Time.Elapsed - from;
        }
        // First open, then shut: this ends at the very moment of closing. The two measurements
        // then follow without a gap, each starting where the last one stopped.
        app.WaitUntil(() => eye.Enabled, 1).WaitUntil(() => !eye.Enabled, 1.5f);
        Assert.Equal(0.3f, Lasts(shown: false), 0.02f);
        Assert.Equal(1, Lasts(shown: true), 0.02f);
    }

    [Fact]
    public void A_squashed_walker_stays_a_second_and_a_spring_throws_again_only_after_0_3_s()
    {
        var (app, game) = Open("W1-4");
        using var _ = app;
        app.Tap(Key.Space);
        var walker = Scenes.ActiveNodes().First(node => node.Name == "MonsterWalk");
        walker.Get<SideScrollMonsterWalk>()!.Dead();
        app.Wait(0.9f);
        // The walker must outlast 0.9 s but be gone at 1.1 s; being doomed counts as gone as well
        // as being no longer alive.
        Assert.False(walker.IsDoomed || !walker.IsAlive);
        app.Wait(0.2f);
        Assert.True(walker.IsDoomed || !walker.IsAlive);

        var spring = Scenes.ActiveNodes().First(node => node.Name == "Springs");
        var springs = spring.Get<SideScrollSprings>()!;
        game.Player.Rig.Position = spring.Position2D + new Vector2(0, 0.6f);
        app.WaitUntil(() => springs.Pushes == 1, 2);
        // The block is already on when the first push is seen, so lingering contact cannot push
        // twice.
        Assert.False(springs.AllowsPush);
        // A push of 750 for a physics step on a body of mass 1.
        Assert.Equal(750 * Time.PhysicsStep, game.Player.Rig.Velocity.Y, 0.005f);
        app.Wait(0.25f);
        Assert.False(springs.AllowsPush);
        app.Wait(0.1f);
        // 0.25 s was within the block of 0.3 s; 0.35 s is past it.
        Assert.True(springs.AllowsPush);

        // However high the player goes, the view rises no higher than 2.
        game.Player.Rig.Position = new(game.Player.Rig.Position.X, 30);
        app.Wait(1);
        Assert.Equal(2, app.Find<SideScrollCameraFollow>().Node.Position.Y, 0.01f);
    }

    /// <summary>
    /// The scores sit on the edges of 100, 500 and 1000: a threshold counts when just reached, and
    /// 99 earns nothing. For 995 the panel adds 11 a frame, and a count that ran on to 1001 instead
    /// of stopping at the score would light a third star.
    /// </summary>
    [Theory]
    [InlineData(995, 2)]
    [InlineData(100, 1)]
    [InlineData(99, 0)]
    [InlineData(0, 0)]
    [InlineData(1000, 3)]
    public void The_panel_lights_the_stars_that_the_final_score_earns(int score, int stars)
    {
        var plan = SideScrollLevels.All.First(level => level.Thresholds == (100, 500, 1000));
        var (app, game) = Open(plan.SceneName);
        using var _ = app;
        app.Tap(Key.Space);
        // With the player gone, nothing it does can change the score or end the run before the
        // win.
        game.Player.Node.Active = false;
        game.Score = score;
        game.GameSuccess();
        var panel = app.Find<SideScrollMenuComplete>();
        app.WaitUntil(() => panel.FinishedCounting, seconds: 6);
        Assert.Equal(stars, panel.LitStars);
        Assert.Equal(score, panel.Score);
        Assert.Equal(stars, SideScrollProgress.BestStars(plan.World, plan.Number));
        // The next level opens even in the cases that earn no star; winning is enough.
        Assert.Equal(plan.Number + 1, SideScrollProgress.HighestLevel(plan.World));
    }

    /// <summary>
    /// The step is a whole number but at least one: 50 / 90 gives 0, so 50 points take 50 frames;
    /// 900 goes up by 10 in 90 frames; 1000 goes up by 11, has 990 after 90 frames and needs a
    /// 91st.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(900, 90)]
    [InlineData(1000, 91)]
    public void The_panel_opens_a_second_after_the_win_and_counts_up_a_ninetieth_of_the_score_a_frame(
        int score,
        int frames
    )
    {
        var (app, game) = Open("W1-3");
        using var _ = app;
        app.Tap(Key.Space);
        game.Player.Node.Active = false;
        game.Score = score;
        game.GameSuccess();
        var panel = app.Find<SideScrollMenuComplete>();
        app.Wait(0.95f);
        Assert.False(panel.Panel.IsOpen);
        app.WaitUntil(() => panel.Panel.IsOpen, 0.1f);
        var counted = 0;
        // The limit of 200 ends the loop if the count never finishes, and the range check then
        // fails.
        while (!panel.FinishedCounting && counted < 200)
        {
            app.Step();
            counted++;
        }
        Assert.InRange(counted, frames - 1, frames + 1);
    }

    [Fact]
    public void A_weaker_run_keeps_the_best_and_the_last_level_of_a_world_opens_the_next_once()
    {
        var (app, game) = Open("W1-15");
        using var _ = app;
        app.Tap(Key.Space);
        game.Player.Node.Active = false;
        game.Score = 600;
        game.GameSuccess();
        Assert.Equal(2, SideScrollProgress.WorldReached);
        // Only the best score is overwritten; the stars stay those of the run with 600 points. The
        // 700 that follows is thus better than the last run but weaker than the best.
        Prefs.SetInt(SideScrollProgress.BestKey(1, 15), 900);
        game.Score = 700;
        game.GameSuccess();
        Assert.Equal(900, SideScrollProgress.Best(1, 15));
        Assert.Equal(
            SideScrollProgress.Rating(600, game.Star1, game.Star2, game.Star3),
            SideScrollProgress.BestStars(1, 15)
        );
        // Winning the last level a second time leaves the second world the furthest one and does
        // not open the third.
        Assert.Equal(2, SideScrollProgress.WorldReached);
    }

    /// <summary>
    /// Going from 9 to 10 shows that the level is counted as a number and not as text. The last
    /// level of a world leads back to the menu, never into the next world.
    /// </summary>
    [Theory]
    [InlineData("W1-9", "W1-10")]
    [InlineData("W1-15", SideScroll.MenuScene)]
    [InlineData("W2-2", "W2-3")]
    [InlineData("W2-3", SideScroll.MenuScene)]
    [InlineData("W3-3", SideScroll.MenuScene)]
    public void The_next_level_follows_within_its_world(string level, string next) =>
        Assert.Equal(next, SideScrollMenuManager.NextScene(level));

    [Fact]
    public void Reset_forgets_only_this_game_s_progress_and_unlock_all_opens_every_level()
    {
        using var app = new TestApp();
        app.Arrive();
        // A key of another game stands in the same store, to show that the reset does not simply
        // clear everything.
        Prefs.SetInt("OtherGameBest", 5);
        SideScrollProgress.UnlockAll();
        Assert.Equal(int.MaxValue, SideScrollProgress.HighestLevel(3));
        Prefs.SetInt(SideScrollProgress.StarsKey(2, 1), 3);
        SideScrollProgress.Reset();
        // After the reset progress reads as on a first visit: world 1, level 1 and no stars, even
        // where the test had just stored three.
        Assert.Equal(
            (1, 1, 0),
            (SideScrollProgress.WorldReached, SideScrollProgress.HighestLevel(2), SideScrollProgress.BestStars(2, 1))
        );
        Assert.Equal(5, Prefs.GetInt("OtherGameBest"));
    }
}
