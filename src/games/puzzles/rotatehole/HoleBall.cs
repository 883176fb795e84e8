/*
 * Translates the ball's contacts into sounds and events. Triggers are told apart by node name: the
 * hole ends the level and starts the glide, while an obstacle or the boundary raises Lost. Lost
 * sets no state here, so it can be raised again and listeners must cope with repeats.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>Reports what the ball runs into, and lets it glide into the hole.</summary>
public sealed class HoleBall(Body2D body) : Component
{
    private const float GlidePerStep = 0.02f;
    private const float QuietestKnock = 1.5f;
    private const float LoudestKnock = 8;

    private Node? _target;

    public event Action? Holed;
    public event Action? Lost;

    public bool LevelEnd => _target is not null;

    protected override void OnCreate()
    {
        body.TriggerEntered += Meet;
        body.ContactBegan += Knock;
    }

    protected override void OnPhysicsStep()
    {
        if (_target is not null)
            Node.Position2D = Maths.MoveTowards(Node.Position2D, _target.Position2D, GlidePerStep);
    }

    private static void Knock(Contact contact)
    {
        // Only the speed along the normal counts, so rolling along a wall stays silent. A speed of
        // 4 plays at half volume, 8 or more at full.
        var speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed > QuietestKnock)
            Audio.Play(HoleArt.Knock, volume: Maths.Clamp01(speed / LoudestKnock));
    }

    private void Meet(Contact contact)
    {
        if (LevelEnd)
            return;
        switch (contact.Other.Node.Name)
        {
            case MazeLevel.HoleName:
                _target = contact.Other.Node;
                // Without its body the ball is moved by the glide alone. The target is set first,
                // so listeners to Holed already see LevelEnd as true.
                body.Remove();
                Holed?.Invoke();
                break;
            case MazeLevel.ObstacleName or MazeLevel.BoundaryName:
                Lost?.Invoke();
                break;
        }
    }
}
