namespace Lumora.Games.Runners.Skate;

/// <summary>The road after the last segment, with the finish line on it; laid once a level and never reused.</summary>
internal sealed class FinishRoadController(PoolManager pools, IReadOnlyList<MeshRenderer> meshRenderers) : Component
{
    public void OnSetup()
    {
        foreach (var piece in meshRenderers)
        {
            var half = piece.Bounds.Extents.X;
            var left = pools.GetLeftGroundController();
            left.Node.Position = piece.Node.Position - Vector3.UnitX * half;
            left.Node.Active = true;
            var right = pools.GetRightGroundController();
            right.Node.Position = piece.Node.Position + Vector3.UnitX * half;
            right.Node.Active = true;
        }
    }
}
