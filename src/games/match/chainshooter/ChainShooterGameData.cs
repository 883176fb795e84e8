namespace Lumora.Games.Match.ChainShooter;

/// <summary>The level chosen in the menu, kept for the whole run.</summary>
public sealed class ChainShooterGameData
{
    public const string SkinKey = "ChainShooterSkin";
    public const string SoundKey = "ChainShooterSound";
    public const string MainScene = "ChainShooterMain";
    public const string GameScene = "ChainShooterGame";

    public int LevelIndex { get; set; }

    public static ChainShooterGameData Current => Runtime.Current.Get<ChainShooterGameData>();
}
