namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>Shoots what comes down its lane, steps aside from rocks, and once it has points lets a rock hit it.</summary>
public sealed class LaneShooterPlay : Play<LaneShooter>
{
    private const int PointsWanted = 6;
    private const float MostSeconds = 150;

    /// <summary>
    /// How far ahead the hero looks: far enough to leave an edge lane before a rock drawing level in the lane beside it
    /// shuts the way out.
    /// </summary>
    private const float Ahead = 4.5f;

    /// <summary>
    /// An item this far behind the hero still touches it: the two circles' 0.9 and a little more. Any wider, and a
    /// rock that has just gone by keeps the hero from the only lane it could step into.
    /// </summary>
    private const float Behind = 0.95f;
    private const int FramesBetweenShots = 20;

    /// <summary>A hazard this near ahead of the hero, in a lane it steps into, hits it there.</summary>
    private const float Beside = 1.3f;

    /// <summary>
    /// A lane beside the hero that a slow rock will shut this soon, for this long, leaves it no way out on that side:
    /// a fast rock that comes down its own lane meanwhile would corner it.
    /// </summary>
    private const float ShutSoonSeconds = 2;
    private const float ShutLongSeconds = 2.5f;

    // The whole game, from the course to its end, reads best as one script, so it runs past 60 lines.
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1);
        if (!scene.IsVr)
            app.Shot("menu").Tap("开始游戏").Step();
        var manager = app.Find<LaneShooterGame>();
        Assert.True(manager.IsPlaying);
        var player = app.Find<Shooter>();
        var (isPictured, lastShot) = (false, -FramesBetweenShots);
        // On until the picture too: a draw may bring the points before a second item shows.
        for (var frame = 0; manager.Score < PointsWanted || !isPictured; frame++)
        {
            Assert.True(player.IsAlive, $"Crashed with {manager.Score} points");
            Assert.True(frame < MostSeconds * 60, $"Only {manager.Score} points");
            var (own, clear) = Look(manager, player);
            // A shot passes through a weapon, which is worth taking by touch instead.
            if (
                own is { Type: ItemType.Monster or ItemType.Chest }
                && manager.Shots > 0
                && frame - lastShot >= FramesBetweenShots
            )
            {
                Press(app, scene, Key.Space, Key.PadSouth);
                lastShot = frame;
            }
            else if (
                own is { Type: ItemType.Obstacle }
                || (own is { Type: ItemType.Monster } && manager.Shots == 0)
                || clear != player.Lane && IsTrap(manager, player, player.Lane)
            )
            {
                if (clear < player.Lane)
                    Press(app, scene, Key.Up, Key.PadUp);
                else if (clear > player.Lane)
                    Press(app, scene, Key.Down, Key.PadDown);
                else
                    app.Step();
            }
            else if (Seek(player, manager.Shots) is { } lane && lane != player.Lane && own is null)
                Press(app, scene, lane < player.Lane ? Key.Up : Key.Down, lane < player.Lane ? Key.PadUp : Key.PadDown);
            else
                app.Step();
            if (!isPictured && Scenes.FindAll<LaneItem>().Count() >= 2)
            {
                app.Shot("playing");
                isPictured = true;
            }
        }
        var score = manager.Score;
        // Now into the way of whatever can end the run.
        app.WaitUntil(
            () =>
            {
                var hazard = Scenes
                    .FindAll<LaneItem>()
                    .Where(item => item.Type is ItemType.Obstacle or ItemType.Monster)
                    .Where(item => item.Node.Position.X > player.Node.Position.X)
                    .MinBy(item => item.Node.Position.X);
                if (player.IsAlive && hazard is not null)
                {
                    var lane = Array.IndexOf(LaneShooterScene.Heights, hazard.Node.Position.Y);
                    if (lane < player.Lane)
                        player.UpArrow();
                    else if (lane > player.Lane)
                        player.DownArrow();
                }
                return !player.IsAlive;
            },
            90,
            "a crash"
        );
        if (scene.IsVr)
        {
            app.WaitUntil(() => !manager.IsAlive, 2).Step(2);
            Assert.True(app.Find<LaneShooterGame>().IsPlaying);
            return;
        }
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.True(manager.Score >= score);
        Assert.Equal(manager.Score, Prefs.GetInt(scene.Name + "History"));
        app.Tap("再玩一次").WaitUntil(() => !manager.IsAlive).Step(2);
        Assert.True(app.Find<LaneShooterGame>().IsPlaying);
    }

    /// <summary>
    /// The nearest hazard coming down the player's lane, else its nearest item; and the nearest lane with nothing
    /// dangerous coming that can be reached without stepping into a hazard on the way, the player's own if none.
    /// </summary>
    private static (LaneItem? Own, int Clear) Look(LaneShooterGame manager, Shooter player)
    {
        var x = player.Node.Position.X;
        var near = Scenes
            .FindAll<LaneItem>()
            .Where(item => !item.Node.IsDoomed && item.Node.Position.X > x - Behind && item.Node.Position.X < x + Ahead)
            .ToList();
        int LaneOf(LaneItem item) => Array.IndexOf(LaneShooterScene.Heights, item.Node.Position.Y);
        bool IsHazardIn(LaneItem item, int lane) =>
            LaneOf(item) == lane && item.Type is ItemType.Obstacle or ItemType.Monster;
        var ahead = near.Where(item => LaneOf(item) == player.Lane && item.Node.Position.X > x + 0.6f).ToList();
        // Items drift at their own speeds, so a hazard can come on behind a slower prize and overtake it.
        var own =
            ahead.Where(item => IsHazardIn(item, player.Lane)).MinBy(item => item.Node.Position.X)
            ?? ahead.MinBy(item => item.Node.Position.X);
        // A lane is only passed through on the way, but a hazard beside the hero there still ends the run.
        bool IsPassable(int lane) =>
            Enumerable
                .Range(Math.Min(lane, player.Lane), Math.Abs(lane - player.Lane) + 1)
                .Where(step => step != player.Lane)
                .All(step => !near.Any(item => IsHazardIn(item, step) && item.Node.Position.X < x + Beside));
        var clear = Enumerable
            .Range(0, manager.Heights.Count)
            .Where(lane => !near.Any(item => IsHazardIn(item, lane)) && IsPassable(lane))
            .OrderBy(lane => IsTrap(manager, player, lane))
            .ThenBy(lane => Math.Abs(lane - player.Lane))
            .DefaultIfEmpty(player.Lane)
            .First();
        return (own, clear);
    }

    /// <summary>
    /// A lane whose every neighbour a hazard will soon shut for long, or will have shut when the next hazard down the
    /// lane itself comes: a fast rock from beyond the hero's sight corners it as surely as a slow one beside it.
    /// </summary>
    private static bool IsTrap(LaneShooterGame manager, Shooter player, int lane)
    {
        var x = player.Node.Position.X;
        var hazards = Scenes
            .FindAll<LaneItem>()
            .Where(item => !item.Node.IsDoomed && item.Type is ItemType.Obstacle or ItemType.Monster)
            .ToList();
        int LaneOf(LaneItem item) => Array.IndexOf(LaneShooterScene.Heights, item.Node.Position.Y);
        (float Shuts, float Opens) Closing(LaneItem item)
        {
            var gap = item.Node.Position.X - x;
            return (Math.Max(0, (gap - Beside) / item.Speed), (gap + Behind) / item.Speed);
        }
        var comes = hazards
            .Where(item => LaneOf(item) == lane && item.Node.Position.X > x)
            .Select(item => Closing(item).Shuts)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
        bool IsShut(int side) =>
            hazards.Any(item =>
            {
                if (LaneOf(item) != side)
                    return false;
                var (shuts, opens) = Closing(item);
                return (shuts < ShutSoonSeconds && opens - shuts > ShutLongSeconds)
                    || (shuts <= comes && opens >= comes);
            });
        return new[] { lane - 1, lane + 1 }.Where(side => side >= 0 && side < manager.Heights.Count).All(IsShut);
    }

    /// <summary>
    /// The lane of the nearest thing that scores or brings shots, if no rock comes down the way there; a monster only
    /// while there are shots for it.
    /// </summary>
    private static int? Seek(Shooter player, int shots)
    {
        var x = player.Node.Position.X;
        var items = Scenes.FindAll<LaneItem>().Where(item => !item.Node.IsDoomed).ToList();
        var prize = items
            .Where(item =>
                item.Type is ItemType.Chest or ItemType.Weapon || (item.Type is ItemType.Monster && shots > 0)
            )
            .Where(item => item.Node.Position.X > x + Ahead)
            .MinBy(item => item.Node.Position.X);
        if (prize is null)
            return null;
        var lane = Array.IndexOf(LaneShooterScene.Heights, prize.Node.Position.Y);
        var step = lane < player.Lane ? player.Lane - 1 : player.Lane + 1;
        var blocked = items.Any(item =>
            item.Type is ItemType.Obstacle or ItemType.Monster
            && Array.IndexOf(LaneShooterScene.Heights, item.Node.Position.Y) == step
            && item.Node.Position.X > x - Behind
            && item.Node.Position.X < x + Ahead
        );
        return blocked ? null : lane;
    }

    private static void Press(TestApp app, SceneEntry scene, Key key, Key pad) => app.Tap(scene.IsVr ? pad : key);
}
