namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>Turns a ball's look as its node moves over the floor, so that it rolls rather than slides.</summary>
internal sealed class BallRoll(float radius) : Component
{
    private Vector3 _last;

    protected override void OnStart() => _last = Node.Parent!.Position;

    protected override void OnLateUpdate()
    {
        var at = Node.Parent!.Position;
        var travel = (at - _last).WithY(0);
        _last = at;
        var distance = travel.Length();
        if (distance < 1e-5f)
            return;
        var axis = Vector3.Cross(Vector3.Up, travel / distance);
        Node.Rotation = Quaternion.Around(axis, distance / radius * Maths.ToDegrees) * Node.Rotation;
    }
}
