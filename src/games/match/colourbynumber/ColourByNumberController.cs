/*
 * Switches between two sets of nodes, the library and the board, of which one is shown at a time.
 * A clicked card puts its picture into the shared state, and the board's nodes come on a frame
 * later. The board reports a finished picture through its Completed event, which opens the dialog
 * after the delay it gives; going back closes the dialog and resets the board.
 */
namespace Lumora.Games.Match.ColourByNumber;

/// <summary>Leads between the library and the board, and shows the dialog of a finished picture.</summary>
public sealed class ColourByNumberController : Component
{
    private readonly ColourByNumberState _state;
    private readonly PaintBoard _board;
    private readonly Node _canvasHome;
    private readonly Node _canvasMain;
    private readonly Node _mainScreenObjects;
    private readonly Dialog _completeDialog;
    private readonly Image _completePicture;

    public ColourByNumberController(
        ColourByNumberState state,
        PaintBoard board,
        Node canvasHome,
        Node canvasMain,
        Node mainScreenObjects,
        Dialog completeDialog,
        Image completePicture
    )
    {
        (_state, _board, _canvasHome, _canvasMain) = (state, board, canvasHome, canvasMain);
        (_mainScreenObjects, _completeDialog, _completePicture) = (mainScreenObjects, completeDialog, completePicture);
        board.Completed += OnComplete;
    }

    public bool ShowsBoard => _canvasMain.Active;
    public bool ShowsDialog => _completeDialog.IsOpen;

    /// <summary>The names of the library's pictures, in order.</summary>
    public List<string> AllItems { get; } = [];

    public ColourByNumberState State => _state;

    public void OnLibraryItemClicked(LibraryCard item) => Open(item.Picture);

    /// <summary>Shows the board of a picture from the next frame on.</summary>
    public void Open(PixelPicture picture)
    {
        // The state is filled before the switch is scheduled, so the picture is in place when the
        // board's nodes become active.
        _state.ColorImage = picture.Colour;
        _state.GrayImage = picture.Grey;
        _state.LibraryItemName = picture.Name;
        Audio.Play(Sfx.Open);
        After(0, GoToMainScreen);
    }

    public void GoToMainScreen()
    {
        _canvasHome.Active = false;
        _canvasMain.Active = true;
        _mainScreenObjects.Active = true;
    }

    public void OnMainBackClick()
    {
        _completeDialog.Close();
        _canvasHome.Active = true;
        _canvasMain.Active = false;
        _mainScreenObjects.Active = false;
        _board.ResetVariables();
    }

    /// <summary>
    /// A delay above zero also plays the fanfare; with zero the dialog opens silently.
    /// </summary>
    public void OnComplete(float delay) =>
        After(
            delay,
            () =>
            {
                // The picture is read from the state when the delay has run out, so Open must have
                // set it by then.
                _completePicture.Sprite = new Sprite(_state.ColorImage!);
                _completeDialog.Open();
                if (delay > 0)
                    Audio.Play(ColourByNumberArt.PictureDone);
            }
        );

    /// <summary>A fresh library.</summary>
    public void CompleteDialog() => GameScenes.Restart();

    protected override void OnUpdate()
    {
        // The board is tested first, so that while the library shows, the back press is not taken
        // here.
        if (ShowsBoard && Input.TakeBack())
            OnMainBackClick();
    }
}
