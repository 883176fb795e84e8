namespace Lumora.Games.Findpicture.ColorChoice;

/// <summary>A tile of the board, which tells the manager whether it was the odd one.</summary>
public sealed class ColorChoiceItem : Component
{
    private static readonly Sprite Tile = Shapes.RoundedBox(24);

    private ColorChoiceManager _manager = null!;

    private ColorChoiceItem(Image image) => Image = image;

    public Image Image { get; }

    /// <summary>True on the odd tile.</summary>
    public bool IsColor { get; set; }

    public Color Color
    {
        get => Image.Color;
        set => Image.Color = value;
    }

    public static ColorChoiceItem Create()
    {
        var node = new Node("Item");
        var item = node.Add(new ColorChoiceItem(node.Add(new Image(Tile))));
        Ui.Tappable(item.Image, item.Choose);
        return item;
    }

    public void Init(ColorChoiceManager manager) => _manager = manager;

    public void Choose()
    {
        if (IsColor)
            _manager.ChoseRight();
        else
            _manager.ChoseWrong();
    }
}
