namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>A wheel that rolls as far as the cannon moves.</summary>
public sealed class Wheel(Node player, SpriteRenderer sprite) : Component
{
    private float _lastPlayerPositionX;
    private float _wheelDiameter;

    protected override void OnCreate()
    {
        _lastPlayerPositionX = player.Position.X;
        _wheelDiameter = 2 * (sprite.Bounds.Size.X / 2);
    }

    protected override void OnUpdate()
    {
        var dx = player.Position.X - _lastPlayerPositionX;
        _lastPlayerPositionX = player.Position.X;
        if (_wheelDiameter > 0)
            Node.LocalAngles = Node.LocalAngles with
            {
                Z = Node.LocalAngles.Z + dx * -360 / (_wheelDiameter * MathF.PI),
            };
    }
}
