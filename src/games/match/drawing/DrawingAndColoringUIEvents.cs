/*
 * Passes the scene's clicks and pointer events on to the game manager, the zoom and the confirm
 * dialog, keeping no drawing state of its own. Two flags on the manager tie the methods together:
 * ClickDownOnDrawArea is true while a press on the drawing area is held, and Interactable is
 * turned off around dialogs, but not during such a press.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>What the buttons and the drawing area of the scene call.</summary>
public sealed class DrawingAndColoringUIEvents(DrawingAndColoringGameManager gameManager) : Component
{
    public DrawingAndColoringCameraZoom? Zoom { get; set; }
    public DrawingAndColoringConfirmDialog? TrashConfirmDialog { get; set; }

    public void NextButtonClickEvent() => gameManager.NextShape();

    public void PreviousButtonClickEvent() => gameManager.PreviousShape();

    public void UndoClickEvent() => gameManager.CurrentContents?.History.UnDo();

    public void RedoClickEvent()
    {
        // Without current contents there is no history, and returning here leaves Interactable as
        // it was.
        if (gameManager.CurrentContents?.History is not { } history)
            return;
        gameManager.Interactable = false;
        history.Redo();
    }

    public void ToolClickEvent(DrawingAndColoringToolButton tool) => gameManager.ToolClickEvent(tool);

    public void ToolContentClickEvent(DrawingAndColoringToolContent content) => gameManager.SelectToolContent(content);

    public void ThicknessSizeEvent(DrawingAndColoringThicknessSize thickness) =>
        gameManager.ThicknessSizeEvent(thickness);

    public void ChangeCursorToArrow() => gameManager.ChangeCursorToArrow();

    public void ChangeCursorToCurrentSprite() => gameManager.ChangeCursorToCurrentSprite();

    public void ResetZoom() => Zoom?.ResetZoom();

    public void OnPointerEnterDrawArea()
    {
        gameManager.PointerInDrawArea = true;
        gameManager.ChangeCursorToCurrentSprite();
    }

    public void OnPointerExitDrawArea()
    {
        gameManager.PointerInDrawArea = false;
        gameManager.ChangeCursorToArrow();
    }

    public void OnDrawAreaClickDown() => gameManager.ClickDownOnDrawArea = true;

    public void OnDrawAreaClickUp() => gameManager.ClickDownOnDrawArea = false;

    public void EnableGameManager() => gameManager.Interactable = true;

    public void DisableGameManager()
    {
        // A press still held on the drawing area keeps interaction on, so that press is not cut
        // short.
        if (!gameManager.ClickDownOnDrawArea)
            gameManager.Interactable = false;
    }

    public void ShowTrashConfirmDialog()
    {
        if (!gameManager.ClickDownOnDrawArea)
            gameManager.Interactable = false;
        TrashConfirmDialog?.Show();
    }

    /// <summary>
    /// Tells the buttons apart by node name. A button of neither name still closes the dialog and
    /// cleans nothing; a null one leaves the dialog and Interactable untouched.
    /// </summary>
    public void TrashConfirmDialogEvent(Node? button)
    {
        if (button is null)
            return;
        if (button.Name == DrawingAndColoringConfirmDialog.YesButton)
        {
            Log.Info("Trash Confirm Dialog : Yes button clicked");
            gameManager.CleanCurrentShapeScreen();
        }
        else if (button.Name == DrawingAndColoringConfirmDialog.NoButton)
            Log.Info("Trash Confirm Dialog : No button clicked");
        TrashConfirmDialog?.Hide();
        // Ends the pause begun by ShowTrashConfirmDialog, whichever button was pressed.
        gameManager.Interactable = true;
    }
}
