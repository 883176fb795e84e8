/*
 * Adds a child sprite when attached and turns it by the clock.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>A little spark that turns on a bomb's fuse.</summary>
internal sealed class Spinner(Sprite sprite, Vector2 offset, int order) : Component
{
    private const float DegreesPerSecond = 200;

    private readonly SpriteRenderer _picture = new(sprite, order);

    protected override void OnAttached() => Node.AddChild("Spark").At(offset).Scaled(0.35f).Add(_picture);

    /// <summary>
    /// The angle comes from the clock and adds up nothing: at 2 s it is 400 % 360 = 40 degrees.
    /// </summary>
    protected override void OnUpdate() => _picture.Node.LocalAngles = new(0, 0, Time.Elapsed * DegreesPerSecond % 360);
}
