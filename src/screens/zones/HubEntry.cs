namespace Lumora.Screens.Zones;

/// <summary>One button of a hub.</summary>
/// <param name="Picture">A name in the picture library; for an animated tile, what shows until that has loaded.</param>
internal sealed record HubEntry(string Caption, string Picture, Action<HubView> Act)
{
    public HubTile? Tile { get; init; }
    public bool NeedsLogin { get; init; }

    public static HubEntry Opens(string caption, string picture, string scene) =>
        new(caption, picture, _ => Navigation.Open(scene));

    /// <summary>Opens a screen that learns from the return scene which hub it belongs to.</summary>
    public static HubEntry Visits(string caption, string picture, string scene) =>
        new(caption, picture, _ => Navigation.OpenAndReturn(scene));

    public void Press(HubView view)
    {
        if (!NeedsLogin || LoginGate.Passes())
            Act(view);
    }
}
