namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>A computer disc: shows its selection circle on the computer's turn and knocks when the ball hits it.</summary>
public sealed class ComputerDisc(SpriteRenderer selectionCircle) : Component
{
    public int UnitIndex { get; set; }
    public bool CanShowSelectionCircle { get; set; } = true;
    public DiscFootballCanvas FlickDisc { get; set; } = null!;
    public MatchManager GameController { get; set; } = null!;

    protected override void OnCreate() =>
        Node.Get<Body2D>()!.ContactBegan += contact =>
        {
            if (contact.Other.Node.Name == "Ball")
                FlickDisc.PlaySoundClip("BallHit" + Rng.Range(0, 3));
        };

    protected override void OnUpdate() =>
        selectionCircle.Enabled =
            GameController.OpponentsTurn && CanShowSelectionCircle && !GameController.GoalHappened;
}
