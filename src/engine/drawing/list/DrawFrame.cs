namespace Lumora.Engine;

/// <summary>A finished frame: passes, which are runs of batches, which are runs of indices into the vertices.</summary>
public readonly ref struct DrawFrame(
    ReadOnlySpan<DrawPass> passes,
    ReadOnlySpan<DrawBatch> batches,
    ReadOnlySpan<DrawVertex> vertices,
    ReadOnlySpan<int> indices
)
{
    public ReadOnlySpan<DrawPass> Passes { get; } = passes;
    public ReadOnlySpan<DrawBatch> Batches { get; } = batches;
    public ReadOnlySpan<DrawVertex> Vertices { get; } = vertices;
    public ReadOnlySpan<int> Indices { get; } = indices;
}
