namespace Lumora.Tour;

/// <summary>One scene's line of <c>report.json</c>.</summary>
internal sealed record SceneReport(string Name, string Family)
{
    public bool Ok => Errors.Count == 0;
    public List<string> Errors { get; init; } = [];
    public List<string> Shots { get; init; } = [];
    public double OpenMs { get; set; }
    public double FrameP95Ms { get; set; }
    public double UpdateMs { get; set; }
    public long BytesPerFrame { get; set; }
    public long PeakMb { get; set; }

    public static SceneReport For(string scene) =>
        new(scene, Installation.Table.Find(scene) is null ? "core" : Installation.Table.GameOf(scene).Family);

    /// <summary>Joins the reports of several plays of one scene, keeping the worst figures.</summary>
    public static SceneReport Merge(IGrouping<string, SceneReport> reports) =>
        For(reports.Key) with
        {
            Errors = [.. reports.SelectMany(report => report.Errors)],
            Shots = [.. reports.SelectMany(report => report.Shots).Distinct()],
            OpenMs = Math.Round(reports.Max(report => report.OpenMs)),
            FrameP95Ms = Math.Round(reports.Max(report => report.FrameP95Ms), 1),
            UpdateMs = Math.Round(reports.Max(report => report.UpdateMs), 2),
            BytesPerFrame = reports.Max(report => report.BytesPerFrame),
            PeakMb = reports.Max(report => report.PeakMb),
        };

    public IEnumerable<string> OverBudget(double floorMs)
    {
        if (FrameP95Ms > 3 * floorMs)
            yield return $"frame {FrameP95Ms / floorMs:F1} x floor";
        if (UpdateMs > 0.5 * floorMs)
            yield return $"update {UpdateMs / floorMs:F1} x floor";
        if (OpenMs > 75 * floorMs)
            yield return $"opening {OpenMs / floorMs:F0} x floor";
        if (BytesPerFrame > 4096)
            yield return $"{BytesPerFrame} bytes a frame";
    }
}
