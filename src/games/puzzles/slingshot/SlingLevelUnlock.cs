namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A level button, named by its level: open with a tilted pin and its number, or locked.</summary>
public sealed class SlingLevelUnlock(Image PinImage, Label Textevel, Button ButtonItem) : Component
{
    public const int AlwaysOpen = 5;
    private const float OpenTilt = 8;
    private static readonly Vector2 LockedPlace = new(2, -11);

    public Sprite Locked { get; init; } = SlingArt.Lock;
    public Sprite UnlockedHolder { get; init; } = SlingArt.Tins[0];
    public Image pinImage => PinImage;
    public Label LevelText => Textevel;
    public Button buttonItem => ButtonItem;
    public bool Level { get; private set; }

    public static string KeyOf(int level) => $"{SlingGameManager.SelectScene}{level}";

    public static bool IsOpen(int level) => Prefs.GetInt(KeyOf(level)) == 1 || level < AlwaysOpen + 1;

    protected override void OnStart()
    {
        var number = int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture);
        var body = PinImage.Node.Require<Body2D>();
        if (IsOpen(number) || Level)
        {
            Level = true;
            PinImage.Sprite = UnlockedHolder;
            PinImage.Node.Turned(OpenTilt);
            body.Kind = BodyKind.Dynamic;
            Textevel.Node.Active = true;
            Textevel.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
            ButtonItem.Interactable = true;
        }
        else
        {
            PinImage.Node.LocalPosition = LockedPlace.WithZ(0);
            PinImage.Node.Turned(0);
            PinImage.Sprite = Locked;
            body.Kind = BodyKind.Static;
            Textevel.Node.Active = false;
            ButtonItem.Interactable = false;
        }
    }

    /// <summary>A press on an open button plays its level.</summary>
    public static void GoToLevel(Node go)
    {
        SlingLevelManager.Levelnumber = int.Parse(go.Name, System.Globalization.CultureInfo.InvariantCulture);
        Scenes.Load(SlingGameManager.PlayScene);
    }
}
