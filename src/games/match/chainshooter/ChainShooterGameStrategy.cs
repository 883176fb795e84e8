namespace Lumora.Games.Match.ChainShooter;

/// <summary>The colours of the chain, in runs of one or two, and of the shooter's balls; kept for the whole run.</summary>
public sealed class ChainShooterGameStrategy
{
    public const int BombDestroyCount = 5;

    public int RunLeft { get; private set; }
    public int RunType { get; private set; }

    public static int SpawnBallCount(int level) => level * 10 + 50;

    public ChainShooterBallType SpawnBallStrategy(RandomSource random)
    {
        if (RunLeft < 1)
        {
            RunLeft = random.Range(1, 3);
            RunType = random.Range(0, 4);
        }
        RunLeft--;
        return (ChainShooterBallType)RunType;
    }

    public static ChainShooterBallType SpawnShootBallStrategy(RandomSource random) =>
        (ChainShooterBallType)random.Range(0, 5);
}
