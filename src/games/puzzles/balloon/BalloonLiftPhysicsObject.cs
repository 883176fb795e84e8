namespace Lumora.Games.Puzzles.Balloon;

/// <summary>A loose body on the bar: it may not fall to the ground either.</summary>
public sealed class BalloonLiftPhysicsObject : Component
{
    private bool _smashed;

    public void Smash()
    {
        if (_smashed)
            return;
        _smashed = true;
        BalloonEffects.Smash(Node.Position.XY);
        Node.Destroy();
        BalloonLiftGameControl.Alive?.HandleLose();
    }

    protected override void OnAttached() =>
        Node.Add(new Body2D()).ContactBegan += contact =>
        {
            if (contact.Other.Node.Name.Contains("Ground", StringComparison.Ordinal))
            {
                Smash();
                BalloonLiftGameControl.Alive?.HandleLose();
            }
        };
}
