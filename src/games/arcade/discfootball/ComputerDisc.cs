namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>A computer disc: shows its selection circle on the computer's turn and knocks when the ball hits it.</summary>
public sealed class ComputerDisc(SpriteRenderer selectionCircle) : Component
{
    public int unitIndex { get; set; }
    public bool canShowSelectionCircle { get; set; } = true;
    public DiscFootballCanvas flickDisc { get; set; } = null!;

    protected override void OnCreate() =>
        Node.Get<Body2D>()!.ContactBegan += contact =>
        {
            if (contact.Other.Node.Name == "Ball")
                flickDisc.PlaySoundClip("BallHit" + Rng.Range(0, 3));
        };

    protected override void OnUpdate() =>
        selectionCircle.Enabled = MatchManager.opponentsTurn && canShowSelectionCircle && !MatchManager.goalHappened;
}
