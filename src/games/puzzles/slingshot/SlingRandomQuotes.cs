namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Words of cheer, one drawn at random for the info panel.</summary>
public sealed class SlingRandomQuotes : Component
{
    public List<string> quotesText { get; init; } = [];

    public static SlingRandomQuotes? instance => Runtime.Current.Get<Slot>().Value;

    protected override void OnStart() => Runtime.Current.Get<Slot>().Registered.SetTarget(this);

    public string RandomQuote() => quotesText[Rng.Range(0, quotesText.Count)];

    private sealed class Slot
    {
        public WeakReference<SlingRandomQuotes?> Registered { get; } = new(null);
        public SlingRandomQuotes? Value => Registered.TryGetTarget(out var quotes) && quotes.IsAlive ? quotes : null;
    }
}
