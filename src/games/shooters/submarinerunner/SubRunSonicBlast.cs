/*
 * Moves a wave from StartPosition to EndPosition over Time seconds and switches off the obstacles
 * it touches. Activate starts the sweep, and its last step calls Disable, which clears the
 * remaining obstacles beside the last one hit, offers the power-ups again and puts the wave back,
 * hidden.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>A wave that sweeps the screen and destroys the obstacles it meets, and at its end the rest of the last group.</summary>
public sealed class SubRunSonicBlast : Component
{
    public SubRunLevelGenerator LevelGenerator { get; set; } = null!;
    public SubRunGUIManager GuiManager { get; set; } = null!;
    public Vector2 StartPosition { get; init; }
    public Vector2 EndPosition { get; init; }
    public float Time { get; init; } = 1;
    public Node? LastObstacle { get; set; }
    public bool Paused { get; set; }

    private Routine? _move;

    protected override void OnCreate() =>
        Node.Get<Body2D>()!.TriggerEntered += contact => OnTriggerEnter(contact.Other.Node);

    protected override void OnStart() => Paused = false;

    public void Activate()
    {
        // Forgets the hit of an earlier sweep, whose group would otherwise be cleared again if
        // this one meets nothing.
        LastObstacle = null;
        _move = Run(Move());
    }

    public void SetPauseState(bool state) => Paused = state;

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
        Node.LocalPosition = StartPosition.WithZ(0);
        Node.Active = false;
    }

    public IEnumerable<Wait> Move()
    {
        for (var p = 0f; p < 1; )
        {
            if (!Paused)
            {
                // The Time property hides the engine's clock here, hence the qualified name. With
                // Time at 2, a frame of 0.02 seconds adds 0.01. The last step may pass 1, so the
                // position is clamped.
                p += Engine.Time.DeltaTime / Time;
                Node.LocalPosition = Vector2.Lerp(StartPosition, EndPosition, Maths.Clamp01(p)).WithZ(0);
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
        // A torpedo only loses its flame; it is not remembered, so its siblings are left alone at
        // the end.
        if (other.Name == SubRunObjects.TorpedoName)
            SubRunObjects.SetChildActive(other, SubRunObjects.FireName, false);
        else
            LastObstacle = other;
    }
}
