namespace Lumora.Games.Match.FruitMerge;

/// <summary>Turns places on the screen into places in the crate.</summary>
internal static class ScreenGeometry
{
    /// <summary>The world point under a screen position, as far from the camera as the given node.</summary>
    public static Vector3 ToWorld(Node node, Camera camera, Vector2 screenPoint) =>
        camera.ScreenToWorld(screenPoint, node.Position.Z - camera.Node.Position.Z);

    /// <summary>The world x of the screen's left and right edge at a node's depth.</summary>
    public static (float Left, float Right) ScreenEdges(Node node, Camera camera) =>
        (ToWorld(node, camera, Vector2.Zero).X, ToWorld(node, camera, new(Display.Width, 0)).X);
}
