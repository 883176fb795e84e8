using System.Text.Json.Serialization;

namespace Lumora.Tour;

/// <summary>The tour's records as JSON, read and written without reflection, so that a natively compiled tour can too.</summary>
[JsonSerializable(typeof(WorkerReply))]
[JsonSerializable(typeof(TourReport))]
[JsonSerializable(typeof(TourTimes))]
internal sealed partial class TourJson : JsonSerializerContext;
