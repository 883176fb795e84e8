using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>The rig: it turns clockwise about the planet's centre while a run is on, carrying the bird and the monsters.</summary>
public sealed class OrbitCameraRig : Component
{
    public const float DegreesPerSecond = 10;

    private Node? _target;

    public Func<OrbitGameManager> Manager { get; set; } = null!;
    public Vector3 PointCenter { get; init; }

    protected override void OnStart() => _target = Node.Scene.Roots.FirstOrDefault(root => root.Name == "Land");

    protected override void OnUpdate()
    {
        var manager = Manager();
        if (
            manager.GameState != GameState.Playing
            || _target is not { IsAlive: true }
            || manager.PlayerController is not { IsDead: false }
        )
            return;
        Node.RotateAround(PointCenter, Vector3.Forward, -DegreesPerSecond * Time.DeltaTime);
    }
}
