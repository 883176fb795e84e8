namespace Lumora.Games.Runners.Kits;

/// <summary>The hub of a gameplay or carousel scene, through which the game reaches its sound, score, coins and characters.</summary>
public sealed class EMServicesManager(
    EMSoundManager soundManager,
    EMScoreManager scoreManager,
    EMCoinManager coinManager,
    EMCharacterManager characterManager
) : Component
{
    public EMSoundManager SoundManager => soundManager;
    public EMScoreManager ScoreManager => scoreManager;
    public EMCoinManager CoinManager => coinManager;
    public EMCharacterManager CharacterManager => characterManager;

    /// <summary>Puts a hub and its four managers into the scene.</summary>
    public static EMServicesManager Create(
        ServicesSettings settings,
        ServicesSounds sounds,
        IReadOnlyList<ServicesCharacter> characters
    )
    {
        var node = new Node("ServicesManager");
        var hub = node.Add(
            new EMServicesManager(
                node.AddChild("SoundManager").Add(new EMSoundManager(settings, sounds)),
                node.AddChild("ScoreManager").Add(new EMScoreManager(settings)),
                node.AddChild("CoinManager").Add(new EMCoinManager(settings)),
                node.AddChild("CharacterManager").Add(new EMCharacterManager(settings, characters))
            )
        );
        hub.SoundManager.Node.Add(new SoundSource());
        return hub;
    }
}
