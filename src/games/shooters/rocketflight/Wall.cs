namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>One wall segment with its scattered decoration, moved ahead of the camera when it falls behind.</summary>
internal sealed class Wall(Managers managers) : Component
{
    public const float RecycleDistance = 45;

    public required Node[] Rocks { get; init; }
    public required Node[] Shadows { get; init; }
    public required Node[] Objects { get; init; }

    /// <summary>The last random decoration scale.</summary>
    private float _scale;

    private float Height => managers.Walls.WallHeight;

    public void ResetObjects()
    {
        var half = Height / 2;
        foreach (var rock in Rocks)
            rock.LocalPosition = new(Rng.Range(1.8f, 2.6f), Rng.Range(-half, half), 0);
        foreach (var shadow in Shadows)
        {
            _scale = Rng.Range(0.5f, 1f);
            shadow.LocalPosition = new(Rng.Range(0.5f, 1.87f), Rng.Range(-half, half), 0);
            shadow.LocalScale = new(_scale, _scale, 0);
        }
        foreach (var item in Objects)
        {
            _scale = Rng.Range(0.5f, 1f);
            item.LocalPosition = new(Rng.Range(0.5f, 2.5f), Rng.Range(-half, half), 0);
            item.LocalScale = new(_scale, _scale, 0);
            item.Active = Rng.Range(0, 2) == 0;
        }
        // The right wall is the left one mirrored, so that its decoration faces the middle too.
        var x = MathF.Abs(Node.LocalScale.X);
        Node.LocalScale = Node.LocalScale with { X = Node.Position.X > 0 ? -x : x };
    }

    protected override void OnStart() => ResetObjects();

    protected override void OnUpdate()
    {
        if (!managers.IsPlaying)
            return;
        var cameraY = managers.Camera.Node.Position.Y;
        var y = Node.Position.Y;
        if (MathF.Abs(y - cameraY) <= RecycleDistance)
            return;
        Node.Position += new Vector3(0, (y > cameraY ? -2 : 2) * Height, 0);
        ResetObjects();
    }
}
