namespace Lumora.Games.Findpicture.ClickHappy;

/// <summary>One picture of the grid, which tells the game whether it was the one to find.</summary>
public sealed class ClickHappy_ItemVo : Component
{
    public Image image = null!;
    public Button button = null!;

    /// <summary>Whether this item shows the target.</summary>
    public bool IsImage;

    public void OnClickItem() => ClickHappy_GameManager.Instance.ConfirmUI(IsImage);

    /// <summary>An item: a card with its picture on it, which answers a tap.</summary>
    public static ClickHappy_ItemVo Create(int index, Sprite picture, bool isTarget, float side)
    {
        var card = Ui.Box(Color.White, radius: side * 0.16f).Named($"{index}");
        card.Shadow = 8;
        var vo = card.Node.Add(new ClickHappy_ItemVo { IsImage = isTarget });
        vo.image = Ui.Picture(picture, side * PictureShare).Under(card.Node);
        vo.button = Ui.Tappable(card, vo.OnClickItem);
        return vo;
    }

    /// <summary>Room round the picture, so that neighbours do not touch.</summary>
    private const float PictureShare = 0.8f;
}
