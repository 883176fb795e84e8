namespace Lumora.Games.Runners.Kits;

/// <summary>The hub of a gameplay or carousel scene, through which the game reaches its sound, score, coins and characters.</summary>
public sealed class ServicesManager(
    ServicesSoundManager soundManager,
    ScoreManager scoreManager,
    CoinManager coinManager,
    ServicesCharacterManager characterManager
) : Component
{
    public ServicesSoundManager SoundManager => soundManager;
    public ScoreManager ScoreManager => scoreManager;
    public CoinManager CoinManager => coinManager;
    public ServicesCharacterManager CharacterManager => characterManager;

    /// <summary>Puts a hub and its managers into the scene.</summary>
    public static ServicesManager Create(
        ServicesSettings settings,
        ServicesSounds sounds,
        IReadOnlyList<ServicesCharacter> characters
    )
    {
        var node = new Node("ServicesManager");
        var hub = node.Add(
            new ServicesManager(
                node.AddChild("SoundManager").Add(new ServicesSoundManager(settings, sounds)),
                new ScoreManager(settings.BestKey),
                new CoinManager(settings.CoinKey, settings.InitialCoins),
                node.AddChild("CharacterManager").Add(new ServicesCharacterManager(settings, characters))
            )
        );
        hub.SoundManager.Node.Add(new SoundSource());
        return hub;
    }
}
