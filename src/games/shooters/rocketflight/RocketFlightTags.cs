namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>What the rocket tells the things of the field apart by.</summary>
public static class RocketFlightTags
{
    /// <summary>A wall, planet or satellite that ends the flight of a rocket without a shield.</summary>
    public const string Deadly = "Deadly";

    /// <summary>A small planet or satellite that a powered rocket smashes for points.</summary>
    public const string Smashable = "Smashable";

    /// <summary>A group of the field, cleared at a restart.</summary>
    public const string Field = "Field";
}
