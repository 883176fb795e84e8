namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The tunnel's four inner walls.</summary>
public enum BoxTunnelLevelSides
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
