namespace Lumora.Games.RedBlue.Turret;

/// <summary>A monster: a bouncing, frictionless body that gravity leaves alone, set going by one push for one physics step.</summary>
public sealed class BouncingMonster(SpriteRenderer picture, Kits.Flicker flicker, Body2D body) : Component
{
    private Vector2? _push;

    public SpriteRenderer Picture => picture;
    public Kits.Flicker Flicker => flicker;
    public Body2D Body => body;

    /// <summary>A force in the monster's own frame, for the next physics step only.</summary>
    public void Push(Vector2 force) => _push = force;

    protected override void OnPhysicsStep()
    {
        if (_push is not { } force)
            return;
        _push = null;
        body.AddForce(Vector3.Transform(force.WithZ(0), Node.Rotation).XY);
    }
}
