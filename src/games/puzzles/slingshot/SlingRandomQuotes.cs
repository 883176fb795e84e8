namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Words of cheer, one drawn at random for the info panel.</summary>
public sealed class TBRandomQuots : Component
{
    public List<string> quotsText { get; init; } = [];

    public static TBRandomQuots? instance => Runtime.Current.Get<Slot>().Value;

    protected override void OnStart() => Runtime.Current.Get<Slot>().Registered.SetTarget(this);

    public string quotsStr() => quotsText[Rng.Range(0, quotsText.Count)];

    private sealed class Slot
    {
        public WeakReference<TBRandomQuots?> Registered { get; } = new(null);
        public TBRandomQuots? Value => Registered.TryGetTarget(out var quotes) && quotes.IsAlive ? quotes : null;
    }
}
