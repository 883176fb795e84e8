/*
 * Sells one ball and selects it for play. CheckUnlock derives ownership from IsFree or the stored
 * flag at start and after a purchase, and sets picture and price tag from it. Click on a locked
 * item only tries to buy; choosing the ball takes another click.
 */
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
    public bool IsFree { get; init; }
    public int ID { get; init; }
    public int Price { get; init; }
    public Image ItemImage => itemImage;
    public bool IsUnlock { get; private set; }
    public AudioClip? SoundUnlock { get; init; }
    public SoundManager SoundManager { get; init; } = null!;

    public void Click()
    {
        if (!IsUnlock)
        {
            CheckCoinsToUnlock();
            return;
        }
        // BallSprite is set first because ChangeBallSprite copies it to the waiting ball; later
        // spawns read it too.
        shooter.BallSprite = items.GetItemImage(ID);
        shooter.ChangeBallSprite();
        Prefs.SetInt(StoredValues.ChosenBall, ID);
        shop.Active = false;
    }

    public void CheckUnlock()
    {
        IsUnlock = IsFree || items.IsUnlocked(ID);
        if (IsUnlock && items.GetItemImage(ID) is { } picture)
            itemImage.Sprite = picture;
        priceTag.Active = !IsUnlock;
    }

    public void CheckCoinsToUnlock()
    {
        if (game.SavedStars < Price)
            return;
        game.SavedStars -= Price;
        // Stored before CheckUnlock, which reads the flag back.
        items.Unlock(ID);
        CheckUnlock();
        SoundManager.PlaySfx(SoundUnlock);
    }

    protected override void OnStart() => CheckUnlock();
}
