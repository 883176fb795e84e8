/*
 * Plays the box tunnel game through touches alone and returns the score once a block has ended the
 * run. Play repeats one beat: Decide looks at the live scene and names a screen third, Hold turns
 * that into a press or release, and the app steps two frames. When the points or the time are
 * reached, Meet replaces Decide and steers into a block. Thirds are numbered 0, 1 and 2 from the
 * left, and null means no touch. The choice is made afresh every beat; only the third being held
 * is remembered between beats.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// Plays the box as a player would, by the screen thirds: out of the way of the next blocks along its wall, or over to
/// the opposite wall when its own is shut; toward a star when nothing threatens.
/// </summary>
internal sealed class BoxPilot(TestApp app)
{
    /// <summary>
    /// How far ahead along Z a block counts as a threat; Lure is the same for stars. Stars are
    /// sought from much farther off, but only when no block threatens.
    /// </summary>
    private const float Danger = 14;
    private const float Lure = 40;
    /// <summary>
    /// Added round a block on all four sides, because the box is treated as a single point when
    /// tested against it.
    /// </summary>
    private const float Clearance = 0.7f;
    /// <summary>
    /// Frames between two decisions. The loops count time as this number over 60, so both must
    /// change together if the frame rate does.
    /// </summary>
    private const int FramesABeat = 2;
    private const float ShotAfter = 4;
    private const float MostWait = 60;

    /// <summary>
    /// The third pressed at present, or null with no finger down. Only Hold changes it, so that it
    /// stays true to the app's touch state.
    /// </summary>
    private int? _held;

    /// <summary>
    /// The middle of a third at half height: on a screen 600 wide the thirds 0, 1 and 2 give 100,
    /// 300 and 500.
    /// </summary>
    private static Vector2 Third(int index) => new(Display.Width * (index * 2 + 1) / 6f, Display.Height * 0.5f);

    /// <summary>Dodges until the score passes the given points or the time runs out, then steers into a block.</summary>
    public int Play(int points, float seconds, string? shotAt = null)
    {
        var game = app.Find<BoxTunnelGameManager>();
        var player = app.Find<BoxTunnelPlayerController>();
        app.WaitUntil(() => player.CanControl, 5, "the box to be steerable");
        for (var t = 0f; !game.IsGameOver && t < seconds && Score(game) < points; t += FramesABeat / 60f)
        {
            Hold(Decide(player));
            app.Step(FramesABeat);
            // Setting the name to null after the picture is taken makes sure there is only one.
            if (shotAt is not null && t > ShotAfter)
                (_, shotAt) = (app.Shot(shotAt), null);
        }
        // Some cells are seldom blocked, so it goes to meet a block rather than wait on one.
        for (var t = 0f; !game.IsGameOver; t += FramesABeat / 60f)
        {
            Assert.True(t < MostWait, $"No block reached the box in {MostWait} s");
            Hold(Meet(player));
            app.Step(FramesABeat);
        }
        // Lifts the finger so that whatever the test taps next does not start with a touch still
        // down.
        Hold(null);
        return game.CacheScore;
    }

    /// <summary>
    /// Free mode keeps its score in another counter, so the target has to be compared with the one
    /// that grows in the mode played.
    /// </summary>
    private static int Score(BoxTunnelGameManager game) =>
        game.GameMode == BoxTunnelGameMode.Free ? game.ProgressiveScoreValue : game.Point;

    private void Hold(int? third)
    {
        // An unchanged choice keeps the finger down. Releasing and pressing again would turn one
        // long hold into a row of taps.
        if (third == _held)
            return;
        if (_held is not null)
            app.Release();
        if (third is { } index)
            app.Press(Third(index));
        _held = third;
    }

    internal static int? Decide(BoxTunnelPlayerController player)
    {
        var changer = Scenes.Find<BoxTunnelChangerManager>()!;
        var at = player.Node.Position;
        var blocks = Blocks(at.Z).ToList();
        var threatened = blocks.Any(box => Hits(box, at));
        if (threatened)
        {
            var along = AlongOf(changer.Side, at);
            // Nearest spots come first, so the box makes the smallest move that works; at equal
            // distance the positive side wins.
            foreach (var offset in new[] { 1.5f, -1.5f, 3f, -3f, 4.5f, -4.5f, 6, -6, 8, -8 })
            {
                // Offsets that lead past the end of the wall are cut to its end, so a spot tried
                // is always one the box can stand on.
                var spot = WithAlong(
                    changer.Side,
                    at,
                    Math.Clamp(along + offset, -BoxTunnelGameScene.PlayerPlane, BoxTunnelGameScene.PlayerPlane)
                );
                if (!blocks.Any(box => Hits(box, spot)))
                    return Steer(changer.Side, along, AlongOf(changer.Side, spot));
            }
            // No spot along this wall is free, so the middle third sends the box to the opposite
            // one.
            return 1;
        }
        var star = Stars(at.Z).OrderBy(item => item.Z).FirstOrDefault();
        // With no star in range FirstOrDefault gives the zero vector, which stands for none here.
        if (star == default)
            return null;
        if (OnWall(changer.Side, star))
        {
            var wanted = AlongOf(changer.Side, star);
            // Within 0.4 the box counts as in line. Without this margin it would swing left and
            // right across the star.
            return MathF.Abs(wanted - AlongOf(changer.Side, at)) < 0.4f
                ? null
                : Steer(changer.Side, AlongOf(changer.Side, at), wanted);
        }
        var opposite = changer.GetSideInfo().Opposite;
        if (OnWall(opposite, star))
            return 1;
        return Toward(changer.Side, star);
    }

    /// <summary>Along its own wall toward the nearest block coming down it; still when none comes or it is in line.</summary>
    private static int? Meet(BoxTunnelPlayerController player)
    {
        var side = Scenes.Find<BoxTunnelChangerManager>()!.Side;
        var at = player.Node.Position;
        // Blocks also returns those up to 1 behind the box, so the middle must lie ahead as well,
        // or the pilot would chase a block it has already passed.
        var block = Blocks(at.Z)
            .Select(box => (box.Min + box.Max) / 2)
            .Where(middle => middle.Z > at.Z && OnWall(side, middle))
            .OrderBy(middle => middle.Z)
            .FirstOrDefault();
        if (block == default)
            return null;
        var (from, to) = (AlongOf(side, at), AlongOf(side, block));
        return MathF.Abs(to - from) < 0.4f ? null : Steer(side, from, to);
    }

    /// <summary>The outer third that carries the box round the corner toward the wall that the star lies on.</summary>
    private static int? Toward(BoxTunnelLevelSides side, Vector3 star)
    {
        var (left, right, up) = (
            OnWall(BoxTunnelLevelSides.Left, star),
            OnWall(BoxTunnelLevelSides.Right, star),
            OnWall(BoxTunnelLevelSides.Up, star)
        );
        // Decide has already dealt with a star on the box's own or the opposite wall. From a side
        // wall, anything not up is therefore taken as down; from the floor or ceiling, a star on
        // neither side wall gives null.
        return side switch
        {
            BoxTunnelLevelSides.Down when left => 0,
            BoxTunnelLevelSides.Down when right => 2,
            BoxTunnelLevelSides.Up when left => 2,
            BoxTunnelLevelSides.Up when right => 0,
            BoxTunnelLevelSides.Left when up => 0,
            BoxTunnelLevelSides.Left => 2,
            BoxTunnelLevelSides.Right when up => 2,
            BoxTunnelLevelSides.Right => 0,
            _ => null,
        };
    }

    private static int Steer(BoxTunnelLevelSides side, float from, float to)
    {
        // The way along a wall that shows as right on the screen differs by wall: rising X on Down
        // and rising Y on Right, but falling X on Up and falling Y on Left. Going from 0 to 1.5
        // gives third 2 on Down and 0 on Up.
        var screenRight = side is BoxTunnelLevelSides.Down or BoxTunnelLevelSides.Right ? to > from : to < from;
        return screenRight ? 2 : 0;
    }

    /// <summary>
    /// The box slides along X on floor and ceiling and along Y on the side walls. WithAlong writes
    /// the same coordinate that this reads.
    /// </summary>
    private static float AlongOf(BoxTunnelLevelSides side, Vector3 at) =>
        side is BoxTunnelLevelSides.Up or BoxTunnelLevelSides.Down ? at.X : at.Y;

    private static Vector3 WithAlong(BoxTunnelLevelSides side, Vector3 at, float along) =>
        side is BoxTunnelLevelSides.Up or BoxTunnelLevelSides.Down ? at with { X = along } : at with { Y = along };

    /// <summary>
    /// A point in a corner, such as (4, 4), is on two walls at once, while one near the middle is
    /// on none.
    /// </summary>
    private static bool OnWall(BoxTunnelLevelSides side, Vector3 at) =>
        side switch
        {
            BoxTunnelLevelSides.Left => at.X < -3,
            BoxTunnelLevelSides.Right => at.X > 3,
            BoxTunnelLevelSides.Up => at.Y > 3,
            _ => at.Y < -3,
        };

    /// <summary>
    /// Looks at X and Y only; the distance along Z was settled when Blocks chose the candidates. A
    /// block from -1 to 1 across is hit from anywhere between -1.7 and 1.7.
    /// </summary>
    private static bool Hits(Bounds box, Vector3 at) =>
        at.X > box.Min.X - Clearance
        && at.X < box.Max.X + Clearance
        && at.Y > box.Min.Y - Clearance
        && at.Y < box.Max.Y + Clearance;

    /// <summary>
    /// With the box at 100, keeps blocks that end past 99 and begin before 114, so one still
    /// alongside counts too. The query runs again whenever it is read, which is why Decide stores
    /// it in a list.
    /// </summary>
    private static IEnumerable<Bounds> Blocks(float z) =>
        Scenes
            .FindAll<BoxTunnelObstacleCollision>()
            .Select(block => block.Node.Get<Collider3D>()!.Bounds)
            .Where(box => box.Max.Z > z - 1 && box.Min.Z < z + Danger);

    private static IEnumerable<Vector3> Stars(float z) =>
        Scenes
            .FindAll<BoxTunnelItemPickUp>()
            .Select(item => item.Node.Position)
            .Where(at => at.Z > z + 1 && at.Z < z + Lure);
}
