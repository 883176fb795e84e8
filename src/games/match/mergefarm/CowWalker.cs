namespace Lumora.Games.Match.MergeFarm;

/// <summary>A cow's walker: a moment after each placement the cow steps to a free neighbouring cell, if it has one.</summary>
public sealed class CowWalker(Animator anim) : Component
{
    public const float WaitSeconds = 0.2f;
    public const float StepSeconds = 0.5f;

    public int Column { get; set; }
    public int Row { get; set; }
    public MergeFarmGame? Game { get; set; }
    public bool IsStopped { get; private set; }
    public Animator Anim => anim;

    /// <summary>The trigger of the last step: "walk" left, right or down, "back" up.</summary>
    public string LastTrigger { get; private set; } = "";

    private Action? _pending;

    public void Touched()
    {
        _pending = DetectMove;
        After(WaitSeconds, () => _pending?.Invoke());
    }

    public void StopMove()
    {
        IsStopped = true;
        _pending = null;
    }

    public void DetectMove()
    {
        _pending = null;
        if (Node.Parent is not { } cow || cow.LocalScale.Y < 1 || IsStopped || Game is null)
            return;
        (int X, int Y)[] around = [(Column - 1, Row), (Column + 1, Row), (Column, Row - 1), (Column, Row + 1)];
        var free = around
            .Select(cell => FarmBoard.Inside(cell.X, cell.Y) && Game.Board[cell.X, cell.Y] == FarmBoard.Empty)
            .ToArray();
        if (!free.Contains(true))
            return;
        int pick;
        do pick = Rng.Range(0, 4);
        while (!free[pick]);
        var (x, y) = around[pick];
        LastTrigger = y < Row ? "back" : "walk";
        anim.SetTrigger(LastTrigger);
        Game.MoveCow(this, (Column, Row), (x, y));
        (Column, Row) = (x, y);
    }
}
