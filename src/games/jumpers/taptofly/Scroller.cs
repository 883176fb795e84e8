namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>Scrolls its node to the left; a group of columns goes at the far end, a background strip starts over.</summary>
public sealed class Scroller(float speed, float start, float end) : Component
{
    public const string FinishTag = "Finish";

    public float Speed { get; } = speed;
    public float Start { get; } = start;
    public float End { get; } = end;

    protected override void OnUpdate()
    {
        if (FlightGame.IsPaused)
            return;
        var position = Node.Position;
        Node.Position = new(position.X - Speed * Time.DeltaTime, position.Y, 0);
        if (Node.Position.X > End)
            return;
        if (Node.Tag == FinishTag)
            Node.Destroy();
        else
            // What it went past the end is kept, or the two copies of a strip would drift apart by a seam.
            Node.Position = new(Start + Node.Position.X - End, position.Y, 0);
    }
}
