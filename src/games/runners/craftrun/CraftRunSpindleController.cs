namespace Lumora.Games.Runners.CraftRun;

/// <summary>A spindle whose arm whirls about the track's direction, one way or the other, for ever.</summary>
public sealed class CraftRunSpindleController(Node rotor) : Component
{
    public void Rotate(float speed) => Run(Rotating(Rng.Value <= 0.5f ? 1 : -1, speed));

    private IEnumerable<Wait> Rotating(float direction, float speed)
    {
        while (true)
        {
            rotor.Rotate(0, 0, direction * speed * Time.DeltaTime);
            yield return Wait.Frame;
        }
    }
}
