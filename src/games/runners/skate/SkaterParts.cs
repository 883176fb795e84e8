namespace Lumora.Games.Runners.Skate;

/// <summary>The skater's pieces: rider and board, each with its renderer, collider and body; two wheel trails; the bubble.</summary>
internal sealed record SkaterParts(
    MeshRenderer SkaterMeshRenderer,
    Collider3D SkaterMeshCollider,
    Body3D SkaterBody,
    MeshRenderer SkateboardMeshRenderer,
    Collider3D SkateboardMeshCollider,
    Body3D SkateboardBody,
    TrailRenderer LeftTrailRenderer,
    TrailRenderer RightTrailRenderer,
    MeshRenderer ShieldMeshRenderer
);
