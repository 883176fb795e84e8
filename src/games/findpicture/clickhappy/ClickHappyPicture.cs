namespace Lumora.Games.Findpicture.ClickHappy;

/// <summary>One picture of the grid, which tells the game whether it was the one to find.</summary>
public sealed class ClickHappyPicture(ClickHappyGameManager game) : Component
{
    public Image Image { get; private set; } = null!;
    public Button Button { get; private set; } = null!;

    /// <summary>Whether this item shows the target.</summary>
    public bool IsImage { get; private init; }

    public void OnClickItem() => game.ConfirmUI(IsImage);

    /// <summary>An item: a card with its picture on it, which answers a tap.</summary>
    public static ClickHappyPicture Create(
        ClickHappyGameManager game,
        int index,
        Sprite picture,
        bool isTarget,
        float side
    )
    {
        var card = Ui.Box(Color.White, radius: side * 0.16f).Named($"{index}");
        card.Shadow = 8;
        var vo = card.Node.Add(new ClickHappyPicture(game) { IsImage = isTarget });
        vo.Image = Ui.Picture(picture, side * PictureShare).Under(card.Node);
        vo.Button = Ui.Tappable(card, vo.OnClickItem);
        return vo;
    }

    /// <summary>Room round the picture, so that neighbours do not touch.</summary>
    private const float PictureShare = 0.8f;
}
