namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>Points for a landing at most this far from a column's middle; the first of the list is the best landing.</summary>
public sealed record ColumnHopLandingBonus(float LandDistance = 0.5f, int BonusValue = 100);
