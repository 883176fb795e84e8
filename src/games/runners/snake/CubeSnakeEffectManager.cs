namespace Lumora.Games.Runners.Snake;

/// <summary>The bursts of a run, each from a pool of its own, hidden again when their sparks have gone.</summary>
internal sealed class CubeSnakeEffectManager : Component
{
    private const float BurstSeconds = 0.6f;

    private static readonly Curve Dwindle = Curve.Linear((0, 1), (1, 0.2f));
    private static readonly Mesh Chip = new ModelBuilder().Box(default, new(1, 1, 1), Color.White, bevel: 0.1f).Build();

    private readonly Pool<ParticleEmitter> _bodyParts;
    private readonly Pool<ParticleEmitter>[] _blocks;
    private readonly Pool<ParticleEmitter> _coins;
    private readonly Pool<ParticleEmitter> _shields;

    public CubeSnakeEffectManager()
    {
        _bodyParts = new(() => Burst(Chip, null, 10, [SnakeModels.Skin, SnakeModels.Belly]));
        _blocks =
        [
            .. SnakeModels.BlockColours.Select(colour => new Pool<ParticleEmitter>(() =>
                Burst(Chip, null, 16, [colour, colour.Lighter(0.4f)])
            )),
        ];
        _coins = new(() => Burst(null, Shapes.Sparkle, 10, [Theme.Gold, Color.Hex(0xFFE27A), Color.White]));
        _shields = new(() => Burst(null, Shapes.Ring, 8, [Theme.Sky, Color.White]));
    }

    public void CreateBodyPartExplode(Vector3 at) => Play(_bodyParts, at);

    public void CreateBlockExplode(Vector3 at, CubeSnakeBlockType type) => Play(_blocks[(int)type], at);

    public void CreateCoinCollectEffect(Vector3 at) => Play(_coins, at);

    public void CreateShieldCollectEffect(Vector3 at) => Play(_shields, at);

    private void Play(Pool<ParticleEmitter> pool, Vector3 at)
    {
        var effect = pool.Take();
        effect.Node.Position = at;
        effect.Clear();
        effect.Play();
        After(BurstSeconds, () => effect.Node.Active = false);
    }

    private ParticleEmitter Burst(Mesh? mesh, Sprite? sprite, int count, Color[] palette)
    {
        var node = Node.AddChild("Effect");
        return node.Add(
            new ParticleEmitter(sprite)
            {
                Mesh = mesh,
                In3D = mesh is not null,
                Burst = count,
                Duration = 0.01f,
                Lifetime = (BurstSeconds / 2, BurstSeconds),
                Speed = (4, 8),
                Size = mesh is null ? (0.3f, 0.5f) : (0.2f, 0.35f),
                Spin = (-360, 360),
                Gravity = mesh is null ? default : new(0, -18, 0),
                Drag = 2,
                Palette = palette,
                SizeOverLife = Dwindle,
                PlaysOnEnable = false,
            }
        );
    }
}
