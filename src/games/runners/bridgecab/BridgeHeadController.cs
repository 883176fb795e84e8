namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The bridge's foot on a platform's front edge, which carries the pieces and the length label.</summary>
internal sealed class BridgeHeadController(LevelPieces pieces, WorldText lengthText) : Component
{
    public const float RecycleDistance = 25;
    private const float LabelHeight = 0.6f;
    private const float LabelSide = 1.3f;

    public string Label => lengthText.Text;

    public static BridgeHeadController Create(Node pool, LevelPieces pieces)
    {
        var node = pool.AddChild("BridgeHead");
        node.Add(new MeshRenderer(BridgeCabModels.Head) { CastsShadow = false });
        var text = node.AddChild("Length").Add(new WorldText("", 0.5f) { Bold = true, Outline = new(Theme.Ink, 5) });
        return node.Add(new BridgeHeadController(pieces, text));
    }

    /// <summary>The length in metres, a quarter unit a piece and the head: 0.25M, 0.5M, 1M.</summary>
    public static string LengthOf(int bodyAmount) =>
        $"{Math.Round((decimal)(bodyAmount + 1) * 0.25m, 2, MidpointRounding.ToEven):0.##}M";

    public void UpdateLength(int bodyAmount) => lengthText.Text = LengthOf(bodyAmount);

    /// <summary>The label stands beside the bridge's foot and faces the camera, however the bridge turns.</summary>
    protected override void OnLateUpdate()
    {
        if (Camera.MainOrNull is not { } camera)
            return;
        lengthText.Node.Rotation = camera.Node.Rotation;
        lengthText.Node.Position = Node.Position + Vector3.UnitY * LabelHeight - camera.Node.Right * LabelSide;
    }

    protected override void OnUpdate()
    {
        if (
            pieces.Player.PlayerState == PlayerState.Living
            && Vector3.Distance(pieces.Player.Node.Position, Node.Position) >= RecycleDistance
        )
            Deactivate();
    }

    public void Deactivate()
    {
        foreach (
            var piece in Node
                .Children.Select(child => child.Get<BridgeBodyController>())
                .OfType<BridgeBodyController>()
                .ToList()
        )
            if (piece.Node.Active)
                piece.Deactivate();
        Node.SetParent(pieces.Node, keepWorldPose: true);
        Node.Angles = Vector3.Zero;
        Node.Active = false;
    }
}
