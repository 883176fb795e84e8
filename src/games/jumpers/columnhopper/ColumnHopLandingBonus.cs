namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>Points for a landing at most this far from a column's middle; the first of the list is the best landing.</summary>
public sealed record ColumnHopLandingBonus(float landDistance = 0.5f, int bonusValue = 100);
