namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>One wall of the well: the x of a spike on it, and its horizontal scale, which mirrors it to face inwards.</summary>
public sealed record XDirection(float MinX, float ScaleX);
