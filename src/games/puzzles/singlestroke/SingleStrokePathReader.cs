using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>
/// The board and the stroke: presses and drags go dot to dot along unfinished edges, each pass is kept for undo, and
/// the pass that fills the last edge wins. Any stroke that covers every edge wins; the solution serves the hints only.
/// </summary>
public sealed class SingleStrokePathReader(
    LineRenderer line,
    SingleStrokeDotAnimation marker,
    Func<SingleStrokeWays, SingleStrokeWaysUI> wayUI
) : Component
{
    public const float QueryRadius = 0.1f;
    public const float MarkerReach = 0.3f;
    public static readonly Vector3 BoardShift = new(0, -0.5f, 0);

    private readonly List<Node> _targetColliders = [];
    private readonly Stack<SingleStrokeWaysUI> _connetedPaths = new();

    public List<SingleStrokeWays> ways { get; } = [];
    public bool isStarted { get; private set; }
    public bool isLineStarted { get; private set; }
    public bool HasWon { get; private set; }
    public IReadOnlyCollection<SingleStrokeWaysUI> connetedPaths => _connetedPaths;
    public IReadOnlyList<Node> targetColliders => _targetColliders;

    public event Action? Won;

    /// <summary>Builds the board from a level text.</summary>
    public void Build(string levelText)
    {
        var theme = SingleStrokeThemeChanger.current;
        line.Color = theme.drawingLineColor;
        line.SetPoints(Vector2.Zero, Vector2.Zero);
        line.Node.Active = false;
        ways.AddRange(SingleStrokeWays.Read(levelText));
        foreach (var way in ways)
            wayUI(way);
        Node.Position = BoardShift;
    }

    public void resetGame() => Scenes.Load(SingleStroke.GameScene);

    public static float AngleBetweenVector2(Vector2 vec1, Vector2 vec2)
    {
        var d = vec2 - vec1;
        if (d.Length() < 1e-15f)
            return 0;
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.UnitX, Vector2.Normalize(d)), -1, 1)) * Maths.ToDegrees;
        return vec2.Y < vec1.Y ? -angle : angle;
    }

    public void revertConnection()
    {
        if (_connetedPaths.Count == 0 || HasWon)
            return;
        isLineStarted = false;
        _connetedPaths.Pop().moveBack();
        _targetColliders.Clear();
        if (_connetedPaths.Count == 0)
        {
            isStarted = false;
            marker.setEnableAtPosition(false, Vector3.Zero);
        }
        canStartLine(marker.Node.Position2D);
        EndLine();
    }

    protected override void OnUpdate()
    {
        if (HasWon)
            return;
        var pointer = Camera.Main.ScreenToWorld(Input.PointerPosition);
        if (
            Input.PointerDown
            && !Pointer.IsOverUi
            && !checkIfColliderCollider(pointer)
            && iSStatingFromRightPosition(pointer)
        )
            canStartLine(pointer);
        if (Input.PointerUp)
            EndLine();
        if (Input.PointerHeld)
            MoveLine(pointer);
    }

    public bool iSStatingFromRightPosition(Vector2 pos) =>
        !isStarted || Vector2.Distance(pos, marker.Node.Position2D) <= MarkerReach;

    public void canStartLine(Vector2 pos)
    {
        var dots = DotsAt(pos);
        if (dots.Count == 0 || !iSStatingFromRightPosition(pos))
            return;
        _targetColliders.Clear();
        StartLine(dots[0].Position2D);
        foreach (var dot in dots)
            dot.Parent!.Require<SingleStrokeWaysUI>().childCount(dot, _targetColliders);
    }

    public void StartLine(Vector2 posC)
    {
        line.SetPoints(posC, posC);
        isLineStarted = true;
    }

    public void MoveLine(Vector2 pointer)
    {
        if (!isLineStarted)
            return;
        line.SetPoints(line.Points[0].XY, pointer);
        line.Node.Active = true;
        checkIfColliderCollider(pointer);
    }

    public void EndLine()
    {
        line.Node.Active = false;
        isLineStarted = false;
    }

    public bool checkIfColliderCollider(Vector2 pos)
    {
        if (DotsAt(pos).FirstOrDefault(_targetColliders.Contains) is not { } target)
            return false;
        EndLine();
        var edge = target.Parent!.Require<SingleStrokeWaysUI>();
        if (edge.chageColor(target))
            _connetedPaths.Push(edge);
        isStarted = true;
        if (SingleStrokeWaysUI.CheckForWins())
        {
            HasWon = true;
            Won?.Invoke();
            return true;
        }
        canStartLine(pos);
        return true;
    }

    /// <summary>The dots whose colliders overlap a small circle at the point.</summary>
    private static List<Node> DotsAt(Vector2 pos) =>
        [
            .. Physics2D
                .OverlapCircleAll(pos, QueryRadius)
                .Select(hit => hit.Node)
                .Where(node => node.Parent?.Get<SingleStrokeWaysUI>() is not null),
        ];
}
