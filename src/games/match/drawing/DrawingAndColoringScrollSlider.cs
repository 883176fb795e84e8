/*
 * Moves a row of equally wide groups so that one of them rests in view. Swipes, arrow keys, dots
 * and the public step methods all set CurrentGroupIndex and end in GoToCurrentGroup, which works
 * out the target offset and starts the easing; OnUpdate then calls SnapToGroup each frame until
 * the row is near enough. Groups and Pointers must be filled before Init. The old dot must be
 * dimmed before the index changes, since it is found through that index.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>The album's slider: it snaps to one group at a time, by swipe, dot, button or arrow key.</summary>
public sealed class DrawingAndColoringScrollSlider : Component
{
    public const float LerpSpeed = 8;
    public const float GroupSpacingRatio = 0.3f;

    /// <summary>A swipe faster than this, in pixels a second, turns a group whatever the place it ends at.</summary>
    private const float SwipeSpeed = 350;

    /// <summary>
    /// As an easing speed this covers the whole way in one ordinary frame: at 1/60 s, 256 / 60 is
    /// over 4 and is clamped to 1.
    /// </summary>
    private const float FirstApproach = 256;
    private const float Close = 5;

    private readonly ScrollView _scrollRect;
    private readonly RowLayout _groupsRow;
    private float _target;
    private float _tempLerpSpeed = LerpSpeed;

    public DrawingAndColoringScrollSlider(ScrollView scrollRect, RowLayout groupsRow)
    {
        (_scrollRect, _groupsRow) = (scrollRect, groupsRow);
        // Coasting after a release would move the offset against the easing.
        scrollRect.HasInertia = false;
        scrollRect.DragEnded += OnDragEnd;
    }

    public PushButton? NextButton { get; init; }
    public PushButton? PreviousButton { get; init; }
    public Label? CurrentGroupText { get; init; }
    public bool Loop { get; init; } = true;
    public IReadOnlyList<DrawingAndColoringGroup> Groups { get; set; } = [];
    public IReadOnlyList<DrawingAndColoringPointer> Pointers { get; set; } = [];
    public int CurrentGroupIndex { get; set; }
    public bool IsLerping { get; private set; }

    /// <summary>Told of each move to another group.</summary>
    public Action<int>? ChangeGroup { get; set; }

    public float GroupWidth => _scrollRect.Node.Rect.Size.X;

    public void Init()
    {
        CalculateGridLayoutsValues();
        IsLerping = true;
        if (Groups.Count == 0)
            Log.Warning("No groups found");
        SnapToGroup();
        GoToCurrentGroup();
        // Set last because GoToCurrentGroup resets the speed; the first move is then a jump, not a
        // slide.
        _tempLerpSpeed = FirstApproach;
    }

    public void CalculateGridLayoutsValues()
    {
        _groupsRow.Gap = GroupWidth * GroupSpacingRatio;
        foreach (var group in Groups)
            group.Node.Sized(GroupWidth, _scrollRect.Node.Rect.Size.Y);
    }

    public void SnapToGroup()
    {
        if (Groups.Count == 0)
            return;
        var offset = _scrollRect.Offset;
        // Covers a share of the remaining way, about 8 / 60 = 0.13 a frame at 60 frames a second;
        // the clamp keeps a long frame from overshooting.
        var x = offset.X + (_target - offset.X) * Math.Clamp(_tempLerpSpeed * Time.DeltaTime, 0, 1);
        _scrollRect.Offset = new(x, 0);
        if (MathF.Abs(_target - x) <= Close)
            IsLerping = false;
    }

    public void GoToCurrentGroup()
    {
        if (Groups.Count == 0)
            return;
        _tempLerpSpeed = LerpSpeed;
        var (count, index) = (Groups.Count, CurrentGroupIndex);
        SetInteractable(PreviousButton, count >= 2 && index > 0);
        SetInteractable(NextButton, count >= 2 && index < count - 1);
        if (CurrentGroupText is not null)
            CurrentGroupText.Text = $"{index + 1}/{count}";
        // A group is one view wide and the gap is 0.3 of that, so with a width of 400 group 2
        // starts at 2 × 400 × 1.3 = 1040.
        _target = index * GroupWidth * (1 + GroupSpacingRatio);
        EnableCurrentPointer();
        IsLerping = true;
        ChangeGroup?.Invoke(index);
    }

    public void NextGroup() => Step(+1);

    public void PreviousGroup() => Step(-1);

    public void PointerButtonEvent(DrawingAndColoringPointer? pointer)
    {
        if (pointer?.Group is not { } group)
            return;
        DisableCurrentPointer();
        CurrentGroupIndex = group.Index;
        GoToCurrentGroup();
    }

    public void EnableCurrentPointer() => Mark(CurrentGroupIndex, true);

    public void DisableCurrentPointer() => Mark(CurrentGroupIndex, false);

    protected override void OnUpdate()
    {
        // A drag owns the offset while it lasts; OnDragEnd starts the easing again.
        if (_scrollRect.IsDragging)
            IsLerping = false;
        else if (IsLerping)
            SnapToGroup();
        if (Input.KeyDown(Key.Right))
            NextGroup();
        else if (Input.KeyDown(Key.Left))
            PreviousGroup();
    }

    private void OnDragEnd()
    {
        if (Groups.Count == 0)
            return;
        // The view reports how fast its offset grows; the groups move the other way.
        var speed = -_scrollRect.Velocity.X;
        // An offset growing at 500 gives a speed of −500, which turns to the next group.
        if (speed < -SwipeSpeed)
            NextGroup();
        else if (speed > SwipeSpeed)
            PreviousGroup();
        else
        {
            DisableCurrentPointer();
            var pitch = GroupWidth * (1 + GroupSpacingRatio);
            // With a pitch of 520 and an offset of 700, group 1 is 180 away and group 2 is 340, so
            // group 1 is chosen.
            CurrentGroupIndex = Groups.MinBy(group => MathF.Abs(group.Index * pitch - _scrollRect.Offset.X))!.Index;
            GoToCurrentGroup();
        }
    }

    /// <summary>
    /// Without Loop, a step past either end keeps the index, yet GoToCurrentGroup still runs: it
    /// lights the dot again and eases a swiped row back into place.
    /// </summary>
    private void Step(int step)
    {
        if (Groups.Count == 0)
            return;
        var next = CurrentGroupIndex + step;
        DisableCurrentPointer();
        if (next >= 0 && next < Groups.Count)
            CurrentGroupIndex = next;
        else if (Loop)
            CurrentGroupIndex = next < 0 ? Groups.Count - 1 : 0;
        GoToCurrentGroup();
    }

    private void Mark(int index, bool current)
    {
        // The list of dots is empty when the table is told not to create them.
        if (index < 0 || index >= Pointers.Count)
            return;
        Pointers[index].Image.Color = Pointers[index]
            .Image.Color.WithAlpha(current ? 1 : DrawingAndColoringPointer.OtherAlpha);
    }

    private static void SetInteractable(PushButton? button, bool interactable)
    {
        if (button is not null)
            button.Interactable = interactable;
    }
}
