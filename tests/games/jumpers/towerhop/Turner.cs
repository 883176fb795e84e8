namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>Reads the top ring and drags the tower so that a free glass part, or the button of a lock, comes under the ball.</summary>
internal sealed class Turner(TestApp app)
{
    private const float BallHeading = 180;
    private const float StepPixels = 18;
    private static readonly Vector2 DragFrom = new(540, 700);

    private readonly TowerHopGame _game = app.Find<TowerHopGame>();

    public TowerHopGame Game => _game;

    /// <summary>Plays until the level ends, the ball dies, or the rings left fall to a number.</summary>
    public Turner Play(int ringsLeft = 0, float seconds = 120)
    {
        var until = Time.Elapsed + seconds;
        while (!_game.IsOver && _game.TierList.Count > ringsLeft && Time.Elapsed < until)
        {
            app.WaitUntil(() => _game.IsOver || Rising(), 3);
            if (_game.IsOver || _game.TierList.Count == 0)
                break;
            TurnTo(Target(_game.TierList[^1]));
            app.WaitUntil(() => _game.IsOver || !Rising(), 3);
        }
        return this;
    }

    /// <summary>Plays on until a spike stands on the top ring, and turns it under the ball.</summary>
    public Turner Fall()
    {
        while (!_game.IsOver && _game.TierList.Count > 0)
        {
            app.WaitUntil(() => _game.IsOver || Rising(), 3);
            if (_game.IsOver || _game.TierList.Count == 0)
                break;
            var ring = _game.TierList[^1];
            var spike = ring.Node.AllInChildren<GrowingSpike>().FirstOrDefault();
            TurnTo(spike is null ? Target(ring) : HeadingOf(ring, spike.Node.Position));
            app.WaitUntil(() => _game.IsOver || !Rising(), 3);
        }
        return this;
    }

    /// <summary>Heads a glass part of the ring, or a solid one, towards the ball, in as many drags as it takes.</summary>
    public Turner TurnTo(float ringHeading)
    {
        var ring = _game.TierList[^1].Node;
        var need = Maths.DeltaAngle(ring.Angles.Y, BallHeading - ringHeading);
        app.Press(DragFrom);
        var x = DragFrom.X;
        var touch = app.Find<DragToTurn>();
        var (way, turnedBack) = (MathF.Sign(need), false);
        for (var frames = 0; MathF.Abs(need) > 1 && frames < 90 && ring.IsAlive; frames++)
        {
            var pixels = Math.Clamp(-need / DragToTurn.Speed, -StepPixels, StepPixels);
            if ((pixels > 0 && !touch.CanRight) || (pixels < 0 && !touch.CanLeft))
            {
                // A wall stands that way: go round the other way, once.
                if (turnedBack)
                    break;
                (way, turnedBack) = (-way, true);
            }
            x += pixels;
            app.MoveTo(new(x, DragFrom.Y)).Step();
            need = Maths.DeltaAngle(ring.Angles.Y, BallHeading - ringHeading);
            if (turnedBack && MathF.Sign(need) != way)
                need += way * 360;
        }
        app.Release();
        return this;
    }

    /// <summary>Where on the ring the ball should come down: on the lock's button first, then on glass with no spike.</summary>
    public float Target(TowerRing ring)
    {
        if (
            ring.Locked
            && ring.Node.AllInChildren<CageButton>().FirstOrDefault(button => !button.Collision) is { } button
        )
            return HeadingOf(ring, button.Node.Position);
        // A pressed button stays, and the ball would hop on it.
        var spikes = ring
            .Node.AllInChildren<GrowingSpike>()
            .Select(spike => spike.Node.Position)
            .Concat(ring.Node.AllInChildren<CageButton>().Select(button => button.Node.Position))
            .Select(at => PartOf(ring, at))
            .ToHashSet();
        var free = Enumerable
            .Range(0, 12)
            .Where(part =>
                IsGlass(ring, part)
                && !spikes.Contains(part)
                && !spikes.Contains((part + 1) % 12)
                && !spikes.Contains((part + 11) % 12)
            );
        var best = free.Concat(Enumerable.Range(0, 12).Where(part => IsGlass(ring, part) && !spikes.Contains(part)))
            .Select(part => part * 30f)
            .OrderBy(heading => MathF.Abs(Maths.DeltaAngle(ring.Node.Angles.Y, BallHeading - heading)))
            .FirstOrDefault(float.NaN);
        return float.IsNaN(best) ? 0 : best;
    }

    private bool Rising() => _game.Ball.Node.Get<Body3D>()!.Velocity.Y > 1;

    private static bool IsGlass(TowerRing ring, int part) =>
        ring.Node.Children.Where(child => child.Name is "HopPlatform" or "Platform1").ElementAt(part).Name
        == "HopPlatform";

    private static float HeadingOf(TowerRing ring, Vector3 world)
    {
        var local = ring.Node.PointToLocal(world);
        return MathF.Atan2(local.X, local.Z) * 180 / MathF.PI;
    }

    private static int PartOf(TowerRing ring, Vector3 world) =>
        ((int)MathF.Round(HeadingOf(ring, world) / 30) % 12 + 12) % 12;
}
