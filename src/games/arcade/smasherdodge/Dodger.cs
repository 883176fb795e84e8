namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>The character: a smasher coming down on it from above ends the game, the one it stands over never does.</summary>
public sealed class Dodger(Action crushed) : Component
{
    public const string ObstacleWord = "Obstacle";

    protected override void OnStart() => Node.Get<Collider2D>()!.TriggerEntered += Touched;

    private void Touched(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Name.Contains(ObstacleWord, StringComparison.Ordinal) && other.Position.Y > Node.Position.Y)
            crushed();
    }
}
