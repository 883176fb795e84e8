namespace Lumora.Games.Arcade.FishingHook;

/// <summary>The game's length and the rope's cast and swing factors for one difficulty.</summary>
public sealed record FishingDifficulty(float PlayTime, float RightSpeed, float LeftSpeed)
{
    public static readonly FishingDifficulty Defaults = new(600, 1, 1);

    public static readonly IReadOnlyList<FishingDifficulty> Table = [new(600, 1, 1), new(480, 2, 3), new(300, 3, 5)];

    /// <summary>The stored choice of the shared menu; null for a value outside 0 to 2, which leaves the defaults.</summary>
    public static FishingDifficulty? Stored()
    {
        var d = Prefs.GetInt(FishingHook.SceneName + "DifficultyDropdown");
        return d is >= 0 and <= 2 ? Table[d] : null;
    }
}
