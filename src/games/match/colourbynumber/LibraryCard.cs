namespace Lumora.Games.Match.ColourByNumber;

/// <summary>A card of the library: the picture in grey until it is finished, in colour afterwards.</summary>
public sealed class LibraryCard(PixelPicture picture, Image image, Action<LibraryCard> open) : Component
{
    public const string None = "none";

    public PixelPicture Picture => picture;
    public Texture ColorImage => picture.Colour;
    public Texture GrayImage => picture.Grey;
    public string ItemName => picture.Name;
    public string ItemStatus { get; private set; } = None;
    public bool Initialized { get; private set; }

    public void UpdateStatus()
    {
        var key = PaintBoard.StatusPrefix + ItemName;
        ItemStatus = Prefs.Has(key) ? Prefs.GetString(key) : None;
    }

    public void UpdateUI() => image.Sprite = ColourByNumberArt.Card(picture, ItemStatus == PaintBoard.Complete);

    public void OnClick() => open(this);

    protected override void OnStart()
    {
        UpdateStatus();
        UpdateUI();
        Initialized = true;
    }

    /// <summary>Coming back to the library shows a picture finished meanwhile in colour.</summary>
    protected override void OnEnable()
    {
        if (!Initialized)
            return;
        UpdateStatus();
        UpdateUI();
    }
}
