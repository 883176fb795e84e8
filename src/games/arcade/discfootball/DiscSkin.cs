namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>A team's material: the skin picture that every disc of the group shows.</summary>
public sealed class DiscSkin(Sprite texture)
{
    private readonly List<SpriteRenderer> _discs = [];

    public Sprite Texture
    {
        get => texture;
        set
        {
            texture = value;
            foreach (var disc in _discs)
                disc.Sprite = value;
        }
    }

    public SpriteRenderer Wear(SpriteRenderer disc)
    {
        disc.Sprite = texture;
        _discs.Add(disc);
        return disc;
    }
}
