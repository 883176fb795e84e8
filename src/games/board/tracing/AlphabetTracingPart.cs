namespace Lumora.Games.Board.Tracing;

/// <summary>One stroke of a character.</summary>
/// <param name="Order">The numbers of its points, in drawing order.</param>
/// <param name="Priority">Its place in the writing order, from 1.</param>
public sealed record AlphabetTracingPart(IReadOnlyList<int> Order, int Priority)
{
    public bool Succeeded { get; set; }
}
