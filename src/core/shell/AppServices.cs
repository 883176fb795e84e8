namespace Lumora.Core;

/// <summary>
/// The core services that last the app. The shell's canvas gathers them once and the shell hands them on, so a scene
/// built with the shell reaches them through it.
/// </summary>
public sealed record AppServices(
    AssetBundleManager Bundles,
    ResourcesManager Resources,
    TextureDataManager Textures,
    ErrorReporter Errors,
    DeviceInfoManager Devices,
    OnClickLogManager ClickLog,
    SkinsAndMusic SkinsAndMusic
)
{
    /// <summary>The one place that reaches them.</summary>
    internal static AppServices Gather() =>
        new(
            AssetBundleManager.Instance,
            ResourcesManager.Instance,
            TextureDataManager.Instance,
            ErrorReporter.Instance,
            DeviceInfoManager.Instance,
            OnClickLogManager.Instance,
            SkinsAndMusic.Instance
        );
}
