namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The opponent's first choice of aim, by difficulty and a roll in [0, 100).</summary>
public static class ArenaDuelDecisionTable
{
    public enum Aim
    {
        /// <summary>The aim stays at the origin: a difficulty the table does not know.</summary>
        Origin,

        /// <summary>No shot in this cycle.</summary>
        Hold,

        /// <summary>At the player, off by up to the difficulty's error on each axis.</summary>
        Player,

        /// <summary>At a random point of the arena.</summary>
        Random,

        /// <summary>At the player's exact position.</summary>
        Exact,
    }

    public const int RollCount = 100;
    private const int EasyHoldUpTo = 10;
    private const int EasyRandomUpTo = 40;
    private const int MediumRandomUpTo = 15;

    public static Aim Choose(string difficulty, int roll) =>
        difficulty switch
        {
            "Easy" when roll <= EasyHoldUpTo => Aim.Hold,
            "Easy" when roll <= EasyRandomUpTo => Aim.Random,
            "Easy" => Aim.Player,
            "Medium" when roll <= MediumRandomUpTo => Aim.Random,
            "Medium" => Aim.Player,
            "Hard" => Aim.Exact,
            _ => Aim.Origin,
        };
}
