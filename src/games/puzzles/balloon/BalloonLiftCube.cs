/*
 * Gives its node a body and, on touching something named Ground, plays a sound, destroys the node
 * and reports the loss.
 */
namespace Lumora.Games.Puzzles.Balloon;

/// <summary>The cargo: it must reach the finish line, and the ground loses it.</summary>
public sealed class BalloonLiftCube : Component
{
    private bool _smashed;

    public void Smash()
    {
        if (_smashed)
            return;
        // Set before the effect and Destroy, so a second call or a further contact returns early.
        _smashed = true;
        BalloonEffects.Smash(Node.Position.XY);
        Node.Destroy();
        BalloonLiftGameControl.Alive?.HandleLose();
    }

    protected override void OnAttached() =>
        Node.Add(new Body2D()).ContactBegan += contact =>
        {
            if (!contact.Other.Node.Name.Contains("Ground", StringComparison.Ordinal) || _smashed)
                return;
            BalloonLiftSoundManager.Alive?.PlaySound(3);
            Smash();
            BalloonLiftGameControl.Alive?.HandleLose();
        };
}
