namespace Lumora.Games.Arcade.CoinField;

/// <summary>Turns its object to face a tagged object or a point, or to face away from it, once or every frame.</summary>
public sealed class CoinFieldLookAt : Component
{
    public Node ThisTransform => Node;
    public string LookAtTag { get; init; } = Camera.MainTag;
    public Node? LookAtObject { get; set; }
    public Vector3 LookAtPosition { get; init; }
    public bool AlwaysLookAtTarget { get; init; }
    public bool LookAwayFromTarget { get; init; }

    protected override void OnCreate()
    {
        if (LookAtObject is null && !string.IsNullOrEmpty(LookAtTag))
            LookAtObject = Scenes.FindTagged(LookAtTag).FirstOrDefault();
        Turn();
    }

    protected override void OnUpdate()
    {
        if (AlwaysLookAtTarget)
            Turn();
    }

    private void Turn()
    {
        Node.LookAt(LookAtObject?.Position ?? LookAtPosition);
        if (LookAwayFromTarget)
            Node.Rotation *= Quaternion.Around(Vector3.Up, 180);
    }
}
