namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>
/// From the menu, slips through the maze for a while, pauses, then runs into a wall; back at the menu it catches
/// balls in the survival mode until it lets one past, and plays again. A headset scene plays its drawn mode with the
/// stick and starts again by itself.
/// </summary>
public sealed class Dodge3DPlay : Play<Dodge3D>
{
    /// <summary>The play state of the open game scene, none between scenes.</summary>
    internal static Dodge3DState? State => Scenes.Find<Dodge3DController>()?.State;

    private const float PlaySeconds = 12;
    private const float MostSeconds = 60;
    private const float HoldZ = -3;
    private const float ClosePair = 2.5f;

    /// <summary>How far from a gap's edge the ball's rim keeps.</summary>
    private const float Room = 0.15f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name);
        if (scene.IsVr)
        {
            PlayInHeadset(app);
            return;
        }
        var look = DodgeLook.Of(scene.Name);
        app.Wait(1.5f).Shot("menu").Tap("逃离模式").WaitForScene(look.GameScene).Wait(0.5f);
        var state = State!;
        Assert.Equal(Dodge3DController.EscapeMode, state.GameMode);
        Steer(app, PlaySeconds, Dodge);
        Assert.False(state.GameOver, $"Hit a wall at {app.Find<PlayerBall>().Node.Position} near {Nearby()}");
        Assert.True(state.PlayerScore > 0);
        app.Shot("playing");

        app.Tap(Key.P).Wait(0.3f).Shot("paused");
        var score = state.PlayerScore;
        app.Wait(1);
        Assert.Equal(score, state.PlayerScore);
        app.Tap(Key.P);
        Steer(app, MostSeconds, RunIntoWall);
        Assert.True(state.GameOver, "Found no wall to run into");
        app.WaitForText("游戏结束").Wait(0.5f).Shot("over");
        Assert.Equal(state.PlayerScore, Prefs.GetInt(look.Word + Dodge3DController.BestScoreSuffix));

        app.Tap("菜单").WaitForScene(look.MenuScene).Wait(0.5f).Tap("生存模式").WaitForScene(look.GameScene).Wait(0.5f);
        state = State!;
        Assert.Equal(Dodge3DController.SurvivalMode, state.GameMode);
        Steer(app, PlaySeconds, Catch);
        Assert.False(state.GameOver, "Let a ball past while catching");
        app.Shot("survival");
        Steer(app, MostSeconds, _ => new(PlayerBall.Across, HoldZ));
        Assert.True(state.GameOver, "No ball got past");
        app.WaitForText("游戏结束")
            .Wait(0.5f)
            .Tap("再玩一次")
            .WaitUntil(() => State is { } now && now != state, 5)
            .Wait(0.5f);
        Assert.False(State!.GameOver);
    }

    private static void PlayInHeadset(TestApp app)
    {
        app.Wait(0.5f);
        var state = State!;
        var player = app.Find<PlayerBall>();
        var play = state.GameMode == Dodge3DController.EscapeMode ? Dodge : (Func<Vector3, Vector2>)Catch;
        Tilt(app, player, PlaySeconds, play);
        Assert.False(state.GameOver);
        Assert.True(state.PlayerScore > 0);
        app.Shot("playing");
        Tilt(
            app,
            player,
            MostSeconds,
            state.GameMode == Dodge3DController.EscapeMode ? RunIntoWall : _ => new(-4.5f, HoldZ)
        );
        Assert.True(state.GameOver);
        app.TiltStick(Vector2.Zero).WaitForText("游戏结束").Wait(0.3f).Shot("over");
        app.WaitUntil(() => State is { } now && now != state, 5, "the restart by itself").Wait(0.5f);
        Assert.False(State!.GameOver);
    }

    /// <summary>Moves the pointer each frame so that the ball, which follows a point a little above it, heads for the target.</summary>
    private static void Steer(TestApp app, float seconds, Func<Vector3, Vector2> target)
    {
        var player = app.Find<PlayerBall>();
        var state = State!;
        for (var frame = 0; frame < seconds * Time.FrameRate && !state.GameOver; frame++)
        {
            var aim = target(player.Node.Position);
            var point = app.ToScreen(new Vector3(aim.X, PlayerBall.Height, aim.Y));
            app.MoveTo(point - new Vector2(0, player.FingerOffset));
        }
    }

    private static void Tilt(TestApp app, PlayerBall player, float seconds, Func<Vector3, Vector2> target)
    {
        var state = State!;
        for (var frame = 0; frame < seconds * Time.FrameRate && !state.GameOver; frame++)
        {
            var at = player.Node.Position;
            var way = (target(at) - new Vector2(at.X, at.Z)) / PlayerBall.StickStep;
            app.TiltStick(way.Length() > 1 ? way.Normalized : way);
        }
    }

    /// <summary>
    /// The nearest point across that passes the next row that has yet to pass the ball, and the row just behind it
    /// too where that one follows closely.
    /// </summary>
    private static Vector2 Dodge(Vector3 at)
    {
        var ahead = Rows()
            .Where(row => row.Z + MazePieces.RowDepth / 2 + Dodge3DArt.BallRadius > at.Z)
            .OrderBy(row => row.Z)
            .Take(2)
            .ToArray();
        if (ahead.Length == 0)
            return new(at.X, HoldZ);
        var ways = ahead[0].Ways;
        if (ahead.Length == 2 && ahead[1].Z - ahead[0].Z < ClosePair)
        {
            var both = ways.SelectMany(first =>
                    ahead[1]
                        .Ways.Select(second =>
                            (From: MathF.Max(first.From, second.From), To: MathF.Min(first.To, second.To))
                        )
                )
                .Where(way => way.From <= way.To)
                .ToArray();
            if (both.Length > 0)
                ways = both;
        }
        var x = ways.Select(way => Math.Clamp(at.X, way.From, way.To)).OrderBy(x => MathF.Abs(x - at.X)).First();
        return new(x, HoldZ);
    }

    /// <summary>Into the wall of the next row, just beside its gaps.</summary>
    private static Vector2 RunIntoWall(Vector3 at)
    {
        var next = Rows().Where(row => row.Z > at.Z + 1).OrderBy(row => row.Z).FirstOrDefault();
        if (next.Walls is null)
            return new(at.X, HoldZ);
        var wall = next.Walls.OrderBy(x => MathF.Abs(x - at.X)).First();
        return new(Math.Clamp(wall, -PlayerBall.Across, PlayerBall.Across), HoldZ);
    }

    /// <summary>Towards the ball that is nearest to getting past.</summary>
    private static Vector2 Catch(Vector3 at)
    {
        var ball = Scenes
            .ActiveNodes()
            .Where(node => node.Get<RollingBall>() is not null && !node.IsDoomed)
            .OrderBy(node => node.Position.Z)
            .FirstOrDefault();
        return ball is null ? new(at.X, HoldZ) : new(ball.Position.X, ball.Position.Z);
    }

    private static (float From, float To) Way(float offset, MazePieces.Gap gap)
    {
        var inset = Dodge3DArt.BallRadius + Room;
        return (
            MathF.Max(offset + gap.Left + inset, -PlayerBall.Across),
            MathF.Min(offset + gap.Right - inset, PlayerBall.Across)
        );
    }

    private static string Nearby() =>
        string.Join(
            "; ",
            Rows()
                .OrderBy(row => row.Z)
                .Take(3)
                .Select(row =>
                    $"{row.Z:0.00}: {string.Join(" ", row.Ways.Select(way => $"{way.From:0.00}..{way.To:0.00}"))}"
                )
        );

    /// <summary>Every row on the floor: where it is, the ways through it across and the middles of its walls.</summary>
    private static IEnumerable<(float Z, (float From, float To)[] Ways, float[] Walls)> Rows() =>
        Scenes
            .ActiveNodes()
            .Where(node => node.Get<ObjectMover>() is not null && !node.IsDoomed)
            .SelectMany(node =>
            {
                var piece = MazePieces.All.First(piece => node.Name == "Maze" + piece.Name);
                return piece.Rows.Select(row =>
                    (
                        node.Position.Z + row.Z,
                        row.Gaps.Select(gap => Way(node.Position.X, gap)).Where(way => way.From <= way.To).ToArray(),
                        MazePieces.Walls(row).Select(wall => node.Position.X + wall.X).ToArray()
                    )
                );
            });
}
