namespace Lumora.Games.Arcade.CoinField;

/// <summary>Turns its object to face a tagged object or a point, or to face away from it, once or every frame.</summary>
public sealed class CoinFieldLookAt : Component
{
    public Node thisTransform => Node;
    public string lookAtTag { get; init; } = Camera.MainTag;
    public Node? lookAtObject { get; set; }
    public Vector3 lookAtPosition { get; init; }
    public bool alwaysLookAtTarget { get; init; }
    public bool lookAwayFromTarget { get; init; }

    protected override void OnCreate()
    {
        if (lookAtObject is null && !string.IsNullOrEmpty(lookAtTag))
            lookAtObject = Scenes.FindTagged(lookAtTag).FirstOrDefault();
        Turn();
    }

    protected override void OnUpdate()
    {
        if (alwaysLookAtTarget)
            Turn();
    }

    private void Turn()
    {
        Node.LookAt(lookAtObject?.Position ?? lookAtPosition);
        if (lookAwayFromTarget)
            Node.Rotation *= Quaternion.Around(Vector3.Up, 180);
    }
}
