namespace Lumora.Games.Arcade.PopSplit;

/// <summary>A piece of the floor: the first bubble that bounces on it breaks it.</summary>
public sealed class PopSplitBlock : Component
{
    public Func<Vector2, Node>? BreakEffect { get; init; }

    protected override void OnCreate() => Node.Get<Collider2D>()!.ContactBegan += Hit;

    private void Hit(Contact contact)
    {
        if (!Node.Active || contact.OtherRoot.Get<PopSplitBubble>() is not { } bubble)
            return;
        bubble.Animator?.Restart(PopSplitBubble.BounceState);
        BreakEffect?.Invoke(Node.Position2D);
        Node.Active = false;
    }
}
