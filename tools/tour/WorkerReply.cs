namespace Lumora.Tour;

/// <summary>What a worker process says after one job.</summary>
/// <param name="FloorMs">0 when it was not measured for this job.</param>
internal sealed record WorkerReply(double FloorMs, List<SceneReport> Scenes, MarathonReport? Marathon = null);
