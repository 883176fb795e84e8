/*
 * Adds a wide, thin trigger; a cargo load entering it raises Reached first and then HandleWin,
 * which does nothing once the level is decided.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The finish line: cargo that reaches it wins the level.</summary>
public sealed class BalloonLiftEndingLine(BalloonLiftGameControl? game) : Component
{
    public event Action? Reached;

    protected override void OnAttached() =>
        Node.Add(new BoxCollider2D(40, 0.4f) { IsTrigger = true }).TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Get<BalloonLoadBody>() is not { IsCargo: true })
                return;
            Reached?.Invoke();
            game?.HandleWin();
        };
}
