namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Words of cheer, one drawn at random for the info panel.</summary>
public sealed class SlingRandomQuotes : Component
{
    public List<string> QuotesText { get; init; } = [];

    public static SlingRandomQuotes? Instance => Runtime.Current.Get<Slot>().Value;

    protected override void OnStart() => Runtime.Current.Get<Slot>().Registered.SetTarget(this);

    public string RandomQuote() => QuotesText[Rng.Range(0, QuotesText.Count)];

    private sealed class Slot
    {
        public WeakReference<SlingRandomQuotes?> Registered { get; } = new(null);
        public SlingRandomQuotes? Value => Registered.TryGetTarget(out var quotes) && quotes.IsAlive ? quotes : null;
    }
}
