namespace Lumora.Levels.Puzzles;

/// <summary>How a hand differs from the stored moves.</summary>
/// <param name="LateFrames">How long it waits before the first move.</param>
/// <param name="Error">From -1 to 1: the share of the puzzle's own tolerance by which it misses.</param>
public readonly record struct Slip(int LateFrames, float Error);
