namespace Lumora.Screens;

/// <summary>How each zone looks, on the home page and on its own screens.</summary>
public static class ZoneStyle
{
    public static Color Colour(this Zone zone) =>
        zone switch
        {
            Zone.Amblyopia => Theme.Orange,
            Zone.Strabismus => Theme.Blue,
            Zone.Visual => Theme.Violet,
            Zone.Astigmatism => Theme.Pink,
            _ => Theme.Green,
        };

    public static Sprite Backdrop(this Zone zone) =>
        zone switch
        {
            Zone.Amblyopia => Backdrops.Meadow(),
            Zone.Strabismus => Backdrops.Snow(),
            Zone.Visual => Backdrops.Sunset(),
            Zone.Astigmatism => Backdrops.Beach(),
            _ => Backdrops.Forest(),
        };

    /// <summary>What is practised there, in a few words.</summary>
    public static string Motto(this Zone zone) =>
        zone switch
        {
            Zone.Amblyopia => "玩游戏，练眼力",
            Zone.Strabismus => "小眼睛，转一转",
            Zone.Visual => "两只眼，一起看",
            Zone.Astigmatism => "横竖斜，看仔细",
            _ => "看看远，歇一歇",
        };
}
