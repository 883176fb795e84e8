/*
 * Turns each update callback into a string in Heard, in call order, so a test can compare a run
 * with a list.
 */
namespace Lumora.Core.Tests.Services;

internal sealed class RecordingUpdater : IUpdater
{
    public List<string> Heard { get; } = [];

    public void OnMessage(string msg) => Heard.Add(msg);

    public void OnProgress(float progress) => Heard.Add($"{progress}");

    public void OnVersion(string version) => Heard.Add(version);

    public void OnUpdateFinish(bool result, string? error) => Heard.Add(result ? "ready" : "failed");
}
