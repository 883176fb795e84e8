namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The game's settings keys.</summary>
public static class RoadCarKeys
{
    /// <summary>What the keys start with, but for the one that the shared menu names after the scene.</summary>
    public const string Prefix = "LD_";
    public const string Coins = "LD_Coins";
    public const string HighScore = "LD_HighScore";
    public const string Difficulty = "LDMainSceneDifficultyDropdown";
    public const string Environment = "LD_environmentIndex";
    public const string Material = "LD_materialIndex";
    public const string Wheel = "LD_SelectedIndex";
    public const string Paint = "LD_SelectedCarIndex";

    /// <summary>Followed by the index of a wheel.</summary>
    public const string OwnedWheel = "LD_Owned";

    /// <summary>Followed by the index of a paint.</summary>
    public const string OwnedPaint = "LD_OwnedPaint";
}
