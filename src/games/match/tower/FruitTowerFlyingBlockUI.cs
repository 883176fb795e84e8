namespace Lumora.Games.Match.Tower;

/// <summary>A small picture of a popped block that flies from the board to its objective.</summary>
public sealed class FruitTowerFlyingBlockUI(Image image) : Component
{
    public Image Image { get; } = image;

    /// <summary>From a place to another in its parent's space.</summary>
    public void Initialize(Vector3 startPosition, Vector3 targetPosition, Sprite sprite)
    {
        Image.Sprite = sprite;
        Node.LocalPosition = startPosition;
        Node.LocalScale = new(0.1f);
        Node.TweenScale(1, 0.15f);
        new Sequence(Node)
            .Append(Node.TweenLocalPosition(targetPosition, 0.35f).Eased(Ease.Linear))
            .Append(Node.TweenScale(1.5f, 0.15f))
            .Append(Node.TweenScale(1, 0.15f))
            .Call(() => Node.Active = false);
    }
}
