/*
 * Numbers the layers that tell colliding things apart, and lets a node take one within a chained
 * build, since Layered returns the node.
 */
namespace Lumora.Games.Runners.Skate;

/// <summary>The collision layers of a skateboard run.</summary>
internal static class SkateLayers
{
    public const int Player = 8;
    public const int Vehicle = 9;
    public const int Obstacle = 10;
    public const int Barrier = 11;
    public const int Finish = 12;
    public const int Road = 13;

    public static Node Layered(this Node node, int layer)
    {
        node.Layer = layer;
        return node;
    }
}
