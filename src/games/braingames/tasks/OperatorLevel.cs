namespace Lumora.Games.BrainGames;

/// <summary>A level whose tasks are sums: numbers from 1 to a bound, and the operators to draw from.</summary>
public abstract record OperatorLevel
{
    protected OperatorLevel((int, IReadOnlyList<Operator>) row) => (MaxValueOperand, UsedOperators) = row;

    public int MaxValueOperand { get; }
    public IReadOnlyList<Operator> UsedOperators { get; }
}
