namespace Lumora.Core;

/// <summary>The status bar at the top of the window. Presses go through it.</summary>
internal sealed class TipView
{
    private const float WidestText = 940;
    private const float LogTextSize = 22;
    private const float BelowHeader = 150;
    private const float AboveDialogs = 16;

    // Grey, so that both eyes read it through filter glasses too.
    private static readonly Color Ground = Color.Hex(0x2B2B2B);

    public TipView()
    {
        Text.MaxWidth = WidestText;
        Text.ReadsTags = false;
        Node = Ui.Row(Text).Named("StatusBar").Padded(48, 24).Hidden();
        Node.Add(new RoundedBox(Ground, 44) { Shadow = 20, Border = new(Color.White, 4) });
    }

    public Node Node { get; }
    public Label Text { get; } = Ui.Label("", 44, Color.White);

    /// <summary>A tip that stays for long keeps clear of the form that is being filled in.</summary>
    public void Place(bool isHeld) => Node.Anchored(Anchor.Top, 0, isHeld ? -AboveDialogs : -BelowHeader);

    /// <summary>The on-screen log.</summary>
    public static Label LogText()
    {
        var log = Ui.Label("", LogTextSize, Theme.Red, bold: false)
            .Named("LogText")
            .Stretched(Theme.Gap)
            .Aligned(Anchor.BottomLeft);
        log.ReadsTags = false;
        return log;
    }
}
