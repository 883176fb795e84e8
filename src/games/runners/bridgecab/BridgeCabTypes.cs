namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The colour of a level's platforms.</summary>
internal enum PlatformType
{
    Green = 0,
    Blue = 1,
    Yellow = 2,
    Red = 3,
    Pink = 4,
    Cyan = 5,
    Orange = 6,
    Gray = 7,
    Brown = 8,
    Purple = 9,
}

internal enum PlatformSize
{
    Huge = 0,
    Big = 1,
    Medium = 2,
    Normal = 3,
    Small = 4,
}

internal enum PlayerState
{
    Preparing = 0,
    Living = 1,
    Died = 2,
    CompletedLevel = 3,
}

internal enum ItemType
{
    Coin = 0,
}

/// <summary>The views of the taxi's scenes; 1 names none.</summary>
internal enum ViewType
{
    Home = 0,
    DailyReward = 2,
    Loading = 3,
    InGame = 4,
    Revive = 5,
    EndGame = 6,
    Character = 7,
}

internal enum DayType
{
    Day1 = 0,
    Day2 = 1,
    Day3 = 2,
    Day4 = 3,
    Day5 = 4,
    Day6 = 5,
    Day7 = 6,
    Day8 = 7,
    Day9 = 8,
}

/// <summary>A platform size with its weight among a level's sizes.</summary>
internal sealed record PlatformSizeConfiguration(PlatformSize PlatformSize, float Frequency);

/// <summary>One range of levels, from its first level up to (not including) its last, and how its levels are rolled.</summary>
internal sealed record LevelConfiguration
{
    public int MinLevel { get; init; } = 1;
    public int MaxLevel { get; init; } = 1;
    public int MinPlayerMovementSpeed { get; init; } = 3;
    public int MaxPlayerMovementSpeed { get; init; } = 5;
    public int MinTimeToCompleteLevel { get; init; } = 60;
    public int MaxTimeToCompleteLevel { get; init; } = 120;
    public int MinBridgeBuildingSpeed { get; init; } = 3;
    public int MaxBridgeBuildingSpeed { get; init; } = 10;
    public int MinCoinItemAmount { get; init; } = 1;
    public int MaxCoinItemAmount { get; init; } = 5;
    public PlatformType PlatformType { get; init; } = PlatformType.Green;
    public int MinPlatformAmount { get; init; } = 10;
    public int MaxPlatformAmount { get; init; } = 20;
    public int MinPlatformDistance { get; init; } = 8;
    public int MaxPlatformDistance { get; init; } = 15;
    public IReadOnlyList<PlatformSizeConfiguration> ListPlatformSize { get; init; } = [];

    public bool Covers(int level) => MinLevel <= level && level < MaxLevel;
}

/// <summary>One regular platform of a level: its size, the distance on to the next, and its coins.</summary>
internal sealed class PlatformParams
{
    public bool IsFirstPlatform { get; set; }
    public PlatformSize PlatformSize { get; set; }
    public int PlatformDistance { get; set; }
    public int CoinItemAmount { get; set; }
}

/// <summary>The coins of one day of the reward cycle.</summary>
internal sealed record DailyRewardConfiguration(DayType DayType, int CoinAmount);
