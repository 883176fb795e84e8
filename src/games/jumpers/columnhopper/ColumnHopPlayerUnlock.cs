namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>A character on the selection panel and the tokens that unlock it.</summary>
public sealed record ColumnHopPlayerUnlock(Node PlayerIcon, int TokensToUnlock = 5);
