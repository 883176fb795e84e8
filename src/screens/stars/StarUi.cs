namespace Lumora.Screens.Stars;

/// <summary>The widgets and measures that the star screens share.</summary>
internal static class StarUi
{
    public const float SheetWidth = Page.SheetWidth - ChoiceTabs.SideWidth - Theme.Gap;

    public static readonly Color Cream = Color.Hex(0xFFF1CF);

    public static Sprite Star => Pictures.Get("star");

    /// <summary>A whole screen: the frame, the controls of its top right corner, the body and the dialogs over it.</summary>
    public static void Screen(
        string title,
        Sprite backdrop,
        Action back,
        IHasNode[] tools,
        IHasNode body,
        params IHasNode[] dialogs
    ) => Page.Create(backdrop, [Page.Header(title, back, tools), body, .. dialogs]);

    /// <summary>A column of tabs, and a sheet beside it on which the children place themselves.</summary>
    public static Node Body(ChoiceTabs tabs, params IEnumerable<IHasNode?> children) =>
        Ui.Group(
            Ui.Scroll(tabs, ChoiceTabs.SideWidth + 2 * Theme.Gap, Page.SheetHeight)
                .Anchored(Anchor.TopLeft, Theme.Gap, -Page.HeaderHeight),
            Page.Sheet(children).Wide(SheetWidth).Anchored(Anchor.TopRight, -Theme.Margin, -Page.HeaderHeight)
        );

    public static LoadAudioUrl AddAudio(Node owner) => owner.Add(new LoadAudioUrl(owner.Add(new SoundSource())));

    /// <summary>A number after the picture of what it counts.</summary>
    public static RowLayout Amount(string number, Sprite? unit = null) =>
        Ui.Row(8, Ui.Picture(unit ?? Star, 60), Ui.Label(number, 48));

    /// <summary>What stands in place of an empty list.</summary>
    public static Node Empty(string text, IHasNode? action = null) => EmptyState.Create(text).With(action).Hidden();

    public static void WarnOfStatus(int status) => Log.Warning($"未知状态：{status}");
}
