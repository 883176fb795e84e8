namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Grows a part between its rest size and a target size.</summary>
public sealed class BoxTunnelScaleDynamic : BoxTunnelVectorDynamic
{
    protected override Vector3 Value
    {
        get => MovedPart!.LocalScale;
        set => MovedPart!.LocalScale = value;
    }
}
