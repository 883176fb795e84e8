namespace Lumora.Games.Runners.Kits;

/// <summary>The hub of a gameplay or carousel scene, through which the game reaches its sound, score, coins and characters.</summary>
public sealed class ServicesManager(
    ServicesSoundManager soundManager,
    ServicesScoreManager scoreManager,
    ServicesCoinManager coinManager,
    ServicesCharacterManager characterManager
) : Component
{
    public ServicesSoundManager SoundManager => soundManager;
    public ServicesScoreManager ScoreManager => scoreManager;
    public ServicesCoinManager CoinManager => coinManager;
    public ServicesCharacterManager CharacterManager => characterManager;

    /// <summary>Puts a hub and its four managers into the scene.</summary>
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
                node.AddChild("ScoreManager").Add(new ServicesScoreManager(settings)),
                node.AddChild("CoinManager").Add(new ServicesCoinManager(settings)),
                node.AddChild("CharacterManager").Add(new ServicesCharacterManager(settings, characters))
            )
        );
        hub.SoundManager.Node.Add(new SoundSource());
        return hub;
    }
}
