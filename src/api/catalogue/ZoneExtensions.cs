namespace Lumora.Api;

public static class ZoneExtensions
{
    /// <summary>What a module request sends, and what modules, courses and records carry as their function id.</summary>
    public static string FunctionType(this Zone zone) => ((int)zone).ToString();

    /// <summary>What a request for the zone's training record sends.</summary>
    public static string RecordType(this Zone zone) =>
        zone == Zone.Visual ? "vision" : zone.ToString().ToLowerInvariant();

    /// <summary>The animal that stands for the zone, as a name in the picture library.</summary>
    public static string Animal(this Zone zone) =>
        zone switch
        {
            Zone.Visual => "owl",
            Zone.Amblyopia => "front-facing-baby-chick",
            Zone.Myopia => "frog",
            Zone.Strabismus => "panda",
            _ => "tropical-fish",
        };

    public static string Title(this Zone zone) =>
        zone switch
        {
            Zone.Amblyopia => "弱视学堂",
            Zone.Strabismus => "斜视训练",
            Zone.Visual => "视功能",
            Zone.Astigmatism => "散光训练",
            _ => "近视防控",
        };
}
