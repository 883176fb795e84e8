namespace Lumora.Levels.Puzzles;

/// <summary>Proves a physics level by playing its moves. They must also win for a slightly late or shaky hand, so no fluke passes.</summary>
public static class ReplayProof
{
    // Frames and physics steps fall into line every six frames; these meet them in several phases.
    private static readonly Slip[] Slips = [new(0, 0), new(1, 1), new(8, -1), new(15, 0.5f), new(28, -0.5f)];

    public static bool Holds<TMove>(Func<Slip, Trial<TMove>> start, IReadOnlyList<TMove> moves) =>
        Slips.All(slip =>
        {
            using var trial = start(slip);
            trial.Play(moves);
            return trial.IsWon == true;
        });

    /// <summary>Lets a pilot play the level, and returns the first of its wins that holds; null when none does.</summary>
    /// <param name="pilot">Chooses the next move by what it sees. It should vary, or every attempt is the same.</param>
    public static TMove[]? Find<TTrial, TMove>(Func<Slip, TTrial> start, Func<TTrial, TMove> pilot, int attempts)
        where TTrial : Trial<TMove>
    {
        return Enumerable
            .Range(0, attempts)
            .Select(_ => Attempt())
            .FirstOrDefault(moves => moves is not null && Holds(start, moves));

        TMove[]? Attempt()
        {
            using var trial = start(default);
            List<TMove> moves = [];
            while (trial.IsWon is null)
            {
                moves.Add(pilot(trial));
                trial.Play(moves[^1]);
            }
            return trial.IsWon == true ? [.. moves] : null;
        }
    }
}
