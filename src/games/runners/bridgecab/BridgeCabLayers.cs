namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The collision layers of a taxi run.</summary>
internal static class BridgeCabLayers
{
    public const int Player = 8;
}
