/*
 * Moves its ball down the Z axis at a speed drawn once at creation, times the shared MoveSpeed,
 * halting only for a pause; below destroyThreshold it sets the shared GameOver, which
 * ZevevadIzeveGameController acts on, and destroys the ball.
 */
namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>Rolls an enemy ball towards the player; one that gets past ends the game.</summary>
public sealed class ZevevadIzeveEnemyBallController : Component
{
    public const float SlowestSpeed = 0.6f;
    public const float FastestSpeed = 2;

    public float speed { get; private set; }
    public float destroyThreshold { get; init; } = -6.5f;

    protected override void OnCreate() => speed = Rng.Range(SlowestSpeed, FastestSpeed);

    protected override void OnUpdate()
    {
        var state = ZevevadIzeveState.Current;
        if (state.IsPaused)
            return;
        Node.Position -= new Vector3(0, 0, Time.DeltaTime * state.MoveSpeed * speed);
        if (Node.Position.Z < destroyThreshold)
        {
            state.GameOver = true;
            Node.Destroy();
        }
    }
}
