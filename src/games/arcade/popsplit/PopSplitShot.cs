namespace Lumora.Games.Arcade.PopSplit;

/// <summary>A shot where the player tapped: the first bubble it meets splits, and the shot is gone.</summary>
public sealed class PopSplitShot : Component
{
    protected override void OnCreate() => Node.Get<Collider2D>()!.TriggerEntered += Hit;

    private void Hit(Contact contact)
    {
        if (Node.IsDoomed || contact.OtherRoot.Get<PopSplitBubble>() is not { } bubble || bubble.Node.IsDoomed)
            return;
        bubble.Animator?.Restart(PopSplitBubble.BounceState);
        bubble.Split();
        Node.Destroy();
    }
}
