namespace Lumora.Core;

/// <summary>Asks whether a download may go ahead.</summary>
internal sealed class DownloadQuestionView
{
    public DownloadQuestionView(Action<bool> answer)
    {
        var buttons = Ui.Row(
            Ui.Button("取消", () => answer(false), Icons.Close),
            Ui.Button("下载", () => answer(true), Icons.Download, Theme.Orange)
        );
        Node = Ui.Dialog("下载提示", Question, Remember, buttons).Named("DownloadTip").Hidden();
    }

    public Node Node { get; }
    public Label Question { get; } = Ui.Label("");
    public Toggle Remember { get; } = Ui.Checkbox("记住我的选择");
}
