namespace Lumora.Engine;

/// <summary>What a script gave: its value as text, or else why it failed.</summary>
public sealed record PageAnswer(bool Succeeded, string Text);
