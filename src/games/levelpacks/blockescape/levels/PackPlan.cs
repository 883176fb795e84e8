namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>A pack as the catalogue lists it and the level generator fills it.</summary>
public sealed record PackPlan(string Id, string Name, string Picture, int GridSize, int FewestMoves, int MostMoves)
{
    public PackUnlockType UnlockType { get; private init; }
    public int UnlockAmount { get; private init; }

    /// <summary>In the package, with one level to a line.</summary>
    public string FileName => Id + ".txt";

    public PackPlan ForStars(int stars) => this with { UnlockType = PackUnlockType.Stars, UnlockAmount = stars };

    public PackPlan ForCoins(int coins) => this with { UnlockType = PackUnlockType.Coins, UnlockAmount = coins };

    public BlockEscapePackInfo ToInfo(string levels) =>
        new(Id, Name, levels.TrimEnd().Split('\n'))
        {
            PackDescription = $"{GridSize}×{GridSize} 格 · {FewestMoves} 到 {MostMoves} 步",
            Emblem = Pictures.Get(Picture),
            UnlockType = UnlockType,
            UnlockAmount = UnlockAmount,
        };
}
