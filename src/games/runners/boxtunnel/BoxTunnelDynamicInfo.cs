namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>One moving part of a layout, with the three ways it may move.</summary>
public sealed record BoxTunnelDynamicInfo(
    Node? Transform,
    BoxTunnelPositionDynamic Position,
    BoxTunnelRotationDynamic Rotation,
    BoxTunnelScaleDynamic Scale
);
