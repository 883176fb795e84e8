/*
 * Moves one segment towards the camera and retires it once it is past. Enabling the segment resets
 * it and asks the manager for a layout ID; OnUpdate then moves it, gives the bonus and calls
 * Destroy, which switches a pooled segment off for reuse. All its layouts exist from the start,
 * and only those with the chosen ID are active.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>
/// A segment of obstacles coming down the tunnel. Each time it is sent it shows one of its layouts, chosen by the
/// spawner; it gives the free-mode bonus once it has passed the camera.
/// </summary>
public sealed class BoxTunnelObstacleRoot(BoxTunnelGameManager game, BoxTunnelObstaclesManager manager) : Component
{
    private const float PassDistance = 10;
    private const float GoneDistance = 1;
    private const float SpeedFactor = 5;
    private const float ExplosionLife = 5;

    public Vector2 HorizontalLimit { get; init; }
    public Vector2 VerticalLimit { get; init; }
    public required Func<Node> Explosion { get; init; }
    public required Node PickupEffect { get; init; }
    public required Func<Node> ItemPrefab { get; init; }
    public BoxTunnelObstaclesManager Manager => manager;
    public List<BoxTunnelObstacle> AllObstacles { get; } = [];

    public bool PassPlayer { get; private set; }
    public BoxTunnelObstacle? ActiveObstacle { get; private set; }

    protected override void OnEnable()
    {
        foreach (var layout in AllObstacles)
            layout.Node.Active = false;
        PickupEffect.Active = false;
        PassPlayer = false;
        // SelectNext still reads the previous LastObstacle, so that is replaced only afterwards.
        // An ID that no layout has leaves the segment empty and LastObstacle unchanged.
        var id = manager.SelectNext(this);
        foreach (var layout in AllObstacles)
            layout.Node.Active = layout.ID == id;
        ActiveObstacle = AllObstacles.FirstOrDefault(layout => layout.ID == id);
        if (ActiveObstacle is not null)
            manager.LastObstacle = ActiveObstacle;
    }

    protected override void OnUpdate()
    {
        // With a multiplier of 2 and a scroll speed of 1, the segment covers 2 * 1 * 5 = 10 units
        // a second.
        Node.Position += Node.Forward * -(manager.SpeedMultiplier * game.ScrollSpeed * Time.DeltaTime * SpeedFactor);
        var distance = Node.Position.Z - Camera.Main.Node.Position.Z;
        if (distance < PassDistance)
            PassPlayer = true;
        // PassPlayer turns true below 10 units ahead of the camera, but the segment stays until
        // less than 1 unit is left.
        if (!PassPlayer || distance >= GoneDistance)
            return;
        if (game.GameMode == BoxTunnelGameMode.Free)
            game.SetProgressivePoint(manager.ProgressivePointsPerObstacle);
        Destroy();
    }

    public void OnPickUp(Node item)
    {
        PickupEffect.Position = item.Position;
        PickupEffect.Active = true;
    }

    public void DoExplosion(Vector3 at)
    {
        var blast = Node.Build(Explosion);
        blast.Position = at;
        blast.DestroyAfter(ExplosionLife);
    }

    public void Destroy()
    {
        if (manager.UsePoolMethod)
            Node.Active = false;
        else
            Node.Destroy();
    }
}
