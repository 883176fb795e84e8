using System.Collections.Concurrent;

namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// Plays the level that is open through the keys: from the spot where the chick stands it takes the first move of a
/// shortest way to a star still there, walks to the move's start, and jumps or steps off with the arrow held for the
/// move's steps. After each landing, and after a knock-down, it looks again.
/// </summary>
internal sealed class LevelPlatformerPilot(TestApp app)
{
    private const float Reach = 0.1f;
    private const float MoveSeconds = 4;
    private static readonly ConcurrentDictionary<PlatformLevel, Lazy<PlatformRoutes>> AllRoutes = new();

    private readonly HashSet<Key> _held = [];

    public static PlatformRoutes RoutesOf(PlatformLevel level) =>
        AllRoutes.GetOrAdd(level, level => new(() => new PlatformRoutes(level))).Value;

    /// <summary>Plays until every star is caught; true when the level was won in time.</summary>
    public bool Play(float seconds = 240)
    {
        var game = app.Find<PlatformerGame>();
        var movement = app.Find<PlayerMovement>();
        var health = app.Find<PlayerHealth>();
        var routes = RoutesOf(LevelPlatformerLevels.All[game.CurrentLevel]);
        var stars = game.Level!.Children.Where(node => node.Name == "Star").ToList();
        var frames = (int)(seconds * 60);
        for (var frame = 0; frame < frames; frame++)
        {
            if (stars.All(star => !star.Active))
                return Let();
            if (!movement.Enabled || health.IsDead || !Settled(movement))
            {
                Let();
                app.Step();
                continue;
            }
            var wanted = Enumerable.Range(0, stars.Count).Where(i => stars[i].Active).ToHashSet();
            if (routes.SpotUnder(movement.Node.Position2D) is not { } spot)
            {
                // Off the middle of a ledge's edge: a step towards the ledge puts it on a spot.
                Let();
                app.Step();
                continue;
            }
            var move =
                routes.TowardStar(spot, wanted) ?? throw new InvalidOperationException($"No way on from {spot}.");
            frame += Make(move, movement, health);
        }
        return Let() && false;
    }

    private static bool Settled(PlayerMovement movement) =>
        movement.IsGrounded && MathF.Abs(movement.Body.Velocity.Y) < 0.01f;

    /// <summary>Carries out one move; gives the frames it took.</summary>
    private int Make(PlatformRoutes.Move move, PlayerMovement movement, PlayerHealth health)
    {
        var frames = Align(move.Kind == PlatformRoutes.MoveKind.Walk ? move.To.Middle.X : move.From.Middle.X, movement);
        if (move.Kind == PlatformRoutes.MoveKind.Walk)
            return frames;
        var start = movement.Node.Position2D.X;
        var arrow = move.Direction < 0 ? Key.Left : Key.Right;
        Let(move.Direction == 0 ? null : arrow, move.Kind == PlatformRoutes.MoveKind.Jump);
        var airborne = false;
        for (var frame = 0; frame < MoveSeconds * 60; frame++, frames++)
        {
            app.Step();
            if (!movement.Enabled || health.IsDead)
                break;
            var travelled = MathF.Abs(movement.Node.Position2D.X - start);
            if (
                move.HoldSteps != PlatformRoutes.Whole
                && travelled >= (move.HoldSteps * PlatformRoutes.Step * PlatformRoutes.Speed) - 0.001f
            )
                Let(null, move.Kind == PlatformRoutes.MoveKind.Jump);
            airborne |= !movement.IsGrounded;
            if (airborne && Settled(movement))
                break;
        }
        Let();
        return frames;
    }

    /// <summary>Walks until the chick's middle is within reach of the point, letting go early for the step still to come.</summary>
    private int Align(float x, PlayerMovement movement)
    {
        var frames = 0;
        for (; frames < MoveSeconds * 60; frames++)
        {
            var gap = x - movement.Node.Position2D.X;
            if (MathF.Abs(gap) < Reach)
                break;
            Let(gap < 0 ? Key.Left : Key.Right, false);
            app.Step();
        }
        Let();
        app.Step(2);
        return frames + 2;
    }

    private bool Let(Key? arrow = null, bool jump = false)
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.Left, Key.Right, Key.Space])
        {
            var hold = key == arrow || (key == Key.Space && jump);
            if (hold != _held.Contains(key))
            {
                app.Set(key, hold);
                if (hold)
                    _held.Add(key);
                else
                    _held.Remove(key);
            }
        }
        return true;
    }
}
