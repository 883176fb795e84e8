namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>A piece of a broken ring: thrown up and out for a moment, then falling faster and faster.</summary>
public sealed class FallingPiece : Component
{
    private const float LastsBelow = -4;
    private static readonly Vector3 Throw = new(0, 0.7f, 1);

    private float _timer = 0.2f;
    private float _speed = 5;

    protected override void OnUpdate()
    {
        var way = _timer > 0 ? Throw : Vector3.Down;
        Node.MoveAlongSelf(way * _speed * Time.DeltaTime);
        _timer -= Time.DeltaTime;
        if (_timer < LastsBelow)
            Node.Destroy();
        _speed += 2 * Time.DeltaTime;
    }
}
