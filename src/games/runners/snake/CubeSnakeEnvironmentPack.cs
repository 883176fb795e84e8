namespace Lumora.Games.Runners.Snake;

/// <summary>One world to run in: its ground, walls and obstacles, its sky and its music.</summary>
internal sealed record CubeSnakeEnvironmentPack(
    CubeSnakeEnvironmentType EnvironmentType,
    string Title,
    Mesh GroundMesh,
    IReadOnlyList<Mesh> ObstacleMeshes,
    IReadOnlyList<Mesh> LeftWallMeshes,
    IReadOnlyList<Mesh> RightWallMeshes,
    Color SkyTop,
    Color SkyHorizon,
    Sprite Backdrop,
    Sprite Card
);
