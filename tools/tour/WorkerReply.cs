namespace Lumora.Tour;

/// <summary>What a worker process says after one job.</summary>
internal sealed record WorkerReply(List<SceneReport> Scenes, MarathonReport? Marathon = null);
