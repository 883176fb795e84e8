namespace Lumora.Core;

/// <summary>The short tips that screens and games show in the shell's status bar.</summary>
public static class StatusTip
{
    /// <summary>Shows a short tip in the status bar, and logs it with any secret in it hidden.</summary>
    public static void Show(string text)
    {
        Log.Warning(Secrets.Hide(text));
        IShell.Current?.StatusBarTip(text);
    }
}
