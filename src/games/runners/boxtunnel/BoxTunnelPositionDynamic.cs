namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Slides a part between its rest place and a target place.</summary>
public sealed class BoxTunnelPositionDynamic : BoxTunnelVectorDynamic
{
    protected override Vector3 Value
    {
        get => MovedPart!.LocalPosition;
        set => MovedPart!.LocalPosition = value;
    }
}
