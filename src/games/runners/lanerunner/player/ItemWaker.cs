namespace Lumora.Games.Runners.LaneRunner;

/// <summary>A trigger that reaches ahead of the runner and wakes the items there: coins spin, trucks drive off.</summary>
public sealed class ItemWaker : Component
{
    public const float Reach = 16;
    private const float Span = 10;

    protected override void OnAttached() =>
        Node.Add(
            new BoxCollider3D(Span, Span, Reach) { IsTrigger = true, Offset = new(0, 0, Reach / 2) }
        ).TriggerEntered += Wake;

    private static void Wake(Contact contact)
    {
        if (RoadItem.Met(contact) is not { } item)
            return;
        item.ItemRotate?.PlayCoin();
        if (item.Kind.TouchEffect == TouchEffect.MovingObstacle)
            item.UseMovingItem();
    }
}
