/*
 * Polls an effect every half second from the moment it is enabled, so one that was only switched
 * off is watched again when reused.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Switches off or removes an effect once its particles have all died.</summary>
public sealed class SlingPartAutoDestroy : Component
{
    private const float CheckEvery = 0.5f;

    public bool OnlyDeactivate { get; init; }

    protected override void OnEnable() => Run(Check());

    private IEnumerable<Wait> Check()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckEvery);
            // A stopped emitter may still have living particles, so both must be over.
            if (Node.AllInChildren<ParticleEmitter>().Any(system => system.IsPlaying || system.Count > 0))
                continue;
            if (OnlyDeactivate)
                Node.Active = false;
            else
                Node.Destroy();
            yield break;
        }
    }
}
