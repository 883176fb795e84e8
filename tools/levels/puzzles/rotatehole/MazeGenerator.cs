/*
 * Makes 24 mazes for each hole variant in parallel and writes one file a variant. For each maze it
 * tries seeds in turn: MazePlan carves and furnishes a maze of the wanted length, a replay without
 * turns weeds out those that win by themselves, and a pilot steers the ball along the plan's way
 * until one of its wins holds under every slip of ReplayProof. That win is stored as the maze's
 * solution.
 */
using Lumora.Games.Puzzles.RotateHole;
using static Lumora.Levels.Puzzles.RotateHole.Lattice;

namespace Lumora.Levels.Puzzles.RotateHole;

/// <summary>Honeycombs, rings and grids: each copy's levels grow in size, length and danger.</summary>
public sealed class MazeGenerator : ILevelGenerator
{
    private const int LevelCount = 24;
    private const int ShortestWay = 3;
    private const int LongestWay = 11;
    private const int SeedsPerLevel = 1000;
    private const int Attempts = 6;
    private const int WidestTurn = 150;
    private const int TurnStep = 5;
    private const float Waver = 20;

    private static readonly (HoleVariant Variant, Lattice[] Lattices)[] Copies =
    [
        (
            HoleVariant.Crossing,
            [Honeycomb(1.1f), Honeycomb(1.8f), Honeycomb(2.1f), Honeycomb(2.1f), Honeycomb(2.7f), Honeycomb(2.7f)]
        ),
        (HoleVariant.Rotate, [Rings(6, 12), Rings(6, 12, 12), Rings(6, 12, 12, 12)]),
        (HoleVariant.Find, [Grid(3), Grid(4), Grid(5, 2.3f), Grid(5), Grid(6, 3), Grid(7, 3.2f)]),
    ];

    public string Game => "rotatehole";

    public void Write(string dataFolder)
    {
        var levels = Copies.Select(_ => new Maze[LevelCount]).ToArray();
        Parallel.For(
            0,
            Copies.Length * LevelCount,
            job =>
            {
                // Job 7 is index 2 of copy 1. Each job fills a slot of its own, so no lock is
                // needed.
                var (index, copy) = Math.DivRem(job, Copies.Length);
                var lattices = Copies[copy].Lattices;
                levels[copy][index] = Make(index, lattices[index * lattices.Length / LevelCount]);
            }
        );
        // Runs only after all jobs succeed, so a throw in Make leaves the files untouched.
        foreach (var (copy, mazes) in Copies.Zip(levels))
            LevelFile.Write(Path.Combine(dataFolder, copy.Variant.LevelsFile), mazes);
    }

    private static Maze Make(int index, Lattice lattice)
    {
        // Whole-number division: index 0 gives 3 doors, 11 gives 6 and 23 gives 11.
        var length = ShortestWay + index * (LongestWay - ShortestWay) / (LevelCount - 1);
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            var random = new RandomSource(index * SeedsPerLevel + seed);
            var plan = new MazePlan(lattice, length, random);
            // The plan settles for the nearest length it can carve, so an inexact one is dropped
            // here.
            if (plan.Length != length || plan.Furnish(obstacles: (index + 3) / 5, gaps: index / 8) is not { } maze)
                continue;
            // A ball that only has to be left alone makes no level.
            if (ReplayProof.Holds(slip => new MazeTrial(maze, slip), [0, 0, 0]))
                continue;
            if (ReplayProof.Find<MazeTrial, int>(slip => new MazeTrial(maze, slip), Pilot, Attempts) is { } solution)
            {
                Console.WriteLine($"Level {index + 1}: seed {seed}, {solution.Length} turns");
                return maze with { Solution = solution };
            }

            int Pilot(MazeTrial trial)
            {
                // Turns the pull into the wheel's present position and measures how far it is from
                // straight down. The waver makes attempts differ.
                var turn =
                    plan.PullAt(trial.Ball).Rotated(trial.Angle).SignedAngleTo(Vector2.Down)
                    + random.Range(-Waver, Waver);
                // A turn of 87.6 becomes 90, and one of 170 is cut to 150.
                return Math.Clamp(Maths.RoundToInt(turn / TurnStep) * TurnStep, -WidestTurn, WidestTurn);
            }
        }
        throw new InvalidOperationException($"No seed gives a level {index + 1} that can be won.");
    }
}
