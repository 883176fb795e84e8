namespace Lumora.Screens.Stars;

/// <summary>The widgets and measures that the star screens share.</summary>
internal static class StarUi
{
    public const float SideWidth = 360;
    public const float SheetWidth = Page.SheetWidth - SideWidth - Theme.Gap;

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
            Ui.Scroll(tabs, SideWidth + 2 * Theme.Gap, Page.SheetHeight)
                .Anchored(Anchor.TopLeft, Theme.Gap, -Page.HeaderHeight),
            Page.Sheet(children).Wide(SheetWidth).Anchored(Anchor.TopRight, -Theme.Margin, -Page.HeaderHeight)
        );

    /// <summary>A place for a picture from the server.</summary>
    public static LoadTextureUrl Remote(float width, float height)
    {
        var image = Ui.Picture((Sprite?)null).Sized(width, height);
        image.Enabled = false;
        return image.Node.Add(new LoadTextureUrl(image));
    }

    public static LoadAudioUrl AddAudio(Node owner) => owner.Add(new LoadAudioUrl(owner.Add(new SoundSource())));

    /// <summary>A number after the picture of what it counts.</summary>
    public static RowLayout Amount(string number, Sprite? unit = null) =>
        Ui.Row(8, Ui.Picture(unit ?? Star, 60), Ui.Label(number, 48));

    /// <summary>What stands in place of an empty list.</summary>
    public static Node Empty(string text, IHasNode? action = null) => EmptyState.Create(text).With(action).Hidden();

    /// <summary>Replaces a container's children with one made for each entry.</summary>
    public static List<TItem> Refill<TEntry, TItem>(
        this IHasNode container,
        IEnumerable<TEntry> entries,
        Func<TEntry, int, TItem> make
    )
        where TItem : IHasNode
    {
        foreach (var old in container.Node.Children.ToList())
            old.Hidden().Destroy();
        var items = entries.Select((entry, index) => Node.Build(() => make(entry, index))).ToList();
        foreach (var item in items)
            container.Node.Add(item.Node);
        return items;
    }

    public static void WarnOfStatus(int status) => Log.Warning($"未知状态：{status}");

    public static void OpenURLAddingMicro() => OtherTool.OpenLink(HttpsConfig.ServiceUrl);

    public static PushButton ContactButton() => Ui.Button("联系老师", OpenURLAddingMicro, Icons.User);
}
