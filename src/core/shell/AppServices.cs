namespace Lumora.Core;

/// <summary>
/// The core services that last the app, each made once with what it needs. The shell's canvas hands them to the shell,
/// which hands them to the scenes built with it; the loaders, made all over the code, reach their caches here.
/// </summary>
public sealed class AppServices : AppSingleton<AppServices>
{
    public AppServices() => Errors = new(Devices);

    public AssetBundleManager Bundles { get; } = new();
    public ResourcesManager Resources { get; } = new();

    /// <summary>The pictures that the loaders keep in memory, by URL.</summary>
    public TextureDataManager Textures { get; } = new();

    /// <summary>The pictures that the loaders read from the file cache, for as long as something holds them.</summary>
    public FilePictures FilePictures { get; } = new();

    /// <summary>The sounds that the loaders keep in memory, by URL.</summary>
    public AudioDataManager Sounds { get; } = new();

    public DeviceInfoManager Devices { get; } = new();
    public ErrorReporter Errors { get; }
    public OnClickLogManager ClickLog { get; } = new();
    public SkinsAndMusic SkinsAndMusic { get; } = new();
}
