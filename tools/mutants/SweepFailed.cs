namespace Lumora.Mutants;

/// <summary>A sweep that cannot go on: the suite does not build or pass as it stands, or a copy cannot be made.</summary>
public sealed class SweepFailed(string message) : Exception(message);
