namespace Lumora.Server;

/// <summary>A claimed <see cref="Offer"/>.</summary>
/// <param name="Day">The local day on which it was booked.</param>
internal sealed record LedgerEntry(
    string Kind,
    string Rule,
    string Title,
    int Stars,
    int Draws,
    DateOnly Day,
    DateTimeOffset BookedAt
);
