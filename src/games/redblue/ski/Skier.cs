namespace Lumora.Games.RedBlue.Ski;

/// <summary>
/// The skier, near the top of the slope: the left hold button steers left and the right one right, at 2 units a second,
/// both or neither straight on. A finger that slides off a button lets that side go. A snowball costs a life.
/// </summary>
public sealed class Skier : Component
{
    public const float Speed = 2;
    public const string LeftName = "Left";
    public const string BulletName = "Bullet";

    private readonly SpriteRenderer _picture;
    private bool _isLeftPressed;
    private bool _isRightPressed;

    public Skier(SkiManager manager, SpriteRenderer picture, Collider2D collider)
    {
        (Manager, _picture) = (manager, picture);
        collider.TriggerEntered += OnEntered;
    }

    public SkiManager Manager { get; }
    public IReadOnlyList<Sprite> SkierPoses => SkiArt.SkierPoses;
    public bool IsLeftPressed => _isLeftPressed;
    public bool IsRightPressed => _isRightPressed;
    public Sprite? Pose => _picture.Sprite;

    /// <summary>A press on a button named with "Left" steers left, on any other right.</summary>
    public void OnPointerDown(string button)
    {
        if (button.Contains(LeftName, StringComparison.Ordinal))
            _isLeftPressed = true;
        else
            _isRightPressed = true;
    }

    public void OnPointerUp(string button)
    {
        if (_isLeftPressed || _isRightPressed)
            Release(button);
    }

    public void OnPointerExit(string button) => Release(button);

    protected override void OnUpdate()
    {
        var step = 0f;
        if (_isLeftPressed && !_isRightPressed)
            (_picture.Sprite, step) = (SkierPoses[1], -Speed);
        else if (_isRightPressed && !_isLeftPressed)
            (_picture.Sprite, step) = (SkierPoses[2], Speed);
        Node.Position2D += new Vector2(step * Time.DeltaTime, 0);
    }

    protected override void OnLateUpdate() =>
        Node.Position2D = Node.Position2D with { X = Math.Clamp(Node.Position.X, -Manager.MaxX, Manager.MaxX) };

    private void Release(string button)
    {
        if (button.Contains(LeftName, StringComparison.Ordinal))
            _isLeftPressed = false;
        else
            _isRightPressed = false;
        _picture.Sprite = SkierPoses[0];
    }

    private void OnEntered(Contact contact)
    {
        var other = contact.Other.Node;
        if (!other.Name.Contains(BulletName, StringComparison.Ordinal) || !other.Active)
            return;
        other.Active = false;
        Manager.Lives -= 1;
    }
}
