namespace Lumora.Games.Match.ChainShooter;

/// <summary>The colours of the chain, in runs of one or two, and of the shooter's balls; kept for the whole run.</summary>
public sealed class ChainShooterGameStrategy
{
    public const int BombDestroyCount = 5;

    public int TypeNumber { get; private set; }
    public int ballType { get; private set; }

    public static int SpawnBallCount(int level) => level * 10 + 50;

    public ChainShooterBallType SpawnBallStrategy(RandomSource random)
    {
        if (TypeNumber < 1)
        {
            TypeNumber = random.Range(1, 3);
            ballType = random.Range(0, 4);
        }
        TypeNumber--;
        return (ChainShooterBallType)ballType;
    }

    public static ChainShooterBallType SpawnShootBallStrategy(RandomSource random) =>
        (ChainShooterBallType)random.Range(0, 5);
}
