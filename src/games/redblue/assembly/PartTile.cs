namespace Lumora.Games.RedBlue.Assembly;

/// <summary>A part tile: pressed, it follows the pointer; let go, or dropped on the board, it goes back to its place.</summary>
public sealed class PartTile(SpriteRenderer picture, Collider2D collider, Camera camera) : Component
{
    private Vector3 _currentPosition;

    public AssemblyManager Manager { get; set; } = null!;
    public SpriteRenderer Picture => picture;
    public Vector3 Home { get; set; }
    public bool IsRight => Node.Name != AssemblyManager.ErrorName;

    protected override void OnAttached()
    {
        collider.Pressed += () =>
        {
            if (Manager.IsPause)
                return;
            Manager.IsMouseInput = true;
            _currentPosition = Node.Position;
        };
        collider.Dragged += () =>
        {
            if (Manager.IsMouseInput && !Manager.IsPause)
                Node.Position = camera.ScreenToWorld(Input.PointerPosition).WithZ(0);
        };
        collider.Released += PutBack;
    }

    /// <summary>Ends the drag and lays the tile back where it lay.</summary>
    public void PutBack()
    {
        if (!Manager.IsMouseInput)
            return;
        Manager.IsMouseInput = false;
        Node.Position = _currentPosition;
    }
}
