/*
 * Rebuilds a strip of tabs from a list of entries and opens one of them. Fill makes the tabs,
 * records their boxes and labels, and ends by choosing the remembered place; a tap later chooses
 * another. Both go through Choose, which stores the place, recolours the tabs and calls the
 * caller's open action. The chosen place outlives a refill, but the tabs do not.
 */
namespace Lumora.Screens;

/// <summary>Tabs that are made anew from each reply, and remember which place was chosen.</summary>
internal sealed class ChoiceTabs(Layout container, Vector2 tabSize, Color colour) : IHasNode
{
    /// <summary>The width of a tab of <see cref="AtSide"/>.</summary>
    public const float SideWidth = 360;

    private const float BadgeSize = 34;

    /// <summary>
    /// In the order of the entries, since Choose finds the chosen tab by its place in this list.
    /// </summary>
    private List<(RoundedBox Box, Label Label)> _tabs = [];

    public Node Node => container.Node;
    /// <summary>
    /// Zero-based. A caller may set it before Fill to pick the tab that opens; it must not be
    /// negative, as Fill checks only the upper end.
    /// </summary>
    public int Selected { get; set; }

    /// <summary>A column beside the sheet.</summary>
    public static ChoiceTabs AtSide(Color colour) =>
        new(Ui.Column().Aligned(Anchor.Top).Padded(Theme.Gap, 12), new(SideWidth, 120), colour);

    /// <summary>A row above a list.</summary>
    public static ChoiceTabs InRow(Color colour) =>
        new(Ui.Row().Aligned(Anchor.Left), new(240, Theme.SmallestControl), colour);

    /// <summary>Makes the tabs and opens the remembered one. A tab that is already chosen does not open again.</summary>
    public void Fill<T>(
        IReadOnlyList<T> entries,
        Func<T, (string Text, bool HasBadge)> describe,
        Action<T> open,
        Func<T, IHasNode>? icon = null
    )
    {
        // Starts afresh, or the old tabs would stay in front and shift the places that Choose
        // compares.
        _tabs = [];
        container.Refill(
            entries,
            (entry, index) =>
            {
                var (text, hasBadge) = describe(entry);
                var label = Ui.Label(text, Theme.BodyText + 4);
                // Leaves room beside the text, more of it when there is an icon: a side tab of 360
                // keeps 220 for its label.
                label.MaxWidth = tabSize.X - (icon is null ? Theme.Gap : 140);
                label.Wraps = false;
                var tab = Ui.Row(20, icon?.Invoke(entry), label, hasBadge ? Badge() : null)
                    .Named(text)
                    .Sized(tabSize.X, tabSize.Y);
                _tabs.Add((tab.Node.Add(new RoundedBox(Color.White) { Shadow = 12 }), label));
                return Ui.Tappable(
                    tab,
                    () =>
                    {
                        // Compares with the choice at the time of the tap, not at the time of
                        // filling.
                        if (index != Selected)
                            Choose(index, entry, open);
                    }
                );
            }
        );
        // With no entries nothing opens, and the remembered place is kept for the next filling.
        if (entries.Count == 0)
            return;
        // A place past the end falls back to the first tab: 4 remembered with 3 entries opens 0.
        var remembered = Selected < entries.Count ? Selected : 0;
        // Goes straight to Choose, past the check in the tap, so the tab opens even though its
        // place is already the selected one.
        Choose(remembered, entries[remembered], open);
    }

    private static RoundedBox Badge()
    {
        var badge = Ui.Box(Theme.Red, RoundedBox.FullyRound)
            .Named("Sign")
            .Sized(BadgeSize)
            .Anchored(Anchor.TopRight, 4, 4);
        badge.Border = new(Color.White, 4);
        return badge;
    }

    private void Choose<T>(int index, T entry, Action<T> open)
    {
        // Set before open runs, so that the action already sees the new place.
        Selected = index;
        foreach (var (place, (box, label)) in _tabs.Index())
            (box.Color, label.Color) = Ui.Look.Control(place == index ? colour : Color.White);
        open(entry);
    }
}
