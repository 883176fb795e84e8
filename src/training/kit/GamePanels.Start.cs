namespace Lumora.Training;

// The panels that come before play.
public static partial class GamePanels
{
    internal const float ChoiceWidth = 480;

    private const float HowToWidth = 560;
    private const float CoverSize = 200;

    /// <summary>The usual three, for a dropdown or a <see cref="MenuEntry"/>.</summary>
    public static IReadOnlyList<string> Difficulties { get; } = ["简单", "普通", "困难"];

    /// <summary>
    /// An open start menu with the course's title, cover and how-to line, the given rows and "开始游戏". The button
    /// leaves it open, since a game may first have a skin to fetch.
    /// </summary>
    public static Dialog Start(Action start, params IEnumerable<IHasNode?> rows) =>
        OnCanvas(
            MenuOrder,
            InSceneLook(() =>
                StartDialog(start, rows, SceneTable.ActiveEntry is { PlaysMusic: true } ? UIButtonMusic.Create() : null)
            )
        );

    /// <summary>A captioned dropdown for a start menu. It opens at the number stored under the key, and stores nothing.</summary>
    public static (Node Row, Dropdown Dropdown) Choice(string caption, IEnumerable<string> options, string? key = null)
    {
        var dropdown = Ui.Dropdown(options, key is null ? 0 : Prefs.GetInt(key), width: ChoiceWidth).Named(caption);
        return (Captioned(caption, dropdown), dropdown);
    }

    /// <summary>A hidden choice of difficulty, which closes itself and reports 0 for the easiest.</summary>
    public static Dialog Difficulty(Action<int> chosen, IReadOnlyList<string>? names = null) =>
        InSceneLook(() =>
        {
            Color[] colours = [Theme.Green, Theme.Blue, Theme.Pink, Theme.Violet];
            names ??= Difficulties;
            var dialog = Popup("选择难度");
            return dialog.WithRows(
                names.Select(
                    (name, index) =>
                        Ui.Row(
                            Ui.Button(
                                    name,
                                    (Action)dialog.Close + (() => chosen(index)),
                                    colour: colours[index % colours.Length]
                                )
                                .Wide(340),
                            Ui.Stars(index + 1, names.Count, 72)
                        )
                )
            );
        });

    /// <summary>A hidden dialog around a <see cref="LevelGrid"/>, with a cross that closes it unless it is given an action.</summary>
    public static Dialog Levels(LevelGrid grid, Action? back = null, string title = "选择关卡") =>
        InSceneLook(() => Popup(title, grid).WithCloseButton(back));

    /// <summary>Adds rows at the foot of a dialog.</summary>
    public static Dialog WithRows(this Dialog dialog, params IEnumerable<IHasNode?> rows)
    {
        dialog.Panel.With(rows);
        return dialog;
    }

    /// <summary>The course's cover beside its how-to line; null in a scene that is no course and gives neither.</summary>
    public static Node? HowTo(string? text = null, string? cover = null)
    {
        var course = SceneTable.ActiveEntry?.Course;
        (text, cover) = (text ?? course?.HowTo, cover ?? course?.Cover);
        if (text is null)
            return null;
        var row = Ui.Row(
                cover is null ? null : Ui.Picture(cover, CoverSize).Named("Cover"),
                Ui.Label(text).Named("HowTo").Wide(HowToWidth).Aligned(cover is null ? Anchor.Center : Anchor.Left)
            )
            .Spaced(Theme.Corner)
            .Padded(Theme.Corner, Theme.Gap);
        return row.Node.Add(new RoundedBox(Ui.Look.IsDark ? Ui.Look.Card : Theme.Sky.Lighter(0.6f)));
    }

    /// <summary>A control after its caption.</summary>
    public static Node Captioned(string caption, IHasNode control) =>
        Ui.Row(Ui.Label(caption, colour: Ui.Look.SoftText), control);

    internal static Dialog StartDialog(Action start, IEnumerable<IHasNode?> rows, IHasNode? music)
    {
        var dialog = Ui.Dialog(
            SceneTable.ActiveEntry?.Title ?? "",
            [HowTo(), .. rows, Ui.Row(MainButton("开始游戏", start, Icons.Play), music)]
        );
        dialog.Panel.Spaced(Theme.Gap);
        return dialog;
    }
}
