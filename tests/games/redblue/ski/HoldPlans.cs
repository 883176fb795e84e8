namespace Lumora.Games.RedBlue.Ski;

/// <summary>
/// Every plan of a few holds, one after another, each left, nothing or right for a number of time steps: plan number
/// <c>n</c> holds its <c>k</c>th hold the way of the <c>k</c>th digit of <c>n</c> in threes.
/// </summary>
internal sealed class HoldPlans
{
    private readonly int[] _holdAt;
    private readonly int[] _powers;

    public HoldPlans(int[] holdSteps)
    {
        _holdAt = [.. holdSteps.SelectMany((steps, hold) => Enumerable.Repeat(hold, steps))];
        _powers = [.. holdSteps.Select((_, hold) => (int)Math.Pow(3, hold))];
        Count = (int)Math.Pow(3, holdSteps.Length);
    }

    public int Count { get; }

    /// <summary>How many time steps a plan covers.</summary>
    public int Steps => _holdAt.Length;

    /// <summary>Writes the plan's move at each time step: -1 left, 0 straight on, 1 right.</summary>
    public void Write(int plan, Span<int> moves)
    {
        for (var step = 0; step < _holdAt.Length; step++)
            moves[step] = plan / _powers[_holdAt[step]] % 3 - 1;
    }
}
