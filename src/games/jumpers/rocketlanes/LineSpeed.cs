namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>The fall speed that every line shares; 0 stops them all.</summary>
internal sealed class LineSpeed
{
    public float Value { get; set; }
}
