namespace Lumora.Tour;

/// <summary>
/// What the tour writes to its report: the run's floor, every scene's figures, the home page, the marathon, and how
/// long each job took, the longest first.
/// </summary>
internal sealed record TourReport(
    double FloorMs,
    List<SceneReport> Scenes,
    MarathonReport? Home,
    MarathonReport? Marathon,
    List<StopTime> Times
);
