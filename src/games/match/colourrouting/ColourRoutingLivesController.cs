/*
 * Turns changes of the lives field into changes of the row, one heart at a time. Two indices run
 * along the same list, one for the last heart lit and one for the last heart greyed, and their
 * difference is the number of lives shown. Show resets both and opens the row.
 */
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
    private static readonly Color LifeColor = Color.Hex(0xF2545B);
    private static readonly Color UsedLifeColor = Color.Hex(0x8A8F9E);

    private int _currentLifeIndex;
    private int _usedLife = -1;

    /// <summary>
    /// With three hearts lit and one greyed this is 2 - 0 = 2.
    /// </summary>
    public int Shown => _currentLifeIndex - _usedLife;

    public void Hide()
    {
        foreach (var life in lives)
            life.Node.Active = false;
        row.Scaled(0, 1, 1);
    }

    /// <summary>
    /// Resets to one life, 0 - (-1) = 1: the first heart counts as lit at once but appears only
    /// when the row has opened.
    /// </summary>
    public void Show()
    {
        (_currentLifeIndex, _usedLife) = (0, -1);
        foreach (var life in lives)
        {
            life.Node.Active = false;
            (life.Color, life.Sprite) = (LifeColor, lifeSprite);
        }
        // A tween left from an earlier Show would otherwise go on changing the same scale.
        row.KillTweens();
        row.Scaled(0, 1, 1);
        row.TweenScale(Vector3.One, 0.5f).Eased(Ease.OutBounce).OnComplete(() => lives[0].Node.Active = true);
    }

    public void AddLife()
    {
        if (_currentLifeIndex >= lives.Count - 1)
            return;
        var life = lives[++_currentLifeIndex];
        (life.Color, life.Sprite, life.Node.Active) = (LifeColor, lifeSprite, true);
    }

    public void RemoveLife()
    {
        if (_usedLife >= lives.Count - 1)
            return;
        var life = lives[++_usedLife];
        (life.Color, life.Sprite) = (UsedLifeColor, usedLifeSprite);
        life.Node.KillTweens();
        // Back to full size first, in case a punch was cut short. Unscaled, because losing the
        // last life stops time.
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
