/*
 * Moves a fruit back and forth on its line to the centre and, when told, swells it and puts a
 * monster in its place. OnStart fixes level, speed and first goal from the score at that moment,
 * and OnUpdate picks a new goal at each end of the path. ScaleZoomOut starts Grow, which ends by
 * adding the monster to the manager's Enemys and taking the fruit out of Foods.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>A fruit in the sky: from a score of 20 it bobs along the line to the centre; missed, it grows into a monster.</summary>
public sealed class OrbitFruit(OrbitGameManager manager, ScoreManager score, Func<Node> enemyAvailable) : Component
{
    public const int ScorePerLevel = 20;
    public const float SpeedPerLevel = 1.2f;
    /// <summary>
    /// Compared with a squared distance, so it means within 0.00001 units of the goal.
    /// </summary>
    private const float Reached = 1e-10f;

    private Vector3 _vectorLookCenter;
    private Vector3 _boundPos;

    public float TargetScale { get; init; } = 1.6f;
    public float TimeToReachTarget { get; init; } = 1;
    public float BoundMove { get; init; } = 2;
    public float MaxSpeed { get; init; } = 4;
    public float StartScale { get; private set; }
    public float PercentScaled { get; private set; }
    public int Level { get; private set; }
    public float Speed { get; private set; }
    public bool IsGrowing { get; private set; }

    public void Translate() => ScaleZoomOut();

    /// <summary>Starts the growth into a monster, once.</summary>
    public void ScaleZoomOut()
    {
        if (!IsGrowing)
            Run(Grow());
    }

    protected override void OnStart()
    {
        Level = score.CurrentScore / ScorePerLevel;
        StartScale = Node.LocalScale.X;
        var position = Node.Position;
        // At the origin there is no direction to normalise; zero avoids NaN and leaves the fruit
        // where it is.
        _vectorLookCenter = position.Length() < 0.00001f ? Vector3.Zero : -Vector3.Normalize(position);
        _boundPos = position + _vectorLookCenter * BoundMove;
        // A score of 45 gives level 2 and speed 2.4; from level 4 (4.8) the cap of 4 holds, and
        // below 20 points the speed is 0.
        Speed = MathF.Min(Level * SpeedPerLevel, MaxSpeed);
    }

    protected override void OnUpdate()
    {
        Node.Position = Maths.MoveTowards(Node.Position, _boundPos, Speed * Time.DeltaTime);
        if (Vector3.DistanceSquared(Node.Position, _boundPos) >= Reached)
            return;
        _vectorLookCenter = -_vectorLookCenter;
        _boundPos = Node.Position + _vectorLookCenter * BoundMove;
    }

    private IEnumerable<Wait> Grow()
    {
        IsGrowing = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            // Tested after the wait, so the full size lasts a frame before the swap.
            if (PercentScaled >= 1)
                break;
            PercentScaled += Time.DeltaTime / TimeToReachTarget;
            Node.LocalScale = Vector3.One * (StartScale + (TargetScale - StartScale) * Maths.Clamp01(PercentScaled));
        }
        var enemy = Node.Build(enemyAvailable);
        enemy.Position = Node.Position;
        manager.Enemys.Add(enemy);
        manager.Foods.Remove(Node);
        Node.Destroy();
    }
}
