namespace Lumora.Games.Match.FruitMerge;

/// <summary>Turns places on the screen into places in the crate.</summary>
internal static class ComTools
{
    /// <summary>The world point under a screen position, as far from the camera as the given node.</summary>
    public static Vector3 ScreenPosToWorldPos(Node refTran, Camera refCamera, Vector2 screenPos) =>
        refCamera.ScreenToWorld(screenPos, refTran.Position.Z - refCamera.Node.Position.Z);

    /// <summary>The world x of the screen's left and right edge at a node's depth.</summary>
    public static (float Left, float Right) ScreenEdges(Node refTran, Camera refCamera) =>
        (
            ScreenPosToWorldPos(refTran, refCamera, Vector2.Zero).X,
            ScreenPosToWorldPos(refTran, refCamera, new(Display.Width, 0)).X
        );
}
