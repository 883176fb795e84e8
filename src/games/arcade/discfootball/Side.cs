namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>Whose a disc is, and who shot or scored: the tags of the discs and the words the match passes about.</summary>
public static class Side
{
    /// <summary>The red team, played by the one player or by the first of two.</summary>
    public const string PlayerOne = "PlayerOne";

    /// <summary>The blue team when two play.</summary>
    public const string PlayerTwo = "PlayerTwo";

    /// <summary>The blue team when the computer plays it.</summary>
    public const string Computer = "Computer";
}
