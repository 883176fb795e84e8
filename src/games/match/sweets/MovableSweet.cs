namespace Lumora.Games.Match.Sweets;

/// <summary>The part that lets a sweet move from cell to cell in a straight line.</summary>
public sealed class MovableSweet : Component
{
    private Sweet _sweet = null!;
    private Routine? _moveCoroutine;

    /// <summary>Names the new cell at once, then glides there in <paramref name="time"/> seconds.</summary>
    public void Move(int newX, int newY, float time)
    {
        _moveCoroutine?.Stop();
        _moveCoroutine = Run(MoveCoroutine(newX, newY, time));
    }

    protected override void OnCreate() => _sweet = Node.Require<Sweet>();

    private IEnumerable<Wait> MoveCoroutine(int newX, int newY, float time)
    {
        (_sweet.X, _sweet.Y) = (newX, newY);
        var start = Node.Position;
        var end = _sweet.GameManager.CellPosition(newX, newY);
        var elapsed = 0f;
        while (time > 0 && elapsed < time)
        {
            Node.Position = Vector3.Lerp(start, end, Maths.Clamp(elapsed / time, 0, 1));
            yield return Wait.Frame;
            elapsed += Time.DeltaTime;
        }
        Node.Position = end;
    }
}
