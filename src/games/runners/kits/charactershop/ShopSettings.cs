namespace Lumora.Games.Runners.Kits;

/// <summary>What sets one game's copy of the shop apart from the others: its keys, captions, delays and panels.</summary>
public sealed record ShopSettings
{
    public const string ReadyCaption = "抓住你的奖励!";

    public required string CoinKey { get; init; }

    /// <summary>The balance when none is stored yet.</summary>
    public int InitialCoins { get; init; }
    public required string BestKey { get; init; }
    public SoundSettings Sound { get; init; } = SoundSettings.Shop;
    public required string CharacterKey { get; init; }
    public required string RewardTimeKey { get; init; }

    /// <summary>From the game's end to the game-over layout, in seconds.</summary>
    public float GameOverDelay { get; init; } = 1;

    /// <summary>The reward button's caption while it waits: hours, minutes, seconds.</summary>
    public required string CountdownFormat { get; init; }
    public string? ReadyTrigger { get; init; }
    public string? WaitingTrigger { get; init; }

    /// <summary>Else only on the start screen before the first game of the app's run.</summary>
    public bool RewardButtonAlways { get; init; }
    public bool HasSettingsPanel { get; init; } = true;
    public bool HasMusicToggle { get; init; } = true;
    public bool AnimatesNewScore { get; init; }

    /// <summary>The score swells once more as the game-over layout comes, and the title shows again.</summary>
    public bool PlaysGameOverAnimation { get; init; }
    public bool ShowsTitleAtGameOver { get; init; }
    public bool HasSharePanel { get; init; }

    /// <summary>The coin count pops at the end of the gift's animation.</summary>
    public bool RewardTriggerAtEnd { get; init; } = true;
    public bool RewardedOnSpecialSource { get; init; }
    public float CoinRiseSeconds { get; init; } = 0.5f;
    public CarouselSettings Carousel { get; init; } = new();
}
