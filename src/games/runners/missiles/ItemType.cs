namespace Lumora.Games.Runners.Missiles;

/// <summary>What a pick-up gives.</summary>
public enum E_M_ItemType
{
    Coin = 0,
    Shield = 1,
}
