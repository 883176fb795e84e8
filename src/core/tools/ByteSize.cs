namespace Lumora.Core;

/// <summary>Sizes in bytes as the screens show them, in B, KB, MB or GB of 1024.</summary>
public static class ByteSize
{
    private const int Kilobyte = 1024;
    private const int Megabyte = 1024 * Kilobyte;
    private const int Gigabyte = 1024 * Megabyte;

    /// <summary>Like "1023 B" or "1.50 KB".</summary>
    public static string WithSpace(long bytes) =>
        bytes switch
        {
            < Kilobyte => $"{bytes} B",
            < Megabyte => $"{(float)bytes / Kilobyte:F2} KB",
            < Gigabyte => $"{(float)bytes / Megabyte:F2} MB",
            _ => $"{(float)bytes / Gigabyte:F2} GB",
        };

    /// <summary>Like "1023.00B" or "1.50KB", up to MB.</summary>
    public static string WithoutSpace(float bytes) =>
        bytes switch
        {
            >= Megabyte => $"{bytes / Megabyte:f2}MB",
            >= Kilobyte => $"{bytes / Kilobyte:f2}KB",
            _ => $"{bytes:f2}B",
        };
}
