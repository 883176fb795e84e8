namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>A wall: the one a flip leads to, and its plane, the box's x on a side wall or its y on the floor or ceiling.</summary>
public sealed record BoxTunnelSidesInfo(BoxTunnelLevelSides Side, BoxTunnelLevelSides Opposite, float YOffSet);
