namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The two free rewards of the menu, each with a timer of its own.</summary>
internal enum RRRewardType
{
    WHEEL = 0,
    GIFT = 1,
}
