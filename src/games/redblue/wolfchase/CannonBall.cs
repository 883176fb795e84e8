namespace Lumora.Games.RedBlue.WolfChase;

/// <summary>A cannon ball ("Bullet(Clone)"): it flies 10 units along its up direction in 5 s and is gone; it passes the pig and the house and stops at anything else.</summary>
public sealed class CannonBall : Component
{
    public const string CloneName = "Bullet(Clone)";
    public const float Reach = 10;
    public const float FlightSeconds = 5;

    private static readonly string[] PassesThrough = [SafeHouse.PlayerName, "SafeHouse", "Safe"];

    protected override void OnAttached() => Node.Get<CircleCollider2D>()!.TriggerEntered += OnEntered;

    protected override void OnStart()
    {
        var up = Vector3.Transform(Vector3.Up, Node.Rotation);
        Node.TweenPosition(Node.Position + up * Reach, FlightSeconds).OnComplete(Node.Destroy);
    }

    private void OnEntered(Contact contact)
    {
        if (Array.IndexOf(PassesThrough, contact.Other.Node.Name) < 0)
            Node.Active = false;
    }
}
