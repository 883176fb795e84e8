namespace Lumora.Desktop;

/// <summary>Finds the programs that video and web pages rely on.</summary>
internal static class InstalledPrograms
{
    /// <summary>The first that exists; a name is a full path or is looked for along PATH.</summary>
    public static string? Find(params string[] names)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified);
        return names
            .SelectMany(name =>
                Path.IsPathFullyQualified(name)
                    ? [name]
                    : folders.Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? name + ".exe" : name))
            )
            .FirstOrDefault(File.Exists);
    }
}
