namespace Lumora.Core;

/// <summary>The loading panel, the error panel of a failed package update, and the question before a download.</summary>
public sealed class PackagePanels : Component
{
    private const string RememberDownloadKey = "TotalDownloadBytes";

    private readonly LoadingView _loading = new();
    private readonly PackageErrorView _error;
    private readonly DownloadQuestionView _question;
    private TaskCompletionSource<bool>? _answer;

    public PackagePanels()
    {
        _error = new(ButtonReload, ButtonExit);
        _question = new(AnswerDownloadTip);
    }

    /// <summary>The loading panel.</summary>
    public Node LoadSceneAsync => _loading.Node;

    /// <summary>The error panel.</summary>
    public Node PackageMessage => _error.Node;
    public Node DownloadTip => _question.Node;

    public void OpenLoadSceneAsync()
    {
        PackageMessage.Active = false;
        LoadSceneAsync.Active = true;
        _loading.Gif.LoadGif("加载场景界面", HttpsConfig.ResourceUrl + ContentPaths.LoadingScene, 1, true).Forget();
        SetSliderProgress("");
        SetSliderVersion("");
        SetSliderProgress(0);
    }

    public void CloseLoadSceneAsync() => LoadSceneAsync.Active = false;

    public void SetSliderProgress(string? msg) => _loading.Status.Text = msg ?? "";

    public void SetSliderProgress(float progress) => _loading.Progress = progress;

    /// <param name="ver">The course's name, a comma and the package's version.</param>
    public void SetSliderVersion(string? ver) =>
        (_loading.CourseName.Text, _loading.Version.Text) = ver?.Split(',') is [var name, var version, ..]
            ? ("课程名称：" + name, "版本信息：" + version)
            : ("", "");

    public void ShowLogError(string title, string content)
    {
        PackageMessage.Active = true;
        _error.Gif.LoadGif("加载场景失败", HttpsConfig.ResourceUrl + ContentPaths.LoadingFailed, 1, true).Forget();
        _error.Message.Text = title + content;
    }

    public void ButtonReload()
    {
        PackageMessage.Active = false;
        SceneOpener.Alive?.Retry();

        // A retry that is refused, as when the gamepad has gone meanwhile, must not leave the user with no button.
        if (SceneOpener.Alive is { HasFailed: true })
            PackageMessage.Active = true;
    }

    public void ButtonExit() => Runtime.Current.Quit();

    public void OpenDownloadTip(string? msg)
    {
        DownloadTip.Active = true;
        _question.Question.Text = msg ?? "";
    }

    /// <summary>Where the next answer to the download question goes.</summary>
    public void SetDownloadTip(TaskCompletionSource<bool> completion) => _answer = completion;

    private void AnswerDownloadTip(bool yes)
    {
        DownloadTip.Active = false;
        _answer?.TrySetResult(yes);
        if (yes && _question.Remember.IsOn)
            Prefs.SetInt(RememberDownloadKey, 1);
    }
}
