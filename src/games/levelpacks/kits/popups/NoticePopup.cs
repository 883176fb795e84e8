namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A picture and a message with one button that closes it.</summary>
public class NoticePopup : PackPopup
{
    public NoticePopup(string title, Sprite picture, string message)
        : base(title)
    {
        MessageText = Ui.Label(message).Wide(InnerWidth);
        Buttons = Ui.Row(CancelButton("知道了", Icons.Check));
        Panel.With(Ui.Picture(picture, 200), MessageText, Buttons);
    }

    public Label MessageText { get; }
    protected Node Buttons { get; }
}
