/*
 * Shows short coin and explosion effects at given places and lets them scroll with the world. Add
 * takes an idle effect of the wanted name or builds one, then starts a routine that returns it to
 * the idle list after EffectSeconds. Between calls an effect is in just one of the two lists, and
 * Paused holds both the drift and the countdown.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Coin and explosion effects, made once and reused, that drift left with the world.</summary>
public sealed class SubRunParticleLayer : Component
{
    private const float ParkX = -12;
    private const float EffectSeconds = 2;

    public required Node Container { get; init; }
    public required Func<Node> CoinPrefab { get; init; }
    public required Func<Node> ExplosionPrefab { get; init; }
    public float StartingSpeed { get; init; }
    public List<Node> ActiveElements { get; set; } = [];
    public List<Node> Inactive { get; set; } = [];
    public float SpeedMultiplier { get; set; } = 1;
    public bool Paused { get; set; } = true;

    protected override void OnStart()
    {
        SpeedMultiplier = 1;
        Paused = true;
        ActiveElements = [];
        Inactive = [.. Container.Children];
    }

    public void StartGenerating() => Paused = false;

    public void AddExplosion(Vector2 position) => Add(SubRunObjects.ExplosionName, ExplosionPrefab, position);

    public void AddCoinParticle(Vector2 position) => Add(SubRunObjects.CoinParticleName, CoinPrefab, position);

    public void SetPauseState(bool state) => Paused = state;

    public void UpdateSpeedMultiplier(float n) => SpeedMultiplier = n;

    public void Reset()
    {
        Paused = true;
        // The countdowns are stopped here because one left running would later put its effect into
        // Inactive a second time.
        StopRoutines();
        foreach (var effect in ActiveElements)
        {
            effect.LocalPosition = effect.LocalPosition with { X = ParkX };
            effect.Active = false;
            Inactive.Add(effect);
        }
        ActiveElements.Clear();
    }

    protected override void OnUpdate()
    {
        if (Paused)
            return;
        var step = -StartingSpeed * SpeedMultiplier * Time.DeltaTime;
        foreach (var effect in ActiveElements)
            effect.LocalPosition += new Vector3(step, 0, 0);
    }

    private void Add(string name, Func<Node> template, Vector2 position)
    {
        var effect = Inactive.Find(node => node.Name == name);
        if (effect is null)
        {
            effect = Node.Build(template);
            // Later searches go by this name, so an effect without it would not be found for
            // reuse.
            effect.Name = name;
            effect.SetParent(Container, keepWorldPose: false);
            // Listed as idle for a moment, so that new and reused effects take the same path
            // below.
            Inactive.Add(effect);
        }
        effect.LocalPosition = position.WithZ(0);
        effect.Active = true;
        Inactive.Remove(effect);
        ActiveElements.Add(effect);
        var particles = effect.Get<ParticleEmitter>();
        particles?.Play();
        Run(Play(effect, particles));
    }

    private IEnumerable<Wait> Play(Node effect, ParticleEmitter? particles)
    {
        // Counts unpaused time only: an effect paused for 5 seconds after playing for 1 still has
        // 1 second to go.
        for (var played = 0f; played < EffectSeconds; )
        {
            if (!Paused)
                played += Time.DeltaTime;
            yield return Wait.Frame;
        }
        particles?.Stop();
        particles?.Clear();
        effect.LocalPosition = new(ParkX, effect.LocalPosition.Y, 0);
        ActiveElements.Remove(effect);
        Inactive.Add(effect);
        effect.Active = false;
    }
}
