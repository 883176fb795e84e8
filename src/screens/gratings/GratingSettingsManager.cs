/*
 * Keeps the last reply and, beside it, the list that OfKind filters for the tabs. Each reply
 * replaces the first, but only one with gratings replaces the second, so after an empty reply the
 * two differ.
 */
using static Lumora.Api.GratingSettingsConfig;

namespace Lumora.Screens.Gratings;

/// <summary>The last list of gratings, sorted into kinds by what their names say.</summary>
public sealed class GratingSettingsManager
{
    private static readonly string[] Turning = ["逆时", "顺时"];
    private static readonly string[] Coloured = ["红蓝", "红绿", "蓝红", "绿红"];
    private static readonly string[] Dark = ["黑白", "黑红", "白黑", "红黑"];

    private List<GratingList> _gratings = [];

    /// <summary>The captions of the kinds, by their numbers.</summary>
    public static IReadOnlyList<string> Kinds { get; } = ["全部", "红蓝红绿", "黑白黑红", "旋转"];

    public GratingListResult GratingListResult { get; private set; } = new();

    public void InitGratingList(GratingListResult result)
    {
        (GratingListResult, ChosenGrating.Current.Title) = (result, result.GratingName);
        if (result.GratingList.Count == 0)
            Log.Error("光栅数据解析数据为0，配置光栅无法显示.参数：" + ApiJson.Write(result));
        else
            _gratings = result.GratingList;
    }

    public List<GratingList> OfKind(int kind) => [.. _gratings.Where(grating => IsOfKind(grating.Name, kind))];

    /// <summary>
    /// The turning words win: 红蓝顺时 is of kind 3 and not of kind 1. Without them a name may be of
    /// both kinds 1 and 2, and one with no listed word appears only under kind 0. The numbers are
    /// places in Kinds.
    /// </summary>
    private static bool IsOfKind(string name, int kind)
    {
        var turns = Turning.Any(name.Contains);
        return kind switch
        {
            1 => !turns && Coloured.Any(name.Contains),
            2 => !turns && Dark.Any(name.Contains),
            3 => turns,
            _ => true,
        };
    }
}
