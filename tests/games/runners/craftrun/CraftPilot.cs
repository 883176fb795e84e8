/*
 * Steers a craft by touch, in beats of three frames, until its run ends. On each beat FlyTo reads
 * the craft's place, picks an x to aim for and changes the held side of the screen only if the
 * wanted side has changed. Below the given score the aim comes from ClearestX, fed by the boxes
 * Predicted makes from Ahead; from that score on it is the nearest obstacle, so that the run ends
 * in a crash. The centres remembered from beat to beat are what let Predicted judge how obstacles
 * move.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// Flies the craft by holding a screen half, as a player would: toward the clearest place across the track for the
/// stretch just ahead; once it has gone far enough, into the nearest obstacle.
/// </summary>
internal sealed class CraftPilot(TestApp app)
{
    private const float Margin = 10;
    /// <summary>
    /// No side is held within this distance of the aim. At 30 a second the craft slides 1.5 in a
    /// beat, so a band of 2.5 either way keeps it from passing the aim and swinging back without
    /// end.
    /// </summary>
    private const float Settled = 2.5f;
    private const float AheadSeconds = 2;
    private const int FramesABeat = 3;

    private readonly Dictionary<Collider3D, Vector3> _lastCentres = [];

    private CraftRunGameManager Game => app.Find<CraftRunGameManager>();

    /// <summary>Steers clear until the distance reaches the given score, then steers into an obstacle; the score at the end.</summary>
    public int FlyTo(int distance, string? shotAt = null, int shotDistance = 0)
    {
        var game = Game;
        app.WaitUntil(() => game.Player!.PlayerState == CraftRunPlayerState.Living, 5, "the craft to fly");
        int? held = null;
        while (game.GameState == GameState.Playing)
        {
            var craft = game.Player!.Node.Position;
            var aim =
                game.Services.ScoreManager.CurrentScore < distance
                    ? ClearestX(game, craft, Predicted(game, craft))
                    : NearestObstacleX(game, craft);
            int? side =
                MathF.Abs(aim - craft.X) < Settled ? null
                : aim < craft.X ? -1
                : 1;
            // An unchanged side keeps its touch down. On a change the old touch is lifted first,
            // since only one finger is used.
            if (side != held)
            {
                if (held is not null)
                    app.Release();
                if (side is { } way)
                    app.Press(new Vector2(Display.Width * (way < 0 ? 0.2f : 0.8f), Display.Height * 0.45f));
                held = side;
            }
            app.Step(FramesABeat);
            // Clearing the name along with taking the picture makes sure it is taken once.
            if (shotAt is not null && game.Services.ScoreManager.CurrentScore >= shotDistance)
                (_, shotAt) = (app.Shot(shotAt), null);
        }
        if (held is not null)
            app.Release();
        return game.Services.ScoreManager.CurrentScore;
    }

    /// <summary>Each obstacle ahead where it will be when the craft reaches it, from how it moved since the last beat.</summary>
    private List<Bounds> Predicted(CraftRunGameManager game, Vector3 craft)
    {
        var seen = new List<Bounds>();
        var beat = FramesABeat / 60f;
        foreach (var (collider, box) in Ahead(game, craft))
        {
            // Speed is the shift since the last beat over 0.05 s, so a shift of 1 means 20 a
            // second. An obstacle seen for the first time counts as still.
            var moved = _lastCentres.TryGetValue(collider, out var last) ? (box.Center - last) / beat : Vector3.Zero;
            _lastCentres[collider] = box.Center;
            // Time until the craft reaches the near face; 0 when it is already alongside.
            var arrival = MathF.Max(0, box.Min.Z - craft.Z) / game.Player!.MovingSpeed;
            var later = box with { Center = box.Center + new Vector3(moved.X, 0, 0) * arrival };
            // The box is stretched over both the present and the expected place, so the whole
            // sweep between them is avoided.
            seen.Add(Bounds.Between(Vector3.Min(box.Min, later.Min), Vector3.Max(box.Max, later.Max)));
        }
        return seen;
    }

    private static IEnumerable<(Collider3D Collider, Bounds Box)> Ahead(CraftRunGameManager game, Vector3 craft)
    {
        var reach = craft.Z + game.Player!.MovingSpeed * AheadSeconds;
        foreach (var pool in game.Pools)
        foreach (var segment in pool.Where(segment => segment.Active))
        foreach (var collider in segment.AllInChildren<Collider3D>())
            if (collider.Node.Tag == CraftRunPlayerController.ObstacleTag && collider.Enabled)
            {
                var box = collider.Bounds;
                // Obstacles count until they are 4 behind the craft, so it does not turn into one
                // it is still passing. Those no wider than 0.5 are left out.
                if (box.Max.Z > craft.Z - 4 && box.Min.Z < reach && box.Size.X > 0.5f)
                    yield return (collider, box);
            }
    }

    private static float ClearestX(CraftRunGameManager game, Vector3 craft, List<Bounds> boxes)
    {
        var best = craft.X;
        var bestCost = float.MaxValue;
        for (var x = -88f; x <= 88; x += 2)
        {
            // A small price for travel, 2 for 100 units, decides between places equally free of
            // obstacles in favour of the nearer one.
            var cost = MathF.Abs(x - craft.X) * 0.02f;
            foreach (var box in boxes)
            {
                // Negative only when x lies inside the box widened by the margin on both sides.
                // For a box from 10 to 20, x = 5 gives -5 and is blocked, while x = -2 gives 2 and
                // is clear.
                var gap = MathF.Max(box.Min.X - Margin - x, x - box.Max.X - Margin);
                // Nearer obstacles weigh more: one at the craft costs 100, one 60 ahead costs 50.
                // If every place is blocked, the one with the most distant trouble tends to win.
                if (gap < 0)
                    cost += 100 / (1 + (box.Min.Z - craft.Z) / 60);
            }
            if (cost < bestCost)
                (best, bestCost) = (x, cost);
        }
        return best;
    }

    /// <summary>
    /// With nothing ahead the craft's own x is returned, so it flies straight on until an obstacle
    /// comes into reach.
    /// </summary>
    private static float NearestObstacleX(CraftRunGameManager game, Vector3 craft) =>
        Ahead(game, craft)
            .Select(seen => seen.Box)
            .OrderBy(box => box.Min.Z)
            .Select(box => box.Center.X)
            .DefaultIfEmpty(craft.X)
            .First();
}
