/*
 * Describes the device, the display and the app as labelled lines, in two forms: plain text and
 * JSON. Config reads the values while the instance is being constructed, and the constructor joins
 * them into one string, so both forms keep those first values for the life of the instance. In the
 * text, only the user's phone is looked up again, each time VersionStart is read. PostDevicesInfo
 * sends both forms in one request.
 */
using System.Text.Json.Serialization;

namespace Lumora.Core;

/// <summary>The description of this device, made once, that goes with each login and each error report.</summary>
public sealed class VersionOSManager : AppSingleton<VersionOSManager>
{
    /// <summary>
    /// Leaves out the phone, because another user may log in while this instance lives;
    /// VersionStart puts it on top at each read.
    /// </summary>
    private readonly string _versionInfo;

    public VersionOSManager()
    {
        // Config is already filled here: property initializers run before the constructor body,
        // even for a property declared further down.
        var info = Config;
        // This list sets the order of the text, not the order of declaration below. A new member
        // of VersionOSConfig reaches the JSON by itself, but the text only once it is added here.
        _versionInfo = string.Join(
            '\n',
            info.productName,
            info.platform,
            info.version,
            info.operatingSystem,
            info.Screen,
            info.deviceModel,
            info.deviceName,
            info.deviceType,
            info.systemMemorySize,
            info.deviceUniqueIdentifier,
            info.processorType,
            info.processorCount,
            info.processorFrequency,
            info.graphicsDeviceID,
            info.graphicsDeviceName,
            info.graphicsMemorySize,
            info.graphicsDeviceType,
            info.graphicsDeviceVendor,
            info.graphicsDeviceVendorID,
            info.graphicsDeviceVersion,
            info.graphicsMultiThreaded,
            info.supportedRenderTargetCount
        );
    }

    public VersionOSConfig Config { get; } = new();

    /// <summary>The description as text, one item to a line, under the phone of whoever is logged in now.</summary>
    public string VersionStart => $"用户手机:{GameStatic.UserPhone}\n{_versionInfo}";

    /// <summary>The description as JSON.</summary>
    public string GetVersionOSInfo() => ApiJson.Write(Config);

    /// <summary>In megabytes.</summary>
    public int GetSystemMemorySize() => Device.MemoryMegabytes;

    /// <summary>Sends the description to the backend, without a spinner.</summary>
    public void PostDevicesInfo()
    {
        // The phone travels in Other alone, as Config has no member for it.
        var body = new BasicInfoConfig.DevicesInfoPlugin
        {
            Devices = GetVersionOSInfo(),
            Other = VersionStart,
            Version = AppInfo.Version,
        };
        Backend.Post("上传用户设备信息", ApiPaths.UserDevices, body, spinner: false);
    }

    /// <summary>Each member is a label followed by its value.</summary>
    public sealed class VersionOSConfig
    {
        /// <summary>
        /// The member names double as JSON names, so renaming one changes what the backend
        /// receives.
        /// </summary>
        public string version { get; } = $"软件版本号:{AppInfo.Version}";
        /// <summary>
        /// This is the platform folder used in content paths; the system itself is in
        /// operatingSystem.
        /// </summary>
        public string platform { get; } = $"获取平台:{UtilityTool.PlatformUtility.GetPlatform}";
        public string productName { get; } = $"软件名称:{AppInfo.ProductName}";
        public string deviceModel { get; } = $"设备模型:{Device.Model}";
        public string deviceName { get; } = $"设备名称:{Device.Name}";
        public string deviceType { get; } = $"设备类型:{Device.Kind}";
        /// <summary>
        /// The same figure as GetSystemMemorySize, but with its label: 8192 gives "系统内存（M）:8192".
        /// </summary>
        public string systemMemorySize { get; } = $"系统内存（M）:{Device.MemoryMegabytes}";
        public string operatingSystem { get; } = $"操作系统:{Device.System}";
        public string deviceUniqueIdentifier { get; } = $"设备唯一标识符:{Device.UniqueId}";
        public string processorType { get; } = $"CPU类型:{Device.Processor}";
        public string processorCount { get; } = $"CPU处理核数:{Device.ProcessorCount}";
        public string processorFrequency { get; } = $"CPU处理器的频率:{Device.ProcessorMegahertz}";
        public string graphicsDeviceID { get; } = $"显卡ID:{Device.Graphics.Id}";
        public string graphicsDeviceName { get; } = $"显卡名称:{Device.Graphics.Name}";
        public string graphicsMemorySize { get; } = $"显存（M）:{Device.Graphics.MemoryMegabytes}";
        public string graphicsDeviceType { get; } = $"显卡类型:{Device.Graphics.Api}";
        public string graphicsDeviceVendor { get; } = $"显卡供应商:{Device.Graphics.Vendor}";
        public string graphicsDeviceVendorID { get; } = $"显卡供应唯一ID:{Device.Graphics.VendorId}";
        public string graphicsDeviceVersion { get; } = $"显卡版本号:{Device.Graphics.DriverVersion}";
        public string graphicsMultiThreaded { get; } = $"显卡是否支持多线程渲染:{Device.Graphics.IsMultiThreaded}";
        public string supportedRenderTargetCount { get; } = $"支持的渲染目标数量:{Device.Graphics.RenderTargetCount}";
        /// <summary>
        /// The attribute fixes the JSON name whatever naming policy the serializer applies. The
        /// value is the window's size in whole pixels when Config was made, like 1920*1080; a later
        /// resize does not change it.
        /// </summary>
        [JsonPropertyName("Screen")]
        public string Screen { get; } = $"显卡分辨率:{Display.WindowPixels.X:0}*{Display.WindowPixels.Y:0}";
    }
}
