namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>The tags and name words that the stone cannon's parts know each other by.</summary>
public static class StoneCannonTags
{
    public const string Input = "Respawn";
    public const string GameManager = "GameController";
    public const string Bullet = "Bullet";
    public const string Stone = "Stone";
    public const string Coin = "Coin";
    public const string UpperBound = "UpperBound";
}
