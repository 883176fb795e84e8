namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Pulls in the coins of all three lanes while its node is shown.</summary>
public sealed class CoinMagnet(RunnerController player) : Component
{
    private const float Reach = 4.5f;

    protected override void OnAttached() =>
        Node.Add(new SphereCollider3D(Reach) { IsTrigger = true }).TriggerEntered += Pull;

    private void Pull(Contact contact)
    {
        if (RoadItem.Met(contact) is { Kind.TouchEffect: TouchEffect.Coin } coin)
            coin.StartAbsorb(Node, player);
    }
}
