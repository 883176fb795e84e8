/*
 * Shows a level button as open or locked and starts its level when pressed. On start the level is
 * parsed from the node's name and checked against the saved progress, which sets picture, pin
 * body, number and whether the button reacts. The name must therefore be a whole number by then.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A level button, named by its level: open with a tilted pin and its number, or locked.</summary>
public sealed class SlingLevelUnlock(Image pinImage, Label levelText, Button buttonItem) : Component
{
    public const int AlwaysOpen = 5;
    private const float OpenTilt = 8;
    private static readonly Vector2 LockedPlace = new(2, -11);

    public Sprite Locked { get; init; } = SlingArt.Lock;
    public Sprite UnlockedHolder { get; init; } = SlingArt.Tins[0];
    public Image PinImage => pinImage;
    public Label LevelText => levelText;
    public Button ButtonItem => buttonItem;
    public bool Level { get; private set; }

    /// <summary>
    /// Progress is saved under this key, so renaming the select scene would lose sight of levels
    /// already opened.
    /// </summary>
    public static string KeyOf(int level) => $"{SlingGameManager.SelectScene}{level}";

    /// <summary>
    /// Levels 1 to 5 pass the second test without any saved value; level 6 is the first that needs
    /// a stored 1.
    /// </summary>
    public static bool IsOpen(int level) => Prefs.GetInt(KeyOf(level)) == 1 || level < AlwaysOpen + 1;

    protected override void OnStart()
    {
        var number = int.Parse(Node.Name, System.Globalization.CultureInfo.InvariantCulture);
        var body = pinImage.Node.Require<Body2D>();
        if (IsOpen(number) || Level)
        {
            Level = true;
            pinImage.Sprite = UnlockedHolder;
            pinImage.Node.Turned(OpenTilt);
            body.Kind = BodyKind.Dynamic;
            levelText.Node.Active = true;
            levelText.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
            buttonItem.Interactable = true;
        }
        else
        {
            pinImage.Node.LocalPosition = LockedPlace.WithZ(0);
            pinImage.Node.Turned(0);
            pinImage.Sprite = Locked;
            body.Kind = BodyKind.Static;
            levelText.Node.Active = false;
            buttonItem.Interactable = false;
        }
    }

    /// <summary>A press on an open button plays its level.</summary>
    public static void GoToLevel(Node go)
    {
        SlingLevelManager.LevelNumber = int.Parse(go.Name, System.Globalization.CultureInfo.InvariantCulture);
        Scenes.Load(SlingGameManager.PlayScene);
    }
}
