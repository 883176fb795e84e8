namespace Lumora.Games.Jumpers.StairJump;

/// <summary>
/// The scene's main components, made by its builder and handed to each component, which reach one another through it.
/// The menu canvas belongs to the plain scene, the glasses canvas to the others.
/// </summary>
public sealed class StairJumpParts
{
    public StairJumpGame Game { get; set; } = null!;
    public StairPlayer Player { get; set; } = null!;
    public StairSounds Sounds { get; set; } = null!;
    public StairCamera Camera { get; set; } = null!;
    public ChasingWall Wall { get; set; } = null!;
    public TouchInput Input { get; set; } = null!;
    public MenuCanvas? Menu { get; set; }
    public GlassesCanvas? Glasses { get; set; }
}
