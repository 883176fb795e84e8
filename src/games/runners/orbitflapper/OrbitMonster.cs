/*
 * Makes monsters chase in a chain whose order is that of the manager's Enemys list. OnUpdate
 * rereads the monster's place in the list, grows it and moves it: the first goes for the bird at
 * Speed, the others for the node chosen in OnStart at SpeedUp. UpLevel checks for a catch-up every
 * tenth of a second. A merged follower is only hidden and stays in the list, ready to be shown
 * again when OrbitStarGuard removes the one ahead.
 */
namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>
/// A monster grown from a missed fruit. The first chases the bird, each later one the monster made before it; a
/// follower that catches up merges into it, making it bigger and faster.
/// </summary>
public sealed class OrbitMonster(Func<OrbitGameManager> manager, SpriteRenderer picture) : Component
{
    public const float MergeDistance = 0.8f;
    public const float MergeEvery = 0.1f;
    public const float MergeGrowth = 1.2f;
    public const float MergeSpeedUp = 1.05f;
    public const float Acceleration = 1.0005f;

    private Node? _target;

    public float Speed { get; set; } = 1;
    public float SpeedUp { get; private set; } = 1.1f;
    public float TargetScale { get; set; } = 1.4f;
    public float TimeToReachTarget { get; init; } = 2;
    public float PercentScaled { get; private set; }
    public int Index { get; private set; }
    public SpriteRenderer Picture => picture;
    public Node? Target => _target;

    protected override void OnStart()
    {
        var game = manager();
        _target = game.PlayerController?.Node;
        // Zero until the real place is known, so a first pass of UpLevel cannot merge.
        Index = 0;
        Run(UpLevel());
        Index = game.Enemys.IndexOf(Node);
        if (Index >= 1)
        {
            _target = game.Enemys[Index - 1];
            // Later monsters start faster: at index 2 the factor is 1.1, giving 1.21.
            SpeedUp *= 1 + Index / 20f;
        }
    }

    protected override void OnUpdate()
    {
        var game = manager();
        Index = game.Enemys.IndexOf(Node);
        if (Node.LocalScale.X < TargetScale)
        {
            PercentScaled += Time.DeltaTime / TimeToReachTarget;
            var s = Node.LocalScale.X;
            // Each step starts from the present size, not the first one, so growth quickens; once
            // PercentScaled reaches 1 the whole remaining gap is closed.
            var scale = s + (TargetScale - s) * Maths.Clamp01(PercentScaled);
            Node.LocalScale = Vector3.One * scale;
            if (scale == TargetScale)
                PercentScaled = 0;
        }
        // Also true for -1, when the monster is no longer in the list.
        if (Index < 1)
        {
            _target = game.PlayerController?.Node;
            MoveTowards(Speed);
        }
        else
        {
            MoveTowards(SpeedUp);
            if (_target is { IsAlive: true })
                SpeedUp *= Acceleration;
        }
        if (_target is { IsAlive: true } target)
            RotateToward(Node, target.Position);
    }

    /// <summary>Turns the node's right side towards the point in the plane, and nothing else.</summary>
    public static void RotateToward(Node node, Vector3 posTarget)
    {
        var towards = posTarget - node.Position;
        var angle = MathF.Atan2(towards.Y, towards.X) * Maths.ToDegrees;
        node.Angles = new(0, 0, angle);
    }

    private void MoveTowards(float speed)
    {
        if (_target is not { IsAlive: true } target)
            return;
        var rig = manager().TargetCameraController.Node;
        // Under the rig the monster is carried round with the bird, so its speed is measured
        // against the turning view. Keeping the world pose avoids a jump.
        if (Node.Parent != rig)
            Node.SetParent(rig, keepWorldPose: true);
        var goal = rig.PointToLocal(target.Position);
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, goal, speed * Time.DeltaTime);
    }

    private IEnumerable<Wait> UpLevel()
    {
        while (true)
        {
            var enemys = manager().Enemys;
            if (
                _target is { IsAlive: true } target
                && Index > 0
                && enemys.Count > 0
                && Index - 1 < enemys.Count
                && Vector3.Distance(Node.Position, target.Position) < MergeDistance
                && enemys[Index - 1].Get<OrbitMonster>() is { } ahead
            )
            {
                // Computed from the follower's own values, so repeated passes set the same result:
                // 1.4 gives 1.68 and speed 1 gives 1.05. A follower already enlarged to 1.68
                // passes on 2.016.
                ahead.TargetScale = TargetScale * MergeGrowth;
                ahead.Speed = Speed * MergeSpeedUp;
                Node.Position = ahead.Node.Position;
                Node.LocalRotation = ahead.Node.LocalRotation;
                picture.Enabled = false;
            }
            yield return Wait.Seconds(MergeEvery);
        }
    }
}
