/*
 * Turns pointer input into passes over edges. CanStartLine gathers in _targetColliders the dots
 * that can be reached from a point. CheckIfColliderCollider, run on a press and while dragging,
 * matches the pointer to them, lets the edge count the pass, pushes that edge on _connectedPaths
 * and gathers targets again from the dot reached. RevertConnection pops the stack and gathers from
 * the marker instead. Once HasWon is set, both input and undo are ignored.
 */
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

    /// <summary>
    /// The dots at which a pass may end now. EndLine leaves them in place, so after a release a
    /// press on a neighbouring dot draws the pass without a drag.
    /// </summary>
    private readonly List<Node> _targetColliders = [];
    /// <summary>
    /// Holds one entry per pass, not per edge: an edge that needs two passes is pushed twice and
    /// undone one pass at a time.
    /// </summary>
    private readonly Stack<SingleStrokeWaysUI> _connectedPaths = new();
    private readonly List<SingleStrokeWaysUI> _edges = [];

    public List<SingleStrokeWays> Ways { get; } = [];
    public bool IsStarted { get; private set; }
    public bool IsLineStarted { get; private set; }
    public bool HasWon { get; private set; }
    public IReadOnlyCollection<SingleStrokeWaysUI> ConnectedPaths => _connectedPaths;
    public IReadOnlyList<Node> TargetColliders => _targetColliders;

    /// <summary>The edges on the board, which a win must find all full.</summary>
    public IReadOnlyList<SingleStrokeWaysUI> Edges => _edges;

    public event Action? Won;

    /// <summary>Builds the board from a level text.</summary>
    public void Build(string levelText)
    {
        var theme = SingleStrokeThemeChanger.Current;
        line.Color = theme.DrawingLineColor;
        line.SetPoints(Vector2.Zero, Vector2.Zero);
        line.Node.Active = false;
        Ways.AddRange(SingleStrokeWays.Read(levelText));
        foreach (var way in Ways)
            _edges.Add(wayUI(way));
        Node.Position = BoardShift;
    }

    public void ResetGame() => Scenes.Load(SingleStroke.GameScene);

    public static float AngleBetweenVector2(Vector2 vec1, Vector2 vec2)
    {
        var d = vec2 - vec1;
        // Normalizing a zero vector gives NaN, so points that coincide answer 0 instead.
        if (d.Length() < 1e-15f)
            return 0;
        var angle = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.UnitX, Vector2.Normalize(d)), -1, 1)) * Maths.ToDegrees;
        // Acos yields only 0 to 180, so the sign comes from Y: from (0, 0) to (0, -1) the angle is
        // 90 and the answer -90.
        return vec2.Y < vec1.Y ? -angle : angle;
    }

    public void RevertConnection()
    {
        if (_connectedPaths.Count == 0 || HasWon)
            return;
        IsLineStarted = false;
        _connectedPaths.Pop().MoveBack();
        _targetColliders.Clear();
        if (_connectedPaths.Count == 0)
        {
            IsStarted = false;
            marker.SetEnableAtPosition(false, Vector3.Zero);
        }
        // Gathers the targets again around the marker, after MoveBack has moved it; EndLine then
        // drops the line this starts but keeps the targets.
        CanStartLine(marker.Node.Position2D);
        EndLine();
    }

    protected override void OnUpdate()
    {
        if (HasWon)
            return;
        var pointer = Camera.Main.ScreenToWorld(Input.PointerPosition);
        // The target check comes before the marker check because it acts as well as answers: a
        // press on a target draws the pass and already starts the next line, so CanStartLine must
        // not run again.
        if (
            Input.PointerDown
            && !Pointer.IsOverUi
            && !CheckIfColliderCollider(pointer)
            && IsStartingFromMarker(pointer)
        )
            CanStartLine(pointer);
        if (Input.PointerUp)
            EndLine();
        if (Input.PointerHeld)
            MoveLine(pointer);
    }

    public bool IsStartingFromMarker(Vector2 pos) =>
        !IsStarted || Vector2.Distance(pos, marker.Node.Position2D) <= MarkerReach;

    public void CanStartLine(Vector2 pos)
    {
        var dots = DotsAt(pos);
        if (dots.Count == 0 || !IsStartingFromMarker(pos))
            return;
        _targetColliders.Clear();
        StartLine(dots[0].Position2D);
        // Each edge has its own two dots, so where three edges meet three dots overlap, and each
        // unfilled edge offers its far end.
        foreach (var dot in dots)
            dot.Parent!.Require<SingleStrokeWaysUI>().ChildCount(dot, _targetColliders);
    }

    public void StartLine(Vector2 posC)
    {
        line.SetPoints(posC, posC);
        IsLineStarted = true;
    }

    public void MoveLine(Vector2 pointer)
    {
        if (!IsLineStarted)
            return;
        line.SetPoints(line.Points[0].XY, pointer);
        line.Node.Active = true;
        CheckIfColliderCollider(pointer);
    }

    public void EndLine()
    {
        line.Node.Active = false;
        IsLineStarted = false;
    }

    public bool CheckIfColliderCollider(Vector2 pos)
    {
        if (DotsAt(pos).FirstOrDefault(_targetColliders.Contains) is not { } target)
            return false;
        EndLine();
        var edge = target.Parent!.Require<SingleStrokeWaysUI>();
        if (edge.ChangeColor(target))
            _connectedPaths.Push(edge);
        IsStarted = true;
        if (_edges.All(edge => edge.IsConnected))
        {
            // Set before the event so that handlers already see the win. Returning here starts no
            // new line, so MoveLine does nothing for the rest of this frame.
            HasWon = true;
            Won?.Invoke();
            return true;
        }
        // Starts the next line at the dot just reached, which lets one drag run on through many
        // dots.
        CanStartLine(pos);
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
