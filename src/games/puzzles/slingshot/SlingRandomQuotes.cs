namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Words of cheer, one drawn at random for the info panel.</summary>
public sealed class SlingRandomQuotes : SceneSingleton<SlingRandomQuotes>
{
    public List<string> QuotesText { get; init; } = [];

    /// <summary>Found only once it has started.</summary>
    protected override void OnCreate() { }

    protected override void OnStart() => Register();

    public string RandomQuote() => QuotesText[Rng.Range(0, QuotesText.Count)];
}
