namespace Lumora.Games.RedBlue.Jigsaw;

/// <summary>
/// A piece: dragged, it follows the pointer; let go, it snaps into a free slot under it; tapped, it turns a quarter. It
/// counts as right only while it lies upright on its own slot, and a slot it leaves is freed and forgotten.
/// </summary>
public sealed class JigsawPiece : Component
{
    private bool _isDragging;
    private bool _posRight;
    private bool _rotRight;
    private bool _isRight;
    private JigsawSlot? _collider;

    public JigsawPiece(Image image) => Image = image;

    public int PieceNumber { get; set; }
    public JigsawManager Manager { get; set; } = null!;
    public Image Image { get; }
    public bool IsRight => _posRight && _rotRight;
    public JigsawSlot? Slot => _collider;
    public float Angle { get; private set; }

    protected override void OnAttached() =>
        Node.Add(
            new PointerArea
            {
                Dragged = pointer =>
                {
                    if (Manager.UI.IsPause)
                        return;
                    _isDragging = true;
                    Node.Rect.Position = pointer.In(Node.Parent!);
                    Node.SiblingIndex = int.MaxValue;
                },
                Released = pointer => OnPointerUp(pointer.Position),
            }
        );

    /// <summary>A new picture: a random quarter turn, on no slot.</summary>
    public void Initialization()
    {
        Angle = Rng.Range(0, 4) * 90;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Angle * Maths.ToRadians);
        _rotRight = Angle == 0;
        _posRight = false;
        _isRight = false;
        _collider = null;
    }

    /// <param name="at">Where the pointer let go: a dragged piece lies there.</param>
    public void OnPointerUp(Vector2 at)
    {
        if (Manager.UI.IsPause)
            return;
        if (_collider is not null)
            _collider.IsFree = true;
        _collider = null;
        AbsorbMapFragments(_isDragging ? at : Image.ScreenCenter);
        if (!_isDragging)
            RotatingFragments();
        _isDragging = false;
        if (IsRight == _isRight)
            return;
        _isRight = IsRight;
        Manager.JudgeIsComplete(PieceNumber, _isRight);
    }

    private void AbsorbMapFragments(Vector2 at)
    {
        var slot = Manager.SlotAt(at);
        if (slot is null)
        {
            _posRight = false;
            return;
        }
        slot.IsFree = false;
        _collider = slot;
        Node.Rect.Position = slot.PlaceIn(Node.Parent!);
        _posRight = slot.Node.Name == $"{PieceNumber}";
        if (_posRight)
            Audio.Play(JigsawArt.Snap);
    }

    private void RotatingFragments()
    {
        Angle = Angle >= 270 ? 0 : Angle + 90;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Angle * Maths.ToRadians);
        _rotRight = Angle % 360 == 0;
    }
}
