namespace Lumora.Art;

/// <summary>A line to show, and its sound.</summary>
public sealed record SpokenLine(string Text, AudioClip Clip);
