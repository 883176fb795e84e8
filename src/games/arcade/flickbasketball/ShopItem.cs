namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>One entry of the ball shop: bought with stars while locked, chosen for play once owned.</summary>
public sealed class ShopItem(
    ShopItemManager items,
    GameManager game,
    Shooter shooter,
    Image itemImage,
    Node priceTag,
    Node shop
) : Component
{
    public bool isFree { get; init; }
    public int ID { get; init; }
    public int price { get; init; }
    public Image ItemImage => itemImage;
    public bool isUnlock { get; private set; }
    public AudioClip? soundUnlock { get; init; }
    public SoundManager soundManager { get; init; } = null!;

    public void Click()
    {
        if (!isUnlock)
        {
            CheckCoinsToUnlock();
            return;
        }
        shooter.BallSprite = items.GetItemImage(ID);
        shooter.ChangeBallSprite();
        Prefs.SetInt(StoredValues.ChoosenBall, ID);
        shop.Active = false;
    }

    public void CheckUnlock()
    {
        isUnlock = isFree || items.isUnlocked(ID);
        if (isUnlock && items.GetItemImage(ID) is { } picture)
            itemImage.Sprite = picture;
        priceTag.Active = !isUnlock;
    }

    public void CheckCoinsToUnlock()
    {
        if (game.SavedStars < price)
            return;
        game.SavedStars -= price;
        items.Unlock(ID);
        CheckUnlock();
        soundManager.PlaySfx(soundUnlock);
    }

    protected override void OnStart() => CheckUnlock();
}
