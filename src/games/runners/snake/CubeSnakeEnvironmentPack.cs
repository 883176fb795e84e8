namespace Lumora.Games.Runners.Snake;

/// <summary>One world to run in: its ground, walls and obstacles, its sky and its music.</summary>
internal sealed record CubeSnakeEnvironmentPack(
    CubeSnakeEnvironmentType EnvironmentType,
    string Title,
    Mesh GroundKestun,
    IReadOnlyList<Mesh> ListObstacleKestun,
    IReadOnlyList<Mesh> ListLeftWallKestun,
    IReadOnlyList<Mesh> ListRightWallKestun,
    Color SkyTop,
    Color SkyHorizon,
    Sprite Backdrop,
    Sprite Card
);
