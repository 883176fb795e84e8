namespace Lumora.Engine;

public enum CanvasMode
{
    /// <summary>Over all cameras; the world position of a node on it is its place in screen pixels.</summary>
    Overlay,

    /// <summary>Fills one camera's view, sorted among its sprites.</summary>
    OnCamera,

    /// <summary>A panel in the world that stays where its node is put.</summary>
    World,
}
