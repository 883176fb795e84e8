namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A small alien dropped by a ship: it falls to the ground, runs to its stopping point and fires.</summary>
public sealed class MiniEnemy : ArmedAlien
{
    public MiniEnemy()
    {
        BulletNumberPerShoot = 1;
        FireRate = 0.5f;
    }

    /// <summary>Its own lists of points are not used by <see cref="ArmedAlien.Move"/>: the drop and run take theirs from here.</summary>
    public required IReadOnlyList<float> StartPointToRunY { get; init; }
    public required IReadOnlyList<float> DestinationPointX { get; init; }

    /// <summary>Seconds of the drop, then of the run.</summary>
    public float TimeToFall { get; init; } = 1;
    public float TimeToMove { get; init; } = 1;
    public bool IsFalling { get; private set; }

    protected override SoundSource[] ShotSound => Parts.Sounds.EnemyShootBullet;

    protected override void OnEnable()
    {
        base.OnEnable();
        IsFalling = true;
        CanShoot = false;
        PrepareToMove(Node.Position.X, Rng.Pick(StartPointToRunY), 0);
        Parts.Game.TotalEnemies++;
    }

    public void PrepareToMove(float x, float y, float z) => Move.PrepareToMove(new(x, y, z));

    protected override void OnUpdate()
    {
        MoveToDestination(IsFalling ? TimeToFall : TimeToMove);
        ShootHuman();
    }

    public void MoveToDestination(float duration)
    {
        if (!Move.MoveToDestination(duration))
            return;
        if (IsFalling)
        {
            IsFalling = false;
            PrepareToMove(Rng.Pick(DestinationPointX), Node.Position.Y, 0);
        }
        else
            CanShoot = true;
    }
}
