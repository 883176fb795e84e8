namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Swings its object between the height it was placed at and a distance above, on the game clock.</summary>
public abstract class SubRunBobbing : Component
{
    public float Offset { get; set; }
    public float OriginalPosition { get; set; }
    public Vector3 NextPosition { get; set; }
    public bool Paused { get; set; }

    protected abstract float Speed { get; }
    protected abstract float Distance { get; }

    protected override void OnEnable()
    {
        OriginalPosition = Node.LocalPosition.Y;
        Paused = false;
    }

    protected override void OnUpdate()
    {
        if (Paused)
            return;
        NextPosition = Node.LocalPosition with
        {
            Y = OriginalPosition + Distance * (MathF.Sin(Time.Elapsed * Speed) + 1) / 2,
        };
        Node.LocalPosition = NextPosition;
    }
}
