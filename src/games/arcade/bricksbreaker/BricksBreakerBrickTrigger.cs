namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>Lets a laser bolt break the brick: both go, for 100 points, or 1000 for a bonus brick; no sound, no pickup.</summary>
public sealed class BricksBreakerBrickTrigger(BricksBreakerGameManager game, Collider2D trigger) : Component
{
    public const string LaserName = "laser(Clone)";

    protected override void OnCreate() => trigger.TriggerEntered += Entered;

    private void Entered(Contact contact)
    {
        var bolt = contact.OtherRoot;
        if (bolt.Name != LaserName || bolt.IsDoomed || Node.IsDoomed)
            return;
        bolt.Destroy();
        Node.Destroy();
        var isBrick = Node.Name.Contains(BricksBreakerGameManager.BrickWord, StringComparison.Ordinal);
        game.SetScore(isBrick ? BricksBreakerGameManager.BrickPoints : BricksBreakerGameManager.BonusPoints, true);
        game.BreakBricks++;
    }
}
