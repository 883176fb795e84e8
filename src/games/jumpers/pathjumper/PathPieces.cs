namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>
/// Keeps copies of all that the path is made of, a pool for each kind. Each pool starts with five copies of each of its
/// templates in turn, and makes more of one of them drawn at random. A copy is free while it is inactive, and is
/// handed out so, to be placed before it is switched on.
/// </summary>
public sealed class PathPieces : Component
{
    private const int InitSpawnCount = 5;

    private readonly Shelf _normalPlatforms;
    private readonly Shelf _commonPlatforms;
    private readonly Shelf _grassPlatforms;
    private readonly Shelf _winterPlatforms;
    private readonly Shelf _leftSpikePlatforms;
    private readonly Shelf _rightSpikePlatforms;
    private readonly Shelf _deathEffects;
    private readonly Shelf _diamonds;

    public PathPieces()
    {
        _normalPlatforms = new(this, PathTemplates.NormalPlatform);
        _commonPlatforms = new(this, PathTemplates.CommonPlatforms);
        _grassPlatforms = new(this, PathTemplates.GrassPlatforms);
        _winterPlatforms = new(this, PathTemplates.WinterPlatforms);
        _leftSpikePlatforms = new(this, PathTemplates.SpikePlatformLeft);
        _rightSpikePlatforms = new(this, PathTemplates.SpikePlatformRight);
        _deathEffects = new(this, PathTemplates.DeathEffect);
        _diamonds = new(this, PathTemplates.NewDiamond);
    }

    public Node GetNormalPlatform() => _normalPlatforms.Pool.Take();

    public Node GetCommonPlatform() => _commonPlatforms.Pool.Take();

    public Node GetGrassPlatform() => _grassPlatforms.Pool.Take();

    public Node GetWinterPlatform() => _winterPlatforms.Pool.Take();

    public Node GetLeftSpikePlatform() => _leftSpikePlatforms.Pool.Take();

    public Node GetRightSpikePlatform() => _rightSpikePlatforms.Pool.Take();

    public Node GetDeathEffect() => _deathEffects.Pool.Take();

    public Node GetDiamond() => _diamonds.Pool.Take();

    protected override void OnStart()
    {
        foreach (
            var shelf in new[]
            {
                _normalPlatforms,
                _commonPlatforms,
                _grassPlatforms,
                _winterPlatforms,
                _leftSpikePlatforms,
                _rightSpikePlatforms,
                _deathEffects,
                _diamonds,
            }
        )
        {
            for (var i = 0; i < InitSpawnCount * shelf.Templates.Count; i++)
                shelf.Pool.Keep(MakeHidden(shelf.Templates[i % shelf.Templates.Count]));
        }
    }

    private Node MakeHidden(Func<Node> template) => Node.Build(() => template().Under(Node).Hidden());

    /// <summary>The templates of one kind and the pool of their copies.</summary>
    private sealed class Shelf
    {
        public Shelf(PathPieces pieces, params IReadOnlyList<Func<Node>> templates)
        {
            Templates = templates;
            Pool = new(() => Rng.Pick(templates)().Under(pieces.Node).Hidden()) { SwitchesOn = false };
        }

        public IReadOnlyList<Func<Node>> Templates { get; }
        public Pool<Node> Pool { get; }
    }
}
