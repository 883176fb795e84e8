/*
 * Runs the turret game in its own scene and checks pushes, firing, blink modes, pausing and
 * restarting. Start opens the scene, taps through the menu and returns the live TurretManager,
 * whose monster and bullet lists the tests read and change directly. Time passes only through the
 * TestApp, so a test sets up the state, steps or waits, then measures. The theory on push
 * directions is the exception: it calls a static method and needs no app. Anything the scene has
 * to read while opening must be stored before Start is called.
 */
namespace Lumora.Games.RedBlue.Turret;

public sealed class TurretTests
{
    private static TurretManager Start(TestApp app)
    {
        // The closing step runs a frame after the tap, and callers lean on it: some take the first
        // bullet from the list straight after Start.
        app.Arrive().OpenDirectly(Turret.SceneName).Tap("开始游戏").Step();
        return app.Find<TurretManager>();
    }

    /// <summary>
    /// In the rows a component that points away from the centre is turned round: at (2, 3) a draw
    /// of (1, 0.5) comes back with signs (-1, -1). At (5, 0) the y of 0 gives no side to turn from,
    /// so the drawn 0.4 stays positive.
    /// </summary>
    [Theory]
    [InlineData(5, 0, -1, 0.4f, -1, 1)]
    [InlineData(-5, 0.5f, 1, 0.4f, 1, -1)]
    [InlineData(2, 3, 1, 0.5f, -1, -1)]
    [InlineData(-2, 3, -1, -0.5f, 1, -1)]
    [InlineData(0, 0, 0, 0, 0, 0)]
    public void A_monster_is_pushed_into_the_field_from_where_it_stands(
        float x,
        float y,
        float a,
        float b,
        int signX,
        int signY
    )
    {
        var push = TurretManager.Inwards(new(x, y), new(a, b));
        Assert.Equal((signX, signY), (MathF.Sign(push.X), MathF.Sign(push.Y)));
        // A draw of (0, 0) has no direction to scale to length 1, so zero is accepted beside unit
        // length.
        Assert.True(push == Vector2.Zero || MathF.Abs(push.Length() - 1) < 1e-4f);
    }

    [Fact]
    public void A_new_monster_is_pushed_with_a_whole_force_from_5_to_29()
    {
        using var app = new TestApp();
        var game = Start(app);
        var monster = game.AllMonsters[0];
        var speeds = new List<float>();
        // 250 draws average ten for each of the 25 whole forces, which leaves room for the samples
        // that the filter below throws out.
        for (var draw = 0; draw < 250; draw++)
        {
            // Switching this monster off makes it the one free to be taken again. The speed is
            // read from the same monster, so the test depends on GetMonster reusing it.
            monster.Node.Active = false;
            // Without this reset the speed left from the last draw would add to the new push and
            // hide its force.
            monster.Body.Velocity = Vector2.Zero;
            game.GetMonster();
            app.Step();
            speeds.Add(monster.Body.Velocity.Length());
        }
        // One physics step of the push gives a speed of force × step ÷ mass. A frame without a step, or a monster that
        // met a border or another in it, gives some other speed.
        var forces = speeds
            .Select(speed => speed * TurretScene.MonsterMass / Time.PhysicsStep)
            .Where(force => force > 0 && MathF.Abs(force - MathF.Round(force)) < 0.01f)
            .Select(force => MathF.Round(force))
            .ToHashSet();
        // The second argument of Range is a count, so the expected forces run from 5 to 29 with
        // both ends included.
        Assert.Equal(Enumerable.Range(5, 25).Select(force => (float)force), forces.Order());
    }

    [Fact]
    public void Ten_monsters_drift_inside_the_borders_all_game_and_every_hit_brings_one_from_a_border()
    {
        using var app = new TestApp();
        var game = Start(app);
        var entries = new List<Vector2>();
        app.Step(2);
        var speeds = game.AllMonsters.Select(monster => monster.Body.Velocity.Length()).ToList();
        Assert.All(speeds, speed => Assert.InRange(speed, 0.3f, 3.5f));
        // Aim steps the frames itself and also returns when its 60 seconds run out, so the score
        // has to be checked again afterwards.
        TurretPlay.Aim(app, game, until: () => game.Score >= 5, seconds: 60);
        Assert.True(game.Score >= 5);
        Assert.Equal(10, game.AllMonsters.Count);
        Assert.All(game.AllMonsters, monster => Assert.True(monster.Node.Active));
        // Monsters and shots are painted pure red or pure blue; the flicker changes only their opacity.
        Color[] tints = [new(1, 0, 0, 1), new(0, 0, 1, 1)];
        Assert.All(game.AllMonsters, monster => Assert.Contains(monster.Picture.Color.WithAlpha(1), tints));
        Assert.All(
            game.AllBullets.Where(shot => shot.Node.Active),
            shot => Assert.Contains(shot.Picture.Color.WithAlpha(1), tints)
        );
        app.Wait(5);
        Assert.All(
            game.AllMonsters,
            monster =>
            {
                // Taking the absolute value lets one range cover both opposite borders.
                Assert.InRange(MathF.Abs(monster.Node.Position.X), 0, game.Wide);
                Assert.InRange(MathF.Abs(monster.Node.Position.Y), 0, game.High);
            }
        );
    }

    [Fact]
    public void A_shot_flies_5_units_a_second()
    {
        using var app = new TestApp();
        var game = Start(app);
        var shot = game.AllBullets[0].Node;
        var from = shot.Position2D;
        app.Step();
        Assert.True(shot.Active);
        // The expected distance comes from the length of the frame just stepped: at 60 frames a
        // second it is 5 / 60, about 0.083 units.
        Assert.Equal(5 * Time.DeltaTime, Vector2.Distance(from, shot.Position2D), 0.001f);
    }

    [Fact]
    public void A_shot_that_meets_a_border_goes_without_scoring()
    {
        using var app = new TestApp();
        var game = Start(app);
        // With the monsters switched off, a border is the only thing left for a shot to meet, so a
        // score above 0 could not come from a stray hit.
        foreach (var monster in game.AllMonsters)
            monster.Node.Active = false;
        app.MoveTo(app.ToScreen(new Vector2(0, -game.High))).Wait(3);
        Assert.Equal(0, game.Score);
        Assert.True(game.AllBullets.Count >= 2);
        // Up to two shots may still be on their way after the wait. With five bullets in the list,
        // at least three must be inactive.
        Assert.True(game.AllBullets.Count(bullet => !bullet.Node.Active) >= game.AllBullets.Count - 2);
    }

    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(2, true, true, true)]
    public void The_modes_choose_what_blinks_at_the_stored_speed_times_0_3(
        int mode,
        bool shots,
        bool monsters,
        bool oneColor
    )
    {
        using var app = new TestApp();
        // The mode must be stored before Start, because the scene is opened there.
        Prefs.SetInt("NowChoice", mode);
        var game = Start(app);
        app.Wait(0.2f);
        var shot = game.AllBullets[0];
        Assert.Equal(shots, shot.Flicker.Enabled);
        Assert.All(game.AllMonsters, monster => Assert.Equal(monsters, monster.Flicker.Enabled));
        Assert.Equal(oneColor, game.AllMonsters[0].Flicker.IsOneColor);
        // The expected 1.5 is 5 × 0.3. No speed is stored here, so the figure rests on the default
        // one, and it is checked only in modes 0 and 2, where the shots blink.
        if (shots)
            Assert.Equal(1.5f, shot.Flicker.Speed, 0.001f);
    }

    [Fact]
    public void The_settings_stop_the_clock_the_aim_and_the_firing_but_not_the_monsters()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Wait(1);
        app.Tap("Settings").Step();
        // These values are compared exactly later on, so even one frame of clock, turning or
        // firing during the two seconds would show.
        var (time, shots, angle) = (game.RemainingTime, game.AllBullets.Count, game.Node.LocalAngles.Z);
        var place = game.AllMonsters[0].Node.Position2D;
        // Moving the pointer gives the turret something to turn to; otherwise an unchanged angle
        // would prove nothing.
        app.MoveTo(new Vector2(100, 900)).Wait(2);
        Assert.Equal((time, shots, angle), (game.RemainingTime, game.AllBullets.Count, game.Node.LocalAngles.Z));
        Assert.NotEqual(place, game.AllMonsters[0].Node.Position2D);
    }

    [Fact]
    public void A_second_game_starts_afresh_and_fires_no_faster()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Wait(120 + 0.1f);
        Assert.True(game.OverPanel.IsOpen);
        // Shots still in flight may meet a monster of the next game; let them land first.
        app.Wait(3).WaitForText("历史最佳:").Tap("菜单").Step().Tap("开始游戏").Step();
        Assert.Equal(120, game.RemainingTime, 0.1f);
        Assert.Equal(0, game.Score);
        // Monsters and bullets are cleared so that the count starts with no active shot and no hit
        // takes one away during it.
        foreach (var monster in game.AllMonsters)
            monster.Node.Active = false;
        var fired = 0;
        foreach (var bullet in game.AllBullets)
            bullet.Node.Active = false;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = game.AllBullets.Count(bullet => bullet.Node.Active);
            app.Step();
            // A rise in the number of active bullets counts as shots fired. A fall, when a bullet
            // goes, would give a negative number and is taken as 0.
            fired += Math.Max(0, game.AllBullets.Count(bullet => bullet.Node.Active) - before);
        }
        // At 60 frames a second the loop lasts two seconds. A firing timer left running from the
        // first game beside the new one would about double the count.
        Assert.InRange(fired, 4, 5);
    }
}
