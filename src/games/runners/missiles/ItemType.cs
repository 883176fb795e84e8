namespace Lumora.Games.Runners.Missiles;

/// <summary>What a pick-up gives.</summary>
public enum ItemType
{
    Coin = 0,
    Shield = 1,
}
