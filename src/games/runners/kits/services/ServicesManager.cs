namespace Lumora.Games.Runners.Kits;

/// <summary>The hub of a gameplay or carousel scene, through which the game reaches its sound, score, coins and characters.</summary>
public sealed class ServicesManager(
    RunnerSoundManager soundManager,
    ScoreManager scoreManager,
    CoinManager coinManager,
    ShopCharacterManager characterManager
) : Component
{
    public RunnerSoundManager SoundManager => soundManager;
    public ScoreManager ScoreManager => scoreManager;
    public CoinManager CoinManager => coinManager;
    public ShopCharacterManager CharacterManager => characterManager;

    /// <summary>Puts a hub and its managers into the scene.</summary>
    public static ServicesManager Create(
        ServicesSettings settings,
        ShopSounds sounds,
        IReadOnlyList<ShopCharacter> characters
    )
    {
        var node = new Node("ServicesManager");
        return node.Add(
            new ServicesManager(
                node.AddChild("SoundManager").Add(new RunnerSoundManager(settings.Sound, sounds)),
                new ScoreManager(settings.BestKey),
                new CoinManager(settings.CoinKey, settings.InitialCoins),
                node.AddChild("CharacterManager").Add(new ShopCharacterManager(settings.CharacterKey, characters))
            )
        );
    }
}
