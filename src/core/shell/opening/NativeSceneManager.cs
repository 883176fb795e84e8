namespace Lumora.Core;

/// <summary>Looks scenes up in the scene table.</summary>
public sealed class NativeSceneManager
{
    private readonly IReadOnlyList<OpenableScenes.Row> _openable = SceneTable.Current.Openable.Rows;

    /// <summary>The scene's entry, having set the input model for it; or a tip and null.</summary>
    public OpenableScenes.Row? UpdateNativeScene(string scene)
    {
        if (_openable.FirstOrDefault(entry => entry.SceneName == scene) is not { } config)
        {
            StatusTip.Show("检查该版本没有此课程\n请应用市场下载最新版本");
            return null;
        }
        InputDevices.Current.Model = scene.Contains("VR", StringComparison.Ordinal)
            ? InputModel.Gamepad
            : InputModel.Keyboard;
        return config;
    }

    public string GetScenePath(OpenableScenes.Row config)
    {
        var subFolder = config.PackageFolder == "" ? "" : config.PackageFolder + "/";
        var path = $"Assets/HotUpdateResources/{config.Category}/{subFolder}{config.SceneFilePath}";
        Log.Warning($"{config.Title}场景加载路径:{path}");
        return path;
    }
}
