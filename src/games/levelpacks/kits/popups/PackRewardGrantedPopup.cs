namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Confirms a reward. Its data are the title and the message.</summary>
public sealed class PackRewardGrantedPopup() : NoticePopup("", Mascot.Cheering, "")
{
    protected override void OnShowing(object[] inData) =>
        (TitleText.Text, MessageText.Text) = (
            inData.ElementAtOrDefault(0) as string ?? "",
            inData.ElementAtOrDefault(1) as string ?? ""
        );
}
