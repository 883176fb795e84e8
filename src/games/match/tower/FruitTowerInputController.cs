/*
 * Turns pointer input into chains of blocks. Each frame a held pointer casts a ray to a cell,
 * whose block joins the chain or, when it is the last but one, takes the last off. Letting go ends
 * in Release, which pops a chain of at least three or drops a shorter one. LastGrid is the cell of
 * the newest block, and the line and combo bar are brought up to date whenever a block joins or
 * leaves.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The one move: hold on a block and drag over touching blocks of its kind; back onto the one before takes one off.</summary>
public sealed class FruitTowerInputController(LineRenderer line, Camera camera, FruitTowerManagers managers) : Component
{
    public const int ShortestChain = 3;
    private const float RayLength = 20;
    private const float LineLift = 0.25f;
    /// <summary>
    /// With cells one unit apart, a straight neighbour lies at 1 and a diagonal one at about 1.41,
    /// both within reach; a cell two away, at 2, is not.
    /// </summary>
    private const float Nearest = 1;
    private const float Farthest = 1.5f;

    private readonly List<FruitTowerBlock> _selectedBlocks = [];

    public IReadOnlyList<FruitTowerBlock> SelectedBlocks => _selectedBlocks;
    public FruitTowerCell? LastGrid { get; set; }
    public LineRenderer Line { get; } = line;

    protected override void OnUpdate() => CheckInput();

    public void CheckInput()
    {
        if (managers.Game.IsPlaying() != true || managers.Boosters.ColorBombBooster == true)
            return;
        if (Input.PointerHeld)
        {
            if (
                Physics3D.Raycast(camera.ScreenToRay(Input.PointerPosition), RayLength, triggers: false) is not { } hit
                || !hit.Node.Name.Contains(FruitTowerCell.NamePart)
                || hit.Node.Get<FruitTowerCell>() is not { } grid
                || grid.Block is not { IsBusy: false } block
                || grid.IsEmpty
            )
                return;
            if (Joins(grid, block))
                AddBlockToList(grid);
            // In a chain A, B, C, going back to B finds it last but one, so C shrinks back and
            // leaves, and LastGrid returns to B's cell. A block just added is the last, so it
            // cannot match here.
            if (_selectedBlocks.Count >= 2 && _selectedBlocks[^2] == block)
            {
                var last = _selectedBlocks[^1];
                last.ScaleDown();
                _selectedBlocks.RemoveAt(_selectedBlocks.Count - 1);
                UpdateLine();
                managers.Audio.PlayPopMallet(_selectedBlocks.Count - 1);
                LastGrid = grid;
                managers.Objectives.UpdateSuperComboBar(_selectedBlocks.Count);
            }
        }
        else if (Input.PointerUp)
            Release();
    }

    /// <summary>
    /// The first block of a chain joins whatever its kind. Later ones are compared with the chain's
    /// first block, so LastGrid must be null while the chain is empty.
    /// </summary>
    private bool Joins(FruitTowerCell grid, FruitTowerBlock block)
    {
        if (_selectedBlocks.Contains(block))
            return false;
        if (LastGrid is null)
            return true;
        var distance = Vector3.Distance(LastGrid.Node.Position, grid.Node.Position);
        return grid != LastGrid
            && distance is >= Nearest and < Farthest
            && block.BlockColor == _selectedBlocks[0].BlockColor;
    }

    private void Release()
    {
        var objectives = managers.Objectives;
        if (_selectedBlocks.Count >= ShortestChain)
        {
            objectives?.UseMoves();
            var blocks = managers.Blocks;
            // Read before UpdateSuperComboBar(0) below, which switches SuperCombo off.
            blocks.SuperCombo = objectives?.SuperCombo ?? false;
            blocks.SelectedBlocksCount = _selectedBlocks.Count;
            // The chain is emptied now, not when its pop ends, so a tap meanwhile cannot release it again.
            FruitTowerBlock[] chain = [.. _selectedBlocks];
            _selectedBlocks.Clear();
            blocks.Run(blocks.PopTheBlocksEnum(chain));
        }
        else
        {
            foreach (var block in _selectedBlocks)
                block.ScaleDown();
            ClearChain();
        }
        objectives?.UpdateSuperComboBar(0);
        Run(ClearLine());
    }

    public void ClearChain()
    {
        _selectedBlocks.Clear();
        LastGrid = null;
    }

    public void AddBlockToList(FruitTowerCell grid)
    {
        var block = grid.Block!;
        _selectedBlocks.Add(block);
        UpdateLine();
        block.ScaleUp();
        LastGrid = grid;
        managers.Objectives.UpdateSuperComboBar(_selectedBlocks.Count);
        managers.Audio.PlayPopMallet(_selectedBlocks.Count - 1);
    }

    public void UpdateLine()
    {
        Line.Points.Clear();
        foreach (var block in _selectedBlocks)
            Line.Points.Add(block.Node.Position + new Vector3(0, LineLift, 0));
        if (Line.Points.Count != 1)
            return;
        // Reached with one block in the chain, both on the first press and on dragging back to it.
        var colour = _selectedBlocks[0].BlockColor;
        Line.Color = managers.Visuals.GetLineColor(colour);
        if (managers.Visuals is { } visuals)
            managers.Objectives.UpdateSuperComboBarSprite(visuals.GetBlockSprite(colour));
    }

    /// <summary>Takes the line back from its start, a point each twentieth of a second.</summary>
    public IEnumerable<Wait> ClearLine()
    {
        // Works on its own copy, as Line.Points is emptied at each step; five points take a
        // quarter of a second.
        List<Vector3> points = [.. Line.Points];
        while (points.Count > 0)
        {
            points.RemoveAt(0);
            Line.Points.Clear();
            Line.Points.AddRange(points);
            yield return Wait.Seconds(0.05f);
        }
    }
}
