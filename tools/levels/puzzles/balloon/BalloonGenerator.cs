/*
 * Makes each balloon level by drawing a layout and then searching for hooks that win it in a
 * played trial. Write runs Make for the indexes in parallel; each call has its own random source
 * and fills its own slot, so the order of finishing does not matter. Layout sets the loads first,
 * because their weight decides how many balloons there are. FindHooks works out the same need
 * again, tries hook sets around the balance point, and returns null to send Make on to the next
 * seed.
 */
using Lumora.Games.Puzzles.Balloon;

namespace Lumora.Levels.Puzzles.Balloon;

/// <summary>
/// 150 levels: heavier and wider loads, then breezes, blades, rolling balls and loose toys, each kept with the hooks
/// that lift it level for a late or shaky hand too.
/// </summary>
public sealed class BalloonGenerator : ILevelGenerator
{
    public const int LevelCount = 150;

    private const int SeedsPerLevel = 30;
    private const int HookTries = 16;
    private const int ExtraChances = 10;
    private const float Lift = 2 * BalloonLiftBalloon.LiftForce;
    private const float Gravity = 9.81f;

    public string Game => "balloon";

    public void Write(string dataFolder)
    {
        var levels = new BalloonLevel[LevelCount];
        // If Make throws for any index, Parallel.For throws in turn and the file below is not
        // written.
        Parallel.For(
            0,
            LevelCount,
            new ParallelOptions { MaxDegreeOfParallelism = 6 },
            index => levels[index] = Make(index)
        );
        LevelFile.Write(Path.Combine(dataFolder, BalloonLevels.File), levels);
    }

    public static BalloonLevel Make(int index)
    {
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            // With fewer than 1000 seeds per level, no two levels share a seed. The same source
            // goes on into FindHooks, so a change in Layout's draws also changes the hooks tried.
            var random = new RandomSource(index * 1000 + seed);
            var level = Layout(index, random);
            if (FindHooks(level, random) is { } hooks)
            {
                Console.WriteLine($"Level {index + 1}: seed {seed}, {hooks.Length} balloons");
                return level with { Solution = hooks };
            }
        }
        throw new InvalidOperationException($"No seed gives a level {index + 1} that can be won.");
    }

    private static BalloonLevel Layout(int index, RandomSource random)
    {
        // Grows from 4 to 6.25 over ten levels and then starts again: index 13 gives 4.75.
        var width = 4 + index % 10 * 0.25f;
        var barX = random.Range(-1.5f, 1.5f);
        var loads = Spread(Loads(index, width, random), width);

        var weight = (BalloonField.BarMass + loads.Sum(load => load.Mass)) * Gravity;
        // A fifth more lift than the weight, in whole balloons: a weight of 2.6 lifts gives 3.12
        // and so 4. FindHooks repeats this sum, and the two must stay alike.
        var needed = (int)MathF.Ceiling(weight * 1.2f / Lift);
        // Leaves one balloon over at even indexes and two at odd ones.
        var count = needed + 1 + index % 2;
        // Evenly spaced from -5.2 to 5.2, then shifted a little: five balloons stand 2.6 apart.
        // The Max avoids a division by zero for a single balloon.
        var balloons = Enumerable
            .Range(0, count)
            .Select(b => new BalloonSpot(
                -5.2f + b * 10.4f / Math.Max(count - 1, 1) + random.Range(-0.3f, 0.3f),
                random.Range(2.2f, 3.6f)
            ))
            .ToArray();
        // One blade, 1.4 beyond the left or right end of the bar.
        BalloonSpot[] blades =
            index >= 50
                ? [new(barX + (random.Chance(0.5f) ? -1 : 1) * (width / 2 + 1.4f), random.Range(0.5f, 2.5f))]
                : [];
        var winds = Winds(index, random);
        return new()
        {
            Bar = new(barX, -1.6f),
            BarWidth = width,
            Loads = [.. loads],
            Balloons = balloons,
            Blades = blades,
            Winds = winds,
        };
    }

    /// <summary>What hangs from the bar: cargo from the first level, more kinds later on.</summary>
    private static List<BalloonLoad> Loads(int index, float width, RandomSource random)
    {
        // The last figure grows with the level, from 0.5 at index 0 to 1.7 at index 100.
        var loads = new List<BalloonLoad>
        {
            new(
                BalloonLoadKind.Cargo,
                random.Range(-width / 4, width / 4),
                random.Range(0.7f, 1f),
                0.5f + index * 0.012f
            ),
        };
        // Goes to the other side of the first load, 0.9 further out: a first offset of 0.5 gives
        // about -1.4, and -0.5 gives about 1.4.
        if (index >= 30)
            loads.Add(
                new(
                    BalloonLoadKind.Cargo,
                    -loads[0].Offset + random.Range(-0.3f, 0.3f) + (loads[0].Offset > 0 ? -0.9f : 0.9f),
                    0.7f,
                    random.Range(0.4f, 1.2f)
                )
            );
        if (index >= 90)
            loads.Add(new(BalloonLoadKind.Sphere, random.Range(-width / 3, width / 3), 0.6f, random.Range(0.5f, 1f)));
        if (index >= 120)
            loads.Add(new(BalloonLoadKind.Loose, random.Range(-width / 3, width / 3), 0.6f, random.Range(0.3f, 0.8f)));
        return loads;
    }

    private static BalloonWind[] Winds(int index, RandomSource random) =>
        index >= 20
            ?
            [
                new(
                    random.Range(-4f, 4f),
                    1.2f,
                    random.Range(1.6f, 2.6f),
                    7,
                    (random.Chance(0.5f) ? -1 : 1) * random.Range(1f, 2.5f)
                ),
            ]
            : [];

    /// <summary>
    /// Ten more trials, from 2 to 29 frames late in steps of 3, with errors of -0.5, 0 and 0.5 in
    /// turn. One loss is enough to refuse the hooks, which are read from the level's Solution.
    /// </summary>
    private static bool HoldsForOtherChances(BalloonLevel level) =>
        Enumerable
            .Range(0, ExtraChances)
            .All(chance =>
            {
                using var trial = new BalloonTrial(level, new Slip(chance * 3 + 2, (chance % 3 - 1) * 0.5f));
                trial.Play(level.Solution);
                return trial.IsWon == true;
            });

    /// <summary>Keeps the loads apart on the bar.</summary>
    private static List<BalloonLoad> Spread(List<BalloonLoad> loads, float width)
    {
        var placed = new List<BalloonLoad>();
        foreach (var load in loads)
        {
            var offset = load.Offset;
            // A load keeps its own offset if that is free; earlier loads do not move. Otherwise
            // twelve places are tried from left to right: a bar of width 4 gives -1.5 to 1.5 in
            // steps of 3 / 11. If none is free, the load stays at the last one.
            for (
                var tries = 0;
                tries < 12
                    && placed.Any(other => MathF.Abs(other.Offset - offset) < (other.Size + load.Size) / 2 + 0.1f);
                tries++
            )
                offset = -width / 2 + 0.5f + (width - 1) * tries / 11f;
            placed.Add(load with { Offset = Math.Clamp(offset, -width / 2 + 0.5f, width / 2 - 0.5f) });
        }
        return placed;
    }

    /// <summary>Hooks round the loads' balance point, from the middle out, first near and then spread.</summary>
    private static BalloonHook[]? FindHooks(BalloonLevel level, RandomSource random)
    {
        var masses = level.Loads.Sum(load => load.Mass);
        // The bar's mass counts in the divisor only, as its own middle is at offset 0. It draws
        // the point inwards: a load as heavy as the bar at offset 1 gives 0.5.
        var centre = level.Loads.Sum(load => load.Mass * load.Offset) / (BalloonField.BarMass + masses);
        var weight = (BalloonField.BarMass + masses) * Gravity;
        var needed = (int)MathF.Ceiling(weight * 1.2f / Lift);
        for (var attempt = 0; attempt < HookTries; attempt++)
        {
            // Tries alternate between the number needed and one more, and never ask for more
            // balloons than there are.
            var count = Math.Min(needed + attempt % 2, level.Balloons.Length);
            var spread = random.Range(0.4f, level.BarWidth / 2 - 0.5f);
            // Three hooks with a spread of 1 sit at -1, 0 and 1 from the centre; a lone hook sits
            // on it, which also avoids dividing by zero. Each is shifted slightly and kept 0.3
            // inside the bar's ends.
            var offsets = Enumerable
                .Range(0, count)
                .Select(hook => centre + (count == 1 ? 0 : spread * (2f * hook / (count - 1) - 1)))
                .Select(offset =>
                    Math.Clamp(
                        offset + random.Range(-0.1f, 0.1f),
                        -level.BarWidth / 2 + 0.3f,
                        level.BarWidth / 2 - 0.3f
                    )
                )
                .OrderBy(offset => MathF.Abs(offset - centre))
                .ToList();
            // Shuffles the balloon numbers and takes the first few, so no balloon is hooked twice.
            var order = Enumerable.Range(0, level.Balloons.Length).OrderBy(_ => random.Value).Take(count).ToList();
            BalloonHook[] hooks = [.. offsets.Select((offset, hook) => new BalloonHook(order[hook], offset))];
            var hooked = level with { Solution = hooks };
            // One plain trial comes first, to drop bad hooks before the many replays below.
            using (var trial = new BalloonTrial(hooked, default))
            {
                trial.Play(hooks);
                if (trial.IsWon != true)
                    continue;
            }
            // Balloons lean and balls spin by chance, so the hooks must also hold for other draws of it.
            if (ReplayProof.Holds(slip => new BalloonTrial(hooked, slip), hooks) && HoldsForOtherChances(hooked))
                return hooks;
        }
        return null;
    }
}
