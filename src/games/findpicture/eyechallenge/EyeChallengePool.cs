namespace Lumora.Games.Findpicture.EyeChallenge;

/// <summary>The idle cells of one grid, oldest first, and the way to make a new one.</summary>
public sealed class EyeChallengePool(Func<EyeChallengeGrid> item) : Component
{
    private readonly Queue<EyeChallengeGrid> _pool = new();

    /// <summary>How many cells this grid has ever made.</summary>
    public int Made { get; private set; }

    public EyeChallengeGrid GetObject(Node container)
    {
        if (_pool.TryDequeue(out var cell))
        {
            cell.Node.Active = true;
            // Last in the grid's order, as a new cell would be, so that the rows fill in turn.
            cell.Node.SiblingIndex = container.Children.Count - 1;
            return cell;
        }
        Made++;
        var made = item();
        made.Node.Under(container);
        return made;
    }

    public void ReturnObject(EyeChallengeGrid cell)
    {
        cell.Node.Active = false;
        _pool.Enqueue(cell);
    }
}
