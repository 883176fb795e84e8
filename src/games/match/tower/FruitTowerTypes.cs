using System.Text.Json.Serialization;

namespace Lumora.Games.Match.Tower;

/// <summary>The eight kinds of block.</summary>
public enum FruitTowerBlockColor
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
}

/// <summary>The six boards, by columns and rows. The level file names them as they were first written.</summary>
public enum FruitTowerGridSize
{
    [JsonStringEnumMemberName("x3_3")]
    ThreeByThree,

    [JsonStringEnumMemberName("x4_4")]
    FourByFour,

    [JsonStringEnumMemberName("x5_5")]
    FiveByFive,

    [JsonStringEnumMemberName("x5_8")]
    FiveByEight,

    [JsonStringEnumMemberName("x6_7")]
    SixBySeven,

    [JsonStringEnumMemberName("x9_9")]
    NineByNine,
}

/// <summary>Where the game stands.</summary>
public enum GameStatus
{
    Null,
    Playing,
    Win,
    Finish,
    GameOver,
    Pause,
}

/// <summary>The currencies; gems are the only one.</summary>
public enum MoneyType
{
    Gem,
}
