namespace Lumora.Games.BrainGames;

/// <summary>What the game's screens have in common. Their controls are silent: the sound manager clicks for them.</summary>
internal static class Widgets
{
    /// <summary>The top edge of the row of controls above each screen.</summary>
    public const float TopRow = -24;
    public const float ContentTop = -148;
    public const float ContentWidth = 1824;

    private const float HeadingLeft = Theme.Margin + Theme.ControlHeight + Theme.Gap;

    public static PushButton Silent(this PushButton button)
    {
        button.Sound = null;
        return button;
    }

    public static PushButton BackButton() =>
        Ui.IconButton(Icons.Back).Silent().Named("Back").Anchored(Anchor.TopLeft, Theme.Margin, TopRow);

    public static Label Heading(string text) =>
        Ui.Title(text, 60).Tall(Theme.ControlHeight).Anchored(Anchor.TopLeft, HeadingLeft, TopRow);

    /// <summary>A sprite as the look wants it: grey in the dark.</summary>
    public static Sprite InLook(Sprite sprite) => Ui.Look.IsDark ? Draw.Grey(sprite) : sprite;

    /// <summary>A raised sheet that does not arrange its children.</summary>
    public static RoundedBox Sheet(float width, float height, Color? colour = null)
    {
        var sheet = Ui.Box(colour ?? Ui.Look.Card).Sized(width, height);
        sheet.Shadow = Ui.Look.IsDark ? 0 : 16;
        return sheet;
    }

    public static void DarkenLast(this StarRow row)
    {
        if (row.Count > 0)
            row.Stars[--row.Count].PunchScale(0.5f, 0.4f);
    }
}
