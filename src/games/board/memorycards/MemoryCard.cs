/*
 * Stacks one card from a back that is also its button, a face on the back and a picture on the
 * face. Turning only scales the face between 0 and 1; the back stays as it is. The game makes a
 * card with Create, numbers it with SetSpriteOrIndex and closes it later, and a click reports back
 * through CardRevealed once the turn has ended.
 */
namespace Lumora.Games.Board.MemoryCards;

/// <summary>A card whose face grows over its back when it is turned up, and shrinks away when it is turned down.</summary>
public sealed class MemoryCard : Component
{
    private const float TurnSeconds = 0.5f;
    private const float PictureShare = 0.74f;

    private readonly MemoryCardsGame _gameManager;
    private readonly Glasses _glasses;
    private readonly Node _face;

    private MemoryCard(MemoryCardsGame gameManager, Glasses glasses, float size)
    {
        (_gameManager, _glasses) = (gameManager, glasses);
        var (back, face) = glasses == Glasses.None ? MemoryCardsArt.PlainCard : MemoryCardsArt.GreyCard;
        ImageMain = Ui.Picture((Sprite?)null, size * PictureShare);
        _face = Ui.Picture(face, size).Named("Face").With(ImageMain).Node;
        ButtonCard = Ui.Tappable(Ui.Picture(back, size).Named("Card").With(_face), OnCardClicked);
        ButtonCard.PalesWhenDisabled = false;
    }

    public Image ImageMain { get; }
    public Button ButtonCard { get; }

    /// <summary>The pair's number.</summary>
    public int Id { get; private set; }

    public static MemoryCard Create(MemoryCardsGame gameManager, Glasses glasses, float size)
    {
        var card = new MemoryCard(gameManager, glasses, size);
        return card.ButtonCard.Node.Add(card);
    }

    /// <summary>
    /// Leaves the card face up and locked, ready for memorising. The tint follows the pair's
    /// number, so both cards of a pair get the same one.
    /// </summary>
    public void SetSpriteOrIndex(int index, Sprite sprite)
    {
        (Id, ImageMain.Sprite, ImageMain.Color) = (index, sprite, _glasses.Tint(index));
        _face.Scaled(1);
        ButtonCard.Interactable = false;
    }

    /// <summary>
    /// The button is off already, and comes back only when the face is gone, so a closing card
    /// can't be clicked.
    /// </summary>
    public void CloseCard() => _face.TweenScale(0, TurnSeconds).OnComplete(() => ButtonCard.Interactable = true);

    /// <summary>Turns the card up without having it judged.</summary>
    public Tween ShowCard()
    {
        ButtonCard.Interactable = false;
        return _face.Scaled(0).TweenScale(1, TurnSeconds);
    }

    public void Celebrate()
    {
        ImageMain.PunchScale(0.25f, 0.5f);
        Bursts.Sparkle(this, ImageMain.Node.Rect.Width / 160, _glasses == Glasses.None ? null : ImageMain.Color);
    }

    private void OnCardClicked() => ShowCard().OnComplete(() => _gameManager.CardRevealed(this));
}
