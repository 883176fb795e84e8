namespace Lumora.Games.Runners.Snake;

internal enum CubeSnakePlayerState
{
    Preparing = 0,
    Living = 1,
    Dead = 2,
}

internal enum CubeSnakeEnvironmentType
{
    Forest = 0,
    Desert = 1,
    Cemetery = 2,
    Snowy = 3,
}

internal enum CubeSnakeBlockType
{
    Easy = 0,
    Normal = 1,
    Medium = 2,
    Hard = 3,
    Evil = 4,
}

internal enum CubeSnakeItemType
{
    Coin = 0,
    Shield = 1,
    Magnet = 2,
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
