namespace Lumora.Engine;

/// <summary>What a window knows of the graphics card that it draws with.</summary>
public sealed record GraphicsDevice
{
    public int Id { get; init; }
    public string Name { get; init; } = Device.Unknown;
    public int MemoryMegabytes { get; init; }

    /// <summary>The programming interface, such as "OpenGL".</summary>
    public string Api { get; init; } = Device.Unknown;
    public string Vendor { get; init; } = Device.Unknown;
    public int VendorId { get; init; }
    public string DriverVersion { get; init; } = Device.Unknown;
    public bool IsMultiThreaded { get; init; }
    public int RenderTargetCount { get; init; } = 1;
}
