/*
 * Builds one world's level page and slides its blocks of buttons behind a masked window exactly
 * one block wide. The arrows only set a target through Move; the each-frame hook Slide then
 * carries the row there. IsSliding links the two, and further presses are dropped until the row
 * has landed.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>One world's page of level buttons, five to a block, slid a block at a time.</summary>
public sealed class SideScrollWorldPage
{
    public const float Step = 720;
    public const float Smoothing = 10;
    private const float SnapDistance = 10;
    private const int PerBlock = 5;

    private readonly Node _blockLevel;
    private float _newPosX;
    private float? _baseX;

    public SideScrollWorldPage(int world, SideScrollMenuHomeScreen home)
    {
        var plans = SideScrollLevels.All.Where(plan => plan.World == world).ToList();
        // Rounds up so that a part-filled block still counts: 12 plans give (12 + 4) / 5 = 3
        // blocks.
        BlockCount = (plans.Count + PerBlock - 1) / PerBlock;
        var blocks = plans
            .Chunk(PerBlock)
            .Select(block => Ui.Row(block.Select(plan => new SideScrollLevel(plan, home).Button)).Wide(Step));
        _blockLevel = Ui.Row(0, blocks).Anchored(Anchor.Left, 0, 0).Node;
        var window = Ui.Box(Color.Clear).Sized(Step, 300);
        _blockLevel.Under(window.Node);
        window.Node.Add<Mask>();
        Page = Ui.Column(
                Ui.Title(SideScrollLook.Of(world).Name),
                Ui.Row(
                    Ui.IconButton(Icons.ArrowLeft, Previous).Named("Pre"),
                    window,
                    Ui.IconButton(Icons.ArrowRight, Next).Named("Next")
                ),
                Ui.Button("返回", home.Menu, Icons.Back)
            )
            .Anchored(Anchor.Center, 0, 40)
            .Node;
        Page.Add(new Hooks { EachFrame = Slide });
    }

    public int BlockCount { get; }
    public bool IsSliding { get; private set; }
    public Node Page { get; }

    public void Next() => Move(-Step);

    public void Previous() => Move(Step);

    private void Move(float by)
    {
        if (IsSliding)
            return;
        // Taken on the first move and then kept. Slide can rely on it being set because IsSliding
        // only turns true after this line.
        _baseX ??= _blockLevel.LocalPosition.X;
        // Three blocks allow targets from -1440 to 0. At either end the target stays put, and
        // Slide clears IsSliding on its next run.
        _newPosX = Math.Clamp(_newPosX + by, -Step * (BlockCount - 1), 0);
        IsSliding = true;
    }

    private void Slide()
    {
        if (!IsSliding)
            return;
        // The page's x is counted from where the layout first put the blocks.
        var x = _blockLevel.LocalPosition.X - _baseX!.Value;
        // Covers a share of the remaining way: a 0.02 s frame takes 0.2 of it, so 720 left becomes
        // 576. The clamp stops frames longer than 0.1 s from overshooting.
        x += (_newPosX - x) * Math.Clamp(Smoothing * Time.DeltaTime, 0, 1);
        if (MathF.Abs(_newPosX - x) < SnapDistance)
            (x, IsSliding) = (_newPosX, false);
        _blockLevel.LocalPosition = _blockLevel.LocalPosition with { X = x + _baseX.Value };
    }
}
