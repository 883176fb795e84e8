namespace Lumora.Games.Match.MergeFarm;

/// <summary>A cow's walker: a moment after each placement the cow steps to a free neighbouring cell, if it has one.</summary>
public sealed class CowWalker(Animator anim) : Component
{
    public const float WaitSeconds = 0.2f;
    public const float StepSeconds = 0.5f;

    public int xx { get; set; }
    public int yy { get; set; }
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
        (int X, int Y)[] around = [(xx - 1, yy), (xx + 1, yy), (xx, yy - 1), (xx, yy + 1)];
        var free = around
            .Select(cell => FarmBoard.Inside(cell.X, cell.Y) && Game.Board[cell.X, cell.Y] == FarmBoard.Empty)
            .ToArray();
        if (!free.Contains(true))
            return;
        int pick;
        do pick = Rng.Range(0, 4);
        while (!free[pick]);
        var (x, y) = around[pick];
        LastTrigger = y < yy ? "back" : "walk";
        anim.SetTrigger(LastTrigger);
        Game.MoveCow(this, (xx, yy), (x, y));
        (xx, yy) = (x, y);
    }
}
