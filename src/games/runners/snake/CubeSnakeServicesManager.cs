/*
 * Gathers the shared services of a snake scene in one component, so that views and the player need
 * only one reference. Coins, scores and characters exist from construction, while sound and the
 * reward counter are added to the node on attachment; the sound methods merely pass on to the
 * sound manager.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>What every part of a snake scene reaches: coins, score, the reward counter, characters, sound and music.</summary>
internal sealed class CubeSnakeServicesManager : Component
{
    public CoinManager CoinManager { get; } = new(SnakeKeys.TotalCoins, SnakeKeys.InitialCoins);
    public ScoreManager ScoreManager { get; } = new(SnakeKeys.BestScore);
    public CharacterContainer CharacterContainer { get; } =
        new(SnakeCharacters.All, keyPrefix: "", SnakeKeys.SelectedSkin);
    public IReadOnlyList<DailyRewardDay> DailyRewardItems => CubeSnakeDailyRewardItem.DailyRewardItems;
    /// <summary>
    /// Null until OnAttached has run, so no sound or music method may be called before this
    /// component is on a node.
    /// </summary>
    public RunnerSoundManager SoundManager { get; private set; } = null!;
    public RewardCoinCounter RewardCoinManager { get; private set; } = null!;

    public void PlayOneSound(string name) => SoundManager.PlaySound(name);

    public void PlayMusic(AudioClip clip, float fadeSeconds) => SoundManager.PlayMusic(clip, fadeSeconds);

    public void PauseMusic() => SoundManager.PauseMusic();

    public void ResumeMusic() => SoundManager.ResumeMusic();

    /// <summary>Stops at once: a run's end cuts its music short.</summary>
    public void StopMusic() => SoundManager.StopMusic();

    protected override void OnAttached()
    {
        SoundManager = Node.Add(
            new RunnerSoundManager(
                SoundSettings.Run(SnakeSounds.Clips) with
                {
                    HasSwitches = true,
                    SoundKey = SnakeKeys.Sound,
                    MusicKey = SnakeKeys.Music,
                }
            )
        );
        // Must follow the sound manager's creation, as the counter is handed that instance.
        RewardCoinManager = Node.Add(new RewardCoinCounter(CoinManager, SoundManager));
    }
}
