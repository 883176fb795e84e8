namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>A mission of the catalogue; each kind answers the one report it handles.</summary>
public abstract class SubRunMissionTemplate
{
    public string Description { get; init; } = "";
    public bool IsCompleted { get; set; }

    /// <summary>A distance report: the run's distance, its coins, and whether a power-up was used in it.</summary>
    public virtual void UpdateMission(int distance, int collectedCoins, bool powerupUsed) =>
        throw NotItsReport("distance");

    /// <summary>A number report: coins so far in the run, or the distance of a crash.</summary>
    public virtual void UpdateMission(int missionValue) => throw NotItsReport("number");

    /// <summary>A name report: what was touched or bought.</summary>
    public virtual void UpdateMission(string missionValue) => throw NotItsReport("name");

    public virtual void SetCompletion(bool toValue) => IsCompleted = toValue;

    public virtual void SetStoredValue(int savedValue) { }

    public virtual int MissionData() => 0;

    public virtual string MissionDescription() => Description;

    public virtual string MissionStatus() => "";

    /// <summary>The progress text of a counting mission: the required number itself once done.</summary>
    protected string Progress(int value, int required) => $"{(IsCompleted ? required : value)}/{required}";

    /// <summary>The manager sends each kind only the report it handles, so any other is a fault of the caller.</summary>
    private NotSupportedException NotItsReport(string report) => new($"A {GetType().Name} takes no {report} report.");
}
