namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>The game's sorting layers, from back to front.</summary>
public enum SortingLayerName
{
    Default,
    Platform,
    PickUp,
    Player,
}
