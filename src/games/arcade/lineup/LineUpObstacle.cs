namespace Lumora.Games.Arcade.LineUp;

/// <summary>A block: slides up or down at its speed until it is stopped, and stands still while the game is paused.</summary>
public sealed class LineUpObstacle(LineUpUIManager ui) : Component
{
    /// <summary>Blocks above this height slide down, the others up.</summary>
    private const float Middle = 1;

    /// <summary>Units a second along y, signed.</summary>
    public float Speed { get; private set; }

    public bool Moving { get; private set; }

    public void StartMoving(float speed)
    {
        this.Speed = Node.Position.Y > Middle ? -speed : speed;
        Moving = true;
    }

    public void StopMoving() => Moving = false;

    protected override void OnUpdate()
    {
        if (Moving && ui.GameState != LineUpGameState.Paused)
            Node.Position += new Vector3(0, Speed * Time.DeltaTime, 0);
    }
}
