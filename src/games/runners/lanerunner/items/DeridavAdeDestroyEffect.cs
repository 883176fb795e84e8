namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Removes an effect after its time.</summary>
public sealed class DeridavAdeDestroyEffect(float time) : Component
{
    protected override void OnStart() => Node.DestroyAfter(time);
}
