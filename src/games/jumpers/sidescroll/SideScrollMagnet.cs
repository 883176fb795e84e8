namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The magnet's aura around the player: stars inside it start flying to the player.</summary>
public sealed class SideScrollMagnet : Component
{
    public const float Radius = 3.5f;

    protected override void OnPhysicsStep()
    {
        foreach (var collider in Physics2D.OverlapCircleAll(Node.Position2D, Radius, triggers: true))
        {
            if (collider.Node.Get<SideScrollTag>()?.ItemTag == ItemType.Star)
                collider.Node.Get<SideScrollStar>()!.Enabled = true;
        }
    }
}
