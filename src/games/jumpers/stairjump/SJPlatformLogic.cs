/*
 * Handles one pooled platform through its cycle. The game manager places and activates it, DoMove
 * drops it out of view, turns it off and asks for a replacement, and the disable step clears its
 * markers and diamond for the next use.
 */
namespace Lumora.Games.Jumpers.StairJump;

/// <summary>A platform of the pool: stands on its slot until it is left or the wall reaches it, then falls away.</summary>
public sealed class SJPlatformLogic(SJDiamondLogic diamond, Node lastScore, Node bestScore) : SJVemoBehaviorHelper
{
    private const float FallSeconds = 2;

    private Collider2D? _col;

    public SJDiamondLogic diamond { get; } = diamond;
    public Node lastScore { get; } = lastScore;
    public Node bestScore { get; } = bestScore;
    public Collider2D col => _col ??= Node.Get<Collider2D>()!;

    public Vector2 position
    {
        set => Node.At(value.X, value.Y, 0);
    }

    public void ActivateDiamond() => diamond.Node.Active = true;

    /// <summary>
    /// Falls by the full height of the view, twice the half height: 30 units at a half height of
    /// 15.
    /// </summary>
    public void DoMove() =>
        Node.TweenY(Node.Position.Y - 2 * cam.HalfHeight, FallSeconds)
            .OnComplete(() =>
            {
                // Turned off before DoSpawn, so that the platform no longer counts as standing and
                // may itself be picked for the new slot.
                Node.Active = false;
                gameManager.DoSpawn();
                Node.KillTweens();
            });

    protected override void OnCreate()
    {
        _col = Node.Get<Collider2D>();
        HideAll();
    }

    protected override void OnEnable()
    {
        col.Enabled = true;
        Node.KillTweens();
    }

    protected override void OnDisable()
    {
        // Reuse relies on this: the spawner switches a diamond on but not off, so one left over
        // would show on the next slot.
        HideAll();
        Node.KillTweens();
    }

    private void HideAll() => lastScore.Active = bestScore.Active = diamond.Node.Active = false;
}
