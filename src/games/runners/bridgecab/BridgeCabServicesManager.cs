using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>What every part of a taxi scene reaches: the purse and its counter, the sounds, the taxis, the daily reward.</summary>
internal sealed class BridgeCabServicesManager : Component
{
    public const int MinRewardedCoins = 100;
    public const int MaxRewardedCoins = 150;
    public const float CountSeconds = 0.25f;
    public const float RemoveSeconds = 0.15f;

    public CoinManager CoinManager { get; } = new(BridgeCabKeys.TotalCoins, BridgeCabKeys.InitialCoins);
    public CharacterContainer CharacterContainer { get; } =
        new(BridgeCabModels.Taxis, BridgeCabKeys.CharacterPrefix, BridgeCabKeys.SelectedCharacter);
    public DailyRewardManager DailyRewardManager { get; } = new(DailyRewardManager.Days);
    public RunnerSoundManager SoundManager { get; private set; } = null!;

    /// <summary>Counts banked, rewarded and spent coins on the labels, the purse taking each amount in full at once.</summary>
    public RewardCoinCounter CoinCounter { get; private set; } = null!;

    public void PlaySound(string name) => SoundManager.PlaySound(name);

    /// <summary>A whole number of coins from 100 up to 150, 150 itself excluded, rounded down to a multiple of 5.</summary>
    public static int GetRewardedCoins() => Rng.Range(MinRewardedCoins, MaxRewardedCoins) / 5 * 5;

    protected override void OnAttached()
    {
        SoundManager = Node.Add(new RunnerSoundManager(SoundSettings.Run(BridgeCabSounds.Clips)));
        CoinCounter = Node.Add(
            new RewardCoinCounter(CoinManager, SoundManager)
            {
                RoundsToEven = true,
                Seconds = CountSeconds,
                RemoveSeconds = RemoveSeconds,
            }
        );
    }

    protected override void OnStart() => DailyRewardManager.Prepare();
}
