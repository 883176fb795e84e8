namespace Lumora.Games.BrainGames;

/// <summary>The colours of the colourful-numbers task.</summary>
public enum NumberColor
{
    Red = 1,
    Yellow,
    Green,
    Blue,
}
