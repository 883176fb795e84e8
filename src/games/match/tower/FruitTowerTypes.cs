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

/// <summary>The six boards, by columns and rows.</summary>
public enum FruitTowerGridSize
{
    x3_3,
    x4_4,
    x5_5,
    x5_8,
    x6_7,
    x9_9,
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
