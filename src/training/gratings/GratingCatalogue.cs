using System.Globalization;

namespace Lumora.Training;

/// <summary>The catalogue of gratings and the look-ups in it.</summary>
/// <param name="resources">Where the tables read are kept until the next scene is opened.</param>
public sealed class GratingCatalogue(ResourcesManager resources)
{
    private static readonly string[] RotatingNames =
    [
        "螺旋黑白光栅顺时运动慢",
        "蚊香红黑光栅逆时运动慢",
        "蚊香红绿光栅逆时运动慢",
        "波纹红蓝光栅顺时运动慢",
        "波纹红白蓝光栅顺时运动慢",
    ];

    private List<GratingRow> _rows = [];
    private GratingConfig? _typeConfig;

    /// <summary>Whether the table has been read.</summary>
    public bool IsTableRead => _rows.Count > 0;

    private GratingConfig TypeConfig =>
        _typeConfig ??= resources.Load(BuiltInTables.GratingTypes, GratingConfig.BuiltIn)!;

    /// <summary>Reads the table that the app's resources hold, else the one built in.</summary>
    public void ReadBuiltInTable() => InitTable(resources.Load(BuiltInTables.OldGratingData, () => GratingTable.Text)!);

    /// <summary>Replaces the table with the rows of a text like <see cref="GratingTable.Text"/>.</summary>
    public void InitTable(string json)
    {
        Log.Info("初始化光栅配置");
        _rows = [.. Parse(json)];
    }

    public GratingRow FindByTitle(string cnName) => _rows.Find(row => row.Title == cnName) ?? DefaultGrating();

    /// <summary>The grating that is drawn when no other can be.</summary>
    public GratingRow DefaultGrating() =>
        new(
            "超细光球白底红蓝球光栅向左运动慢",
            "minuteness_outerglowball_whiteandredandblue",
            (int)GratingConfig.Motion.Left,
            100
        );

    public GratingRow RandomGrating() => IsTableRead ? Rng.Pick(_rows) : DefaultGrating();

    /// <summary>The members of a group; none for an unknown name.</summary>
    public IReadOnlyList<GratingConfig.Pattern> FindSequence(string name) =>
        TypeConfig.Sequences.FirstOrDefault(group => group.Name == name)?.Patterns ?? [];

    public GratingConfig.BallPictureSwitch? FindBallPictureSwitch(string name) =>
        TypeConfig.BallSwitches.FirstOrDefault(ball => ball.Name == name);

    /// <summary>One of the slowly turning gratings of the strabismus and visual-function courses.</summary>
    public static string RandomGratingTitle() => Rng.Pick(RotatingNames);

    /// <summary>Skips the lines that it cannot read.</summary>
    internal static IEnumerable<GratingRow> Parse(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            if (
                line.Split(',') is [var name, var picture, var typeText, var speedText]
                && int.TryParse(typeText, CultureInfo.InvariantCulture, out var type)
                && float.TryParse(speedText, CultureInfo.InvariantCulture, out var speed)
            )
                yield return new(name, picture, type, speed);
        }
    }
}
