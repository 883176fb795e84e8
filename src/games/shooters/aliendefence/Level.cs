namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A level: its phases, played in order.</summary>
public sealed record Level(IReadOnlyList<Phase> Phases);
