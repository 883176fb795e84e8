using Lumora.Games.Match.ChainShooter;

namespace Lumora.Levels.Match.ChainShooter;

/// <summary>
/// Lays the thirty tracks out one ball apart along their curves, and for each finds, by a shooter that puts every ball
/// beside its colour, the shots that win it; a track that no seed wins is an error.
/// </summary>
public sealed class ChainShooterGenerator : ILevelGenerator
{
    private const int SeedsPerLevel = 50;

    public string Game => "chainshooter";

    public void Write(string dataFolder) =>
        LevelFile.Write(
            Path.Combine(dataFolder, ChainShooterLevels.File),
            Enumerable.Range(0, ChainShooterLevels.Count).Select(Make)
        );

    private static ChainShooterLevel Make(int level)
    {
        var (points, shooter) = ChainShooterCurves.Track(level);
        var map = new ChainShooterMapConfig(points, shooter);
        for (var seed = 0; seed < SeedsPerLevel; seed++)
        {
            if (
                ChainShooterProof.Find(map, ChainShooterGameStrategy.SpawnBallCount(level), level * 1000 + seed) is
                { } shots
            )
                return ChainShooterLevel.Of(map, level * 1000 + seed, shots);
        }
        throw new InvalidOperationException($"No seed wins chain level {level + 1}.");
    }
}
