/*
 * Keeps the age, sex and glasses choices in Prefs and builds the form that sets them. The
 * properties read Prefs at each call, so a new choice is seen at once, and they fall back to the
 * form's first option when nothing is stored.
 */
namespace Lumora.Programs.Fatigue;

/// <summary>Who is tested. Each choice is stored at once.</summary>
public static class FatigueProfile
{
    public const int YoungestAge = 3;

    /// <summary>Stands for every age from here on.</summary>
    public const int OldestAge = 6;
    public const int Boy = 1;
    public const int WithGlasses = 1;

    private const string AgeKey = "FatigueAge";
    private const string SexKey = "FatigueSex";
    private const string GlassKey = "FatigueGlass";

    public static int AgeNum => Prefs.GetInt(AgeKey, YoungestAge);
    public static int SexNum => Prefs.GetInt(SexKey, Boy);
    public static int GlassNum => Prefs.GetInt(GlassKey, WithGlasses);

    public static string GlassText(int glasses) => glasses == WithGlasses ? "戴镜" : "裸眼";

    public static Node Form() =>
        Ui.Column(
                44,
                Choice("birthday-cake", "年龄", AgeKey, AgeNum, YoungestAge, "3岁", "4岁", "5岁", "≥6岁"),
                Choice("child", "性别", SexKey, SexNum, Boy, "男孩", "女孩"),
                Choice("glasses", "眼镜", GlassKey, GlassNum, WithGlasses, "戴镜", "裸眼")
            )
            .Aligned(Anchor.Left);

    /// <summary>
    /// The options must stand in the order of their values without gaps, and first is the value of
    /// the first one. For the age, tab 2 stores 3 + 2 = 5, and a stored 5 selects tab 5 - 3 = 2
    /// when the form is built again.
    /// </summary>
    private static Node Choice(
        string picture,
        string caption,
        string key,
        int value,
        int first,
        params string[] options
    ) =>
        Ui.Row(
            Ui.Picture(picture, 96),
            Ui.Label(caption, 48),
            Ui.Tabs(options, i => Prefs.SetInt(key, first + i), value - first, Theme.Green)
        );
}
