namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The base of the jumper's components: each reaches the others through the parts that its builder handed it.</summary>
public abstract class StairJumpComponent(StairJumpParts parts) : Component
{
    private Camera? _viewCamera;

    protected StairJumpParts Parts => parts;
    protected StairJumpGame GameManager => parts.Game;
    protected StairPlayer PlayerManager => parts.Player;
    protected StairSounds SoundManager => parts.Sounds;
    protected Camera ViewCamera => _viewCamera is { IsAlive: true } ? _viewCamera : _viewCamera = Camera.Main;
    protected StairCamera MainCamera => parts.Camera;
    protected ChasingWall Wall => parts.Wall;
}
