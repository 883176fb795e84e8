namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The particle effects of a run, one pool to a kind: an idle effect is reused before a new one is made, and none is
/// destroyed while the scene lives. A one-shot effect hides again after a fixed time or, without one, once its longest
/// spark has gone.
/// </summary>
public sealed class RunnerEffectManager : Component
{
    private readonly Dictionary<string, Pool<ParticleEmitter>> _pools = [];

    /// <summary>How long a one-shot effect stays busy; none holds it for its sparks' longest lifetime.</summary>
    public float? HoldSeconds { get; init; }

    /// <summary>Adds a kind; its template makes an emitter that does not play by itself.</summary>
    public void Define(string kind, Func<ParticleEmitter> template) =>
        _pools[kind] = new(() =>
        {
            var effect = template();
            effect.Node.SetParent(Node, keepWorldPose: false);
            return effect;
        });

    public IReadOnlyList<ParticleEmitter> Effects(string kind) => _pools[kind].Items;

    public ParticleEmitter PlayOnce(string kind, Vector3 at, Vector3 turn = default)
    {
        var effect = Take(kind, at);
        effect.Node.Angles = turn;
        var hold = HoldSeconds ?? effect.Lifetime.Max;
        Run(HideAfter(effect, hold));
        return effect;
    }

    /// <summary>A lasting effect that rides on a node; its owner gives it back by switching it off.</summary>
    public ParticleEmitter Attach(string kind, Vector3 at, Node parent)
    {
        var effect = Take(kind, at);
        effect.Node.SetParent(parent, keepWorldPose: true);
        return effect;
    }

    private ParticleEmitter Take(string kind, Vector3 at)
    {
        var effect = _pools[kind].Take();
        if (effect.Node.Parent != Node)
            effect.Node.SetParent(Node, keepWorldPose: false);
        effect.Node.Position = at;
        effect.Clear();
        effect.Play();
        return effect;
    }

    private static IEnumerable<Wait> HideAfter(ParticleEmitter effect, float seconds)
    {
        yield return Wait.Seconds(seconds);
        effect.Node.Active = false;
    }
}
