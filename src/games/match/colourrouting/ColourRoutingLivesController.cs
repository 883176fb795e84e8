namespace Lumora.Games.Match.ColourRouting;

/// <summary>A row of hearts: lit ones for the lives left, grey ones for those used.</summary>
public sealed class ColourRoutingLivesController(
    Node row,
    IReadOnlyList<Image> lives,
    ColourRoutingIntField livesField,
    Sprite lifeSprite,
    Sprite usedLifeSprite
) : Component
{
    private static readonly Color lifeColor = Color.Hex(0xF2545B);
    private static readonly Color usedLifeColor = Color.Hex(0x8A8F9E);

    private int currentLifeIndex;
    private int usedLife = -1;

    public int Shown => currentLifeIndex - usedLife;

    public void Hide()
    {
        foreach (var life in lives)
            life.Node.Active = false;
        row.Scaled(0, 1, 1);
    }

    public void Show()
    {
        (currentLifeIndex, usedLife) = (0, -1);
        foreach (var life in lives)
        {
            life.Node.Active = false;
            (life.Color, life.Sprite) = (lifeColor, lifeSprite);
        }
        row.KillTweens();
        row.Scaled(0, 1, 1);
        row.TweenScale(Vector3.One, 0.5f).Eased(Ease.OutBounce).OnComplete(() => lives[0].Node.Active = true);
    }

    public void AddLife()
    {
        if (currentLifeIndex >= lives.Count - 1)
            return;
        var life = lives[++currentLifeIndex];
        (life.Color, life.Sprite, life.Node.Active) = (lifeColor, lifeSprite, true);
    }

    public void RemoveLife()
    {
        if (usedLife >= lives.Count - 1)
            return;
        var life = lives[++usedLife];
        (life.Color, life.Sprite) = (usedLifeColor, usedLifeSprite);
        life.Node.KillTweens();
        life.Node.Scaled(1).PunchScale(0.25f, 0.25f, 5).Unscaled();
    }

    protected override void OnEnable() => livesField.OnChange += Changed;

    protected override void OnDisable() => livesField.OnChange -= Changed;

    private void Changed()
    {
        if (Shown < livesField.Value)
            AddLife();
        else
            RemoveLife();
    }
}
