namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Swings its object between the height it was placed at and a distance above, on the game clock.</summary>
public abstract class SubRunBobbing : Component
{
    public float offset;
    public float originalPos;
    public Vector3 nextPos;
    public bool paused;

    protected abstract float Speed { get; }
    protected abstract float Distance { get; }

    protected override void OnEnable()
    {
        originalPos = Node.LocalPosition.Y;
        paused = false;
    }

    protected override void OnUpdate()
    {
        if (paused)
            return;
        nextPos = Node.LocalPosition with { Y = originalPos + Distance * (MathF.Sin(Time.Elapsed * Speed) + 1) / 2 };
        Node.LocalPosition = nextPos;
    }
}
