namespace Lumora.Core;

/// <summary>Opens screens and games: brings the scene's package up to date behind the loading panel, then loads it.</summary>
/// <param name="scenes">The table of the scenes that can be opened, which lasts the app.</param>
public sealed class SceneOpener(ShellController shell, NativeSceneManager scenes) : SceneSingleton<SceneOpener>
{
    private Opening? _pending;

    /// <summary>From an accepted request until its scene has loaded; also while the error panel waits for an answer.</summary>
    public bool IsOpening => _pending is not null;

    /// <summary>The pending request's package could not be had.</summary>
    public bool HasFailed => _pending is { HasFailed: true };

    /// <summary>Whether the scene exists and has the gamepad it needs; if not, a tip says so. For asking before paying.</summary>
    public bool CanOpen(string scene)
    {
        var inputModel = InputDevices.Current.Model;
        var canOpen = Admit(scene) is not null;
        InputDevices.Current.Model = inputModel;
        return canOpen;
    }

    /// <summary>Returns at once. A later request takes this one's place.</summary>
    /// <param name="action">Runs just before the old scene goes.</param>
    public void Open(string scene, Action? action = null)
    {
        if (Admit(scene) is not { } config)
            return;
        _pending = new(this, shell, config, action);
        shell.Package.OpenLoadSceneAsync();
        AssetPackages.UpdatePackage(config.PackageName, _pending).Forget();
    }

    /// <summary>Tries the pending request again, from the start.</summary>
    public void Retry()
    {
        if (_pending is { } failed)
            Open(failed.Config.SceneName, failed.Action);
    }

    private OpenableScenes.Row? Admit(string scene)
    {
        var config = scenes.UpdateNativeScene(scene);
        if (config is not { NeedsGamepad: true } || GameControls.IsGamepadConnected())
            return config;
        StatusTip.Show("请检查是否已连接手柄！");
        return null;
    }

    private async Task LoadSceneAsync(Opening opening)
    {
        var config = opening.Config;
        try
        {
            opening.Action?.Invoke();
            var path = scenes.GetScenePath(config);

            // The old game may restart itself in its last frame, and the last load asked for wins.
            var loaded = false;
            while (!loaded && opening.IsPending)
            {
                shell.InitGlobalConfig();
                loaded = await AssetPackages.LoadSceneAsync(path, additive: false, config.PackageName);
            }
            if (opening.IsPending && config.PlaysMusic)
                TrainingMusic.Alive?.PlayGameMusic();
        }
        finally
        {
            if (opening.IsPending)
            {
                _pending = null;
                shell.Package.CloseLoadSceneAsync();
            }
        }
    }

    /// <summary>One request. Its update runs on after it is replaced, but is no longer listened to.</summary>
    private sealed class Opening(SceneOpener opener, ShellController shell, OpenableScenes.Row config, Action? action)
        : IUpdater
    {
        public OpenableScenes.Row Config => config;
        public Action? Action => action;
        public bool IsPending => opener._pending == this;
        public bool HasFailed { get; private set; }

        public void OnMessage(string msg) => Show(msg: msg);

        public void OnProgress(float progress) => Show(progress: progress);

        public void OnVersion(string version) => Show(version: $"{config.Title},{version}");

        public void OnUpdateFailed(string title, string reason)
        {
            HasFailed = true;
            if (IsPending)
                shell.PackageLogError(title, reason);
        }

        public void OnUpdateFinish(bool result, string? error)
        {
            if (error is not null)
                Log.Error("OnUpdateFinish:" + error);
            if (result && IsPending)
                opener.LoadSceneAsync(this).Forget();
        }

        private void Show(string msg = "", string version = "", float progress = 0)
        {
            if (IsPending)
                shell.SetVersionProgressInfo(msg, version, progress);
        }
    }
}
