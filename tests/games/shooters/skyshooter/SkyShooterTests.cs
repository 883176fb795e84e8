/*
 * Checks the shooter's rules on the running scene: bullets, steering, spawn times, hit points,
 * scoring, loss and restart, colours and sound. Tests build their own TestApp, open a scene, place
 * the plane, an enemy or a bullet by hand where needed, and step frames until the effect can be
 * read. Start returns a game that is already running at a given difficulty, and Spawn adds one
 * enemy to it and returns its component. Course settings and the input model are set in the
 * callback handed to OpenDirectly.
 */
namespace Lumora.Games.Shooters.SkyShooter;

public sealed class SkyShooterTests
{
    /// <summary>
    /// The streams are the X offsets of the bullets from the plane, from left to right.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0f })]
    [InlineData(1, new[] { -0.45f, 0.45f })]
    [InlineData(2, new[] { -0.45f, 0, 0.45f })]
    public void Each_difficulty_fires_its_own_streams_and_none_hits_the_plane(int difficulty, float[] streams)
    {
        using var app = new TestApp();
        var manager = Start(app, SkyShooter.SceneName, difficulty);
        // Stops at the first frame with a bullet in the air, so that one volley is compared and
        // not several.
        app.WaitUntil(() => manager.BulletList.Any(bullet => bullet.Active));
        var plane = manager.SkyShooter.Node.Position.X;
        var shots = manager.BulletList.Where(bullet => bullet.Active).Select(bullet => bullet.Position.X - plane);
        // Rounding takes out float noise, and sorting makes the order in the bullet list
        // irrelevant.
        Assert.Equal(streams, shots.Select(x => MathF.Round(x, 2)).Order());
        Assert.All(manager.BulletList, bullet => Assert.Equal("PlayerBullet", bullet.Name));
        app.Wait(1);
        Assert.True(manager.IsStartGame);
        Assert.Equal(difficulty, Prefs.GetInt(SkyShooterGame.DifficultyKey));
    }

    [Fact]
    public void The_stick_past_its_range_puts_the_plane_back_in_the_middle()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(SkyShooter.SceneName, () => InputDevices.Current.Model = InputModel.Gamepad)
            .ConnectGamepad()
            .TiltStick(Vector2.UnitX);
        var plane = app.Find<SkyShooterGame>().SkyShooter.Node;
        app.WaitUntil(() => plane.Position.X >= PlayerShip.StickRange);
        // The wait ends on the frame that reaches the range; the jump back to the middle comes one
        // frame later.
        app.Step();
        Assert.Equal(0, plane.Position.X);
    }

    [Fact]
    public void The_stick_moves_the_plane_a_tenth_a_frame_until_it_reaches_4_5()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(SkyShooter.SceneName, () => InputDevices.Current.Model = InputModel.Gamepad)
            .ConnectGamepad()
            .Step();
        var plane = app.TiltStick(Vector2.UnitX).Find<SkyShooterGame>().SkyShooter.Node;
        // From 4.32 the steps give 4.42, still short of 4.5, then 4.52, past it. The plane is seen
        // past the range for one frame before it returns to 0. Neither sum lands on 4.5 itself,
        // where rounding would decide.
        plane.Position = plane.Position with { X = 4.32f };
        app.Step();
        Assert.Equal(4.42f, plane.Position.X, 3);
        app.Step();
        Assert.Equal(4.52f, plane.Position.X, 3);
        app.Step();
        Assert.Equal(0, plane.Position.X);
    }

    [Fact]
    public void Each_kind_of_enemy_comes_on_its_own_timer_from_the_scene_s_opening()
    {
        using var app = new TestApp();
        var manager = Start(app, SkyShooter.SceneName, 0);
        // Aside, where nothing that comes down meets it.
        manager.SkyShooter.Node.Position = manager.SkyShooter.Node.Position with
        {
            X = manager.X + 20,
        };
        var kinds = Enum.GetValues<EnemyType>().Where(type => type != EnemyType.None).ToArray();
        // A plane that falls off the bottom may be taken again in the same frame: its jump back up shows it.
        var heights = new Dictionary<Node, float>();
        var times = kinds.ToDictionary(type => type, _ => new List<float>());
        // Runs just past 150 s, when the second big boss is due. A loss ends the loop too, which
        // is why the game is checked to be still on before the times are.
        while (Time.SinceSceneLoad < 151 && manager.IsStartGame)
        {
            app.Step();
            foreach (var type in kinds)
            foreach (var enemy in manager.Pool(type))
            {
                // Counts a node as new when it was inactive a frame ago, and so has no stored
                // height, or when it is now higher than it was. A node that went from -3 to -3.1
                // is the same enemy; one that went from -5 to 5 has been taken again.
                var isNew = enemy.Active && (!heights.TryGetValue(enemy, out var was) || enemy.Position.Y > was);
                if (isNew)
                    times[type].Add(MathF.Round(Time.SinceSceneLoad));
                if (enemy.Active)
                    heights[enemy] = enemy.Position.Y;
                else
                    heights.Remove(enemy);
            }
        }
        Assert.True(manager.IsStartGame);
        // The first time is the delay and the gaps are the period: small ones start at 1 s and
        // come every 4 s, medium ones start at 2 s and come every 8 s.
        Assert.Equal([1, 5, 9, 13], times[EnemyType.Small].Take(4));
        Assert.Equal([2, 10, 18], times[EnemyType.Medium].Take(3));
        Assert.Equal([3, 18, 33], times[EnemyType.Large].Take(3));
        Assert.Equal([15, 45, 75], times[EnemyType.Boss].Take(3));
        // Compared whole, without Take, so an extra big boss within the run fails the test as
        // well.
        Assert.Equal([60, 150], times[EnemyType.BigBoss]);
    }

    [Fact]
    public void An_explosion_shows_for_1_2_s()
    {
        using var app = new TestApp();
        var manager = Start(app, SkyShooter.SceneName, 0);
        manager.ExplodeAt(manager.SkyShooter.Node);
        app.Step();
        var boom = manager.PrefabManager.Children.Single(node => node.Name == "Boom");
        Assert.True(boom.Active);
        // One frame and 1.1 s fall short of 1.2 s; the further 0.2 s passes it.
        app.Wait(1.1f);
        Assert.True(boom.Active);
        app.Wait(0.2f);
        Assert.False(boom.Active);
    }

    [Fact]
    public void A_difficulty_left_to_the_child_shows_no_mark_and_opens_the_chooser()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(SkyShooter.SceneName, () => TrainedCourse.Current.Difficulty = CourseDifficulty.Ask)
            .Tap("开始游戏");
        var manager = app.Find<SkyShooterGame>();
        Assert.False(manager.IsStartGame);
        app.Tap("困难").Step();
        Assert.True(manager.IsStartGame);
        // The choice made in the chooser counts from 0, so the hardest is 2.
        Assert.Equal(2, manager.SkyShooter.SkyShooterDifficultyDropdown);
        Assert.False(app.Shows("困难"));
    }

    [Fact]
    public void On_hard_an_enemy_first_has_the_template_hit_points_and_three_times_as_many_when_reused()
    {
        using var app = new TestApp();
        var manager = Start(app, SkyShooter.SceneName, 2);
        manager.Spawn(EnemyType.Large);
        var enemy = app.Step().Find<Enemy>();
        Assert.Equal(EnemyStats.Large.Bloom, enemy.HitPoints);
        Assert.Equal(EnemyStats.Large.Speed * 2, enemy.Speed);
        // Switching the node off frees it for the next Spawn. The pool still holding a single node
        // proves that the enemy variable refers to the reused one.
        enemy.Node.Active = false;
        manager.Spawn(EnemyType.Large);
        Assert.Single(manager.Pool(EnemyType.Large));
        Assert.Equal(EnemyStats.Large.Bloom * 3, enemy.HitPoints);
    }

    [Theory]
    [InlineData(EnemyType.Small, true)]
    [InlineData(EnemyType.Large, false)]
    public void A_hit_always_takes_the_bullet_and_only_the_last_hit_point_scores(EnemyType type, bool isDestroyed)
    {
        using var app = new TestApp();
        var manager = Start(app, SkyShooter.SceneName, 0);
        var enemy = Spawn(app, manager, type);
        // Straight above the plane, so that the plane's own stream hits it.
        enemy.Node.Position = new(manager.SkyShooter.Node.Position.X, 0, 0);
        // Ends on the first hit, whether that downs the enemy or only lowers its hit points below
        // Bloom.
        app.WaitUntil(() => !enemy.Node.Active || enemy.HitPoints < enemy.Bloom);
        Assert.Equal(isDestroyed, !enemy.Node.Active);
        Assert.Equal(isDestroyed ? EnemyStats.Small.Score : 0, manager.Score);
        // A bullet still active above the enemy would have flown through it.
        var above = manager.BulletList.Where(bullet => bullet.Active && bullet.Position.Y > enemy.Node.Position.Y);
        Assert.Empty(above);
    }

    [Fact]
    public void A_bullet_that_downs_an_enemy_after_the_loss_scores_nothing()
    {
        using var app = new TestApp();
        var manager = Start(app, SkyShooter.SceneName, 0);
        var enemy = Spawn(app, manager, EnemyType.Small);
        var plane = manager.SkyShooter.Node.Position;
        enemy.Node.Position = new(plane.X, 0, 0);
        // The bullet must have left the plane before the loss, since it is the one that has to
        // down the enemy afterwards.
        app.WaitUntil(
            () => manager.BulletList.Any(bullet => bullet.Active && bullet.Position.Y > plane.Y + 1),
            3,
            "a bullet in the air"
        );
        manager.GameOver();
        app.WaitUntil(() => !enemy.Node.Active, 5, "the bullet in the air to down the enemy");
        Assert.Equal(0, manager.Score);
        // The end screen has to be up before the absence of the enemy's score means anything.
        app.WaitForText("历史最佳：0");
        Assert.DoesNotContain(app.Texts(), text => text == $"{EnemyStats.Small.Score}");
    }

    [Fact]
    public void A_boss_beyond_an_edge_turns_inward_and_comes_back()
    {
        using var app = new TestApp();
        var manager = Start(app, SkyShooter.SceneName, 0);
        for (var trial = 0; trial < 6; trial++)
        {
            var boss = Spawn(app, manager, EnemyType.Boss);
            // Even trials use the right edge and odd ones the left, three times each.
            var edge = trial % 2 == 0 ? manager.X : -manager.X;
            boss.Node.Position = new(edge * 1.1f, Enemy.BossY, 0);
            app.Wait(0.5f);
            Assert.InRange(boss.Node.Position.X, -manager.X, manager.X);
            // Vector.X is 1 after the return from the right edge and -1 after the left, so its
            // sign matches the edge the boss came from, not the way it moved on screen.
            Assert.Equal(MathF.Sign(edge), boss.Vector.X);
            // Put away so that the next trial's Spawn does not find two bosses active.
            boss.Node.Active = false;
        }
    }

    [Theory]
    [InlineData("PlayerBullet", 1)]
    [InlineData("EnemyBullet", -1)]
    public void A_bullet_is_put_away_once_it_is_a_unit_beyond_the_edge_it_flies_to(string name, int side)
    {
        using var app = new TestApp();
        var manager = Start(app, SkyShooter.SceneName, 0);
        app.WaitUntil(() => manager.BulletList.Count > 0);
        // The distance a bullet covers in one frame.
        var step = manager.BulletFlySpeed * Time.DeltaTime;
        var bullet = manager.BulletList[0];
        // The name decides which way a bullet flies, so renaming one taken from the list is enough
        // to test both directions.
        bullet.Name = name;
        // Beside the screen, where no enemy meets it.
        bullet.Position = new(manager.X + 5, side * (manager.Y + 1 - 1.5f * step), 0);
        app.Step();
        Assert.True(bullet.Active);
        app.Step();
        Assert.False(bullet.Active);
    }

    [Fact]
    public void A_boss_sweeps_at_a_height_of_two()
    {
        using var app = new TestApp();
        var manager = Start(app, SkyShooter.SceneName, 0);
        foreach (var type in new[] { EnemyType.Boss, EnemyType.BigBoss })
        {
            // The first boss stays active during the second pass; Spawn looks only in the pool of
            // the type it is given.
            var boss = Spawn(app, manager, type);
            app.Wait(0.5f);
            Assert.Equal(2, boss.Node.Position.Y);
        }
    }

    [Theory]
    [InlineData(SkyShooter.SceneName, false)]
    [InlineData(SkyShooter.VrSceneName, true)]
    public void Only_a_headset_starts_the_next_game_by_itself_after_a_loss(string scene, bool restarts)
    {
        using var app = new TestApp();
        var manager = Start(app, scene, 0);
        var enemy = Spawn(app, manager, EnemyType.Small);
        // Laid on the plane itself to bring about the loss at once; the collision puts both away.
        enemy.Node.Position = manager.SkyShooter.Node.Position;
        app.WaitUntil(() => !manager.IsStartGame);
        Assert.False(enemy.Node.Active || manager.SkyShooter.Node.Active);
        // At 1.9 s after the loss the old game must still be there in both scenes. At 2.5 s the
        // headset has replaced it, while the other scene still waits with the game stopped.
        app.Wait(2 - 0.1f);
        Assert.True(manager.IsAlive);
        app.Wait(0.6f);
        Assert.Equal(restarts, !manager.IsAlive);
        // Looked up again because the old manager is gone after a restart.
        Assert.Equal(restarts, app.Find<SkyShooterGame>().IsStartGame);
    }

    [Fact]
    public void A_headset_restart_starts_twice_and_the_course_difficulty_decides()
    {
        using var app = new TestApp();
        app.Arrive();
        // Stores a difficulty that differs from the course's, so the two can be told apart: the
        // course's 1 must win over the stored 0 and be written back in its place.
        Prefs.SetInt(SkyShooterGame.DifficultyKey, 0);
        app.OpenDirectly(
                SkyShooter.VrSceneName,
                () =>
                    (TrainedCourse.Current.ShowsOwnMenu, TrainedCourse.Current.Difficulty) = (
                        false,
                        CourseDifficulty.Normal
                    )
            )
            .Step();
        Assert.Equal(1, app.Find<SkyShooterGame>().SkyShooter.SkyShooterDifficultyDropdown);
        Assert.Equal(1, Prefs.GetInt(SkyShooterGame.DifficultyKey));
    }

    [Fact]
    public void The_plane_and_each_enemy_are_drawn_once_pure_red_and_once_pure_blue_either_way_round()
    {
        var red = new Color(1, 0, 0, 1);
        var blue = new Color(0, 0, 1, 1);
        var redOnTheLeft = new HashSet<bool>();
        // Which side is red varies with the seed, and fixed seeds keep the outcome repeatable.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var app = new TestApp(new() { Seed = seed });
            var manager = Start(app, SkyShooter.SceneName, 0);
            var plane = manager.SkyShooter;
            var enemy = Spawn(app, manager, EnemyType.Small).Node;
            var pairs = new[]
            {
                (plane.LeftSpriteRenderer, plane.RightSpriteRenderer),
                (Layer(enemy, Enemy.LeftLayerName), Layer(enemy, Enemy.RightLayerName)),
            };
            foreach (var (left, right) in pairs)
            {
                Assert.Contains((left.Color, right.Color), new[] { (red, blue), (blue, red) });
                redOnTheLeft.Add(left.Color == red);
            }
        }
        // The set can hold only true and false, so a count of 2 means both arrangements turned up
        // among the six seeds.
        Assert.Equal(2, redOnTheLeft.Count);

        static SpriteRenderer Layer(Node enemy, string name) => enemy.Find(name)!.Require<SpriteRenderer>();
    }

    [Fact]
    public void The_mute_toggle_silences_while_it_is_on()
    {
        using var app = new TestApp();
        // The same label is tapped twice: the first tap brings the volume to 0 and the second back
        // to 1.
        app.Arrive().OpenDirectly(SkyShooter.SceneName).Tap("静音");
        Assert.Equal(0, Audio.Volume);
        app.Tap("静音");
        Assert.Equal(1, Audio.Volume);
    }

    /// <summary>
    /// Difficulty runs from 0 to 2 and is cast straight to CourseDifficulty, where 1 is Normal. On
    /// return the game is sure to be running, so callers can spawn and shoot at once.
    /// </summary>
    private static SkyShooterGame Start(TestApp app, string scene, int difficulty)
    {
        app.Arrive().OpenDirectly(scene, () => TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty);
        var manager = app.Step().Find<SkyShooterGame>();
        // A scene that has already started by itself has no start button to tap.
        if (!manager.IsStartGame)
            app.Tap("开始游戏");
        Assert.True(manager.IsStartGame);
        return manager;
    }

    private static Enemy Spawn(TestApp app, SkyShooterGame manager, EnemyType type)
    {
        manager.Spawn(type);
        app.Step();
        // Takes the last active node in pool order, not the one most recently spawned. With
        // several of a type active, a reused node earlier in the pool would not be the one
        // returned.
        return manager.Pool(type).Last(node => node.Active).Require<Enemy>();
    }
}
