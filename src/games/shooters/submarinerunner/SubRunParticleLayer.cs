namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Coin and explosion effects, made once and reused, that drift left with the world.</summary>
public sealed class SubRunParticleLayer : Component
{
    private const float ParkX = -12;
    private const float EffectSeconds = 2;

    public required Node container { get; init; }
    public required Func<Node> coinPrefab { get; init; }
    public required Func<Node> explosionPrefab { get; init; }
    public float startingSpeed { get; init; }
    public List<Node> activeElements = [];
    public List<Node> inactive = [];
    public float speedMultiplier = 1;
    public bool paused = true;

    protected override void OnStart()
    {
        speedMultiplier = 1;
        paused = true;
        activeElements = [];
        inactive = [.. container.Children];
    }

    public void StartGenerating() => paused = false;

    public void AddExplosion(Vector2 position) => Add(SubRunObjects.ExplosionName, explosionPrefab, position);

    public void AddCoinParticle(Vector2 position) => Add(SubRunObjects.CoinParticleName, coinPrefab, position);

    public void SetPauseState(bool state) => paused = state;

    public void UpdateSpeedMultiplier(float n) => speedMultiplier = n;

    public void Reset()
    {
        paused = true;
        StopRoutines();
        foreach (var effect in activeElements)
        {
            effect.LocalPosition = effect.LocalPosition with { X = ParkX };
            effect.Active = false;
            inactive.Add(effect);
        }
        activeElements.Clear();
    }

    protected override void OnUpdate()
    {
        if (paused)
            return;
        var step = -startingSpeed * speedMultiplier * Time.DeltaTime;
        foreach (var effect in activeElements)
            effect.LocalPosition += new Vector3(step, 0, 0);
    }

    private void Add(string name, Func<Node> template, Vector2 position)
    {
        var effect = inactive.Find(node => node.Name == name);
        if (effect is null)
        {
            effect = Node.Build(template);
            effect.Name = name;
            effect.SetParent(container, keepWorldPose: false);
            inactive.Add(effect);
        }
        effect.LocalPosition = position.WithZ(0);
        effect.Active = true;
        inactive.Remove(effect);
        activeElements.Add(effect);
        var particles = effect.Get<ParticleEmitter>();
        particles?.Play();
        Run(Play(effect, particles));
    }

    private IEnumerable<Wait> Play(Node effect, ParticleEmitter? particles)
    {
        for (var played = 0f; played < EffectSeconds; )
        {
            if (!paused)
                played += Time.DeltaTime;
            yield return Wait.Frame;
        }
        particles?.Stop();
        particles?.Clear();
        effect.LocalPosition = new(ParkX, effect.LocalPosition.Y, 0);
        activeElements.Remove(effect);
        inactive.Add(effect);
        effect.Active = false;
    }
}
