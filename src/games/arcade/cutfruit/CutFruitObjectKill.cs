namespace Lumora.Games.Arcade.CutFruit;

/// <summary>A fruit: sized and priced by the difficulty; cut, it bursts into its pieces with a sound.</summary>
public sealed class CutFruitObjectKill(IReadOnlyList<Func<Node>> pieces, IReadOnlyList<AudioClip> audioClips)
    : Component
{
    private const float PieceSpin = 0.1f;
    private CutFruitUIManager? _cutFruitUIManager;

    public bool _killed { get; private set; }
    public float _scale { get; private set; } = 1;
    public int _score { get; private set; } = 1;

    public void OnKill()
    {
        if (_killed)
            return;
        _cutFruitUIManager?.SetScore(_score);
        if (audioClips.Count > 0)
            Audio.Play(audioClips[Rng.Range(0, audioClips.Count)]);
        foreach (var piece in pieces)
        {
            var at = Node.Position;
            var rotation = Quaternion.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f));
            var made = Node.Build(() =>
            {
                var node = piece();
                node.Position = at;
                node.Rotation = rotation;
                node.LocalScale = new(_scale);
                return node;
            });
            if (made.Get<Body3D>() is not { } body)
                continue;
            body.Velocity = Rng.Source.OnSphere + Vector3.Up;
            body.AddAngularImpulse(Rng.Source.OnSphere * PieceSpin);
        }
        _killed = true;
    }

    protected override void OnStart()
    {
        _cutFruitUIManager = Scenes.Find<CutFruitUIManager>();
        if (_cutFruitUIManager is not null && CutFruitLevel.Of(_cutFruitUIManager.CutFruitDiffent) is { } level)
            (_score, _scale) = (level.CutGain, level.Scale);
        Node.LocalScale = new(_scale);
    }
}
