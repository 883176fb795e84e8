using System.Text.Json.Serialization;
using Lumora.Desktop;

namespace Lumora.Tour;

/// <summary>One scene's line of <c>report.json</c>.</summary>
internal sealed record SceneReport(string Name, string Family)
{
    public bool Ok => Errors.Count == 0;
    public List<string> Errors { get; init; } = [];
    public List<string> Shots { get; init; } = [];

    /// <summary>The budgets' unit, measured in the same worker just before this scene's frames; 0 if none were drawn.</summary>
    public double FloorMs { get; set; }
    public double OpenMs { get; set; }
    public double FrameP95Ms { get; set; }

    /// <summary>How many drawn frames the 95th percentile is taken over.</summary>
    public int Frames { get; set; }
    public double UpdateMs { get; set; }
    public long BytesPerFrame { get; set; }
    public long PeakMb { get; set; }

    /// <summary>Where the memory went at the scene's peak.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public MemoryUse? Memory { get; set; }

    /// <summary>For a filter-glasses scene: the largest share of ghosts among the lit pixels of its pictures.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? GhostShare { get; set; }

    /// <summary>The picture that holds the <see cref="GhostShare"/>.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? GhostPicture { get; set; }

    public static SceneReport For(string scene) =>
        new(scene, Installation.Table.Find(scene) is null ? "core" : Installation.Table.GameOf(scene).Family);

    /// <summary>
    /// Joins the reports of several plays of one scene, keeping the worst figures. They are judged against the lowest of
    /// the plays' floors, so that none is judged more leniently than it was measured.
    /// </summary>
    public static SceneReport Merge(IGrouping<string, SceneReport> reports)
    {
        var timed = reports.Where(report => report.FloorMs > 0).ToList();
        var ghostly = reports.Where(report => report.GhostShare is not null).MaxBy(report => report.GhostShare);
        return For(reports.Key) with
        {
            Errors = [.. reports.SelectMany(report => report.Errors)],
            Shots = [.. reports.SelectMany(report => report.Shots).Distinct()],
            FloorMs = timed.Count == 0 ? 0 : Math.Round(timed.Min(report => report.FloorMs), 2),
            OpenMs = Math.Round(reports.Max(report => report.OpenMs)),
            FrameP95Ms = Math.Round(reports.Max(report => report.FrameP95Ms), 1),
            Frames = timed.Count == 0 ? 0 : timed.Min(report => report.Frames),
            UpdateMs = Math.Round(reports.Max(report => report.UpdateMs), 2),
            BytesPerFrame = reports.Max(report => report.BytesPerFrame),
            PeakMb = reports.Max(report => report.PeakMb),
            Memory = reports.MaxBy(report => report.PeakMb)?.Memory,
            GhostShare = ghostly?.GhostShare is { } share ? Math.Round(share, 4) : null,
            GhostPicture = ghostly?.GhostPicture,
        };
    }

    /// <summary>The figures over their budgets, each in units of the scene's own floor.</summary>
    public IEnumerable<string> OverBudget()
    {
        if (FloorMs > 0 && FrameP95Ms > 3 * FloorMs)
            yield return $"frame {FrameP95Ms / FloorMs:F1} x floor";
        if (FloorMs > 0 && UpdateMs > 0.5 * FloorMs)
            yield return $"update {UpdateMs / FloorMs:F1} x floor";
        if (FloorMs > 0 && OpenMs > 75 * FloorMs)
            yield return $"opening {OpenMs / FloorMs:F0} x floor";
        if (BytesPerFrame > 4096)
            yield return $"{BytesPerFrame} bytes a frame";
    }
}
