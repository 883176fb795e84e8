namespace Lumora.Levels.Puzzles;

/// <summary>
/// One attempt at a physics level, in a runtime of its own without a window. A subclass builds the level from the
/// game's real parts in its constructor, makes moves through the pointer or the keys, and gives the level up as lost
/// when it takes too long. One to a thread at a time.
/// </summary>
public abstract class Trial<TMove> : IDisposable
{
    /// <summary>Null while the level is open.</summary>
    public bool? IsWon { get; private set; }

    /// <param name="options">Such as a seed of its own, for a level whose physics draws on chance.</param>
    protected Trial(RuntimeOptions? options = null) => Runtime = new(options);

    protected Runtime Runtime { get; }

    /// <summary>Makes a move and lets it take effect.</summary>
    public abstract void Play(TMove move);

    /// <summary>Makes the moves until the level is decided.</summary>
    public void Play(IEnumerable<TMove> moves)
    {
        foreach (var move in moves.TakeWhile(_ => IsWon is null))
            Play(move);
    }

    public void Dispose() => Runtime.Dispose();

    /// <summary>The first outcome stands.</summary>
    protected void Decide(bool won) => IsWon ??= won;
}
