namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>
/// A side's hand: for every disc and every way the ball could be sent, it reckons the flick that sends it so (the disc
/// runs through the point behind the ball) and where the ball would roll, and plays the flick that scores, or else the
/// one that carries the ball furthest up the pitch.
/// </summary>
internal static class DiscKicker
{
    private const float Reach = DiscFootballArt.DiscRadius + DiscFootballArt.BallRadius;
    private const float PowerPerUnit = 12;

    /// <summary>The pointer is kept this far inside the window's edge.</summary>
    private const float EdgeMargin = 0.3f;
    private const int Directions = 180;

    /// <summary>The disc must come at the ball from behind, within this of the way it sends it, to strike it true.</summary>
    private const float LeastSquareness = 0.25f;

    /// <summary>A disc's run must miss every other disc by this much.</summary>
    private const float RunClearance = 0.15f;

    /// <summary>How far off its line the ball may go, in radians, when the flick is a little off.</summary>
    private const float Slack = 0.035f;

    /// <summary>How the ball comes off a disc: a restitution of 0.75 between a disc of 2.4 and a ball of 1.</summary>
    private const float Transfer =
        1.75f * DiscFootballScene.DiscMass / (DiscFootballScene.DiscMass + DiscFootballScene.BallMass);

    private const float StillSpeed = 0.05f;

    /// <summary>A disc against a board stands this little way inside the reckoned limit.</summary>
    private const float Snug = 0.01f;

    private const float HalfWidth = DiscFootballArt.FieldWidth / 2 - DiscFootballArt.DiscRadius + Snug;
    private const float HalfHeight = DiscFootballArt.FieldHeight / 2 - DiscFootballArt.DiscRadius + Snug;
    private const float ComputerPower = 40;

    /// <summary>Whether a disc of the side may be flicked now: its turn, a shot left, and the pitch settled.</summary>
    public static bool CanKick(MatchManager game, string tag) =>
        game.CanShoot
        && game.Timer > 1.6f
        && !game.GameIsFinished
        && !game.GoalHappened
        && (tag == Side.PlayerOne ? game.PlayersTurn : game.OpponentsTurn)
        && Scenes.FindTagged(tag).All(disc => disc.Get<CircleCollider2D>()!.Enabled)
        && Bodies().All(body => body.Velocity.Length() < StillSpeed);

    /// <summary>A chosen flick: the disc, the way it runs, how far to drag back, and the ball's expected end.</summary>
    public readonly record struct Flick(Node Disc, Vector2 Run, float Pull, BallRoll.Outcome Outcome);

    /// <summary>Chooses and plays the side's flick by dragging back from the disc; returns it.</summary>
    public static Flick Kick(TestApp app, string tag)
    {
        var flick = Choose(tag);
        var from = flick.Disc.Position2D;
        app.Drag(app.ToScreen(from), app.ToScreen(from - flick.Run * flick.Pull), 0.15f);
        if (app.Find<MatchManager>().CanShoot && !MatchManager.IsTwoPlayer)
        {
            // The disc did not take the drag: pull it back towards the middle of the window, where there is room.
            var run = Vector2.Normalize(from - Camera.Main.Node.Position2D);
            flick = new(flick.Disc, run, Pull(from, run), default);
            app.Drag(app.ToScreen(from), app.ToScreen(from - run * flick.Pull), 0.15f);
        }
        return flick;
    }

    // Long: every disc's every line to the ball is weighed in one pass, against the same lists of the others.
    public static Flick Choose(string tag)
    {
        var attack = tag == Side.PlayerOne ? 1 : -1;
        var ball = Scenes.Find("Ball")!.Position2D;
        var own = Scenes.FindTagged(tag).ToList();
        var all = Discs().ToList();
        var computer = all.Where(disc => disc.Tag == Side.Computer).Select(disc => disc.Position2D).ToList();
        Flick? best = null;
        var bestValue = float.MinValue;
        foreach (var disc in own)
        {
            var at = disc.Position2D;
            var others = all.Where(other => other != disc).Select(other => other.Position2D).ToList();
            var mates = own.Where(other => other != disc).Select(other => other.Position2D).ToList();
            if (Vector2.Distance(at, ball) < Reach + 0.05f)
            {
                // Already against the ball: it can only be pushed straight on.
                var push = Vector2.Normalize(ball - at);
                Consider(disc, push, push, at, 0);
                continue;
            }
            for (var i = 0; i < Directions; i++)
            {
                var angle = MathF.Tau * i / Directions;
                var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                var contact = ball - way * Reach;
                if (!OnPitch(contact))
                    continue;
                var run = contact - at;
                var length = run.Length();
                if (length < 0.01f || Vector2.Dot(run / length, way) < LeastSquareness || !Clear(at, contact, others))
                    continue;
                Consider(disc, run / length, way, contact, length);
            }

            void Consider(Node disc, Vector2 run, Vector2 way, Vector2 contact, float length)
            {
                var pull = Pull(at, run);
                if (pull < HumanDisc.LeastDrag + 0.05f)
                    return;
                var arrival = pull * PowerPerUnit / DiscFootballScene.DiscMass - DiscFootballScene.DiscDrag * length;
                if (arrival <= 1)
                    return;
                var speed = Transfer * arrival * Vector2.Dot(run, way);
                // The shooter comes on behind the ball at about half its speed.
                var shooterEnd = contact + run * (arrival * 0.5f / DiscFootballScene.DiscDrag);
                var value = float.MaxValue;
                var outcome = default(BallRoll.Outcome);
                // The worst of the ball's line and its two neighbours, so that a near miss is not taken for a goal.
                foreach (var off in (ReadOnlySpan<float>)[0, -Slack, Slack])
                {
                    var roll = BallRoll.Roll(ball, Turned(way, off) * speed, others, run);
                    var worth = Worth(roll, attack, computer, [.. mates, shooterEnd]);
                    if (off == 0)
                        outcome = roll;
                    value = MathF.Min(value, worth);
                }
                // Nearer discs strike truer.
                value -= length * 0.05f;
                if (value > bestValue)
                    (best, bestValue) = (new Flick(disc, run, pull, outcome), value);
            }
        }
        return best ?? Closer(own, ball, attack);
    }

    private static float Worth(BallRoll.Outcome roll, int attack, List<Vector2> computer, List<Vector2> own)
    {
        if (roll.Goal == attack)
            return 1000 + MathF.Min(roll.Clearance, 1) * 10;
        if (roll.Goal == -attack)
            return -1000;
        var here = attack * roll.End.X - 0.3f * MathF.Abs(roll.End.Y - DiscFootballScene.MiddleY);
        if (computer.Count == 0)
            return here + 2 * Chance(roll.End, own, attack);
        var reply = Reply(roll.End, computer, own[^1]);
        if (reply.Goal < 0)
            return -500;
        return 0.2f * here + 0.4f * reply.End.X + 2 * Chance(reply.End, own, attack);
    }

    /// <summary>
    /// How well the side stands to score from here next time: the most by which a disc's straight shot at the goal's
    /// middle would carry past the goal line, in units, within −10 to 5.
    /// </summary>
    private static float Chance(Vector2 ball, List<Vector2> own, int attack)
    {
        var goal = new Vector2(attack * (DiscFootballArt.FieldWidth / 2 + 0.5f), DiscFootballScene.MiddleY);
        var way = Vector2.Normalize(goal - ball);
        var contact = ball - way * Reach;
        var best = -10f;
        foreach (var disc in own)
        {
            var run = contact - disc;
            var length = run.Length();
            var square = length < 0.01f ? 1 : Vector2.Dot(run / length, way);
            if (square < LeastSquareness)
                continue;
            var arrival = PowerPerUnit * 3 / DiscFootballScene.DiscMass - DiscFootballScene.DiscDrag * length;
            var carry = Transfer * arrival * square / 0.9f;
            best = MathF.Max(best, carry - Vector2.Distance(goal, ball));
        }
        return Math.Clamp(best, -10, 5);
    }

    /// <summary>With no clean way to the ball, the disc best placed moves up to behind it, short of touching it.</summary>
    private static Flick Closer(List<Node> own, Vector2 ball, int attack)
    {
        var goal = new Vector2(attack * (DiscFootballArt.FieldWidth / 2 + 0.5f), DiscFootballScene.MiddleY);
        var spot = Inside(ball - Vector2.Normalize(goal - ball) * Reach * 2.5f);
        if (!OnPitch(spot))
            spot = Inside(ball - new Vector2(attack * Reach * 2.5f, 0));
        var disc = own.MinBy(node => Vector2.Distance(node.Position2D, spot))!;
        var run = spot - disc.Position2D;
        var length = MathF.Max(run.Length(), 0.01f);
        run /= length;
        // A drag of d gives 12d of impulse, and the disc runs about its speed over its drag.
        var pull = MathF.Min(
            MathF.Max(
                length * DiscFootballScene.DiscDrag * DiscFootballScene.DiscMass / PowerPerUnit,
                HumanDisc.LeastDrag + 0.05f
            ),
            Pull(disc.Position2D, run)
        );
        return new(disc, run, pull, default);
    }

    /// <summary>
    /// Where the computer's next shot, by its own rules, would send the ball; a random shooter is taken to leave it be.
    /// </summary>
    private static BallRoll.Outcome Reply(Vector2 ball, List<Vector2> computer, Vector2 shooterEnd)
    {
        if (ComputerAim.Nearest(computer, ball) is not { } chosen)
            return new(ball, 0, 0);
        var shooter = computer[chosen];
        var goal = new Vector2(
            -DiscFootballArt.FieldWidth / 2 - DiscFootballArt.GoalDepth / 2,
            DiscFootballScene.MiddleY
        );
        var aim = ComputerAim.AimPoint(shooter, ball, goal, DiscFootballScene.DiscDepth);
        if (Vector2.Distance(aim, shooter) < 0.0001f)
            return new(ball, 0, 0);
        var run = Vector2.Normalize(aim - shooter);
        // Where the run first touches the ball, if it does.
        var toBall = ball - shooter;
        var along = Vector2.Dot(toBall, run);
        var aside = toBall.LengthSquared() - along * along;
        if (along <= 0 || aside >= Reach * Reach)
            return new(ball, 0, 0);
        var distance = along - MathF.Sqrt(Reach * Reach - aside);
        var contact = shooter + run * distance;
        var normal = Vector2.Normalize(ball - contact);
        var arrival = ComputerPower / DiscFootballScene.DiscMass - DiscFootballScene.DiscDrag * distance;
        if (arrival <= 0)
            return new(ball, 0, 0);
        var others = computer.Where(disc => disc != shooter).Append(shooterEnd).ToList();
        return BallRoll.Roll(ball, normal * Transfer * arrival * Vector2.Dot(run, normal), others, run);
    }

    /// <summary>The longest drag back, up to full power, that keeps the pointer inside the window.</summary>
    private static float Pull(Vector2 from, Vector2 run)
    {
        var camera = Camera.Main;
        var half = camera.HalfSizeAt(10) - new Vector2(EdgeMargin);
        var centre = camera.Node.Position2D;
        var pull = MatchManager.MaxDistance;
        var back = -run;
        if (MathF.Abs(back.X) > 0.0001f)
            pull = MathF.Min(pull, (centre.X + MathF.Sign(back.X) * half.X - from.X) / back.X);
        if (MathF.Abs(back.Y) > 0.0001f)
            pull = MathF.Min(pull, (centre.Y + MathF.Sign(back.Y) * half.Y - from.Y) / back.Y);
        return pull;
    }

    private static bool OnPitch(Vector2 point) =>
        MathF.Abs(point.X) <= HalfWidth
        && MathF.Abs(point.Y - DiscFootballScene.MiddleY) <= HalfHeight
        && BallRoll.CornerInset(point) >= DiscFootballArt.DiscRadius - Snug;

    /// <summary>The nearest place to a point where a disc fits between the boards.</summary>
    private static Vector2 Inside(Vector2 point) =>
        new(
            Math.Clamp(point.X, -HalfWidth + 0.1f, HalfWidth - 0.1f),
            Math.Clamp(
                point.Y,
                DiscFootballScene.MiddleY - HalfHeight + 0.1f,
                DiscFootballScene.MiddleY + HalfHeight - 0.1f
            )
        );

    private static bool Clear(Vector2 from, Vector2 to, List<Vector2> others)
    {
        var least = 2 * DiscFootballArt.DiscRadius + RunClearance;
        foreach (var other in others)
        {
            var along = to - from;
            var t = Math.Clamp(Vector2.Dot(other - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(from + along * t, other) < least)
                return false;
        }
        return true;
    }

    private static Vector2 Turned(Vector2 way, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
    }

    private static IEnumerable<Node> Discs() =>
        new[] { Side.PlayerOne, Side.PlayerTwo, Side.Computer }.SelectMany(Scenes.FindTagged);

    private static IEnumerable<Body2D> Bodies() =>
        Discs().Append(Scenes.Find("Ball")!).Select(node => node.Get<Body2D>()!);
}
