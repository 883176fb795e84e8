namespace Lumora.Core;

/// <summary>The app's name and version.</summary>
public static class AppInfo
{
    public const string ProductName = "Lumora";

    /// <summary>Like "1.0.0".</summary>
    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
