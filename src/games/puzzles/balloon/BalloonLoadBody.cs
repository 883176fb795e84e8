namespace Lumora.Games.Puzzles.Balloon;

/// <summary>
/// A load on the bar that may not fall to the ground: the cargo, which must reach the finish line and crashes with a
/// sound, or a loose body.
/// </summary>
public sealed class BalloonLoadBody(bool isCargo, BalloonLiftGameControl? game, BalloonLiftSoundManager? sound)
    : Component
{
    private bool _smashed;

    public bool IsCargo => isCargo;

    public void Smash()
    {
        if (_smashed)
            return;
        _smashed = true;
        BalloonEffects.Smash(Node.Position.XY);
        Node.Destroy();
        game?.HandleLose();
    }

    protected override void OnAttached() =>
        Node.Add(new Body2D()).ContactBegan += contact =>
        {
            if (!contact.Other.Node.Name.Contains("Ground", StringComparison.Ordinal))
                return;
            if (isCargo)
            {
                // A smashed cargo already lost the level.
                if (_smashed)
                    return;
                sound?.Play(BalloonLiftSoundManager.Fall);
            }
            Smash();
            game?.HandleLose();
        };
}
