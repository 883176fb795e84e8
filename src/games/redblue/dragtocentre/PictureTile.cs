namespace Lumora.Games.RedBlue.DragToCentre;

/// <summary>
/// A picture tile in its fixed place. It follows a drag and goes home when let go; entering the centre while dragged
/// merges it when the centre shows its picture and costs a point otherwise.
/// </summary>
public sealed class PictureTile : Component
{
    private readonly Camera _camera;

    public PictureTile(Camera camera, SpriteRenderer sprite, BoxCollider2D boxCollider)
    {
        (_camera, Sprite, BoxCollider) = (camera, sprite, boxCollider);
        BoxCollider.Pressed += OnPressed;
        BoxCollider.Dragged += OnDragged;
        BoxCollider.Released += OnReleased;
        BoxCollider.TriggerEntered += OnEntered;
    }

    /// <summary>The manager, which takes the tiles it is made with.</summary>
    public DragToCentreManager Manager { get; internal set; } = null!;

    public SpriteRenderer Sprite { get; }
    public BoxCollider2D BoxCollider { get; }

    /// <summary>This tile's picture shows on the centre and has not been matched yet.</summary>
    public bool IsMatching { get; set; }

    /// <summary>Where the tile goes back to: its place when the drag began.</summary>
    public Vector3 CurrentPosition { get; private set; }

    /// <summary>This tile is the one being dragged.</summary>
    public bool IsDragged { get; private set; }

    private void OnPressed()
    {
        if (!Manager.IsPlaying)
            return;
        Manager.IsMouseInput = true;
        IsDragged = true;
        CurrentPosition = Node.Position;
    }

    private void OnDragged()
    {
        if (IsDragged && Manager.IsMouseInput)
            Node.Position = _camera.ScreenToWorld(Input.PointerPosition).WithZ(0);
    }

    private void OnReleased()
    {
        if (!IsDragged)
            return;
        GoHome();
        Manager.IsMouseInput = false;
    }

    private void OnEntered(Contact contact)
    {
        if (!IsDragged || !Manager.IsMouseInput || contact.OtherRoot.Get<CentrePiece>() is null)
            return;
        if (!IsMatching)
        {
            Manager.ScoreSet(-1);
            return;
        }
        Node.Active = false;
        IsMatching = false;
        GoHome();
        Manager.IsMouseInput = false;
        Manager.Matched();
    }

    private void GoHome()
    {
        IsDragged = false;
        Node.Position = CurrentPosition;
    }
}
