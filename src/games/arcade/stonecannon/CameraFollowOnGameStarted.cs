namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>When play starts, the camera glides to its place for play at an even pace.</summary>
public sealed class CameraFollowOnGameStarted(GameManager manager, Vector3 desiredPosition, float followSpeed)
    : Component
{
    private const float CloseEnough = 0.005f;

    protected override void OnStart() => manager.GameStartedEvent += () => Run(Follow());

    private IEnumerable<Wait> Follow()
    {
        while (Vector3.Distance(Node.Position, desiredPosition) >= CloseEnough)
        {
            Node.Position = StoneCannonMotion.MoveTowards(Node.Position, desiredPosition, followSpeed * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }
}
