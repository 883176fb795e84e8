namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>Typed child lookup and the pour point's conversion from the screen.</summary>
public static class WaterBathUtils
{
    /// <summary>The component of type T on the descendant at the slash-separated path; none when either is missing.</summary>
    public static T? Find<T>(Node? parent, string namePath)
        where T : class => parent?.Find(namePath)?.Get<T>();

    /// <summary>A screen point on the world plane z = 0, in the parent's own coordinates.</summary>
    public static Vector3 ScreenToLocalPos(Vector2 screenPos, Node parent)
    {
        var camera = Camera.Main;
        var world = camera.ScreenToWorld(screenPos, -camera.Node.Position.Z);
        return parent.PointToLocal(world);
    }
}
