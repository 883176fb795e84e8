namespace Lumora.Games.Arcade.LineUp;

/// <summary>A block: slides up or down at its speed until it is stopped, and stands still while the game is paused.</summary>
public sealed class LineUpObstacle(LineUpUIManager ui) : Component
{
    /// <summary>Blocks above this height slide down, the others up.</summary>
    private const float Middle = 1;

    /// <summary>Units a second along y, signed.</summary>
    public float speed { get; private set; }

    public bool moving { get; private set; }

    public void StartMoving(float speed)
    {
        this.speed = Node.Position.Y > Middle ? -speed : speed;
        moving = true;
    }

    public void StopMoving() => moving = false;

    protected override void OnUpdate()
    {
        if (moving && ui.gameState != LineUpGameState.PAUSED)
            Node.Position += new Vector3(0, speed * Time.DeltaTime, 0);
    }
}
