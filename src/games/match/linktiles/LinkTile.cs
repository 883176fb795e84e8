namespace Lumora.Games.Match.LinkTiles;

/// <summary>One cell of the board: a tile in play, or an empty cell at scale 0 that keeps its place in the grid.</summary>
public sealed class LinkTile(
    LinkTilesGameManager manager,
    Image imageSprite,
    Node mask,
    Animator? animation,
    LinkTilesVariant variant
) : Component
{
    private const float BlinkPeriod = 0.8f;
    private const float BlinkShownAfter = 0.5f;
    private const float MostDelay = 1.5f;

    public int Id { get; set; }

    /// <summary>The picture number: two tiles match when theirs are equal. An empty cell's is scratch.</summary>
    public int IdTex { get; set; }

    /// <summary>Column and row.</summary>
    public Vector2 Pos { get; set; }
    public int Column => (int)Pos.X;
    public int Row => (int)Pos.Y;

    /// <summary>True for a tile in play, false for an empty cell.</summary>
    public bool Type { get; set; } = true;

    public Image Picture => imageSprite;
    public bool IsMaskShown => mask.LocalScale.X > 0;

    public void Init(int idTex, Sprite sprite)
    {
        IdTex = idTex;
        imageSprite.Sprite = sprite;
        if (!variant.UsesBundle)
            imageSprite.Color = Rng.Range(0, 2) == 0 ? variant.Glasses.FirstTint : variant.Glasses.SecondTint;
    }

    /// <summary>1 shows the highlight frame, 0 hides it.</summary>
    public void SetTileTexture(int i)
    {
        if (i == 1)
            mask.Scaled(variant.FrameScale);
        else if (i == 0)
            mask.Scaled(0);
    }

    /// <summary>Shows the frame for the last 0.3 s of every 0.8 s of the running time.</summary>
    public void Blink(float runningTime) => SetTileTexture(runningTime % BlinkPeriod > BlinkShownAfter ? 1 : 0);

    public void SetTile() => manager.SelectTile(this);

    protected override void OnStart()
    {
        if (animation is not null)
            Run(StartAnimation(Prefs.GetInt(variant.DifficultyKey)));
    }

    /// <summary>The wobble that the difficulty asks for, some of them starting at scattered times.</summary>
    private IEnumerable<Wait> StartAnimation(int difficulty)
    {
        var (speed, delays) = difficulty switch
        {
            1 => (0.6f, false),
            2 => (1.3f, false),
            3 => (0.7f, true),
            4 => (1.4f, true),
            _ => (0f, false),
        };
        if (speed == 0)
            yield break;
        yield return delays ? Wait.Seconds(Rng.Range(0f, MostDelay)) : Wait.Frame;
        animation!.Enabled = true;
        animation.Speed = speed;
    }
}
