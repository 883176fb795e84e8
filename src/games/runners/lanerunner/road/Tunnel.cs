namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The tunnel's light, air and surfaces, the stretch before the first floor, and the template of a floor.</summary>
public sealed class Tunnel(Camera camera) : Component
{
    private const float Length = RoadPatternSystem.NextPosFloor;
    private const float FogStart = 14;

    /// <summary>Short of where the road ends while a floor is being moved at top speed.</summary>
    private const float FogEnd = 54;

    /// <summary>Stops a double jump while the camera is still under the vault.</summary>
    private const float Headroom = 4.9f;
    private const float SharpestBend = 0.003f;
    private const float BendStart = 8;
    private const float BendDegreesPerUnit = 1.1f;

    private readonly Material _roadMaterial = new();
    private readonly Material _tunnelMaterial = new() { Lit = false };
    private readonly List<MeshRenderer> _bays = [];

    public TunnelLook Look { get; private set; } = TunnelLook.All[0];

    public void Show(TunnelLook look)
    {
        Look = look;
        (_roadMaterial.Texture, _tunnelMaterial.Texture) = (look.Road, look.Wall);
        Lighting.Current.Fog = new(look.Haze, FogStart, FogEnd);
        camera.Background = look.Haze;
        for (var i = 0; i < _bays.Count; i++)
            _bays[i].Mesh = look.Bay(i);
    }

    public Node CreateFloor()
    {
        var floor = new Node("Floor");
        floor.Add(new MeshRenderer(TunnelModels.Road, _roadMaterial));
        floor.Add(new MeshRenderer(TunnelModels.Vault, _tunnelMaterial));
        floor.Add(new BoxCollider3D(TunnelModels.Width, 1, Length) { Offset = new(0, -0.5f, 0) });
        floor.Add(new BoxCollider3D(TunnelModels.Width, 1, Length) { Offset = new(0, Headroom + 0.5f, 0) });
        for (var z = (TunnelModels.BayLength - Length) / 2; z < Length / 2; z += TunnelModels.BayLength)
            _bays.Add(floor.AddChild("Bay").At(0, 0, z).Add(new MeshRenderer(Look.Bay(_bays.Count))));
        return floor;
    }

    protected override void OnAttached()
    {
        Lighting.Current.Indoors();
        camera.Far = FogEnd;
        CreateFloor().Named("Start").Under(Node).Add(new MeshRenderer(TunnelModels.StartLine));
    }

    protected override void OnLateUpdate()
    {
        var bend = Maths.Sin(camera.Node.Position.Z * BendDegreesPerUnit) * SharpestBend;
        Lighting.Current.Bend = new(bend, 0, BendStart);
    }
}
