namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A gift that waits small beside a progress bar, flies out and opens. Each game opens it in its own way.</summary>
public abstract class GiftBoxBase : Component
{
    private const float FlightSeconds = 1;

    private Node? _originalParent;
    private Vector3 _originalScale;
    private Vector2 _originalPosition;

    public abstract IEnumerable<Wait> PlayOpenAnimation();

    /// <summary>Puts the box back where it was when first reset. An override closes it again.</summary>
    public virtual void ResetUI()
    {
        if (_originalParent is null)
            (_originalParent, _originalScale, _originalPosition) = (Node.Parent, Node.LocalScale, Node.Rect.Position);
        PackUIAnimation.DestroyAllAnimations(this);
        Node.SetParent(_originalParent, keepWorldPose: false);
        (Node.LocalScale, Node.Rect.Position) = (_originalScale, _originalPosition);
    }

    /// <summary>Flies to a place in its parent while it grows to full size.</summary>
    protected Wait FlyTo(float x, float y)
    {
        PackUIAnimation.PositionX(this, x, FlightSeconds).Eased(PackUi.Overshoot).Play();
        PackUIAnimation.PositionY(this, y, FlightSeconds).Eased(PackUi.Overshoot).Play();
        PackUIAnimation.ScaleX(this, 1, FlightSeconds).Eased(PackUi.Overshoot).Play();
        return PackUIAnimation.ScaleY(this, 1, FlightSeconds).Eased(PackUi.Overshoot).Play().Done;
    }

    protected override void OnAttached() => Node.Sized(GiftArt.Size);
}
