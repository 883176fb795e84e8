/*
 * Keeps the gratings as comma-separated text and derives the lists from it through Column. Names
 * is built once, when the class is initialised; Pictures is worked out again at each enumeration.
 * For Pictures, GratingNames.PicturesOf strips the prefix from each picture name and, for a
 * switch, adds the pictures that follow, looking balls up in BallSwitches. For example,
 * "pictureswitch_easy_outerglowball_redandwhiteandgreen" gives its first picture and the two
 * listed for it, three bundles in all. Grades of one pattern share a bundle:
 * "minuteness_oblique_blackandwhite" and "oblique_blackandwhite" both come down to the latter, and
 * Distinct keeps it once.
 */
namespace Lumora.Api;

/// <summary>The built-in gratings. The app draws from this table, and the bundled server lists and paints it.</summary>
public static class GratingTable
{
    /// <summary>
    /// One grating to a line: display name, picture name, motion type, speed. No point of the screen flashes more than
    /// three times a second, so the fine patterns are slow and those that zoom are wide.
    /// </summary>
    public const string Text = """
        超细光球白底红蓝球光栅向左运动慢,minuteness_outerglowball_whiteandredandblue,2,100
        细光球白底红绿球光栅向右运动慢,blockette_outerglowball_whiteandredandgreen,3,100
        光球黑底红蓝球光栅向上运动慢,outerglowball_blackandredandblue,0,100
        细光球黑底红绿球光栅向下运动慢,blockette_outerglowball_blackandredandgreen,1,100
        粗光球黑底黄蓝球光栅向左运动中,crude_outerglowball_blackandyellowandblue,2,250
        超细斜纹黑白光栅向左运动慢,minuteness_oblique_blackandwhite,2,100
        细斜纹黑白光栅向右运动慢,blockette_oblique_blackandwhite,3,100
        斜纹黑白光栅向左运动慢,oblique_blackandwhite,2,100
        粗斜纹黑白光栅向右运动慢,crude_oblique_blackandwhite,3,100
        超粗斜纹黑白光栅向左运动慢,coarse_oblique_blackandwhite,2,100
        斜纹黑白光栅向上运动中,oblique_blackandwhite,0,250
        超粗斜纹黑白光栅向下运动快,coarse_oblique_blackandwhite,1,400
        细斜纹红黑光栅向左运动慢,blockette_oblique_redandblack,2,100
        细斜纹红绿光栅向右运动慢,blockette_oblique_redandgreen,3,100
        斜纹红蓝光栅向下运动慢,oblique_redandblue,1,100
        细斜纹黄蓝光栅向上运动慢,blockette_oblique_yellowandblue,0,100
        超细竖纹黑白光栅向左运动慢,minuteness_vertical_blackandwhite,2,100
        细竖纹黑白光栅向右运动慢,blockette_vertical_blackandwhite,3,100
        粗竖纹黑白光栅向左运动快,crude_vertical_blackandwhite,2,400
        细竖纹红白光栅向左运动慢,blockette_vertical_redandwhite,2,100
        竖纹红绿光栅向右运动中,vertical_redandgreen,3,250
        细竖纹红蓝光栅向左运动慢,blockette_vertical_redandblue,2,100
        竖纹红黑光栅向右运动慢,vertical_redandblack,3,100
        超细横纹黑白光栅向上运动慢,minuteness_horizontal_blackandwhite,0,100
        细横纹黑白光栅向下运动慢,blockette_horizontal_blackandwhite,1,100
        横纹红黑光栅向上运动中,horizontal_redandblack,0,250
        细横纹红绿光栅向下运动慢,blockette_horizontal_redandgreen,1,100
        粗横纹红蓝光栅向上运动慢,crude_horizontal_redandblue,0,100
        超细棋盘黑白光栅向右运动慢,minuteness_checker_blackandwhite,3,100
        细棋盘黑白光栅向上运动慢,blockette_checker_blackandwhite,0,100
        超粗棋盘黑白光栅向左运动中,coarse_checker_blackandwhite,2,250
        细棋盘红绿光栅向左运动慢,blockette_checker_redandgreen,2,100
        棋盘红蓝光栅向下运动慢,checker_redandblue,1,100
        粗棋盘红黑光栅向右运动快,crude_checker_redandblack,3,400
        细圆环黑白光栅向左运动慢,blockette_rings_blackandwhite,2,100
        圆环红绿光栅向上运动慢,rings_redandgreen,0,100
        粗圆环红蓝光栅向右运动慢,crude_rings_redandblue,3,100
        细波浪黑白光栅向上运动慢,blockette_wave_blackandwhite,0,100
        波浪红蓝光栅向下运动慢,wave_redandblue,1,100
        细波浪蓝白光栅向左运动慢,blockette_wave_blueandwhite,2,100
        螺旋黑白光栅顺时运动慢,spiral_blackandwhite,4,20
        螺旋黑白光栅逆时运动快,spiral_blackandwhite,5,50
        螺旋红绿光栅顺时运动慢,spiral_redandgreen,4,20
        螺旋红蓝光栅逆时运动慢,spiral_redandblue,5,20
        蚊香红黑光栅逆时运动慢,coil_redandblack,5,20
        蚊香红绿光栅逆时运动慢,coil_redandgreen,5,20
        蚊香黑白光栅顺时运动快,coil_blackandwhite,4,50
        波纹红蓝光栅顺时运动慢,ripple_redandblue,4,20
        波纹红白蓝光栅顺时运动慢,ripple_redandwhiteandblue,4,20
        波纹黑白光栅逆时运动慢,ripple_blackandwhite,5,20
        放射黑白光栅顺时运动慢,rays_blackandwhite,4,20
        放射红绿光栅逆时运动快,rays_redandgreen,5,50
        靶盘黑白光栅逆时运动慢,dartboard_blackandwhite,5,20
        靶盘红蓝光栅顺时运动慢,dartboard_redandblue,4,20
        靶盘黑白光栅顺时切换慢,rotationswitch_dartboard_blackandwhite,4,20
        放射红绿光栅逆时切换慢,rotationswitch_rays_redandgreen,5,20
        螺旋红白蓝光栅顺时切换慢,rotationswitch_spiral_redandwhiteandblue,4,20
        棋盘黑白光栅切换慢,pictureswitch_easy_checker_blackandwhite,7,100
        棋盘黑白光栅切换快,pictureswitch_easy_checker_blackandwhite,6,400
        竖纹红绿光栅切换中,pictureswitch_easy_vertical_redandgreen,6,250
        圆环红白绿光栅切换慢,pictureswitch_easy_rings_redandwhiteandgreen,7,100
        光球白底红蓝球光栅切换中,pictureswitch_easy_outerglowball_whiteandredandblue,7,250
        棋盘红蓝光栅缩放切换慢,pictureswitch_general_widechecker_redandblue,7,100
        棋盘红黑白光栅缩放切换慢,pictureswitch_general_widechecker_redandblackandwhite,7,100
        竖纹红白黑光栅缩放切换慢,pictureswitch_general_widevertical_redandwhiteandblack,7,100
        横纹黑白光栅急缩放切换慢,pictureswitch_different_widehorizontal_blackandwhite,7,100
        横纹红蓝白光栅急缩放切换慢,pictureswitch_different_widehorizontal_redandblueandwhite,7,100
        光球红底白绿球光栅切换慢,pictureswitch_easy_outerglowball_redandwhiteandgreen,8,100
        斜纹红白黑光栅切换中,pictureswitch_easy_oblique_redandwhiteandblack,7,250
        """;

    /// <summary>
    /// Must stay declared above Names, whose initialiser reads it: static initialisers run from top
    /// to bottom, so below it this would still be null and the class would fail to initialise.
    /// Members are display names from the first column, character for character, so a row renamed
    /// in the text has to be renamed here too. Their order is the order of showing, which the last
    /// group relies on: its picture names run coarse_, crude_, no prefix, blockette_, minuteness_.
    /// The seconds count for each member, so the first group's four at 30 take 120 for one round,
    /// and the last group's five at 20 take 100.
    /// </summary>
    public static IReadOnlyList<GratingGroup> Groups { get; } =
    [
        new(
            "黑白光栅组合",
            30,
            [
                "细斜纹黑白光栅向右运动慢",
                "细棋盘黑白光栅向上运动慢",
                "螺旋黑白光栅顺时运动慢",
                "细横纹黑白光栅向下运动慢",
            ]
        ),
        new("红绿光栅组合", 30, ["细斜纹红绿光栅向右运动慢", "圆环红绿光栅向上运动慢", "蚊香红绿光栅逆时运动慢"]),
        new("红蓝光栅组合", 30, ["细竖纹红蓝光栅向左运动慢", "波纹红蓝光栅顺时运动慢", "棋盘红蓝光栅缩放切换慢"]),
        new(
            "由粗到细光栅组合",
            20,
            [
                "超粗斜纹黑白光栅向左运动慢",
                "粗斜纹黑白光栅向右运动慢",
                "斜纹黑白光栅向左运动慢",
                "细斜纹黑白光栅向右运动慢",
                "超细斜纹黑白光栅向左运动慢",
            ]
        ),
    ];

    /// <summary>The pictures that each switching ball picture alternates with.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> BallSwitches { get; } =
        new Dictionary<string, IReadOnlyList<string>>
        {
            ["outerglowball_whiteandredandblue"] = ["outerglowball_whiteandblueandred"],
            ["outerglowball_redandwhiteandgreen"] =
            [
                "outerglowball_greenandredandwhite",
                "outerglowball_whiteandgreenandred",
            ],
        };

    /// <summary>All that a user can choose: the display names of the table, then those of the groups.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Column(0), .. Groups.Select(group => group.Name)];

    /// <summary>The name of every bundle that the gratings fetch.</summary>
    public static IEnumerable<string> Pictures => Column(1).SelectMany(GratingNames.PicturesOf).Distinct();

    /// <summary>
    /// Splits the text afresh whenever the result is enumerated. The index counts from 0: in the
    /// row with "spiral_blackandwhite,4,20", column 1 is the picture name and column 3 the speed.
    /// Fields are not trimmed, so a space after a comma would become part of the name and stop its
    /// prefix from matching. A comma inside a display name would shift the later fields, and a
    /// blank line would throw for column 1. The raw string ends without a line break, so no blank
    /// last line arises. With Windows line endings in the source, only the last field would carry
    /// the carriage return.
    /// </summary>
    private static IEnumerable<string> Column(int index) => Text.Split('\n').Select(line => line.Split(',')[index]);
}
