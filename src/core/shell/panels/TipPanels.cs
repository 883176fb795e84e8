namespace Lumora.Core;

/// <summary>The status-bar tip, the no-network panel and the on-screen log.</summary>
public sealed class TipPanels : Component
{
    private const float TipSeconds = 1.8f;
    private const float LogSeconds = 15;

    private readonly TipView _bar = new();
    private string? _tip;
    private string? _heldTip;
    private DelayedCall? _heldTipEnd;

    private readonly ErrorReporter _errors;

    public TipPanels(ErrorReporter errors)
    {
        _errors = errors;
        NotReachable = SystemDialogs.NoNetwork(CloseNotReachable);
    }

    /// <summary>Whether the on-screen log is shown; it is meant for developers.</summary>
    public bool IsLogText { get; init; }

    public Node NotReachable { get; }
    public Node StatusBar => _bar.Node;
    public Label TextStatusBar => _bar.Text;
    public Label TextLogToScreen { get; } = TipView.LogText();

    public void InitTips()
    {
        TextLogToScreen.Node.Active = IsLogText;
        Log.Written += LogMessageReceived;
    }

    public void OpenNotReachable() => SetActiveRequest.Alive?.OpenObject(NotReachable);

    /// <summary>A burst of tips shows the latest text, for the time of the first.</summary>
    public void StatusBarTip(string content)
    {
        if (_tip is null)
            AfterReal(TipSeconds, () => ShowTips(_heldTip, null));
        ShowTips(_heldTip, content);
    }

    /// <summary>Stays above the ordinary tips until its time is up or another held tip comes.</summary>
    public void HoldTip(string content, float seconds)
    {
        _heldTipEnd?.Cancel();
        _heldTipEnd = AfterReal(seconds, () => ShowTips(null, _tip));
        ShowTips(content, _tip);
    }

    /// <summary>Takes the held tip down early, as when its code has been used.</summary>
    public void ReleaseTip() => ShowTips(null, _tip);

    /// <summary>Replaces the on-screen log for a while.</summary>
    public void ShowLog(string logString)
    {
        TextLogToScreen.Text = LogLines.Fit(logString);
        AfterReal(LogSeconds, () => TextLogToScreen.Text = "");
    }

    private void CloseNotReachable() => SetActiveRequest.Alive?.CloseObject(NotReachable);

    private void ShowTips(string? held, string? passing)
    {
        (_heldTip, _tip) = (held, passing);
        TextStatusBar.Text = string.Join('\n', new[] { held, passing }.OfType<string>());
        _bar.Place(isHeld: held is not null);
        StatusBar.Active = (held ?? passing) is not null;
    }

    private void LogMessageReceived(LogEntry entry)
    {
        if (!IsAlive || !ErrorReporter.IsReportable(entry))
            return;
        ShowLog(Secrets.Hide($"{entry.Level}日志:\n{entry.Message}跟踪:\n{entry.StackTrace}"));
        _errors.Report(entry);
    }
}
