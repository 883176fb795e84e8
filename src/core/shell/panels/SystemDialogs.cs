namespace Lumora.Core;

/// <summary>The dialogs that may come up over any scene. Each starts hidden.</summary>
internal static class SystemDialogs
{
    private const float PikoSize = 280;

    public static Node Quit(Action stay, Action quit) =>
        ShellPanel.Create(
            "AndroidQuit",
            () =>
                Ui.Dialog(
                    "要离开了吗？",
                    ShellArt.Piko(Mascot.Waving, PikoSize),
                    Ui.Label("Piko 等你下次再来！"),
                    Ui.Row(
                        Ui.Button("退出应用", quit, Icons.Exit),
                        Ui.Button("再玩一会", stay, Icons.Play, Theme.Orange)
                    )
                )
        );

    public static Node LoginExpired(Action logOut) =>
        ShellPanel.Create(
            "LoginExpired",
            () =>
                Ui.Dialog(
                    "登录已过期",
                    ShellArt.Piko(Mascot.Sleeping, PikoSize),
                    Ui.Label("请回到首页，重新登录吧"),
                    Ui.Button("回到首页", logOut, Icons.Home, Theme.Orange)
                )
        );

    public static Node NoNetwork(Action close) =>
        ShellPanel.Create(
            "NotReachable",
            () =>
                Ui.Dialog(
                    "没有网络",
                    ShellArt.Piko(Mascot.Thinking, PikoSize),
                    Ui.Label("请检查网络连接，然后再试一次"),
                    Ui.Button("知道了", close, Icons.Check, Theme.Orange)
                )
        );
}
