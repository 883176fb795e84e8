namespace Lumora.Games.Match.Drawing;

/// <summary>The question before the page is cleared, over a dimmed screen.</summary>
public sealed class DrawingAndColoringConfirmDialog(Dialog dialog) : Component
{
    public const string YesButton = "YesButton";
    public const string NoButton = "NoButton";

    public bool Visible { get; private set; }
    public Dialog Dialog => dialog;

    public void Show()
    {
        Visible = true;
        dialog.Open();
    }

    public void Hide()
    {
        Visible = false;
        dialog.Close();
    }
}
