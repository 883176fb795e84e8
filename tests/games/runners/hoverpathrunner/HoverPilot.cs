using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>
/// Flies by holding a half of the screen: towards the lane whose way ahead stays clear longest, with a liking for coins.
/// </summary>
internal sealed class HoverPilot(TestApp app)
{
    private const float LookAhead = 45;
    private const float ShipHalf = 1;
    private const float Settled = 0.35f;
    private static readonly float[] Lanes = [-6, -3, 0, 3, 6];

    public HoverGameManager Manager { get; } = app.Find<HoverGameManager>();
    public HoverShipController Ship => Manager.PlayerController;
    private int _held;

    public void FlyUntil(Func<bool> done, bool seekFall = false, float seconds = 120)
    {
        for (
            var waited = 0f;
            !done() && Manager.GameState == ShopGameState.Playing && waited < seconds;
            waited += 0.05f
        )
        {
            var z = Ship.Node.Position.Z;
            var target = seekFall ? Hole() ?? z : BestLane();
            Hold(
                target > z + Settled ? 1
                : target < z - Settled ? -1
                : 0
            );
            app.Wait(0.05f);
        }
        Hold(0);
    }

    private void Hold(int side)
    {
        if (side == _held)
            return;
        if (_held != 0)
            app.Release();
        _held = side;
        if (side != 0)
            app.Press(new Vector2(side > 0 ? Display.Size.X * 0.25f : Display.Size.X * 0.75f, Display.Size.Y * 0.5f));
    }

    private float BestLane()
    {
        var z = Ship.Node.Position.Z;
        return Lanes
            .OrderByDescending(lane => Clear(lane) - MathF.Abs(lane - z) * 0.5f + (HasCoin(lane) ? 6 : 0))
            .First();
    }

    /// <summary>How far ahead the lane stays clear, up to the look ahead.</summary>
    private float Clear(float lane)
    {
        var x = Ship.Node.Position.X;
        var nearest = LookAhead;
        foreach (var row in Manager.Rows.Where(row => row.Active && row.Position.X + 10 > x - 2))
        foreach (var tile in row.Children)
            if (!tile.Active && MathF.Abs(tile.Position.Z - lane) < 1.5f)
                nearest = MathF.Min(nearest, MathF.Max(0, row.Position.X - 10 - x));
        foreach (var (start, from, to) in Hazards())
            if (lane + ShipHalf > from && lane - ShipHalf < to && start + 4 > x)
                nearest = MathF.Min(nearest, MathF.Max(0, start - x));
        return nearest;
    }

    private bool HasCoin(float lane) =>
        Items()
            .Any(item =>
                item.ItemType == HoverItemType.Coin
                && MathF.Abs(item.Node.Position.Z - lane) < 1.5f
                && item.Node.Position.X - Ship.Node.Position.X is > 3 and < 30
            );

    private float? Hole()
    {
        var x = Ship.Node.Position.X;
        var holes = Manager
            .Rows.Where(row => row.Active && row.Position.X > x + 10)
            .SelectMany(row => row.Children.Where(tile => !tile.Active))
            .OrderBy(tile => tile.Position.X)
            .FirstOrDefault();
        return holes?.Position.Z;
    }

    /// <summary>Where each trap is or may soon be, across the path, with the x at which it begins.</summary>
    private IEnumerable<(float Start, float From, float To)> Hazards()
    {
        foreach (var trap in app.FindAll<TrapController>().Where(trap => trap.Node.IsActiveInScene))
        {
            var p = trap.Node.Position;
            var (from, to) = trap.ObstacleType switch
            {
                TrapType.LeftBarrier => (-0.5f, 9f),
                TrapType.RightBarrier => (-9f, 0.5f),
                TrapType.RotatingWall => (p.Z - 4.5f, p.Z + 4.5f),
                TrapType.RollingBall => (-8f, 8f),
                TrapType.Spindle => (p.Z - 3.5f, p.Z + 3.5f),
                TrapType.RollingRock => (p.Z - 4.5f, p.Z + 4.5f),
                TrapType.Hinge => (p.Z - 1f, p.Z + 1f),
                TrapType.Boxes => (0f, 0f),
                _ => (p.Z - 1.2f, p.Z + 1.2f),
            };
            if (trap.ObstacleType == TrapType.Boxes)
            {
                foreach (var box in trap.Node.Children.Where(box => box.Active && box.Position.Y > -0.5f))
                    yield return (p.X - 2, box.Position.Z - 1.5f, box.Position.Z + 1.5f);
                continue;
            }
            var reach = trap.ObstacleType == TrapType.Hinge ? 0 : 4;
            yield return (p.X - reach, from, to);
        }
    }

    private IEnumerable<HoverItemController> Items() =>
        app.FindAll<HoverItemController>().Where(item => item.Node.IsActiveInScene);
}
