namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>A coin burst from a destroyed enemy: it is flung up and left and falls out of the view.</summary>
public sealed class FallingCoin(Body2D rigid2D, float halfHeight, float viewBottom) : Component
{
    private float _endPosition;

    protected override void OnCreate() => _endPosition = viewBottom - halfHeight;

    protected override void OnEnable()
    {
        var up = Rng.Range(5.5f, 10f);
        var left = Rng.Range(6.5f, 9.5f);
        rigid2D.Velocity = new(-left, up);
    }

    protected override void OnDisable() => Node.Position = Vector3.Zero;

    protected override void OnUpdate()
    {
        if (Node.Position.Y <= _endPosition)
            Node.Active = false;
    }
}
