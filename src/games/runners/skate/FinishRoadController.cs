namespace Lumora.Games.Runners.Skate;

/// <summary>The road after the last segment, with the finish line on it; laid once a level and never reused.</summary>
internal sealed class FinishRoadController(LevelPieces pieces, IReadOnlyList<MeshRenderer> meshRenderers) : Component
{
    public void OnSetup()
    {
        foreach (var piece in meshRenderers)
        {
            var half = piece.Bounds.Extents.X;
            var left = pieces.GetLeftGroundController();
            left.Node.Position = piece.Node.Position - Vector3.UnitX * half;
            left.Node.Active = true;
            var right = pieces.GetRightGroundController();
            right.Node.Position = piece.Node.Position + Vector3.UnitX * half;
            right.Node.Active = true;
        }
    }
}
