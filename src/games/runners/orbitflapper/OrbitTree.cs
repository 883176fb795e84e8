namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>A tree that plants itself on the line from the centre through the camera, a little below the camera.</summary>
public sealed class OrbitTree(Func<OrbitGameManager> manager) : Component
{
    public const float BelowCamera = 3.75f;
    private Node? _cameras;

    protected override void OnCreate() => _cameras = Camera.Main.Node;

    protected override void OnStart()
    {
        if (manager().PlayerController is { } player)
            Node.Rotation = player.Node.Rotation;
        var camera = _cameras?.Position ?? Vector3.Zero;
        var position = new Vector3(camera.X, camera.Y, 0);
        var along = position.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(position);
        Node.Position = position - along * BelowCamera;
    }
}
