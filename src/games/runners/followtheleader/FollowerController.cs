/*
 * Moves a single follower between cells and plays its exit. SetPosition places it at once, while
 * JumpToPosition runs a routine that slides it there and raises IsMoving meanwhile. CurrentCell
 * changes only on landing, so during a hop it still names the cell being left.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>One of the flock: it hops to the cell it is sent to, and falls when it leaves the flock.</summary>
public sealed class FollowerController(RunnerSoundManager sounds, Sound jump, Sound zippy, Animator animator)
    : Component
{
    public const float DestroyAfter = 0.5f;

    public float JumpStepTime { get; init; } = 0.1666667f;
    public Cell CurrentCell { get; private set; }
    public bool IsMoving { get; private set; }

    public void SetPosition(Cell cell)
    {
        CurrentCell = cell;
        Node.LocalPosition = FieldGrid.ConvertBoardToRealWorldPos(cell);
    }

    public void JumpToPosition(Cell cell) => Run(JumpToPositionCR(cell));

    public void ActiveOutOfPathAnimation()
    {
        sounds.PlaySound(zippy);
        animator.SetTrigger(AnimalMotion.Die);
        animator.Set(AnimalMotion.Alive, false);
        // Destruction waits half a second so that the sound and the fall can be noticed before the
        // node goes.
        After(DestroyAfter, Node.Destroy);
    }

    private IEnumerable<Wait> JumpToPositionCR(Cell cell)
    {
        // A hop to its own cell ends here, without sound, animation or IsMoving.
        if (cell == CurrentCell)
            yield break;
        IsMoving = true;
        sounds.PlaySound(jump);
        animator.SetTrigger(AnimalMotion.Jump);
        var (from, to) = (Node.LocalPosition, FieldGrid.ConvertBoardToRealWorldPos(cell));
        LeaderController.Face(Node, from, to);
        for (var t = 0f; t < JumpStepTime; )
        {
            yield return Wait.Frame;
            t += Time.DeltaTime;
            // Clamping stops an overshoot: at 0.02 s a frame the ninth step reaches 0.18 s, past
            // the 0.167 s hop, and still gives a share of 1.
            Node.LocalPosition = Vector3.Lerp(from, to, Maths.Clamp01(t / JumpStepTime));
        }
        CurrentCell = cell;
        Node.LocalPosition = to;
        IsMoving = false;
    }
}
