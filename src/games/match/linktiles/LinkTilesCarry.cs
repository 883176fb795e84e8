namespace Lumora.Games.Match.LinkTiles;

/// <summary>The scores that a won board hands to the next, kept for the whole run of the app.</summary>
public sealed class LinkTilesCarry
{
    /// <summary>The tinted copy's running score.</summary>
    public int Score { get; set; } = 100;

    /// <summary>The skin-bundle copy's score for the next board.</summary>
    public int PassLevel { get; set; } = 10;

    public static LinkTilesCarry Current => Runtime.Current.Get<LinkTilesCarry>();
}
