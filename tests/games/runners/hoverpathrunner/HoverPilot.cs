using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>
/// Flies by holding a half of the screen, deciding afresh each frame. It plans the ship's way across the path over the
/// next two seconds, a frame at a time, so that nothing on the way meets it, not only where it ends up: the way that
/// stays clear longest, and of those the one that gathers coins and ends nearer the middle.
/// </summary>
internal sealed class HoverPilot(TestApp app)
{
    private const int Horizon = 60;
    private const float Survival = 1000;
    private const float CoinWorth = 3;
    private const float MiddleWorth = 0.5f;
    private const float TurnCost = 0.05f;
    private const float CoinReachX = 2.2f;
    private const float CoinReachZ = 1.6f;

    /// <summary>The two halves of the screen, left being +z, and no turn.</summary>
    private static readonly int[] Sides = [1, -1, 0];

    private readonly HoverHazards _hazards = new(app, app.Find<HoverGameManager>());
    private int _held;
    private int _pointerSide;

    public HoverGameManager Manager { get; } = app.Find<HoverGameManager>();
    public HoverShipController Ship => Manager.PlayerController;

    public void FlyUntil(Func<bool> done, bool seekFall = false, float seconds = 120)
    {
        for (
            var waited = 0f;
            !done() && Manager.GameState == GameState.Playing && waited < seconds;
            waited += Time.DeltaTime
        )
            Steer(seekFall ? Towards(Hole() ?? Ship.Node.Position.Z) : Plan());
        if (_held != 0)
            app.Release();
        _held = 0;
    }

    /// <summary>The places across the path that the ship can reach, a frame's sideways move apart.</summary>
    private float[] Places()
    {
        var step = Ship.TurnSpeed * Time.DeltaTime;
        var count = (int)MathF.Round(2 * HoverShipController.PathEdge / step) + 1;
        return [.. Enumerable.Range(0, count).Select(i => -HoverShipController.PathEdge + i * step)];
    }

    /// <summary>The side to hold now: the first move of the best way through the coming frames.</summary>
    private int Plan()
    {
        var places = Places();
        var speed = Ship.InLaserMode ? Ship.MaxSpeed : Ship.Speed;
        var dangers = _hazards.Map(Horizon, places, speed, Time.DeltaTime);
        var coins = Coins(places, speed);
        // What each place is worth at each frame, on the best way on from there.
        var worth = new float[Horizon + 1][];
        worth[Horizon] = [.. places.Select(z => Horizon * Survival - MiddleWorth * MathF.Abs(z))];
        float Move(int frame, int from, int side)
        {
            var to = Math.Clamp(from + side, 0, places.Length - 1);
            // A turn costs more the later it comes, so that the ship gets out of the way in good time.
            return dangers[frame + 1, to]
                ? frame * Survival
                : worth[frame + 1][to] + coins[frame + 1, to] - (side != 0 ? TurnCost * (1 + frame) : 0);
        }
        for (var frame = Horizon - 1; frame > 0; frame--)
            worth[frame] = [.. Enumerable.Range(0, places.Length).Select(i => Sides.Max(side => Move(frame, i, side)))];
        var here = Nearest(places, Ship.Node.Position.Z);
        // A press on the other half than the pointer's waits a frame for the pointer to get there, since a press is
        // reported where the pointer was; it is worth going there when the best way turns that way at once.
        float Choice(int side) =>
            MustMovePointer(side) ? (dangers[1, here] ? 0 : Move(1, here, side)) : Move(0, here, side);
        // Of equals, the first: a turn that must wait for the pointer goes before keeping on, which it equals only when
        // the best way turns at the next frame.
        return Sides.MaxBy(Choice);
    }

    private float[,] Coins(float[] places, float speed)
    {
        var coins = new float[Horizon + 1, places.Length];
        var ship = Ship.Node.Position;
        foreach (var coin in Items().Where(item => item.ItemType == HoverItemType.Coin))
        {
            var p = coin.Node.Position;
            for (var frame = 1; frame <= Horizon; frame++)
                if (MathF.Abs(ship.X + speed * Time.DeltaTime * frame - p.X) < CoinReachX)
                    for (var i = 0; i < places.Length; i++)
                        if (MathF.Abs(places[i] - p.Z) < CoinReachZ)
                            coins[frame, i] += CoinWorth;
        }
        return coins;
    }

    private static int Nearest(float[] places, float z) =>
        Enumerable.Range(0, places.Length).MinBy(i => MathF.Abs(places[i] - z));

    private int Towards(float target)
    {
        var z = Ship.Node.Position.Z;
        var step = Ship.TurnSpeed * Time.DeltaTime;
        return target > z + step / 2 ? 1
            : target < z - step / 2 ? -1
            : 0;
    }

    private bool MustMovePointer(int side) => side != 0 && _held == 0 && side != _pointerSide;

    /// <summary>
    /// Holds the half of the screen for this side (0 lets go) and lets one frame pass. Out of a rest, the pointer goes
    /// to the other half first, in a frame of its own.
    /// </summary>
    private void Steer(int side)
    {
        if (MustMovePointer(side))
        {
            app.MoveTo(HalfOfScreen(_pointerSide = side));
            return;
        }
        if (side != _held && (side == 0 || _held == 0))
            app.Set(Key.MouseLeft, held: side != 0);
        if (side != 0 && side != _pointerSide)
            app.MoveTo(HalfOfScreen(_pointerSide = side));
        else
            app.Step();
        _held = side;
    }

    private static Vector2 HalfOfScreen(int side) =>
        new(Display.Size.X * (side > 0 ? 0.25f : 0.75f), Display.Size.Y * 0.5f);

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

    private IEnumerable<HoverItemController> Items() =>
        app.FindAll<HoverItemController>().Where(item => item.Node.IsActiveInScene);
}
