namespace Lumora.Tour;

/// <summary>
/// How long one job took its worker: the wall time, and the processor time of the worker and its renderer's threads,
/// which tells the job's own cost on a machine that others are using too.
/// </summary>
internal sealed record StopTime(string Job, double Seconds, double ProcessorSeconds);
