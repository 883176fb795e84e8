namespace Lumora.Core;

/// <summary>A request record as the body of a POST.</summary>
public sealed class JsonUpload(object record)
{
    public const string ContentType = "application/json; charset=utf-8";

    public byte[] ToBytes() => ApiJson.WriteBytes(record);
}
