namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>
/// Picks the slow speed and turns with A and D toward the gate of the player's shape in the nearest ring, or its open
/// slot; after a few passes it turns into another shape's gate, and continues from the shared panel.
/// </summary>
public sealed class ShapeTunnelPlay : Play<ShapeTunnel>
{
    private const int Passes = 3;
    private const int Retries = 2;
    private const float Aligned = 6;

    /// <summary>Gates stand 60 degrees apart round a ring; a gap wider than this has a slot without one.</summary>
    private const float OpenGap = 90;

    /// <summary>The closing speed of a way round on which the gate runs away as fast as the player turns.</summary>
    private const float Outrun = 1e-3f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("start").Tap("Speed0");
        var shot = false;
        var game = PlayOneGame(app, ref shot);
        // The rings may leave the player where the next gate of its shape cannot be reached in time: a child who loses
        // so before any pass plays again, and so does the play.
        for (var retry = 0; game.Score.Score == 0 && retry < Retries; retry++)
        {
            app.WaitForText("继续游戏").Wait(0.6f);
            app.TapTo("继续游戏", ShapeTunnel.SceneName).Wait(0.3f).Tap("Speed0");
            game = PlayOneGame(app, ref shot);
        }
        Assert.True(game.Score.Score >= 1, $"Only {game.Score.Score} passes");
        app.WaitForText("继续游戏").Wait(0.6f).Shot("over");
        Assert.Equal(game.Score.Score, Prefs.GetInt(ShapeTunnelGameManager.HighScoreKey));
        app.TapTo("继续游戏", ShapeTunnel.SceneName).Wait(0.3f);
        Assert.True(app.CanTap("Speed0"));
    }

    /// <summary>Plays from the start of a game to its end, or for two minutes.</summary>
    private static ShapeTunnelGameManager PlayOneGame(TestApp app, ref bool shot)
    {
        var game = app.Find<ShapeTunnelGameManager>();
        Key? held = null;
        for (var frame = 0; !game.Collision.GameIsOver && frame < 60 * 120; frame += 2)
        {
            var wrong = game.Score.Score >= Passes;
            var (turn, spin) = Turn(game, wrong);
            // Once in line with a gate on a spinning ring it turns along with the ring, or the gate runs off again.
            Key? want = turn switch
            {
                > Aligned => Key.A,
                < -Aligned => Key.D,
                _ when spin > 0 => Key.A,
                _ when spin < 0 => Key.D,
                _ => null,
            };
            if (want != held)
            {
                if (held is { } up)
                    app.Set(up, held: false);
                if (want is { } down)
                    app.Set(down, held: true);
                held = want;
            }
            app.Step(2);
            if (!shot && game.Score.Score >= 2)
                (shot, _) = (true, app.Shot("playing"));
        }
        if (held is { } key)
            app.Set(key, held: false);
        return game;
    }

    /// <summary>
    /// Degrees to turn, A-wise, toward the gate to take in the nearest ring ahead, and how fast that ring spins; 0 with
    /// none. A ring may spin, so the way round that meets its gate soonest is taken, which is not always the shorter.
    /// When the gate of the player's shape cannot be met before the ring arrives, as when it spins away almost as fast as
    /// the player turns, the ring's open slot is taken instead: the player lives on to meet the next ring.
    /// </summary>
    private static (float Turn, float Spin) Turn(ShapeTunnelGameManager game, bool wrong)
    {
        var player = game.ActPlayer.Position;
        var gates = Scenes
            .FindAll<RingPiece>()
            .Select(piece => piece.Node)
            .Where(node =>
                node.Name.EndsWith(" Instance", StringComparison.Ordinal) && node.Position.Z > player.Z + 0.8f
            )
            .ToList();
        if (gates.Count == 0)
            return (0, 0);
        var nearest = gates.Min(node => node.Position.Z);
        var ring = gates.Where(node => node.Position.Z < nearest + 1).ToList();
        var spin = Spin(ring[0]);
        var own = $"{game.Collision.CurrentShape} Instance";
        var targets = ring.Where(node => wrong ? node.Name != own : node.Name == own)
            .Select(node => AngleOf(node.Position))
            .ToList();
        var here = AngleOf(player);
        var speed = game.Movement.ComputerSpeed * game.Movement.MovementSpeed;
        float Seconds(float way) => MathF.Abs(way) / MathF.Max(speed - MathF.Sign(way) * spin, Outrun);
        var approach = -(ring[0].Get<Body3D>()?.Velocity.Z ?? 0);
        var arrives = approach > 0 ? (nearest - player.Z) / approach : float.MaxValue;
        var ways = targets.SelectMany(target => Ways(here, target)).ToList();
        if (!wrong && (ways.Count == 0 || ways.Min(Seconds) > arrives))
        {
            // The slot need only be reached as the ring arrives: the way that leaves least to turn by then.
            var open = OpenSlots(ring).SelectMany(target => Ways(here, target)).ToList();
            if (open.Count > 0)
                return (open.MinBy(way => (Left(way), Seconds(way))), spin);
        }
        if (ways.Count == 0)
            return (0, spin);
        return (ways.MinBy(Seconds), spin);

        float Left(float way) => MathF.Max(0, MathF.Abs(way) - MathF.Max(speed - MathF.Sign(way) * spin, 0) * arrives);
    }

    /// <summary>The two ways round from here to the target, as signed degrees.</summary>
    private static float[] Ways(float here, float target)
    {
        var up = ((target - here) % 360 + 360) % 360;
        return [up, up - 360];
    }

    /// <summary>How fast the ring carries its gates round, in degrees a second, A-wise.</summary>
    private static float Spin(Node piece) =>
        piece.Parent?.Get<ObstacleRing>() is { } ring
            ? ring.RandomRot switch
            {
                1 => ring.RotationSpeed,
                2 => -ring.RotationSpeed,
                _ => 0,
            }
            : 0;

    /// <summary>
    /// The middles of the gaps round the pipe where this ring has no gate: the gates either side reach well into a gap,
    /// so only its middle is safe.
    /// </summary>
    private static IEnumerable<float> OpenSlots(List<Node> ring)
    {
        var taken = ring.Select(node => AngleOf(node.Position)).Order().ToList();
        for (var i = 0; i < taken.Count; i++)
        {
            var next = i + 1 < taken.Count ? taken[i + 1] : taken[0] + 360;
            if (next - taken[i] > OpenGap)
                yield return taken[i] + (next - taken[i]) / 2;
        }
    }

    private static float AngleOf(Vector3 at) => MathF.Atan2(at.X, -at.Y) * 180 / MathF.PI;
}
