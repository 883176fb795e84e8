namespace Lumora.Games.Findpicture.PlaneAlliance;

/// <summary>
/// The climb kept in the settings between levels: planes in the next level, the planes' base drag, how often the drag
/// has wrapped round, and the score. Each cleared level adds a plane up to twelve, then the planes get lighter drag.
/// </summary>
internal sealed class PlaneAllianceProgress
{
    public const string CreateCountKey = "PlaneAllianceCreatCount";
    public const string MassKey = "PlaneAllianceMass";
    public const string WriteIndexKey = "PlaneAllianceWriteIndex";
    public const string ScoreKey = "PlaneAllianceScore";

    public const int FirstCount = 4;
    public const int MostPlanes = 12;
    public const float FirstMass = 10;
    public const float MassStep = 0.5f;
    public const float LightestMass = 2;
    public const int WrapBonus = 144;
    private const float PointsPerMass = 2 * 9;

    public int CreateCount { get; set; } = FirstCount;
    public float Mass { get; set; } = FirstMass;
    public int WriteIndex { get; set; }
    public int Score { get; set; }

    public static PlaneAllianceProgress Load() =>
        new()
        {
            CreateCount = Prefs.GetInt(CreateCountKey, FirstCount),
            Mass = Prefs.GetFloat(MassKey, FirstMass),
            WriteIndex = Prefs.GetInt(WriteIndexKey),
            Score = Prefs.GetInt(ScoreKey),
        };

    public void Store()
    {
        Prefs.SetInt(CreateCountKey, CreateCount);
        Prefs.SetFloat(MassKey, Mass);
        Prefs.SetInt(WriteIndexKey, WriteIndex);
        Prefs.SetInt(ScoreKey, Score);
    }

    /// <summary>A level of <paramref name="planes"/> planes was cleared; returns the points it earned.</summary>
    public int Clear(int planes)
    {
        CreateCount = planes + 1;
        var step = planes - 2;
        var bonus = 0;
        if (planes + 1 > MostPlanes)
        {
            CreateCount = FirstCount;
            Mass -= MassStep;
            step = 1;
            if (Mass <= LightestMass)
            {
                Mass = FirstMass;
                WriteIndex++;
                bonus = WrapBonus * WriteIndex;
            }
        }
        var points = bonus + (int)MathF.Ceiling((FirstMass - Mass) * PointsPerMass + step);
        Score += points;
        return points;
    }

    public void Reset() => (Mass, WriteIndex, CreateCount, Score) = (FirstMass, 0, FirstCount, 0);
}
