namespace Lumora.Training;

/// <summary>
/// The panels that games with a menu of their own are made of. Each comes on its own canvas, which reaches over the
/// margins of a portrait scene and fits an eye of a VR scene. A null child is skipped.
/// </summary>
public static partial class GamePanels
{
    /// <summary>Sorting orders: over a game's own canvases and over a grating in front.</summary>
    public const int SideOrder = 60;
    public const int MenuOrder = 110;
    public const int ResultOrder = 120;
    public const int PopupOrder = 130;

    /// <summary>The width that the side panel takes from the window's left edge, with a gap after it.</summary>
    public const float SideRoom = 332;

    private const float SideWidth = 260;
    private const float SideGap = 16;
    private const float SideRim = 5;
    private const float GaugePicture = 64;
    private const float TightSideScale = 0.7f;

    private static readonly Vector2 Square = new(Display.Portrait.X);

    /// <summary>A canvas for controls that belong in the window's corners, at the same size in every kind of scene.</summary>
    public static Canvas Canvas(params IEnumerable<IHasNode?> children) => Canvas(SideOrder, children);

    /// <inheritdoc cref="Canvas(IEnumerable{IHasNode})"/>
    public static Canvas Canvas(int sortingOrder, params IEnumerable<IHasNode?> children)
    {
        var size = Display.IsPortrait || GameFlow.IsVr ? Square : Display.Landscape;
        return new Node("Panels")
            .Add(new Canvas(sortingOrder) { CoversMargins = true, ReferenceSize = size })
            .With(children);
    }

    /// <summary>Values down the left edge of the window, with buttons in pairs at its foot.</summary>
    public static Node Side(IEnumerable<IHasNode?> values, params IEnumerable<IHasNode?> buttons)
    {
        var column = Ui.Column(SideGap, values).Named("LeftControl").Wide(SideWidth).FillingAcross();
        foreach (var stat in column.Node.AllInChildren<StatBox>())
        {
            stat.Value.Wide(SideWidth - 2 * Theme.Gap);
            // Without a rim a white box runs into the white of a grating.
            if (!Ui.Look.IsDark)
                stat.Node.Require<RoundedBox>().Border = new(Theme.Sky, SideRim);
        }
        var foot = Ui.Grid(2, buttons).Named("Buttons").Wide(SideWidth);
        var side = Ui.Group(
                column.Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
                foot.Anchored(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
            )
            .Named("Side");
        var canvas = Canvas(side);
        var shownScale = 1f;
        side.Add(new Hooks { EachFrame = ShrinkWhereTight });
        return side;

        // In an upright window or a headset there is no margin to stand in.
        void ShrinkWhereTight()
        {
            var scale = canvas.Node.Rect.Width < canvas.Node.Rect.Height ? TightSideScale : 1;
            if (scale == shownScale)
                return;
            shownScale = scale;
            column.Scaled(scale);
            foot.Scaled(scale);
        }
    }

    /// <summary>A picture and its readings side by side, for a bar along the top of a game too wide for a side panel.</summary>
    public static RoundedBox Gauge(Sprite picture, params IEnumerable<IHasNode?> readings) =>
        Ui.Row(SideGap, [Ui.Picture(Ui.Look.IsDark ? Draw.Grey(picture) : picture, GaugePicture), .. readings])
            .Padded(Theme.Gap, 20)
            .Node.Add(
                new RoundedBox(Ui.Look.Card) { Border = new(Ui.Look.IsDark ? Ui.Look.Edge : Theme.Sky, SideRim) }
            );

    /// <summary>Restarts without the menu.</summary>
    public static PushButton RestartButton(Action? action = null) =>
        Ui.IconButton(Icons.Restart, action ?? GameFlow.Restart).Named("Restart");

    /// <summary>Restarts with the menu.</summary>
    public static PushButton MenuButton(Action? action = null) =>
        Ui.IconButton(Icons.Menu, action ?? GameFlow.BackToMenu).Named("Menu");

    public static PushButton PauseButton(Action action) => Ui.IconButton(Icons.Pause, action).Named("Pause");

    public static PushButton SettingsButton(Action action) => Ui.IconButton(Icons.Settings, action).Named("Settings");

    /// <summary>The large orange button of a panel.</summary>
    public static PushButton MainButton(string text, Action action, Sprite? icon = null) =>
        Ui.Button(text, action, icon, Theme.Orange).Sized(400, 120);

    /// <summary>A switch for all sound, which is remembered (1 on, 0 off) when a key is given.</summary>
    public static Toggle SoundToggle(string? key = null)
    {
        if (key is not null)
            Audio.Volume = Prefs.GetInt(key, 1) == 0 ? 0 : 1;
        return SoundToggle(
            Audio.Volume > 0,
            isOn =>
            {
                Audio.Volume = isOn ? 1 : 0;
                if (key is not null)
                    Prefs.SetInt(key, isOn ? 1 : 0);
            }
        );
    }

    /// <summary>A switch whose state the game keeps.</summary>
    public static Toggle SoundToggle(bool isOn, Action<bool> changed, string text = "声音", Sprite? icon = null)
    {
        var toggle = Ui.Toggle(text, isOn, changed).Wide(ChoiceWidth);
        Ui.Icon(icon ?? Icons.SoundOn).Under(toggle).Node.SiblingIndex = 0;
        return toggle;
    }

    /// <summary>A hidden dialog on a canvas of its own, over the other panels.</summary>
    public static Dialog Popup(string title, params IEnumerable<IHasNode?> children) =>
        OnCanvas(PopupOrder, InSceneLook(() => Ui.Dialog(title, children))).Hidden();

    /// <summary>A hidden pause or settings dialog: the given rows, then "菜单", "重玩" and "继续".</summary>
    /// <param name="resume">Runs after "继续" has closed the dialog.</param>
    /// <param name="stopsTime">Whether time stands still while it is open.</param>
    public static Dialog Pause(
        IEnumerable<IHasNode?>? rows = null,
        Action? resume = null,
        Action? restart = null,
        Action? menu = null,
        bool stopsTime = true,
        string title = "暂停"
    ) =>
        InSceneLook(() =>
        {
            var buttons = Ui.Row(
                Ui.Button("菜单", menu ?? GameFlow.BackToMenu, Icons.Menu),
                Ui.Button("重玩", restart ?? GameFlow.Restart, Icons.Restart)
            );
            var dialog = Popup(title, [Piko(Mascot.Sleeping), .. rows ?? [SoundToggle()], buttons]);
            buttons.With(Ui.Button("继续", dialog.Close + resume, Icons.Play, Theme.Orange));
            if (stopsTime)
                dialog.Node.Add<TimeStop>();
            return dialog;
        });

    /// <summary>Gives every button built so far the game's own click; null for a game that plays its clicks itself.</summary>
    public static void SoundButtons(AudioClip? click)
    {
        foreach (var button in Scenes.Active.Roots.SelectMany(root => root.AllInChildren<PushButton>()))
            button.Sound = click;
    }

    /// <summary>The mascot at the head of a panel.</summary>
    public static Image Piko(Sprite pose) => Ui.Picture(Ui.Look.IsDark ? Draw.Grey(pose) : pose, 220);

    /// <summary>Builds in the dark look in a filter-glasses scene, even one that has not chosen it.</summary>
    internal static T InSceneLook<T>(Func<T> build) =>
        Ui.InLook(TrainingScene.Glasses == Glasses.None ? Ui.Look : Look.Dark, build);

    private static Dialog OnCanvas(int sortingOrder, Dialog dialog)
    {
        Canvas(sortingOrder, dialog).Node.Add(new DialogFit(dialog));
        return dialog;
    }

    private sealed class TimeStop : Component
    {
        protected override void OnEnable() => Time.Scale = 0;

        protected override void OnDisable() => Time.Scale = 1;
    }
}
