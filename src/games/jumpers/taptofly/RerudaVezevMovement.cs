namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>Scrolls its node to the left; a group of columns goes at the far end, a background strip starts over.</summary>
public sealed class RerudaVezevMovement(float speed, float start, float end) : Component
{
    public const string FinishTag = "Finish";

    public float speed { get; } = speed;
    public float start { get; } = start;
    public float end { get; } = end;

    protected override void OnUpdate()
    {
        if (RerudaVezevGameManager.isPause)
            return;
        var position = Node.Position;
        Node.Position = new(position.X - speed * Time.DeltaTime, position.Y, 0);
        if (Node.Position.X > end)
            return;
        if (Node.Tag == FinishTag)
            Node.Destroy();
        else
            // What it went past the end is kept, or the two copies of a strip would drift apart by a seam.
            Node.Position = new(start + Node.Position.X - end, position.Y, 0);
    }
}
