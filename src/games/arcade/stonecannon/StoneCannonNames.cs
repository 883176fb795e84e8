namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>The name words that the stone cannon's parts know each other by.</summary>
public static class StoneCannonNames
{
    public const string Bullet = "Bullet";
    public const string Stone = "Stone";
    public const string Coin = "Coin";
    public const string UpperBound = "UpperBound";
}
