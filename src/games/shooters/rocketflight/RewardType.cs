namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The two free rewards of the menu, each with a timer of its own.</summary>
internal enum RewardType
{
    Wheel = 0,
    Gift = 1,
}
