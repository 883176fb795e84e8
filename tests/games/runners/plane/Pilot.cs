/*
 * Steers the plane for the tests by pressing A and D. FlyUntil runs Steer while it waits:
 * LookAhead lists what comes next, ChooseTurn picks a signed number of degrees, and the keys are
 * set from its sign. Build it after the flight scene has opened.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>Flies with the keys: it looks at the next segment and rolls towards a pick-up or the nearest gap.</summary>
internal sealed class Pilot(TestApp app)
{
    /// <summary>Degrees kept from an obstacle's collider, for the plane's own width and some slack.</summary>
    private const float Clearance = 15;
    /// <summary>
    /// Turns within 4 degrees press no key, so the plane does not swing about its goal.
    /// </summary>
    private const float Tolerance = 4;

    private readonly Node _tunnel = app.Find<TunnelBuilder>();
    private readonly List<TunnelTag> _ahead = [];

    public PlaneController Player { get; } = app.Find<PlaneController>();

    /// <summary>What it flies into if that comes next.</summary>
    public TunnelTag.ItemType? Wants { get; set; }

    /// <summary>
    /// A crash also ends the wait, without failing, so callers must check IsCrashed themselves.
    /// Both keys are let go at the end.
    /// </summary>
    public TestApp FlyUntil(Func<bool> done, float seconds)
    {
        app.WaitUntil(() => done() || Steer(), seconds, "the pilot to get there");
        return app.Set(Key.A, held: false).Set(Key.D, held: false);
    }

    public TestApp Fly(float seconds)
    {
        var end = Time.Elapsed + seconds;
        return FlyUntil(() => Time.Elapsed >= end, seconds + 1);
    }

    /// <summary>
    /// Looks at the first item found by the latest Steer; before any steering it is false.
    /// </summary>
    public bool Sees(TunnelTag.ItemType type, float within) =>
        _ahead is [var next, ..] && next.GetItemType == type && next.Node.Position.Z - Player.Node.Position.Z < within;

    private bool Steer()
    {
        LookAhead();
        var turn = ChooseTurn();
        app.Set(Key.A, held: turn < -Tolerance).Set(Key.D, held: turn > Tolerance);
        return Player.IsCrashed;
    }

    private void LookAhead()
    {
        _ahead.Clear();
        // An item counts until it is a unit behind, so the plane does not roll into one beside it.
        var passed = Player.Node.Position.Z - 1;
        for (var s = 0; s < _tunnel.Children.Count && _ahead.Count == 0; s++)
        {
            var items = _tunnel.Children[s].Children;
            for (var i = 0; i < items.Count; i++)
                if (items[i].Position.Z > passed)
                    _ahead.Add(items[i].Require<TunnelTag>());
        }
    }

    private float ChooseTurn()
    {
        float? wanted = null;
        foreach (var item in _ahead)
            if (item.GetItemType == Wants && MathF.Abs(TurnTo(item)) < MathF.Abs(wanted ?? 360))
                wanted = TurnTo(item);
        // Flying straight needs 11 degrees, a new turn 15: stopping up to 4 short of a chosen gap
        // is still accepted.
        if (wanted is not null || IsFree(0, Clearance - Tolerance))
            return wanted ?? 0;
        // Tries both sides at each degree, so the nearest gap wins.
        for (var turn = Tolerance + 1; turn < 180; turn++)
        {
            if (IsFree(turn, Clearance))
                return turn;
            if (IsFree(-turn, Clearance))
                return -turn;
        }
        return 0;
    }

    private float TurnTo(TunnelTag item) => Maths.DeltaAngle(Player.Node.Angle, item.Node.Angles.Z);

    private bool IsFree(float turn, float clearance)
    {
        foreach (var item in _ahead)
        {
            if (item.Node.Get<BoxCollider3D>() is not { } box)
                continue;
            var halfWidth = MathF.Atan2(box.Size.X / 2, TunnelSegments.FlightRadius) * Maths.ToDegrees;
            if (MathF.Abs(Maths.DeltaAngle(turn, TurnTo(item))) < halfWidth + clearance)
                return false;
        }
        return true;
    }
}
