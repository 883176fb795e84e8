/*
 * Builds a level shot by shot, so that its solution exists before its targets do. Build calls Hang
 * for each animal, and Portal where one is due; both draw a random shot, have Fly play it after
 * the earlier ones, and place something on the path it took. The shots, animals and items found so
 * far are shared state that Current turns into a level for the next trial. Scenery comes last, and
 * the lists are never cleared, so an instance is good for one Build.
 */
using Lumora.Games.Puzzles.Archery;

namespace Lumora.Levels.Puzzles.Archery;

/// <summary>Lays one level out: for each animal a shot is drawn and flown, and the animal's rope hung across its flight.</summary>
internal sealed class BowPlan(int index, RandomSource random, bool helpers)
{
    private const int AttemptsPerShot = 40;
    private const int FirstRopeFrame = 12;
    private const float Apart = 1.7f;

    private BowLevel _level = new();
    private readonly List<BowShot> _shots = [];
    private readonly List<BowHang> _characters = [];
    private readonly List<BowItem> _items = [];

    /// <summary>
    /// Null means that some shot found no place within its attempts; BowGenerator then goes on to
    /// its next seed.
    /// </summary>
    public BowLevel? Build()
    {
        var number = index + 1;
        var count =
            index < 8 ? 1
            : index < 22 ? 2
            : 3;
        // Must be set before the first shot, because the trials and the distance checks read the
        // bow's place from it.
        _level = new()
        {
            Number = number,
            BowX = -7.6f + random.Range(-0.6f, 0.6f),
            BowY = -2.4f + random.Range(-1f, 1.4f),
        };
        _items.Add(new(BowItemKind.Cloud, random.Range(-6f, 0f), random.Range(3.6f, 4.8f)));
        _items.Add(new(BowItemKind.Cloud, random.Range(2f, 8f), random.Range(3.6f, 4.8f)));
        // Index 19 is the first to get a portal: it is past 14 and 19 % 6 is 1. The portal comes
        // before the animal drawn here, and -1 matches none.
        var teleportAt = index >= 14 && index % 6 == 1 ? random.Range(0, count) : -1;
        for (var character = 0; character < count; character++)
        {
            if (character == teleportAt && !Portal())
                return null;
            // Index 10 gets a helper for its last animal (10 % 6 is 4), index 26 a double helper
            // for its first (26 % 7 is 5).
            var helper =
                !helpers ? (BowItemKind?)null
                : index >= 10 && index % 6 == 4 && character == count - 1 ? BowItemKind.Helper
                : index >= 20 && index % 7 == 5 && character == 0 ? BowItemKind.DoubleHelper
                : (BowItemKind?)null;
            if (!Hang(helper))
                return null;
        }
        // These items were not there when the shots were flown, so they may spoil one.
        // BowGenerator replays the finished level and drops it if its solution fails.
        Scenery();
        var spare =
            index < 10 ? 2
            : index < 30 ? 1
            : 0;
        // A portal's shot is in the list too and so gets its arrow. The score is three quarters of
        // 500 an animal, rounded down to fifties: one animal gives 375 and so 350, three give 1125
        // and so 1100.
        return Current() with { Arrows = _shots.Count + spare, PerfectScore = (int)(count * 500 * 0.75f / 50) * 50 };
    }

    private BowLevel Current() =>
        _level with
        {
            Characters = [.. _characters],
            Items = [.. _items],
            Solution = [.. _shots],
        };

    /// <summary>Flies the shots so far and one more, and gives each arrow's flight in the order the arrows flew.</summary>
    private List<List<Vector2>>? Fly(BowShot next, out Vector2 bow)
    {
        // Holds one arrow more than are shot here, so that the trial does not end for want of
        // arrows.
        using var trial = new BowTrial(
            Current() with
            {
                Arrows = _shots.Count + 2,
                Characters = [.. _characters, Keeper],
            },
            default
        );
        trial.Play([.. _shots, next]);
        bow = trial.BowAt;
        if (trial.IsWon == false)
            return null;
        return [.. trial.Flights.Values];
    }

    /// <summary>An animal far out of reach, so that a trial level is not won before the new animal hangs.</summary>
    private static BowHang Keeper => new(9.3f, 5.2f, 0.4f, 1);

    /// <summary>
    /// BowTrial drags by the pull over 1.5, so the strongest pull moves the pointer a third of the
    /// screen from the middle and keeps it on the screen.
    /// </summary>
    private BowShot RandomShot() => new(random.Range(-5f, 62f), random.Range(0.2f, 0.5f));

    private bool Hang(BowItemKind? helper)
    {
        for (var attempt = 0; attempt < AttemptsPerShot; attempt++)
        {
            var shot = RandomShot();
            if (Fly(shot, out _) is not { } flights)
                continue;
            var flight = flights[^1];
            if (helper is { } kind)
            {
                var frame = random.Range(10, Math.Max(11, Math.Min(30, flight.Count - 2)));
                // The range above never falls below frame 10, so a short flight can give a frame
                // past its end; that is checked first, before the flight is indexed.
                if (frame >= flight.Count || !IsClear(flight[frame], 1.5f) || flight[frame].X < _level.BowX + 3)
                    continue;
                // The helper has to be in the list before the shot is flown again, since Fly
                // builds its trial from the list. Each failure after this must take it out again.
                _items.Add(new(kind, flight[frame].X, flight[frame].Y, Angle: random.Range(-40f, 40f)));
                if (Fly(shot, out _) is not { } withHelper || withHelper.Count < 2)
                {
                    _items.RemoveAt(_items.Count - 1);
                    continue;
                }
                flight = withHelper[1];
            }
            if (RopeOn(flight) is { } hang)
            {
                // Animal and shot are added together, so that later trials replay this shot
                // against this animal.
                _characters.Add(hang);
                _shots.Add(shot);
                return true;
            }
            if (helper is not null)
                _items.RemoveAt(_items.Count - 1);
        }
        return false;
    }

    /// <summary>A portal in a flight: the bow jumps there, and the next animals are shot from it.</summary>
    private bool Portal()
    {
        for (var attempt = 0; attempt < AttemptsPerShot; attempt++)
        {
            var shot = RandomShot();
            if (Fly(shot, out _) is not { } flights)
                continue;
            var flight = flights[^1];
            var frame = random.Range(14, Math.Max(15, Math.Min(40, flight.Count - 1)));
            if (frame >= flight.Count)
                continue;
            var at = flight[frame];
            // Keeps the portal at least 3 ahead of the bow and no further right than 5, well above
            // the ground and not too high.
            if (!IsClear(at, 1.5f) || at.X < _level.BowX + 3 || at.X > 5 || at.Y < BowField.GroundY + 1.2f || at.Y > 3)
                continue;
            _items.Add(new(BowItemKind.Teleport, at.X, at.Y));
            _shots.Add(shot);
            return true;
        }
        return false;
    }

    private BowHang? RopeOn(List<Vector2> flight)
    {
        // Skips the start of the flight, then moves on in uneven steps until a point has room for
        // a rope.
        for (var frame = FirstRopeFrame; frame < flight.Count; frame += random.Range(2, 6))
        {
            var at = flight[frame];
            if (!BowField.HangArea.Contains(at) || at.X < _level.BowX + 3 || !IsClear(at, Apart))
                continue;
            var above = random.Range(0.4f, 1.1f);
            var top = at.Y + above;
            // The rope reaches past the flight on both ends, so the arrow crosses it. With the
            // flight at height 1, 0.6 above and 0.5 below, the top is 1.6, the length 1.1 and the
            // lower end 0.5.
            var length = above + random.Range(0.35f, 0.9f);
            // The top must stay below the sky's edge, and the body under the rope clear of the
            // ground.
            if (top > BowField.SkyY - 0.6f || top - length - BowField.BodyHeight < BowField.GroundY + 0.3f)
                continue;
            return new(at.X, top, length);
        }
        return null;
    }

    /// <summary>Birds, sheep, a windmill or a bomb, by the level's place in the run.</summary>
    private void Scenery()
    {
        // The rules overlap: index 17 gets a sheep (17 % 4 is 1) and a windmill (17 % 5 is 2), but
        // no bird or bomb.
        if (index >= 8 && index % 3 == 0)
        {
            var y = random.Range(2.6f, 4.6f);
            _items.Add(new(BowItemKind.Bird, random.Range(-4f, 0f), y, random.Range(3f, 8f), y));
        }
        if (index >= 8 && index % 4 == 1)
            _items.Add(
                new(BowItemKind.Sheep, random.Range(-3f, 8f), BowField.GroundY + 0.4f, Flag: random.Value < 0.5f)
            );
        if (index >= 12 && index % 5 == 2 && Spot(2.2f) is { } mill)
            _items.Add(new(BowItemKind.Windmill, mill.X, mill.Y, Flag: random.Value < 0.5f));
        if (index >= 15 && index % 4 == 3)
        {
            var x = random.Range(-3f, 8f);
            // One place is drawn; if it is too near an animal, the level goes without a bomb.
            if (_characters.All(hang => MathF.Abs(hang.X - x) > 2.5f))
                _items.Add(new(BowItemKind.Bomb, x, BowField.GroundY + 0.3f));
        }
    }

    private Vector2? Spot(float apart)
    {
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var at = new Vector2(random.Range(-3f, 8f), random.Range(-1f, 2.5f));
            if (IsClear(at, apart) && _characters.All(hang => MathF.Abs(hang.X - at.X) > apart))
                return at;
        }
        return null;
    }

    /// <summary>
    /// Animals are compared by X alone, since a rope takes up its column at many heights. Items
    /// count by straight distance, and clouds are no obstacle.
    /// </summary>
    private bool IsClear(Vector2 at, float apart) =>
        _characters.All(hang => MathF.Abs(hang.X - at.X) >= apart)
        && _items
            .Where(item => item.Kind != BowItemKind.Cloud)
            .All(item => Vector2.Distance(new(item.X, item.Y), at) >= apart)
        && Vector2.Distance(at, new(_level.BowX, _level.BowY)) > 2.5f;
}
