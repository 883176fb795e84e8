/*
 * Swings the ring's scale between 0.9 and 1.1 of its size at creation, and reacts to what enters
 * its trigger. A ball raises OnCollision and destroys the node; the bottom wall only deactivates
 * it.
 */
namespace Lumora.Games.Arcade.BallStream;

/// <summary>The extra-ball pickup: a pulsing ring that a ball flies through to win one or two more balls.</summary>
public sealed class ExtraBall(Node border, Collider2D collider) : Component
{
    public const string Word = "AddBall";

    private const float PulseShare = 0.1f;
    private const float PulseRate = 10;

    private Vector3 _startScale = Vector3.One;
    private float _count;

    public event Action<ExtraBall>? OnCollision;

    protected override void OnCreate()
    {
        // A random starting phase keeps pickups created together from pulsing in step.
        _count = Rng.Range(0, MathF.PI);
        _startScale = border.LocalScale;
        collider.TriggerEntered += Entered;
    }

    protected override void OnUpdate()
    {
        _count += Time.DeltaTime;
        border.LocalScale = _startScale * (1 + PulseShare * MathF.Sin(PulseRate * _count));
    }

    private void Entered(Contact contact)
    {
        var name = contact.Other.Node.Name;
        if (name.Contains(Ball.Word, StringComparison.Ordinal) && !Node.IsDoomed)
        {
            // The event goes out before Destroy, and the IsDoomed test above stops a second ball
            // from winning the pickup again.
            OnCollision?.Invoke(this);
            Node.Destroy();
        }
        else if (name.Contains(BallStreamGame.BottomWallWord, StringComparison.Ordinal))
            Node.Active = false;
    }
}
