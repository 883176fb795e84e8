/*
 * Tests the tunnel of shape gates: the speeds, the spawner, passing and failing gates, diamonds,
 * and the moving pipe. Open starts a game at a chosen speed, and Gate puts a gate right on the
 * player, so a pass or a loss can be tested without waiting for a ring. A gate's name decides the
 * result, and a pass may change the player's shape, so the current shape is read again before each
 * new gate.
 */
namespace Lumora.Games.Runners.ShapeTunnel;

public sealed class ShapeTunnelTests
{
    private static ShapeTunnelGameManager Open(TestApp app, int speed)
    {
        app.Arrive().OpenDirectly(ShapeTunnel.SceneName).Step().Tap($"Speed{speed}").Step();
        return app.Find<ShapeTunnelGameManager>();
    }

    [Theory]
    [InlineData(0, 2, 800)]
    [InlineData(1, 3, 1400)]
    [InlineData(2, 5, 2000)]
    public void Each_speed_sets_the_keyboard_factor_and_the_push(int speed, float keys, float push)
    {
        using var app = new TestApp();
        var game = Open(app, speed);
        Assert.Equal(keys, game.Movement.ComputerSpeed);
        Assert.Equal(push, game.MovementSpeed);
        // Once a speed is chosen, the speed buttons can no longer be tapped.
        Assert.False(app.CanTap("Speed0"));
    }

    [Fact]
    public void The_interval_between_rings_shrinks_but_never_below_its_floor()
    {
        using var app = new TestApp();
        var game = Open(app, 2);
        // Forty rings shorten the interval until it comes within one TimeReduce of the floor, as
        // the second check below requires.
        for (var ring = 0; ring < 40; ring++)
            game.Spawner.Spawn();
        Assert.True(game.Spawner.TimeBetweenSpawns >= game.Spawner.MinTimeBetweenSpawns);
        Assert.True(game.Spawner.TimeBetweenSpawns < game.Spawner.MinTimeBetweenSpawns + game.Spawner.TimeReduce);
        // One ring in five, on average, is followed by a diamond.
        Assert.Equal(5, game.Spawner.TokenSpawnFrequency);
    }

    [Fact]
    public void A_gate_of_the_own_shape_scores_and_pauses_the_collider_and_another_ends_the_game()
    {
        using var app = new TestApp();
        var game = Open(app, 0);
        var player = game.ActPlayer;
        // Named for the shape the player has now; the pass below may give it another.
        var own = Gate(app, $"{game.Collision.CurrentShape} Instance", player.Position);
        app.Step(3);
        Assert.Equal(1, game.Score.Score);
        Assert.False(player.Get<Collider>()!.Enabled);
        // A pass draws the player a colour of its own list and bursts in it.
        var colour = player.Get<MeshRenderer>()!.Color;
        Assert.Contains(colour, ShapeTunnelArt.PlayerColours);
        Assert.Equal([colour], app.FindAll<ParticleEmitter>().Single(emitter => emitter.Node.Name == "Burst").Palette);
        // The gate must be gone before the collider comes back, or the player would meet it again.
        own.Destroy();
        // Four frames plus 0.05 s, about 0.117 s after the gate was placed, the collider is still
        // off; 0.04 s later it is on.
        app.Wait(0.05f);
        Assert.False(player.Get<Collider>()!.Enabled);
        app.Wait(0.04f);
        Assert.True(player.Get<Collider>()!.Enabled);

        var other = RingPiece.GateNames.First(name => name != $"{game.Collision.CurrentShape} Instance");
        Gate(app, other, player.Position);
        app.Step(3);
        Assert.True(game.Collision.GameIsOver);
        Assert.True(app.WaitForText("继续游戏").Shows("继续游戏"));
        Assert.Equal(1, Prefs.GetInt(ShapeTunnelGameManager.HighScoreKey));
        // With the game over, a further call must leave the score at 1.
        game.Score.IncrementScore(game.Collision.GameIsOver);
        Assert.Equal(1, game.Score.Score);
    }

    [Fact]
    public void A_diamond_rings_and_goes_but_gives_no_point()
    {
        using var app = new TestApp();
        var game = Open(app, 0);
        var token = new Node("Diamond").At(game.ActPlayer.Position);
        // The trigger sits on the child and the body on the parent; touching the gem must remove
        // the whole diamond.
        token.AddChild("DiamondGem").Add(new SphereCollider3D(0.6f) { IsTrigger = true });
        token.Add(new Body3D(BodyKind.Kinematic));
        app.Step(3);
        Assert.False(token.IsAlive);
        Assert.Equal(0, game.Score.Score);
        var sparkle = app.FindAll<ParticleEmitter>().Single(emitter => emitter.Node.Name == "Burst").Node;
        // The burst outlives the diamond and goes after about one second: it is there at 0.9 s and
        // gone by 1.05 s.
        app.Wait(0.9f);
        Assert.True(sparkle.IsAlive);
        app.Wait(0.15f);
        Assert.False(sparkle.IsAlive);
    }

    [Theory]
    [InlineData("Cube")]
    [InlineData("Prism")]
    [InlineData("Sphere")]
    public void A_gate_of_each_shape_lets_that_shape_through_and_ends_the_game_for_another(string shape)
    {
        using var app = new TestApp();
        var game = Open(app, 0);
        // The shape after a pass is drawn by chance, so gates are passed until the wanted one
        // comes up, with 40 as the limit.
        for (var pass = 0; pass < 40 && game.Collision.CurrentShape != shape; pass++)
            PassOwnGate(app, game);
        Assert.Equal(shape, game.Collision.CurrentShape);
        var score = game.Score.Score;
        PassOwnGate(app, game);
        Assert.Equal(score + 1, game.Score.Score);

        // Passes on until the player has a different shape, which makes a gate of the tested shape
        // the wrong one.
        for (var pass = 0; pass < 40 && game.Collision.CurrentShape == shape; pass++)
            PassOwnGate(app, game);
        Gate(app, $"{shape} Instance", game.ActPlayer.Position);
        app.Step(3);
        Assert.True(game.Collision.GameIsOver);
    }

    private static void PassOwnGate(TestApp app, ShapeTunnelGameManager game)
    {
        var gate = Gate(app, $"{game.Collision.CurrentShape} Instance", game.ActPlayer.Position);
        app.Step(3);
        gate.Destroy();
        // Waits out the collider's pause, or the next gate would go unnoticed.
        app.Wait(0.15f);
    }

    [Fact]
    public void The_pipe_is_put_back_where_it_started_every_1_32_s()
    {
        using var app = new TestApp();
        var pipe = Open(app, 0).Pipe.Node;
        var (resets, last, seconds) = (new List<float>(), pipe.Position.Z, 0f);
        while (resets.Count < 3 && seconds < 5)
        {
            app.Step();
            seconds += Time.DeltaTime;
            // The pipe slides toward lower Z, so a jump forward of more than a unit in one frame
            // is a reset.
            if (pipe.Position.Z > last + 1)
                resets.Add(seconds);
            last = pipe.Position.Z;
        }
        Assert.Equal(3, resets.Count);
        // The first reset is not used, because the pipe was already moving before the timing
        // began. The tolerance is just over one frame.
        Assert.Equal(1.32f, resets[2] - resets[1], 0.02f);
    }

    /// <summary>
    /// Gives a bare trigger the name that the player's collision goes by, then steps once so that
    /// it is in the scene.
    /// </summary>
    private static Node Gate(TestApp app, string name, Vector3 at)
    {
        var gate = new Node(name).At(at);
        gate.Add(new BoxCollider3D(Vector3.One) { IsTrigger = true });
        gate.Add(new Body3D(BodyKind.Kinematic));
        app.Step();
        return gate;
    }

    [Fact]
    public void A_gate_piece_is_named_for_the_cube_the_prism_or_the_sphere_that_it_shows()
    {
        using var app = new TestApp();
        var game = Open(app, 0);
        var names = new HashSet<string>();
        for (var ring = 0; ring < 30; ring++)
            game.Spawner.Spawn();
        app.Step();
        Assert.All(
            app.FindAll<RingPiece>().Where(piece => piece.Node.Name != "Diamond"),
            piece => Assert.EndsWith(" Instance", piece.Node.Name)
        );
        // Twenty draws for each piece must bring up all three names and no other.
        foreach (var piece in app.FindAll<RingPiece>())
            for (var draw = 0; draw < 20; draw++)
            {
                piece.ChooseShape();
                names.Add(piece.Node.Name);
            }
        Assert.Equal(["Cube Instance", "Prism Instance", "Sphere Instance"], names.Order());
    }
}
