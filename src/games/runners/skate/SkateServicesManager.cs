/*
 * Holds the services that the parts of a scene share. The coins and the characters exist from
 * construction, but the sound manager and the reward counter are added to the same node in
 * OnAttached and are null before it, so this component must be attached before anything plays a
 * sound.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>What every part of a skateboard scene reaches: coins, characters, the reward counter, sound and music.</summary>
internal sealed class SkateServicesManager(AudioClip? music) : Component
{
    public CoinManager CoinManager { get; } = new(SkateKeys.TotalCoins, SkateKeys.InitialCoins);
    public CharacterContainer CharacterContainer { get; } =
        new(SkateModels.Characters, SkateKeys.CharacterPrefix, SkateKeys.CurrentCharacterIndex);
    public RunnerSoundManager SoundManager { get; private set; } = null!;
    public RewardCoinCounter RewardCoinManager { get; private set; } = null!;

    public void PlaySound(string name) => SoundManager.PlaySound(name);

    protected override void OnAttached()
    {
        SoundManager = Node.Add(new RunnerSoundManager(SoundSettings.Run(SkateSounds.Clips)) { SceneMusic = music });
        // Takes the sound manager, so it must follow the line above.
        RewardCoinManager = Node.Add(new RewardCoinCounter(CoinManager, SoundManager) { RoundsToEven = true });
    }
}
