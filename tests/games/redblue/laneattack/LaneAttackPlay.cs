namespace Lumora.Games.RedBlue.LaneAttack;

/// <summary>
/// Picks up packs and food, throws at monsters in its lane and keeps out of the walls' lanes until it has some points;
/// then runs into the next wall to end the game, and plays again.
/// </summary>
public sealed class LaneAttackPlay : Play<LaneAttack>
{
    private const int Points = 8;
    private const float WallRoom = 3;
    private const float EnemyRoom = 2;

    /// <summary>An item this far behind the figure may still touch it.</summary>
    private const float Overlap = 1.2f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.3f);
        var game = app.Find<LaneAttackManager>();
        var shot = false;
        for (var time = 0f; game.Score < Points; time += Time.DeltaTime)
        {
            Assert.False(
                game.IsOver,
                $"The game ended at {game.Score} points after {time:0.0} s: {string.Join("; ", game.PoolProduct.Select(item => $"{item.Kind} {item.Node.Active} {item.Node.Position2D}"))} figure {game.Player.Node.Position2D}"
            );
            Assert.True(time < 180, $"Only {game.Score} points in three minutes");
            Steer(app, game, seekWall: false);
            if (!shot && game.Score >= Points / 2)
                (shot, _) = (true, app.Shot("playing"));
        }
        for (var time = 0f; !game.IsOver; time += Time.DeltaTime)
        {
            Assert.True(time < 180, "No wall came");
            Steer(app, game, seekWall: true);
        }
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt($"{scene.Name}History"));
        app.Tap("再玩一次").WaitUntil(() => !app.Find<LaneAttackManager>().IsPause);
    }

    /// <summary>One press towards the lane chosen, a throw at a monster ahead, or a frame's wait.</summary>
    public static void Steer(TestApp app, LaneAttackManager game, bool seekWall)
    {
        var figure = game.Player.Node.Position2D;
        var myLane = LaneOf(figure.Y);
        var coming = game
            .PoolProduct.Where(item => item.Node.Active && item.Node.Position2D.X > figure.X - Overlap)
            .OrderBy(item => item.Node.Position2D.X)
            .ToList();
        IEnumerable<LaneItem> In(int lane) => coming.Where(item => LaneOf(item.Node.Position2D.Y) == lane);
        LaneItem? First(int lane) => In(lane).FirstOrDefault();
        float RoomTo(LaneItem item) => item.Node.Position2D.X - figure.X;
        float Room(int lane) => First(lane) is { } item ? RoomTo(item) : float.MaxValue;

        var mine = First(myLane);
        if (
            !seekWall
            && mine is { Kind: LaneItem.ItemState.EnemyBig or LaneItem.ItemState.EnemySmall }
            && Room(myLane) < LaneAttackPlayer.Reach - 0.5f
            && game.Weapon > 0
            && Time.Frame % 20 == 0
        )
        {
            app.Tap("Attack");
            return;
        }
        // Whatever comes close down the lane, not only its first item: a wall may follow right behind a pack.
        bool IsDanger(int lane) =>
            In(lane)
                .Any(item =>
                    item.Kind switch
                    {
                        LaneItem.ItemState.Barrier => RoomTo(item) < WallRoom,
                        LaneItem.ItemState.EnemyBig or LaneItem.ItemState.EnemySmall => RoomTo(item) < EnemyRoom
                            && game.Weapon == 0,
                        _ => false,
                    }
                );
        bool IsGood(int lane) => First(lane)?.Kind is LaneItem.ItemState.Weapon or LaneItem.ItemState.Food;
        int[] lanes = [.. new[] { -1, 0, 1 }.OrderBy(lane => Math.Abs(lane - myLane))];
        var goal = seekWall
            ? lanes.FirstOrDefault(lane => First(lane)?.Kind == LaneItem.ItemState.Barrier, myLane)
            : lanes.FirstOrDefault(lane => IsGood(lane) && !IsDanger(lane), myLane);
        if (!seekWall && IsDanger(goal))
            goal = lanes.FirstOrDefault(lane => !IsDanger(lane), myLane);
        // A press moves one lane, so the way to a lane two away crosses the middle one, which must be clear too.
        var next = myLane + Math.Sign(goal - myLane);
        if (goal == myLane || (!seekWall && IsDanger(next) && !IsDanger(myLane)))
            app.Step();
        else
            app.Tap(next > myLane ? "Up" : "Down");
    }

    private static int LaneOf(float y) => (int)MathF.Round(y / LaneAttackPlayer.LaneStep);
}
