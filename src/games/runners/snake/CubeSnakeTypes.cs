namespace Lumora.Games.Runners.Snake;

internal enum CubeSnakePlayerState
{
    Player_Prepare = 0,
    Player_Living = 1,
    Player_Dead = 2,
}

internal enum CubeSnakeIngameState
{
    Ingame_Playing = 0,
    Ingame_Pause = 1,
    Ingame_Revive = 2,
    Ingame_GameOver = 3,
}

internal enum CubeSnakeEnvironmentType
{
    FOREST = 0,
    DESERT = 1,
    CEMETERY = 2,
    SNOWY = 3,
}

internal enum CubeSnakeBlockType
{
    EASY = 0,
    NORMAL = 1,
    MEDIUM = 2,
    HARD = 3,
    EVIL = 4,
}

internal enum CubeSnakeItemType
{
    COIN = 0,
    SHIELD = 1,
    MAGNET = 2,
}

/// <summary>A block kind that may appear from a score on, with the range of its numbers (upper bound excluded).</summary>
internal sealed record CubeSnakeBlockConfig(
    int MinScoreToCreate,
    CubeSnakeBlockType BlockType,
    int MinBlockNumber = 1,
    int MaxBlockNumber = 3
);

/// <summary>Adder sizes from a score on (upper bound excluded).</summary>
internal sealed record CubeSnakeBodyPartAdderConfig(
    int MinScoreToCreate,
    int MinBodyPartNumber = 1,
    int MaxBodyPartNumber = 3
);

/// <summary>The words and colour that rise from a broken block of one kind.</summary>
internal sealed record CubeSnakeFadingTextConfig(CubeSnakeBlockType BlockType, Color TextColor, string[] Texts);
