/*
 * Steers the skate game with a single held mouse button until a caller's condition is met.
 * `PlayUntil` calls `Steer` once a frame; `Steer` takes the line from `BestLine`, turns it into a
 * wanted sideways direction and holds or lets go to reach it. `_held` mirrors the button, so input
 * is sent only when it changes, and `Let` must be called to give the button up between stretches
 * of play.
 */
namespace Lumora.Games.Runners.Skate;

/// <summary>
/// Rides by holding and letting go: it picks the line with the most time before a car or an obstacle, a little in from
/// the barriers, and steers for it by holding while the skater turns less to the right than the line asks.
/// </summary>
internal sealed class SkaterBot(TestApp app)
{
    private static readonly float[] Lines = [-7.5f, -5, -2.5f, 0, 2.5f, 5, 7.5f];
    /// <summary>
    /// Wider than the 2.5 between lines, so a hazard right on one line closes its neighbours too.
    /// </summary>
    private const float Reach = 2.7f;
    /// <summary>
    /// With `MostTurn` this gives the full turn from about 2.83 units off the line (0.85 / 0.3);
    /// nearer than that the turn eases off.
    /// </summary>
    private const float Gain = 0.3f;
    private const float MostTurn = 0.85f;
    private const float Horizon = 4;
    private static readonly Vector2 Finger = new(960, 560);

    private bool _held;

    /// <summary>
    /// Initialisers run from top to bottom, so this wait also covers the two lookups below it.
    /// </summary>
    public SkaterController Player { get; } =
        app.WaitUntil(() => Scenes.Find<SkaterController>() is not null).Find<SkaterController>();
    public SkateInGameManager Manager { get; } = app.Find<SkateInGameManager>();
    public LevelPieces Pieces { get; } = app.Find<LevelPieces>();

    /// <summary>Makes for the barrier instead.</summary>
    public bool IsReckless { get; set; }

    public float Target { get; private set; }

    public void PlayUntil(Func<bool> done, float seconds = 120)
    {
        app.MoveTo(Finger);
        var end = Time.Elapsed + seconds;
        while (!done())
        {
            Assert.True(Time.Elapsed < end, $"Ran out of time at {Player.Node.Position}, {Manager.GameState}");
            Steer();
        }
        Let();
    }

    public void Let()
    {
        if (_held)
            app.Set(Key.MouseLeft, held: false);
        _held = false;
        app.Step();
    }

    private void Steer()
    {
        // The 20 lies far outside the outermost line at 7.5, so the turn stays at its limit to the
        // right.
        Target = IsReckless ? 20 : BestLine();
        var x = Player.Node.Position.X;
        var wanted = Math.Clamp((Target - x) * Gain, -MostTurn, MostTurn);
        var hold = Player.SteeringDirection.X < wanted;
        if (hold != _held)
            app.Set(Key.MouseLeft, _held = hold);
        app.Step();
    }

    private float BestLine()
    {
        var at = Player.Node.Position;
        // At least 1, so a standing skater does not make the division in `Time` run to infinity.
        var speed = Math.Max(Player.MovementSpeed, 1);
        var hazards = Pieces
            .Vehicles.Where(car => car.Node.Active && !car.IsCrashed)
            .Select(car => (car.Node.Position, car.Speed))
            .Concat(
                Pieces
                    .ObstacleList.Where(obstacle => obstacle.Node.Active)
                    .Select(obstacle => (obstacle.Node.Position, 0f))
            )
            .Where(hazard => hazard.Position.Z > at.Z - 1.5f)
            .ToList();
        // Seconds until the nearest hazard on the line, at the closing speed of both. One up to
        // 1.5 behind counts as 0 seconds, which keeps the bot from cutting in beside it.
        float Time(float line) =>
            hazards
                .Where(hazard => MathF.Abs(hazard.Position.X - line) < Reach)
                .Select(hazard => MathF.Max(hazard.Position.Z - at.Z, 0) / (speed + hazard.Item2))
                .DefaultIfEmpty(Horizon)
                .Min();
        var coins = Pieces
            .Coins.Where(coin => coin.Node.Active && coin.Node.Position.Z - at.Z is > 2 and < 30)
            .Select(coin => coin.Node.Position.X)
            .ToList();
        float Coins(float line) => coins.Count(x => MathF.Abs(x - line) < 1.5f);
        // Time rules: a second more is worth 10, a coin 0.5, and moving over by one line costs
        // 0.125. Coins thus decide only between lines that are almost equally free.
        return Lines.MaxBy(line =>
            MathF.Min(Time(line), Horizon) * 10
            + Coins(line) * 0.5f
            - MathF.Abs(line - at.X) * 0.05f
            - MathF.Abs(line) * 0.01f
        );
    }
}
