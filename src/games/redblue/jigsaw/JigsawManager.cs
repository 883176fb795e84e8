/*
 * Runs a round of the jigsaw and decides when a picture is finished. GameStart resets the panel,
 * numbers the pieces and deals a picture; from then on each piece asks SlotAt where it may land
 * and reports through JudgeIsComplete when it becomes right or stops being so. The set of wrong
 * pieces is the shared state: once it is empty, the score rises and SetFragments fills it again.
 */
namespace Lumora.Games.RedBlue.Jigsaw;

/// <summary>
/// The rules: a random picture's nine pieces lie scattered and turned; each finished picture scores 25 and the next comes
/// at once, until the 250 s are up. A new picture frees every slot.
/// </summary>
public sealed class JigsawManager : Component
{
    public const float RoundSeconds = 250;
    public const int PicturePoints = 25;
    public const int ScatterX = 500;
    public const int ScatterY = 300;

    private readonly Image _hintImage;
    private readonly IReadOnlyList<JigsawPiece> _mapFragments;
    private readonly IReadOnlyList<JigsawSlot> _slots;
    /// <summary>
    /// Numbers of the pieces not yet upright on their own slot; empty means the picture is
    /// complete.
    /// </summary>
    private readonly HashSet<int> _piecesNotRight = [];
    private int _pictureIndex = -1;

    public JigsawManager(Image hint, IReadOnlyList<JigsawPiece> fragments, IReadOnlyList<JigsawSlot> slots)
    {
        (_hintImage, _mapFragments, _slots) = (hint, fragments, slots);
        UI = new(GameStart, null);
        foreach (var fragment in fragments)
            fragment.Manager = this;
    }

    public Kits.SimultaneousVisionUI UI { get; }
    public IReadOnlyList<JigsawPiece> Fragments => _mapFragments;
    public IReadOnlyList<JigsawSlot> Slots => _slots;
    public int PictureIndex => _pictureIndex;
    public IReadOnlySet<int> NotRight => _piecesNotRight;

    public void GameStart()
    {
        UI.GameStart(new() { Score = 0, Seconds = RoundSeconds });
        ResetPieces();
        SetFragments();
    }

    public void ResetPieces()
    {
        _piecesNotRight.Clear();
        // The number is the list index, and it must match the name of the slot where the piece
        // belongs.
        for (var i = 0; i < _mapFragments.Count; i++)
            _mapFragments[i].PieceNumber = i;
    }

    /// <summary>A new picture, its pieces scattered; every slot is free again.</summary>
    public void SetFragments()
    {
        // Nothing excludes the last picture, so the same one may come twice running.
        _pictureIndex = Rng.Range(0, JigsawArt.Pictures.Count);
        var picture = JigsawArt.Pictures[_pictureIndex];
        _hintImage.Sprite = picture;
        // Needed here because Initialization makes a piece forget its slot without freeing it.
        foreach (var slot in _slots)
            slot.IsFree = true;
        foreach (var fragment in _mapFragments)
        {
            _piecesNotRight.Add(fragment.PieceNumber);
            fragment.Image.Sprite = JigsawArt.Piece(picture, fragment.PieceNumber);
            fragment.Node.Rect.Position = new(Rng.Range(-ScatterX, ScatterX), Rng.Range(-ScatterY, ScatterY));
            // Resets the piece without reporting, so it stays in the set even when it happens to
            // start upright.
            fragment.Initialization();
        }
    }

    public void JudgeIsComplete(int i, bool isRight)
    {
        if (!isRight)
        {
            _piecesNotRight.Add(i);
            return;
        }
        _piecesNotRight.Remove(i);
        if (_piecesNotRight.Count > 0)
            return;
        Audio.Play(JigsawArt.Done);
        UI.Score += PicturePoints;
        UI.TextScore.Punch();
        // Runs inside the last piece's OnPointerUp, which has already stored its new state, so the
        // reset made here is not overwritten afterwards.
        SetFragments();
    }

    /// <summary>
    /// A taken slot counts as no slot, so a piece must free its own before asking, or a tap would
    /// not find it again.
    /// </summary>
    public JigsawSlot? SlotAt(Vector2 screenPoint) => _slots.FirstOrDefault(slot => slot.Contains(screenPoint));

    protected override void OnUpdate()
    {
        if (!UI.IsPause)
            UI.Tick();
    }
}
