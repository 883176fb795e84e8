namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>Scrolls its node to the left; a group of columns goes at the far end, a background strip starts over.</summary>
public sealed class Scroller(FlightFlags flags, float speed, float start, float end) : Component
{
    /// <summary>A column or the ground: what the flyer must not touch, and what goes at the far end.</summary>
    public const string DeadlyTag = "Deadly";

    public float Speed { get; } = speed;
    public float Start { get; } = start;
    public float End { get; } = end;

    protected override void OnUpdate()
    {
        if (flags.IsPause)
            return;
        var position = Node.Position;
        Node.Position = new(position.X - Speed * Time.DeltaTime, position.Y, 0);
        if (Node.Position.X > End)
            return;
        if (Node.Tag == DeadlyTag)
            Node.Destroy();
        else
            // What it went past the end is kept, or the two copies of a strip would drift apart by a seam.
            Node.Position = new(Start + Node.Position.X - End, position.Y, 0);
    }
}
