namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>A wave that sweeps the screen and destroys the obstacles it meets, and at its end the rest of the last group.</summary>
public sealed class SubRunSonicBlast : Component
{
    public SubRunLevelGenerator LevelGenerator { get; set; } = null!;
    public SubRunGUIManager GuiManager { get; set; } = null!;
    public Vector2 startPosition { get; init; }
    public Vector2 endPosition { get; init; }
    public float time { get; init; } = 1;
    public Node? LastObstacle { get; set; }
    public bool paused { get; set; }

    private Routine? _move;

    protected override void OnCreate() =>
        Node.Get<Body2D>()!.TriggerEntered += contact => OnTriggerEnter(contact.Other.Node);

    protected override void OnStart() => paused = false;

    public void Activate()
    {
        LastObstacle = null;
        _move = Run(Move());
    }

    public void SetPauseState(bool state) => paused = state;

    public void Disable()
    {
        if (LastObstacle?.Parent is { } group)
        {
            foreach (var child in group.Children)
            {
                if (child.Tag == SubRunObjects.ObstacleTag)
                    SubRunObjects.TurnOn(child, false);
            }
        }
        GuiManager.ShowAvailablePowerups();
        Reset();
    }

    public void Reset()
    {
        _move?.Stop();
        Node.LocalPosition = startPosition.WithZ(0);
        Node.Active = false;
    }

    public IEnumerable<Wait> Move()
    {
        for (var p = 0f; p < 1; )
        {
            if (!paused)
            {
                p += Time.DeltaTime / time;
                Node.LocalPosition = Vector2.Lerp(startPosition, endPosition, Maths.Clamp01(p)).WithZ(0);
            }
            yield return Wait.Frame;
        }
        Disable();
    }

    private void OnTriggerEnter(Node other)
    {
        if (other.Tag != SubRunObjects.ObstacleTag)
            return;
        LevelGenerator.AddExplosionParticle(other.Position2D);
        SubRunObjects.TurnOn(other, false);
        if (other.Name == SubRunObjects.TorpedoName)
            SubRunObjects.SetChildActive(other, SubRunObjects.FireName, false);
        else
            LastObstacle = other;
    }
}
