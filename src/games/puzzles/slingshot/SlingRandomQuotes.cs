namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Words of cheer, one drawn at random for the info panel.</summary>
public sealed class SlingRandomQuotes : Component
{
    public List<string> QuotesText { get; init; } = [];

    public string RandomQuote() => QuotesText[Rng.Range(0, QuotesText.Count)];
}
