namespace Lumora.Api;

public static class ZoneExtensions
{
    /// <summary>What a module request sends, and what modules, courses and records carry as their function id.</summary>
    public static string FunctionType(this Zone zone) => ((int)zone).ToString();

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
