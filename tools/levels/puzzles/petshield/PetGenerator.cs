using Lumora.Games.Puzzles.PetShield;

namespace Lumora.Levels.Puzzles.PetShield;

/// <summary>
/// Lays each level from one of twelve families, harder as the levels go on. A level is kept only when its stroke saves
/// the dogs under several seeds of the bees' flight, and a level left undrawn is lost.
/// </summary>
public sealed class PetGenerator : ILevelGenerator
{
    private const int SeedsPerLevel = 80;
    public static readonly long[] Seeds = [1, 2, 3];

    public string Game => "petshield";

    public void Write(string dataFolder)
    {
        var levels = new PetLevel[PetShieldLevelSelector.MaxLevel];
        Parallel.For(0, levels.Length, index => levels[index] = Make(index));
        LevelFile.Write(Path.Combine(dataFolder, Games.Puzzles.PetShield.PetShield.LevelsFile), levels);
    }

    public static bool Holds(PetLevel level) =>
        Seeds.All(seed => PetProof.Play(level, level.Stroke, seed).Won) && PetProof.Play(level, PetProof.NoStroke).Lost;

    private static PetLevel Make(int index)
    {
        var difficulty = index / (PetShieldLevelSelector.MaxLevel - 1f);
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            var level = PetMotifs.Lay(index % PetMotifs.Families, difficulty, new RandomSource(index * 1000 + seed));
            if (!Holds(level))
                continue;
            Console.WriteLine($"Level {index + 1}: seed {seed}");
            return level;
        }
        throw new InvalidOperationException($"No seed gives a level {index + 1} that its stroke wins.");
    }
}
