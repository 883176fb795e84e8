/*
 * Colours the material at once, then again each time the timer passes WaitTime. The material
 * should belong to this node alone, or others change with it.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>Gives a material a new random colour every second.</summary>
internal sealed class RandomColour(Material material) : Component
{
    private const float WaitTime = 1;

    private float _timer;

    protected override void OnCreate() => Change();

    protected override void OnUpdate()
    {
        _timer += Time.DeltaTime;
        if (_timer > WaitTime)
            Change();
    }

    /// <summary>
    /// Restarting from 0 drops the overshoot, so a change waits slightly longer than a second.
    /// </summary>
    private void Change() => (material.Color, _timer) = (new(Rng.Value, Rng.Value, Rng.Value), 0);
}
