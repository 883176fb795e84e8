/*
 * Builds a round, clickable button out of layered sprites and reports clicks through Pressed. The
 * glow is drawn at order 59, then the face at 60, the red badge at 61 and the count at 62. The
 * button keeps no count and decides nothing: its owner writes ItemCounter, sets the glow's alpha
 * and calls Play.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>The magnet button: a glow while magnets are held, their count, and its two little animations.</summary>
public sealed class BlockSlideMagnetButton : Component
{
    public const string Shake = "BtnItemMagetic";
    public const string Pulse = "BtnItemMagetic2";

    private const float Size = 1.5f;

    private readonly SpriteRenderer _face = new(BlockSlideArt.MagnetButton, 60) { Size = new(Size, Size) };

    public SpriteRenderer On { get; } =
        new(BlockSlideArt.MagnetGlow, 59) { Size = new(Size * 1.35f, Size * 1.35f), Alpha = 0 };
    public WorldText ItemCounter { get; } =
        new("0", 0.42f)
        {
            SortingOrder = 62,
            Bold = true,
            Color = Color.White,
        };

    public event Action? Pressed;

    /// <summary>Plays one of the button's two states by name.</summary>
    public void Play(string state)
    {
        // A punch cut short would leave the face tilted or swollen, so the pose is reset before
        // the next one starts.
        _face.KillTweens();
        _face.Node.LocalAngles = Vector3.Zero;
        _face.Node.LocalScale = Vector3.One;
        // A name other than Shake gets the pulse; an unknown state raises no error.
        if (state == Shake)
            _face.PunchAngle(18, 0.5f, 4);
        else
            _face.PunchScale(0.25f, 0.6f, 2);
    }

    protected override void OnAttached()
    {
        Node.AddChild("BtnItemMagetic_On").Add(On);
        var face = Node.AddChild("Face");
        face.Add(_face);
        var collider = face.Add(new CircleCollider2D(Size / 2));
        collider.Clicked += () => Pressed?.Invoke();
        Node.AddChild("Badge")
            .At(0.5f, -0.5f)
            .Add(new SpriteRenderer(Shapes.Circle, 61) { Size = new(0.62f, 0.62f), Color = Theme.Red });
        Node.AddChild("ItemCounter").At(0.5f, -0.5f).Add(ItemCounter);
    }
}
