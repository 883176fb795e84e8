/*
 * Records a solution as a chain of drags between dots and writes it out as a level. A press goes
 * to CanStartLine, a release to CheckIfColliderCollider, and an accepted step to AddWays. Each
 * step adds one entry to Ways, _lineRenderers and _lastTos, so the three lists stay the same
 * length and Undo removes the last of each. Colours show the state: blue for the dot where the
 * chain ends, yellow for others in use, white for unused ones.
 */
using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStrokeEditor;

/// <summary>Draws a solution step by step on all 140 dots, marks steps one way, and exports the merged level text.</summary>
public sealed class SingleStrokeLevelCreator(
    IReadOnlyList<SpriteRenderer> formObjects,
    LineRenderer line,
    TextField packageInput,
    TextField levelInput,
    PushButton newStage,
    Func<Vector2, Vector2, LineRenderer> gameObjectLine,
    Func<LineRenderer, SpriteRenderer> redArrow
) : Component
{
    public const string PackageKey = "level_editor_package";
    public const string LevelKey = "level_editor_level";
    public const string LevelPath = "Assets/SingleStroke/TextAssets/Package_{0}/level_{1}.json";
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color Blue = new(0, 0, 1, 1);
    private const float QueryRadius = 0.1f;
    private const float ArrowDistance = 0.25f;

    /// <summary>
    /// The end dot of each step in order; its last entry is the only dot from which the next step
    /// may start.
    /// </summary>
    private readonly List<int> _lastTos = [];
    private readonly List<LineRenderer> _lineRenderers = [];
    private bool _isDragging;

    public List<SingleStrokeWays> Ways { get; } = [];
    public int From { get; private set; }
    public int To { get; private set; }
    public int Solution { get; private set; }
    public int PackageNumber { get; private set; } = 1;
    public int LevelNumber { get; private set; } = 1;

    /// <summary>Where the last export went, whether or not it was written.</summary>
    public string? LastPath { get; private set; }

    public void OnInputValueChanged()
    {
        PackageNumber = Read(packageInput);
        LevelNumber = Read(levelInput);
    }

    public void Undo()
    {
        if (Ways.Count == 0)
            return;
        var step = Ways[^1];
        Ways.RemoveAt(Ways.Count - 1);
        _lineRenderers[^1].Node.Destroy();
        _lineRenderers.RemoveAt(_lineRenderers.Count - 1);
        _lastTos.RemoveAt(_lastTos.Count - 1);
        // The undone step began where the one before it ended, so that dot becomes the chain's end
        // again, or unused if no step is left.
        Dot(step.StartingGridPosition).Color = Ways.Count > 0 ? Blue : White;
        // The end dot may also belong to earlier steps. After 1-2, 2-3, 3-1, undoing the last step
        // turns 3 blue and leaves 1 yellow; after 1-2, 2-3 it turns 2 blue and 3 white.
        var stillUsed = Ways.Any(way =>
            way.StartingGridPosition == step.EndGridPosition || way.EndGridPosition == step.EndGridPosition
        );
        Dot(step.EndGridPosition).Color = stillUsed ? Yellow : White;
        Solution--;
    }

    public void SetOneWay()
    {
        if (Ways.Count == 0)
            return;
        var last = Ways[^1];
        var lastLine = _lineRenderers[^1];
        // A second press takes the mark off again, together with the arrow, the line's first
        // child.
        if (last.IsOneWay)
        {
            last.Direction = 1;
            lastLine.Node.Children[0].Destroy();
            return;
        }
        // A step already drawn the other way between the same dots would contradict a one-way
        // mark, so the request is ignored. CheckIfColliderCollider keeps the same rule for steps
        // drawn later.
        if (
            Ways.Any(way =>
                way != last
                && way.EndGridPosition == last.StartingGridPosition
                && way.StartingGridPosition == last.EndGridPosition
            )
        )
            return;
        last.Direction = 2;
        redArrow(lastLine);
    }

    public void ExportLevel()
    {
        var text = SingleStrokeWays.Write(SingleStrokeMerge.Merge(Ways));
        // Kept even when no file is written, so the fields show these numbers at the next start.
        Prefs.SetInt(PackageKey, PackageNumber);
        Prefs.SetInt(LevelKey, LevelNumber);
        LastPath = Path.Combine(DataFolder.Path, string.Format(LevelPath, PackageNumber, LevelNumber));
        Log.Info(LastPath);
        // An existing level is never overwritten; LastPath still names it, and another level
        // number is needed to export.
        if (File.Exists(LastPath))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(LastPath)!);
        File.WriteAllText(LastPath, text);
    }

    public void NewStage() => Log.Info("A new stage is begun by exporting this one under another level number.");

    public static Vector2 GetPointOnLine(LineRenderer line)
    {
        var (first, second) = (line.Points[0].XY, line.Points[1].XY);
        var distance = Vector2.Distance(first, second);
        // A point 0.25 from the first end towards the second: for (0, 0) to (1, 0) it is (0.25,
        // 0). Ends that coincide answer the first point, which avoids dividing by zero.
        return distance < 0.00001f ? first : first + (second - first) / distance * ArrowDistance;
    }

    protected override void OnStart()
    {
        (From, To, Solution) = (0, 0, 0);
        packageInput.Text = $"{Prefs.GetInt(PackageKey, 1)}";
        levelInput.Text = $"{Prefs.GetInt(LevelKey, 1)}";
        packageInput.Changed += _ => OnInputValueChanged();
        levelInput.Changed += _ => OnInputValueChanged();
        // Reads both fields once by hand, so the numbers match the texts before the designer types
        // anything.
        OnInputValueChanged();
        newStage.Interactable = false;
    }

    protected override void OnUpdate()
    {
        var pointer = Camera.Main.ScreenToWorld(Input.PointerPosition);
        if (Input.PointerDown && !Pointer.IsOverUi)
            CanStartLine(pointer);
        if (Input.PointerHeld && _isDragging)
            line.SetPoints(line.Points[0].XY, pointer);
        // The release counts only for a drag that CanStartLine accepted, so AddWays never uses a
        // From that was refused.
        if (Input.PointerUp && _isDragging)
        {
            line.Node.Active = false;
            CheckIfColliderCollider(pointer);
            _isDragging = false;
        }
    }

    private void CanStartLine(Vector2 pointer)
    {
        if (DotAt(pointer) is not { } dot)
            return;
        From = dot;
        // The solution is one unbroken stroke: the first step may start at any dot, each later one
        // only where the last ended.
        if (_lastTos.Count > 0 && From != _lastTos[^1])
            return;
        _isDragging = true;
        line.Node.Active = true;
        var at = SingleStrokeGridManager.GetPosForGrid(From);
        line.SetPoints(at, at);
    }

    private void CheckIfColliderCollider(Vector2 pos)
    {
        // A release away from the dots, or on the starting dot, adds no step.
        if (DotAt(pos) is not { } dot || dot == From)
            return;
        To = dot;
        // Going back along a one-way step is refused; running the same way again is allowed.
        if (Ways.Any(way => way.IsOneWay && way.StartingGridPosition == To && way.EndGridPosition == From))
            return;
        _lastTos.Add(To);
        Dot(From).Color = Yellow;
        Dot(To).Color = Blue;
        AddWays();
    }

    private void AddWays()
    {
        _lineRenderers.Add(
            gameObjectLine(SingleStrokeGridManager.GetPosForGrid(From), SingleStrokeGridManager.GetPosForGrid(To))
        );
        // Raised before use, so steps are numbered from 1 and Solution equals the number of steps.
        Solution++;
        Ways.Add(
            new SingleStrokeWays
            {
                StartingGridPosition = From,
                EndGridPosition = To,
                SolutionPosition = Solution,
            }
        );
        newStage.Interactable = true;
    }

    private static int Read(TextField input)
    {
        // An empty field counts as 1 but is left empty, so that a new number can be typed.
        if (input.Text.Length == 0)
            return 1;
        if (int.TryParse(input.Text, out var number) && number >= 1)
            return number;
        // Texts such as "0", "-3" or "abc" are replaced by "1". If this raises Changed, the nested
        // read finds a valid number and stops there.
        input.Text = "1";
        return 1;
    }

    private SpriteRenderer Dot(int number) => formObjects[number - 1];

    /// <summary>
    /// Answers the number in the name of the node hit, or null when nothing is hit or the name is
    /// not a number.
    /// </summary>
    private int? DotAt(Vector2 point) =>
        Physics2D.OverlapCircle(point, QueryRadius) is { } hit && int.TryParse(hit.Node.Name, out var number)
            ? number
            : null;
}
