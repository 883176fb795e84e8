/*
 * Hands out ready-made nodes for the path, so that pieces are reused instead of rebuilt. On start
 * each shelf is filled with hidden copies of its templates. Each getter then goes through Take,
 * which returns the first inactive copy, or builds one more when none is free. There is no call to
 * give a copy back: it is free again once it is inactive, so the caller has to activate what it
 * takes.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Keeps copies of all that the path is made of. A copy is free while it is inactive, and is handed out so.</summary>
public sealed class PathPool : SceneSingleton<PathPool>
{
    private const int InitSpawnCount = 5;

    private readonly Shelf _normalPlatformList = new(PathTemplates.NormalPlatform);
    private readonly Shelf _commonPlatformList = new(PathTemplates.CommonPlatforms);
    private readonly Shelf _grassPlatformList = new(PathTemplates.GrassPlatforms);
    private readonly Shelf _winterPlatformList = new(PathTemplates.WinterPlatforms);
    private readonly Shelf _spikePlatformLeft = new(PathTemplates.SpikePlatformLeft);
    private readonly Shelf _spikePlatformRight = new(PathTemplates.SpikePlatformRight);
    private readonly Shelf _deathEffectList = new(PathTemplates.DeathEffect);
    private readonly Shelf _diamondList = new(PathTemplates.NewDiamond);

    public Node GetNormalPlatform() => Take(_normalPlatformList);

    public Node GetCommonPlatform() => Take(_commonPlatformList);

    public Node GetGrassPlatform() => Take(_grassPlatformList);

    public Node GetWinterPlatform() => Take(_winterPlatformList);

    public Node GetLeftSpikePlatform() => Take(_spikePlatformLeft);

    public Node GetRightSpikePlatform() => Take(_spikePlatformRight);

    public Node GetDeathEffect() => Take(_deathEffectList);

    public Node GetDiamond() => Take(_diamondList);

    protected override void OnStart() =>
        Init(
            _normalPlatformList,
            _commonPlatformList,
            _grassPlatformList,
            _winterPlatformList,
            _spikePlatformLeft,
            _spikePlatformRight,
            _deathEffectList,
            _diamondList
        );

    private void Init(params Shelf[] shelves)
    {
        foreach (var shelf in shelves)
        {
            // Five copies of each template, dealt in turn: with three templates i runs from 0 to
            // 14, and the copies follow the order 0, 1, 2, 0, 1, 2 and so on.
            for (var i = 0; i < InitSpawnCount * shelf.Templates.Count; i++)
                InstantiateObj(shelf.Templates[i % shelf.Templates.Count], shelf);
        }
    }

    /// <summary>
    /// Taking leaves no mark on the copy, so two calls with no activation between them return the
    /// same node. Only a copy built here, on an empty shelf, has its template picked at random.
    /// </summary>
    private Node Take(Shelf shelf) =>
        shelf.Copies.Find(copy => !copy.IsActiveInScene) ?? InstantiateObj(Rng.Pick(shelf.Templates), shelf);

    private Node InstantiateObj(Func<Node> template, Shelf shelf)
    {
        var copy = Node.Build(() => template().Under(Node).Hidden());
        shelf.Copies.Add(copy);
        return copy;
    }

    private sealed record Shelf(params IReadOnlyList<Func<Node>> Templates)
    {
        public List<Node> Copies { get; } = [];
    }
}
