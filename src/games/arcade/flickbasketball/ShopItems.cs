namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The shop's entries: the first ball is owned from the start, the others cost more stars one after another.</summary>
internal static class ShopItems
{
    public static readonly IReadOnlyList<int> Prices = [0, 30, 60, 100, 150, 200, 300, 500];
}
