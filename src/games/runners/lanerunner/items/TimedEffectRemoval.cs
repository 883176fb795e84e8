namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Removes an effect after its time.</summary>
public sealed class TimedEffectRemoval(float time) : Component
{
    protected override void OnStart() => Node.DestroyAfter(time);
}
