namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>Circles the tower, one way or the other, at half a turn a second.</summary>
public sealed class Orbiter : Component
{
    private float _speed = 180;

    protected override void OnCreate()
    {
        if (Rng.Range(0, 2) > 0)
            _speed = -_speed;
    }

    protected override void OnPhysicsStep() => Node.Rotate(0, _speed * Time.DeltaTime, 0);
}
