using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Lumora.Api;

namespace Lumora.Core.Tests.Wire;

/// <summary>
/// The wire records are read and written by generated code; compiled to native code there is nothing else. What goes
/// out must be what reflection wrote, byte for byte, and must read back the same.
/// </summary>
public sealed class GeneratedJsonTests
{
    private static readonly IJsonTypeInfoResolver[] Generated = [WireJson.Default, CoreWireJson.Default];

    private static readonly JsonSerializerOptions ByReflection = new(ApiJson.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    // Describes the machine it runs on, and so is built only in a running app.
    private static readonly Type NeedsTheApp = typeof(DeviceInfoManager.DeviceInfo);

    public static TheoryData<Type> Records() => [.. JsonShapes.WireRecords()];

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_written_as_by_reflection_and_reads_back(Type record)
    {
        Assert.Contains(ApiJson.Options.GetTypeInfo(record).OriginatingResolver, Generated);
        if (record == NeedsTheApp)
            return;
        var sample = Sample(record);

        var written = ApiJson.Write(sample);

        Assert.Equal(JsonSerializer.Serialize(sample, record, ByReflection), written);
        Assert.Equal(written, ApiJson.Write(JsonSerializer.Deserialize(written, record, ApiJson.Options)!));
    }

    [Fact]
    public void Numbers_and_texts_keep_their_lenient_forms()
    {
        var reply = new Envelope<VisualTestConfig.EyeResult>
        {
            Message = "<视力> & \"好\"",
            Result = new() { TestEye = 1, VisionMark = 0.1f },
        };

        Assert.Equal(JsonSerializer.Serialize(reply, ByReflection), ApiJson.Write(reply));
        Assert.Equal(0.1f, ApiJson.Read<Envelope<VisualTestConfig.EyeResult>>(ApiJson.Write(reply)).Result.VisionMark);
    }

    [Fact]
    public void A_record_built_from_its_constructor_is_written_and_read_as_by_reflection()
    {
        var log = new OnClickLogManager.Data([new("首页", "开始", "2026//30//12 08:00:00"), new("设置", "返回", "")]);

        var written = ApiJson.Write(log);

        Assert.Equal(JsonSerializer.Serialize(log, ByReflection), written);
        Assert.Equal(log.ClickLog, ApiJson.Read<OnClickLogManager.Data>(written).ClickLog);
    }

    /// <summary>The record with every settable scalar member given a value of its own, so that no member is left out.</summary>
    private static object Sample(Type record)
    {
        var sample = Activator.CreateInstance(record)!;
        var seed = 1;
        foreach (var member in record.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (member.SetMethod is { IsPublic: true } && ValueFor(member.PropertyType, seed++) is { } value)
                member.SetValue(sample, value);
        foreach (var member in record.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (!member.IsInitOnly && ValueFor(member.FieldType, seed++) is { } value)
                member.SetValue(sample, value);
        return sample;
    }

    private static object? ValueFor(Type type, int seed) =>
        type switch
        {
            _ when type == typeof(string) => $"值 {seed} <&>",
            _ when type == typeof(int) => seed,
            _ when type == typeof(long) => 10_000_000_000L + seed,
            _ when type == typeof(float) => seed + 0.1f,
            _ when type == typeof(double) => seed + 0.3,
            _ when type == typeof(bool) => true,
            _ => null,
        };
}
