/*
 * Holds one block's kind, its link to a cell and its life from Init to DestroyMe. The block
 * manager creates it, moves its node from cell to cell, and on a released chain destroys each
 * block but the last. It then calls GedReadyForBombArea and BombArea on the end block, which finds
 * its neighbours by physics overlap and hands them back to the manager to pop.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>A block: one of eight kinds, on its cell; it swells while chosen and bursts when popped.</summary>
public sealed class FruitTowerBlock : Component
{
    public const string ColliderName = "Block";
    public const float RemoveDelay = 0.1f;
    private const float ShakeCycle = 0.1f;
    private const float SelectedScale = 1.2f;
    private const float ScaleSeconds = 0.2f;

    private readonly Node _visual;
    private Tween? _shake;
    private readonly FruitTowerManagers _managers;

    /// <param name="blockSkins">One picture for each kind, in kind order.</param>
    public FruitTowerBlock(
        IReadOnlyList<Node> blockSkins,
        Node visual,
        BoxCollider3D collider,
        FruitTowerManagers managers
    )
    {
        (BlockSkins, _visual, Collider, _managers) = (blockSkins, visual, collider, managers);
    }

    /// <summary>
    /// SetBlockToGrid sets this together with the cell's Block, and the two links have to agree.
    /// </summary>
    public FruitTowerCell? Cell { get; set; }
    public IReadOnlyList<Node> BlockSkins { get; }
    public BoxCollider3D Collider { get; }
    public FruitTowerBlockColor BlockColor { get; private set; }
    /// <summary>
    /// Turns true at the pop, while the node stays for RemoveDelay, so code that looks for live
    /// blocks has to test it.
    /// </summary>
    public bool IsDestroyed { get; private set; }
    public bool IsBusy { get; set; }
    public float BlastReach { get; private set; }

    public void Init(FruitTowerBlockColor blockColor)
    {
        BlockColor = blockColor;
        UpdateColor();
        // DestroyMe takes these two handlers off again. Calling Init twice would add them twice,
        // and only one pair would be removed.
        if (_managers.Boosters.GetBooster(1) is { } bomb)
        {
            bomb.OnBoosterSelected += ScaleUp;
            bomb.OnBoosterUnselected += ScaleDown;
        }
    }

    public void UpdateColor()
    {
        // Shows the one skin whose index equals the kind and hides the rest; a kind beyond the
        // list would leave the block without a picture.
        for (var i = 0; i < BlockSkins.Count; i++)
            BlockSkins[i].Active = i == (int)BlockColor;
    }

    public void ScaleUp()
    {
        if (IsDestroyed || !Node.IsActiveInScene)
            return;
        // A looped shake does not end by itself, so the old one must be killed before its
        // reference is replaced.
        _shake?.Kill();
        _shake = _visual.Shake(new Vector3(0.02f, 0, 0.02f), ShakeCycle).Looped();
        Node.TweenScale(SelectedScale, ScaleSeconds);
    }

    public void ScaleDown()
    {
        if (IsDestroyed || !Node.IsActiveInScene)
            return;
        _shake?.Kill();
        _shake = null;
        // Killing the shake can leave the picture off centre.
        _visual.LocalPosition = Vector3.Zero;
        Node.TweenScale(1, ScaleSeconds);
    }

    /// <summary>Three shakes, each gentler, then back to rest.</summary>
    public void ShakeMe()
    {
        if (IsDestroyed || !IsAlive)
            return;
        // Shakes only the visual child, so a fall that moves the node itself can go on at the same
        // time.
        var shakes = new Sequence(_visual);
        foreach (var strength in new[] { 0.2f, 0.15f, 0.1f })
            shakes.Append(_visual.Shake(new Vector3(strength, 0, strength), ShakeCycle));
        shakes.Append(_visual.TweenLocalPosition(Vector3.Zero, 0.05f));
    }

    public void DestroyMe()
    {
        if (IsDestroyed)
            return;
        // Set first, so a block listed twice in one pop bursts only once.
        IsDestroyed = true;
        Node.KillTweens();
        var colour = _managers.Visuals.GetLineColor(BlockColor);
        if (_managers.Effects.Show<Node>("SplashFX", Node.Position, lifeTime: 1) is { } splash)
            foreach (var particles in splash.AllInChildren<ParticleEmitter>())
            {
                particles.Palette = [colour];
                particles.Play();
            }
        if (_managers.Boosters.GetBooster(1) is { } bomb)
        {
            bomb.OnBoosterSelected -= ScaleUp;
            bomb.OnBoosterUnselected -= ScaleDown;
        }
        // The node lasts another tenth of a second, and its collider must not be hit in that time.
        Collider.Enabled = false;
        _shake?.Kill();
        Node.DestroyAfter(RemoveDelay);
    }

    /// <summary>A chain of five or more, or a super combo, swells its end block before its cross pops.</summary>
    public bool GedReadyForBombArea()
    {
        var blocks = _managers.Blocks;
        if (!blocks.SuperCombo && blocks.SelectedBlocksCount <= 4)
            return false;
        // A chain of 5 gives 1.625: the block swells to about 2.44, then settles at 1.625. That
        // takes 0.3 seconds, within the 0.6 that the caller waits when this returns true.
        var size = 1 + 0.125f * blocks.SelectedBlocksCount;
        new Sequence(Node).Append(Node.TweenScale(1.5f * size, 0.15f)).Append(Node.TweenScale(size, 0.15f));
        return true;
    }

    /// <summary>Pops a cross along the end block's row and column, as long as the chain was.</summary>
    public void BombArea()
    {
        var blocks = _managers.Blocks;
        var count = blocks.SelectedBlocksCount;
        float width = 1;
        // A super combo reaches 15 with arms 3 wide. Otherwise the reach is half the chain, so 5
        // gives 2.5 and 20 or more gives 10, while a chain of 4 or fewer has no reach.
        if (blocks.SuperCombo)
            (BlastReach, width) = (15, 3);
        else
            BlastReach = count >= 5 ? Math.Clamp(count * 0.5f, 1, 10) : 0;
        var place = Node.Position;
        // The chain routine does not destroy the end block, so its own pop depends on its being
        // found here. A block that meets both boxes is listed twice and reported to the objectives
        // for each entry.
        List<FruitTowerBlock> hits = [];
        foreach (var size in new[] { new Vector3(BlastReach, 2, width), new Vector3(width, 2, BlastReach) })
            hits.AddRange(BlocksIn(place, size));
        // Runs on the manager because the routine waits 0.2 seconds before the refill, longer than
        // a popped block's node lasts.
        if (hits.Count > 0)
            blocks.Run(blocks.PopTheBlocksSpeed([.. hits]));
        var audio = _managers.Audio;
        if (blocks.SuperCombo)
        {
            audio?.PlaySuperComboSound();
            _managers.Effects.Show<Node>("SuperComboFX", place, lifeTime: 1);
        }
        else
            audio?.PlaySplashSound();
        if (count >= 4)
        {
            ShakeThoseAround();
            _managers.Visuals.ShakeCamera(0.3f, 0.2f, 10);
        }
    }

    public void ShakeThoseAround()
    {
        // Uses the reach that BombArea has just set: 0 still shakes a square of side 2, and a
        // super combo one of 17.
        var side = BlastReach + 2;
        foreach (var block in BlocksIn(Node.Position, new Vector3(side, 2, side)))
            block.ShakeMe();
    }

    /// <summary>The live blocks on the cells that a box meets, one entry a cell.</summary>
    private static IEnumerable<FruitTowerBlock> BlocksIn(Vector3 center, Vector3 size) =>
        Physics3D
            .OverlapBoxAll(center, size, triggers: false)
            .Where(collider => collider.Node.Name.Contains(FruitTowerCell.NamePart))
            .Select(collider => collider.Node.Get<FruitTowerCell>()?.Block)
            .OfType<FruitTowerBlock>()
            .Where(block => !block.IsDestroyed && block.IsAlive);
}
