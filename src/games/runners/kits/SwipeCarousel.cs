/*
 * Moves a row of characters along Z, where 0 is the middle, as the pointer drags it. OnUpdate
 * reads the pointer each frame: a press sets the anchor, holding runs Drag, and letting go runs
 * Release, which picks the nearest character and starts Snap. IsSnapping holds OnUpdate off from
 * the release until Snap clears it, so a drag and a snap do not move the row together.
 */
namespace Lumora.Games.Runners.Kits;

/// <summary>
/// A row of characters dragged sideways by the pointer, which snaps the nearest one to the middle when it lets go. A press
/// that lands on a button leaves the row alone; while a snap runs the pointer is ignored.
/// </summary>
public sealed class SwipeCarousel(IReadOnlyList<CharacterFigure> figures, int selectedIndex, RunnerSoundManager sound)
    : Component
{
    public float CharacterSpace { get; init; } = 20;
    public float CharacterScale { get; init; } = 1.5f;
    public float SnappingCharacterTime { get; init; } = 0.3f;
    public float CharacterRotatingSpeed { get; init; } = 50;
    public float CharacterResetRotationSpeed { get; init; } = 180;
    public float SwipeThresholdX { get; init; } = 5;
    public float ScrollSpeedFactor { get; init; } = 0.25f;
    public const string TickClip = "tick";

    private Vector2 _firstTouchPos;
    private float _firstTouchTime;
    private bool _isClickedOnButton;

    /// <summary>Raised whenever another character comes to the middle.</summary>
    public event Action<CharacterFigure> Centred = delegate { };

    /// <summary>
    /// An index past the end picks the last character: 9 among 4 gives 3. The list must not be
    /// empty, as Clamp throws on a maximum of -1.
    /// </summary>
    public int CurrentCharacterIndex { get; private set; } = Math.Clamp(selectedIndex, 0, figures.Count - 1);
    public bool IsSnapping { get; private set; }
    public CharacterFigure Current => figures[CurrentCharacterIndex];
    public IReadOnlyList<CharacterFigure> Figures => figures;

    protected override void OnStart()
    {
        CarouselRow.Lay(figures, CurrentCharacterIndex, CharacterSpace);
        Current.Node.LocalScale = Vector3.One * CharacterScale;
        Current.RotateThisObject(CharacterRotatingSpeed);
        Centred(Current);
    }

    protected override void OnUpdate()
    {
        if (IsSnapping)
            return;
        if (Input.PointerDown)
        {
            // Kept until the next press, so the hold and the release that follow a press on a
            // button are ignored too.
            _isClickedOnButton = Pointer.Selected is not null;
            (_firstTouchPos, _firstTouchTime) = (Input.PointerPosition, Time.Elapsed);
            return;
        }
        if (_isClickedOnButton)
            return;
        if (Input.PointerHeld)
            Drag();
        else if (Input.PointerUp)
            Release();
    }

    private void Drag()
    {
        var dx = _firstTouchPos.X - Input.PointerPosition.X;
        // The anchor stays put up to the threshold, so slow movement adds up over frames: from
        // 100, a pointer at 104 moves nothing, and at 106 the whole 6 counts.
        if (MathF.Abs(dx) <= SwipeThresholdX)
            return;
        var now = Time.Elapsed;
        var seconds = Math.Max(now - _firstTouchTime, Time.DeltaTime);
        MoveAll(CarouselRow.DragStep(-dx, seconds, ScrollSpeedFactor, Time.DeltaTime));
        (_firstTouchPos, _firstTouchTime) = (Input.PointerPosition, now);
    }

    private void Release()
    {
        sound.PlaySound(TickClip);
        // Set before the routine runs, because a snap over zero distance clears it without waiting
        // a frame.
        IsSnapping = true;
        var nearest = CarouselRow.Nearest([.. figures.Select(figure => figure.Node.Position.Z)]);
        if (nearest != CurrentCharacterIndex)
        {
            // Comes before the index changes, while Current is still the character leaving the
            // middle.
            Current.ResetRotation(CharacterResetRotationSpeed);
            CurrentCharacterIndex = nearest;
            Centred(Current);
        }
        Run(Snap(-figures[nearest].Node.Position.Z));
    }

    private IEnumerable<Wait> Snap(float distance)
    {
        // Fitted to the distance: -6 in 0.3 seconds gives 20 units a second, without the sign.
        var speed = MathF.Abs(distance) / SnappingCharacterTime;
        for (var moved = 0f; MathF.Abs(distance) > MathF.Abs(moved); )
        {
            var step = CarouselRow.SnapStep(distance, moved, speed, Time.DeltaTime);
            MoveAll(step);
            moved += step;
            yield return Wait.Frame;
        }
        if (!Current.IsTurning)
            Current.RotateThisObject(CharacterRotatingSpeed);
        IsSnapping = false;
    }

    private void MoveAll(float step)
    {
        foreach (var figure in figures)
        {
            // Moved first, because the scale follows from the new Z.
            figure.MoveByVector(new(0, 0, step));
            figure.Node.LocalScale =
                Vector3.One * CarouselRow.ScaleAt(figure.Node.Position.Z, CharacterSpace, CharacterScale);
        }
    }
}
