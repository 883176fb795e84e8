namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>A ranged alien on the ground or in the air: it walks or flies to its stopping point and fires at the wall.</summary>
public sealed class RangedEnemy : ArmedAlien
{
    public required SpriteRenderer SpriteRender { get; init; }

    public float StartPointAxisX => Move.StartPointAxisX;

    protected override SoundSource[] ShotSound =>
        BulletType == BulletType.Rocket ? Parts.Sounds.EnemyShootMissileSound : Parts.Sounds.EnemyShootBullet;

    public void GetBoundCamera() => Move.GetBoundCamera(SpriteRender);

    protected override void OnEnable()
    {
        base.OnEnable();
        Move.IsMoving = CanShoot = false;
        Move.SetPointAppear();
        Move.PrepareToMove();
    }

    protected override void OnUpdate()
    {
        if (Move.MoveToDestination())
            CanShoot = true;
        ShootHuman();
    }
}
