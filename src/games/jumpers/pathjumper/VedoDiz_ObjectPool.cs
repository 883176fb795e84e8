/*
 * Lends out path nodes built from the templates of VedoDiz_ManagerVars, with one shelf for each
 * kind of piece. OnStart stocks the shelves with hidden copies, and the getters search them
 * through Take, which adds a copy when all are in use. Whether a copy is in use is read from its
 * active state alone, so callers control the pool by switching nodes on and off.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Keeps copies of all that the path is made of. A copy is free while it is inactive, and is handed out so.</summary>
public sealed class VedoDiz_ObjectPool : SceneSingleton<VedoDiz_ObjectPool>
{
    private const int InitSpawnCount = 5;

    private readonly Shelf _normalPlatformList = new(VedoDiz_ManagerVars.NormalPlatformPre);
    private readonly Shelf _commonPlatformList = new(VedoDiz_ManagerVars.CommonPlatformGrop);
    private readonly Shelf _grassPlatformList = new(VedoDiz_ManagerVars.GrassPlatformGrop);
    private readonly Shelf _winterPlatformList = new(VedoDiz_ManagerVars.WinterPlatformGrop);
    private readonly Shelf _spikePlatformLeft = new(VedoDiz_ManagerVars.SpikePlatFormLeft);
    private readonly Shelf _spikePlatformRight = new(VedoDiz_ManagerVars.SpikePlatFormRight);
    private readonly Shelf _deathEffectList = new(VedoDiz_ManagerVars.DeathEffectPre);
    private readonly Shelf _diamontList = new(VedoDiz_ManagerVars.DiamondPre);

    public Node GetNormalPlatform() => Take(_normalPlatformList);

    public Node GetCommonPlatform() => Take(_commonPlatformList);

    public Node GetGrassPlatform() => Take(_grassPlatformList);

    public Node GetWinterPlatform() => Take(_winterPlatformList);

    public Node GetLeftSpikePlatform() => Take(_spikePlatformLeft);

    public Node GetRightSpikePlatform() => Take(_spikePlatformRight);

    public Node GetDeathEffectPre() => Take(_deathEffectList);

    public Node GetDiamondPre() => Take(_diamontList);

    protected override void OnStart() =>
        Init(
            _normalPlatformList,
            _commonPlatformList,
            _grassPlatformList,
            _winterPlatformList,
            _spikePlatformLeft,
            _spikePlatformRight,
            _deathEffectList,
            _diamontList
        );

    private void Init(params Shelf[] shelves)
    {
        foreach (var shelf in shelves)
        {
            // The remainder walks through the templates evenly, so a shelf with four of them
            // starts with 20 copies, five of each.
            for (var i = 0; i < InitSpawnCount * shelf.Templates.Count; i++)
                InstantiateObj(shelf.Templates[i % shelf.Templates.Count], shelf);
        }
    }

    /// <summary>
    /// The search runs from the front, so early copies are reused first. The caller must activate
    /// the result before taking again, or it gets the same node. A shelf grows when it runs out and
    /// does not shrink.
    /// </summary>
    private Node Take(Shelf shelf) =>
        shelf.Copies.Find(copy => !copy.IsActiveInScene) ?? InstantiateObj(Rng.Pick(shelf.Templates), shelf);

    private Node InstantiateObj(Func<Node> template, Shelf shelf)
    {
        // Built hidden, so a new copy counts as free until the caller shows it.
        var copy = Node.Build(() => template().Under(Node).Hidden());
        shelf.Copies.Add(copy);
        return copy;
    }

    private sealed record Shelf(params IReadOnlyList<Func<Node>> Templates)
    {
        public List<Node> Copies { get; } = [];
    }
}
