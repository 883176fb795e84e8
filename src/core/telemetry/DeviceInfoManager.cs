/*
 * Reads the device's properties once, at construction, into labelled strings, and offers them as
 * JSON or as line-separated text. The constructor joins the text from Config and keeps it, so both
 * forms come from the same readings. Only the phone is looked up afresh, each time the text is
 * requested. PostDevicesInfo sends both forms to the backend in one request.
 */
using System.Text.Json.Serialization;

namespace Lumora.Core;

/// <summary>The description of this device, made once, that goes with each login and each error report.</summary>
public sealed class DeviceInfoManager
{
    /// <summary>
    /// Holds everything but the phone, because the login can change during this object's life. With
    /// nobody logged in the phone is null, and VersionStart's first line ends after its label.
    /// </summary>
    private readonly string _versionInfo;

    public DeviceInfoManager()
    {
        // Property initializers run before the constructor body, so Config is already filled here.
        var info = Config;
        // This list alone sets the order of the text's lines, whatever the order of declaration in
        // DeviceInfo. A member added there reaches the text only when it is listed here too.
        _versionInfo = string.Join(
            '\n',
            info.ProductName,
            info.Platform,
            info.Version,
            info.OperatingSystem,
            info.Screen,
            info.DeviceModel,
            info.DeviceName,
            info.DeviceType,
            info.SystemMemorySize,
            info.DeviceUniqueIdentifier,
            info.ProcessorType,
            info.ProcessorCount,
            info.ProcessorFrequency,
            info.GraphicsDeviceID,
            info.GraphicsDeviceName,
            info.GraphicsMemorySize,
            info.GraphicsDeviceType,
            info.GraphicsDeviceVendor,
            info.GraphicsDeviceVendorID,
            info.GraphicsDeviceVersion,
            info.GraphicsMultiThreaded,
            info.SupportedRenderTargetCount
        );
    }

    public DeviceInfo Config { get; } = new();

    /// <summary>The description as text, one item to a line, under the phone of whoever is logged in now.</summary>
    public string VersionStart => $"用户手机:{UserSession.Current.Phone}\n{_versionInfo}";

    /// <summary>The description as JSON.</summary>
    public string GetVersionOSInfo() => ApiJson.Write(Config);

    /// <summary>In megabytes.</summary>
    public int GetSystemMemorySize() => Device.MemoryMegabytes;

    /// <summary>Sends the description to the backend, without a spinner.</summary>
    public void PostDevicesInfo()
    {
        // Devices holds the JSON as a string inside the body, and Other repeats the same items as
        // text with the phone on top.
        var body = new BasicInfoConfig.DevicesInfoRequest
        {
            Devices = GetVersionOSInfo(),
            Other = VersionStart,
            Version = AppInfo.Version,
        };
        Backend.Post("上传用户设备信息", ApiPaths.UserDevices, body, spinner: false);
    }

    /// <summary>Each member is a label followed by its value.</summary>
    public sealed class DeviceInfo
    {
        /// <summary>
        /// The label is part of the value, so version 1.0.0 is stored as "软件版本号:1.0.0", and a
        /// reader of the JSON has to split it off.
        /// </summary>
        public string Version { get; } = $"软件版本号:{AppInfo.Version}";
        public string Platform { get; } = $"获取平台:{ContentPaths.Platform}";
        public string ProductName { get; } = $"软件名称:{AppInfo.ProductName}";
        public string DeviceModel { get; } = $"设备模型:{Device.Model}";
        public string DeviceName { get; } = $"设备名称:{Device.Name}";
        public string DeviceType { get; } = $"设备类型:{Device.Kind}";
        /// <summary>
        /// The unit stands in the label: 8192 megabytes gives "系统内存（M）:8192". GetSystemMemorySize
        /// asks Device for the bare number instead of parsing this.
        /// </summary>
        public string SystemMemorySize { get; } = $"系统内存（M）:{Device.MemoryMegabytes}";
        public string OperatingSystem { get; } = $"操作系统:{Device.System}";
        public string DeviceUniqueIdentifier { get; } = $"设备唯一标识符:{Device.UniqueId}";
        public string ProcessorType { get; } = $"CPU类型:{Device.Processor}";
        public string ProcessorCount { get; } = $"CPU处理核数:{Device.ProcessorCount}";
        public string ProcessorFrequency { get; } = $"CPU处理器的频率:{Device.ProcessorMegahertz}";
        public string GraphicsDeviceID { get; } = $"显卡ID:{Device.Graphics.Id}";
        public string GraphicsDeviceName { get; } = $"显卡名称:{Device.Graphics.Name}";
        public string GraphicsMemorySize { get; } = $"显存（M）:{Device.Graphics.MemoryMegabytes}";
        public string GraphicsDeviceType { get; } = $"显卡类型:{Device.Graphics.Api}";
        public string GraphicsDeviceVendor { get; } = $"显卡供应商:{Device.Graphics.Vendor}";
        public string GraphicsDeviceVendorID { get; } = $"显卡供应唯一ID:{Device.Graphics.VendorId}";
        public string GraphicsDeviceVersion { get; } = $"显卡版本号:{Device.Graphics.DriverVersion}";
        public string GraphicsMultiThreaded { get; } = $"显卡是否支持多线程渲染:{Device.Graphics.IsMultiThreaded}";
        public string SupportedRenderTargetCount { get; } = $"支持的渲染目标数量:{Device.Graphics.RenderTargetCount}";

        /// <summary>
        /// The explicit name keeps this JSON key as "Screen" even under a serializer naming policy.
        /// The value is the window's size when the object was made, rounded to whole pixels, such
        /// as "显卡分辨率:1920*1080", and a later resize does not change it.
        /// </summary>
        [JsonPropertyName("Screen")]
        public string Screen { get; } = $"显卡分辨率:{Display.WindowPixels.X:0}*{Display.WindowPixels.Y:0}";
    }
}
