namespace Lumora.Games.Runners.CraftRun;

/// <summary>A pyramid that spins about the upright, one way or the other, for ever.</summary>
public sealed class CraftRunPyramidController : Component
{
    public void Rotate(float speed) => Run(Rotating(Rng.Value <= 0.5f ? 1 : -1, speed));

    private IEnumerable<Wait> Rotating(float direction, float speed)
    {
        while (true)
        {
            Node.Rotate(0, direction * speed * Time.DeltaTime, 0);
            yield return Wait.Frame;
        }
    }
}
