/*
 * Rolls a group of boxes in step across the track by turning each about a lower edge. OnEnable
 * stores the first layout and starts RotatingBoxs, which launches one DoRotate per box for each
 * roll and waits on IsRotating before the next. OnDisable puts the stored layout back. The list
 * needs at least one box, and all must share the size of the first, whose bounds set the pivots.
 */
namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// Boxes that roll over their lower edges together: two rolls one way, four back and two again, so that each cycle
/// ends where it began. A roll counts frames, not seconds. Retired mid-roll, the boxes come back in their first layout.
/// </summary>
public sealed class CraftRunRollingBoxesPathController(IReadOnlyList<Node> rollingBoxs) : Component
{
    private const float RollAngle = 90;
    private const float StepsPerSecond = 30;

    public float MinRotatingTime { get; init; } = 1;
    public float MaxRotatingTime { get; init; } = 2;
    public CraftRunRotateDirection RotateDirection { get; init; }

    private readonly List<Vector3> _listOriginalPos = [];
    private readonly List<Vector3> _listOriginalAngles = [];
    private MeshRenderer? _render;

    public bool IsRotating { get; private set; }

    protected override void OnEnable()
    {
        _render ??= rollingBoxs[0].Get<MeshRenderer>()!;
        // The layout is taken at the first enabling only. Positions are kept local, so they still
        // hold when the segment is laid elsewhere.
        if (_listOriginalPos.Count == 0)
            foreach (var box in rollingBoxs)
            {
                _listOriginalPos.Add(box.LocalPosition);
                _listOriginalAngles.Add(box.Angles);
            }
        Run(RotatingBoxs());
    }

    protected override void OnDisable()
    {
        IsRotating = false;
        for (var i = 0; i < rollingBoxs.Count; i++)
        {
            rollingBoxs[i].LocalPosition = _listOriginalPos[i];
            rollingBoxs[i].Angles = _listOriginalAngles[i];
        }
    }

    private IEnumerable<Wait> RotatingBoxs()
    {
        yield return Wait.Frame;
        while (true)
        {
            var time = Rng.Range(MinRotatingTime, MaxRotatingTime);
            for (var phase = 0; phase < 4; phase++)
            {
                // Phases 0 and 3 go outward, 1 and 2 back. For boxes 12 wide that set off to the
                // left, the offsets after the four phases are -24, 0, 24 and 0.
                var outward = phase is 0 or 3;
                var right = RotateDirection == CraftRunRotateDirection.Right ? outward : !outward;
                for (var roll = 0; roll < 2; roll++)
                {
                    var size = _render!.Bounds.Size;
                    var side = new Vector3(right ? 1 : -1, 0, 0);
                    var axis = new Vector3(0, 0, right ? -1 : 1);
                    foreach (var box in rollingBoxs)
                        Run(
                            DoRotate(
                                box,
                                box.Position + side * size.X / 2 + Vector3.Down * size.Y / 2,
                                axis,
                                RollAngle,
                                time
                            )
                        );
                    // One flag serves all the boxes: they start together and take the same number
                    // of steps, so they finish together.
                    yield return Wait.Until(() => !IsRotating);
                }
            }
        }
    }

    public IEnumerable<Wait> DoRotate(Node box, Vector3 pivotPoint, Vector3 axis, float angle, float rotateTime)
    {
        IsRotating = true;
        // A time of 1 gives 30 steps of 3 degrees, and a time of 1.5 gives 45 steps of 2.
        var steps = (int)MathF.Ceiling(rotateTime * StepsPerSecond);
        for (var step = 0; step < steps; step++)
        {
            box.RotateAround(pivotPoint, axis, angle / steps);
            yield return Wait.Frame;
        }
        // Many small turns leave rounding errors, and snapping to tenths and whole degrees keeps
        // them from adding up from roll to roll.
        var local = box.LocalPosition;
        box.LocalPosition = new(
            MathF.Round(local.X, 1, MidpointRounding.ToEven),
            MathF.Round(local.Y, 1, MidpointRounding.ToEven),
            local.Z
        );
        box.Angles = new(0, 0, MathF.Round(box.Angles.Z, MidpointRounding.ToEven));
        IsRotating = false;
    }
}
