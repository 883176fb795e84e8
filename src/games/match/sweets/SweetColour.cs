namespace Lumora.Games.Match.Sweets;

/// <summary>The part that gives a sweet its colour, shown as the copy's picture of that number.</summary>
/// <param name="numColors">How many colours the refill draws from.</param>
public sealed class SweetColour(SpriteRenderer sprite, int numColors) : Component
{
    /// <summary>The colour labels; each is only the number of a picture.</summary>
    public enum ColorType
    {
        Yellow,
        Purple,
        Red,
        Blue,
        Green,
        Pink,
        Any,
        Count,
    }

    private ColorType _color;

    public SweetsGameManager GameManager { get; set; } = null!;
    public int NumColors => numColors;

    /// <summary>The picture shown.</summary>
    public Sprite? Sprite => sprite.Sprite;

    public ColorType Color
    {
        get => _color;
        set => SetColor(value);
    }

    public void SetColor(ColorType type)
    {
        _color = type;
        sprite.Sprite = GameManager.GetTypeSprite((int)type);
        sprite.Color = GameManager.TintOf((int)type);
    }
}
