namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The collision layers of a taxi run.</summary>
internal static class ZT_Layers
{
    public const int Player = 8;
}
