namespace Lumora.Screens.Team;

/// <summary>The training reminder's panel, with the picture that the backend has named for it.</summary>
internal sealed class TeamTrainingReminder
{
    private readonly LoadTextureUrl _picture = RemoteMedia.Picture(510, 680, Pictures.Get("alarm-clock"));

    private readonly TeamManager _replies;

    public TeamTrainingReminder(TeamManager replies)
    {
        _replies = replies;
        Panel = Ui.Dialog("训练提醒", Ui.Row(48, Ui.Picture(Mascot.Pointing, 340), _picture)).AsPanel("Trainreminder");
    }

    public Node Panel { get; }

    public void OpenHomeTrainingReminder()
    {
        PanelStack.Open(Panel);
        if (_replies.OfficialAccountQrCode is { } reply)
            _picture.LoadImage("训练提醒", reply.Result);
    }
}
