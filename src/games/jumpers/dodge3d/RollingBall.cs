/*
 * Moves its node down the Z axis every unpaused frame, even once the game is over, and ends the
 * game through the shared state when Z falls below DestroyThreshold.
 */
namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>Rolls an enemy ball towards the player; one that gets past ends the game.</summary>
public sealed class RollingBall(Dodge3DState state) : Component
{
    public const float SlowestSpeed = 0.6f;
    public const float FastestSpeed = 2;

    public float Speed { get; private set; }
    public float DestroyThreshold { get; init; } = -6.5f;

    protected override void OnCreate() => Speed = Rng.Range(SlowestSpeed, FastestSpeed);

    protected override void OnUpdate()
    {
        if (state.IsPaused)
            return;
        // With MoveSpeed at 1.2, a Speed of 2 covers 2.4 units a second.
        Node.Position -= new Vector3(0, 0, Time.DeltaTime * state.MoveSpeed * Speed);
        if (Node.Position.Z < DestroyThreshold)
        {
            state.GameOver = true;
            Node.Destroy();
        }
    }
}
