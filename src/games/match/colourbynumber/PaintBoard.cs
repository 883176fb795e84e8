/*
 * Runs one picture from opening to completion. Enabling the component calls Open, which loads
 * either the squares, meshes and palette of an unfinished picture or the artwork of a finished
 * one, depending on the status stored under the picture's name. Paint then compares a square with
 * the number in the shared state and goes on to PaintTile or PaintErrorTile; the last square
 * stores the status and raises Completed. Until then OnUpdate keeps covers and numbers in step
 * with the zoom. ResetVariables must run before another picture is opened, because Open does not
 * clear _tiles.
 */
namespace Lumora.Games.Match.ColourByNumber;

/// <summary>
/// The board of one picture: a square for every coloured pixel, numbered by colour, drawn as four vertex-coloured
/// meshes (the colours, the grey covers, the highlight of the chosen number and the wrong-number marks).
/// </summary>
public sealed class PaintBoard : Component
{
    public const float MarkedOrthographicSize = 2.6f;
    public const float MinOrthographicSize = 0.8f;
    public const string ProgressPrefix = "Pixel_Art_game_progress_";
    public const string StatusPrefix = "Pixel_Art_item_status_";
    public const string Complete = "complete";

    /// <summary>Room above the board, in canvas units, for the back button.</summary>
    private const float TopRoom = 120;

    /// <summary>
    /// Covers and highlights fill 95% of a square, so the full-size mesh beneath shows around them
    /// as thin grid lines.
    /// </summary>
    private const float CoverShare = 0.95f;
    private const float GreyLift = 0.3f;
    private const float NumbersFromZoom = 0.15f;
    private const float HighlightFromZoom = 0.3f;
    private const float WhiteTolerance = 0.00001f;
    private const float SheetMargin = 0.25f;

    /// <summary>A sweep paints many squares a second; their sound plays at most this often.</summary>
    private const float SoundGap = 0.07f;

    private readonly ColourByNumberState _state;
    private readonly Camera _boardCam;
    private readonly PaletteBar _bottomButtons;
    private readonly BoardCamera _mainCam;

    /// <summary>The squares of the picture before, kept for the next so that opening one makes few new records.</summary>
    private readonly Stack<PaintSquare> _spareSquares = new();
    private readonly SpriteRenderer _completeArt;
    private readonly SpriteRenderer _sheet;
    private readonly Vector2 _canvasSize;
    private readonly List<PaintSquare> _tiles = [];
    /// <summary>
    /// Squares left to paint for each number. A number already finished at loading has no entry,
    /// while one finished during play stays with 0, so readers must handle both.
    /// </summary>
    private readonly Dictionary<int, int> _numTiles = [];
    private readonly List<Color> _colors = [];
    private readonly List<PaintSquare> _paintedTiles = [];
    private readonly List<PaintSquare> _notPaintedTiles = [];
    private readonly List<PaintSquare> _beingHighlights = [];
    private readonly List<PaintSquare> _errorTiles = [];
    /// <summary>
    /// Indexed by PaintSquare.Index: 1 is painted, 0 is not.
    /// </summary>
    private readonly List<int> _tileStatus = [];
    private readonly TileMesh _main = new();
    private readonly TileMesh _cover = new();
    private readonly TileMesh _highlight = new();
    private readonly TileMesh _error = new();
    private Node[] _meshObjects = [];
    /// <summary>
    /// Maps x + y * Size to an index in _tiles, with −1 where the pixel has no square.
    /// </summary>
    private int[] _tileAt = [];
    /// <summary>
    /// Negative infinity lets the very first sound through.
    /// </summary>
    private float _lastSound = float.NegativeInfinity;

    public PaintBoard(
        ColourByNumberState state,
        Camera boardCam,
        PaletteBar bottomButtons,
        BoardCamera mainCam,
        SpriteRenderer completeArt,
        SpriteRenderer sheet,
        Vector2 canvasSize
    )
    {
        (_state, _boardCam, _bottomButtons, _mainCam) = (state, boardCam, bottomButtons, mainCam);
        (_completeArt, _sheet, _canvasSize) = (completeArt, sheet, canvasSize);
        bottomButtons.NumberTapped += number =>
        {
            Highlight(number);
            Audio.Play(ColourByNumberArt.Choose);
        };
    }

    /// <summary>Asks for the completion dialog after the given seconds.</summary>
    public event Action<float>? Completed;

    /// <summary>The input surface over the board, switched off once the picture is finished.</summary>
    public required BoardInput EventHandler { get; init; }

    public IReadOnlyList<PaintSquare> Tiles => _tiles;
    public IReadOnlyDictionary<int, int> NumTiles => _numTiles;
    public IReadOnlyList<Color> Colors => _colors;
    public IReadOnlyList<PaintSquare> NotPaintedTiles => _notPaintedTiles;
    public IReadOnlyList<PaintSquare> BeingHighlights => _beingHighlights;
    public IReadOnlyList<PaintSquare> ErrorTiles => _errorTiles;
    public IReadOnlyList<int> TileStatus => _tileStatus;
    public Mesh MainMesh => _main.Mesh;
    public Mesh CoverMesh => _cover.Mesh;
    public Mesh HighlightMesh => _highlight.Mesh;
    public Mesh ErrorMesh => _error.Mesh;
    public int Size { get; private set; }
    public float BoardSize { get; private set; }
    public float MaxOrthographicSize { get; private set; } = 1;
    public bool IsGameComplete { get; private set; }
    public float Zoom { get; private set; } = -1;

    /// <summary>Whether the numbers of unpainted squares are drawn at this zoom.</summary>
    public bool NumbersShown { get; private set; }

    public string ProgressPrefKey { get; private set; } = "";
    public string ItemStatusPrefKey { get; private set; } = "";

    /// <summary>The square under a point of the screen, or null.</summary>
    public PaintSquare? TileAtScreen(Vector2 screen)
    {
        var local = _boardCam.ScreenToWorld(screen) - Node.Position.XY;
        // Floor rather than a plain cast: −0.3 would be cut to 0, and a point left of the board
        // would hit column 0.
        var (x, y) = ((int)MathF.Floor(local.X / PaintSquare.Size), (int)MathF.Floor(local.Y / PaintSquare.Size));
        // The range checks must come before the lookup. Without them x = Size in row 0 would give
        // the index of the first square in row 1.
        if (IsGameComplete || x < 0 || y < 0 || x >= Size || y >= Size || _tileAt[x + y * Size] < 0)
            return null;
        return _tiles[_tileAt[x + y * Size]];
    }

    public PaletteLayout GetBottomInfo() => PaletteLayout.For(_colors.Count, _canvasSize.X);

    /// <summary>The numbers none of whose squares was left to paint when the board was built.</summary>
    public List<int> GetCompletePainting() =>
        [.. Enumerable.Range(1, _colors.Count).Where(number => !_numTiles.ContainsKey(number))];

    /// <summary>The lowest number with squares left to paint, or −1.</summary>
    public int GetSelectedNumber()
    {
        for (var number = 1; number <= _colors.Count; number++)
        {
            // Both tests are needed: the entry is missing for a number finished before loading and
            // 0 for one finished since.
            if (_numTiles.TryGetValue(number, out var left) && left != 0)
                return number;
        }
        return -1;
    }

    public void Highlight(int number)
    {
        // Painted squares are left out, since the highlight lies above the main mesh and would
        // tint their colour.
        _beingHighlights.Clear();
        _beingHighlights.AddRange(_notPaintedTiles.Where(tile => tile.Number == number));
        UpdateHighlightMesh();
    }

    public void UnHighlight(PaintSquare tile)
    {
        _beingHighlights.Remove(tile);
        UpdateHighlightMesh();
    }

    /// <summary>Applies the chosen number to a square: its colour when it is its own, else a wrong-number mark.</summary>
    public void Paint(PaintSquare tile)
    {
        // A held sweep can pass the same square many times. Without this test a painted square
        // would be counted down again, and the same wrong mark would be rebuilt with its sound.
        if (tile.IsPainted || (tile.IsErrored && tile.ErrorNumber == _state.SelectedNumber))
            return;
        if (tile.Number == _state.SelectedNumber)
        {
            tile.IsPainted = true;
            tile.IsErrored = false;
            PaintTile(tile);
            tile.ShowsNumber = false;
            Sound(ColourByNumberArt.Paint);
            return;
        }
        // A different wrong number gets past the test above, so it replaces the earlier mark's
        // colour and number.
        tile.ErrorColor = _state.SelectedColor.WithAlpha(0.5f);
        tile.IsErrored = true;
        tile.ErrorNumber = _state.SelectedNumber;
        PaintErrorTile(tile);
        Sound(ColourByNumberArt.Wrong);
    }

    public void PaintTile(PaintSquare tile)
    {
        _tileStatus[tile.Index] = 1;
        // Numbers start at 1 and buttons at 0, so finishing number 3 completes button 2.
        if ((_numTiles[tile.Number] -= 1) == 0)
            CompletePainting(tile.Number - 1);
        _notPaintedTiles.Remove(tile);
        _paintedTiles.Add(tile);
        // The square may carry a wrong mark from before; the error mesh is rebuilt only if it did.
        if (_errorTiles.Remove(tile))
            UpdateErrorMesh();
        _main.Paint(tile.Index, tile.Color);
        // The cover lies above the main mesh, so the new colour would stay hidden until the cover
        // turns clear.
        _cover.Paint(tile.Index, Color.Clear);
        // When a number was just finished, the highlight may already hold the next number's
        // squares and nothing is removed. After the last square of the picture no new highlight is
        // chosen, so this call is what clears the final one.
        UnHighlight(tile);
        if (_numTiles.Values.Any(left => left > 0))
            return;
        // From here TileAtScreen returns null and OnUpdate stops following the zoom.
        IsGameComplete = true;
        EventHandler.Enabled = false;
        Prefs.SetString(ItemStatusPrefKey, Complete);
        Completed?.Invoke(0.3f);
    }

    public void PaintErrorTile(PaintSquare tile)
    {
        // A square marked with a second wrong number is already in the list and must not be drawn
        // twice.
        if (!_errorTiles.Contains(tile))
            _errorTiles.Add(tile);
        UpdateErrorMesh();
    }

    /// <summary>The number <paramref name="index"/> + 1 has no square left: its button shows done, the next one is chosen.</summary>
    public void CompletePainting(int index)
    {
        _bottomButtons.NumButtons[index].CompletePainting();
        Audio.Play(ColourByNumberArt.NumberDone);
        var next = GetSelectedNumber();
        // No number is left, so the picture is finished; PaintTile handles that after this
        // returns.
        if (next == -1)
        {
            _bottomButtons.HideSelection();
            return;
        }
        _bottomButtons.SetSelectionPosition(next - 1);
        Highlight(next);
    }

    public void UpdateHighlightMesh()
    {
        // The shade stays at Highlight1 up to a zoom of 0.3 and reaches Highlight2 at 1. A zoom of
        // 0.65 gives (0.65 − 0.3) / 0.7 = 0.5, halfway between.
        var shade = Color.Lerp(
            ColourByNumberArt.Highlight1,
            ColourByNumberArt.Highlight2,
            Math.Clamp((Zoom - HighlightFromZoom) / (1 - HighlightFromZoom), 0, 1)
        );
        _highlight.Build(_beingHighlights, CoverShare, _ => shade);
    }

    public void UpdateErrorMesh() => _error.Build(_errorTiles, 1, tile => tile.ErrorColor);

    /// <summary>Numbers appear and the greys fade to white as the player zooms in.</summary>
    public void ZoomUpdate()
    {
        // 0 when the whole board is framed, 1 at the closest view. With a maximum of 2.8, a half
        // height of 1.8 gives −1 / −2 = 0.5.
        var zoom = (_boardCam.HalfHeight - MaxOrthographicSize) / (MinOrthographicSize - MaxOrthographicSize);
        // A camera at rest gives exactly the same value, which spares recolouring the covers every
        // frame.
        if (zoom == Zoom)
            return;
        Zoom = zoom;
        // The second test matters for large boards: with a maximum of 10, a zoom of 0.15 is still
        // a half height of 8.62, so numbers wait until it falls below 2.6.
        NumbersShown = Zoom > NumbersFromZoom && _boardCam.HalfHeight < MarkedOrthographicSize;
        var fade = Math.Clamp(Zoom, 0, 1);
        // Painted squares are skipped, because their covers must stay clear.
        foreach (var tile in _notPaintedTiles)
            _cover.Colour(tile.Index, Color.Lerp(tile.Gray, Color.White, fade));
        _cover.Commit();
        UpdateHighlightMesh();
    }

    /// <summary>Takes the board down, giving the squares back to the pool.</summary>
    public void ResetVariables()
    {
        // A square's Index is taken from _tiles.Count, so squares left in the list would shift the
        // indices of the next picture.
        foreach (var tile in _tiles)
            _spareSquares.Push(tile);
        _tiles.Clear();
        _bottomButtons.ResetVariables();
        foreach (var mesh in _meshObjects)
            mesh.Destroy();
        _meshObjects = [];
        ClearLists();
    }

    protected override void OnEnable() => Open();

    protected override void OnUpdate()
    {
        // However the press ends (also after the surface was switched off by the last square), the sweep ends with it.
        if (Input.PointerUp)
            EventHandler.EndHold();
        if (!IsGameComplete)
            ZoomUpdate();
    }

    private void Open()
    {
        // A fully framed board has zoom 0, so −1 makes the first ZoomUpdate see a change and set
        // covers and numbers.
        Zoom = -1;
        IsGameComplete = false;
        _completeArt.Node.Active = false;
        _boardCam.Node.Position = new(0, 0, _boardCam.Node.Position.Z);
        _mainCam.Enabled = true;
        Node.Position = Vector3.Zero;
        ClearLists();
        EventHandler.EndHold();

        // Needs a ColorImage in the state. Its width serves for both axes: the loops and _tileAt
        // treat the picture as a square.
        Size = _state.ColorImage!.Width;
        ProgressPrefKey = ProgressPrefix + _state.LibraryItemName;
        ItemStatusPrefKey = StatusPrefix + _state.LibraryItemName;
        var complete = Prefs.GetString(ItemStatusPrefKey) == Complete;
        EventHandler.Enabled = !complete;
        if (complete)
        {
            LoadCompleteGame();
            Completed?.Invoke(0);
        }
        else
            LoadUnfinishedGame();
    }

    private void LoadUnfinishedGame()
    {
        ReadProgress();
        // Taken before the loop, which appends to the same list. With 3 stored marks and 5
        // squares, squares 0 to 2 take their marks and squares 3 and 4 are added as 0.
        var known = _tileStatus.Count;
        _tileAt = new int[Size * Size];
        Array.Fill(_tileAt, -1);
        // Column by column, each from y = 0. This order fixes each square's index, and with it
        // which stored mark it gets, as well as the numbering of the colours; another order would
        // misread stored progress.
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                var pixel = _state.ColorImage!.GetPixel(x, y);
                // Transparent and pure white pixels get no square and take no place in the stored
                // progress.
                if (pixel.A == 0 || IsOpaqueWhite(pixel))
                    continue;
                var tile = _spareSquares.TryPop(out var spare) ? spare : new PaintSquare();
                // A reused square still carries the marks of the previous picture.
                tile.ResetVariables();
                (tile.X, tile.Y, tile.Color, tile.Index) = (x, y, pixel, _tiles.Count);
                tile.Gray = Color.Lerp(_state.GrayImage!.GetPixel(x, y), Color.White, GreyLift);
                // A stored progress shorter than the picture leaves the rest unpainted.
                if (tile.Index >= known)
                    _tileStatus.Add(0);
                else if (_tileStatus[tile.Index] == 1)
                    (tile.IsPainted, tile.ShowsNumber) = (true, false);
                tile.Number = NumberOf(pixel);
                if (tile.IsPainted)
                    _paintedTiles.Add(tile);
                else
                {
                    _notPaintedTiles.Add(tile);
                    _numTiles[tile.Number] = _numTiles.GetValueOrDefault(tile.Number) + 1;
                }
                _tileAt[x + y * Size] = tile.Index;
                _tiles.Add(tile);
            }
        }
        BuildMeshes();

        // Both this list and the selected number are derived from _numTiles and _colors, so they
        // can be taken only after the loop has seen the whole picture.
        _bottomButtons.CompletedNumbers.AddRange(GetCompletePainting());
        _bottomButtons.SelectedNumber = GetSelectedNumber();
        var info = GetBottomInfo();
        _bottomButtons.LoadButtons(_colors, info);
        if (_bottomButtons.SelectedNumber == -1)
            _bottomButtons.HideSelection();

        BoardSize = PaintSquare.Size * Size;
        // Squares run from 0 to BoardSize in the node's own space; this shift puts the middle of
        // the board at the origin.
        Node.Position = new(-BoardSize / 2, -BoardSize / 2, 0);
        var (width, height) = (_canvasSize.X, _canvasSize.Y);
        var bar = info.CellSize * info.Row;
        var free = height - bar - TopRoom;
        // Chosen so that the board just fits the free area. On 1280 × 720 with a bar of 80, free
        // is 520 and the result is about 0.692 × BoardSize, which makes the board 520 units high.
        // Where free exceeds the width, the factor 1 fits it to the width instead.
        MaxOrthographicSize = MathF.Max(1, width / free) * BoardSize * 0.5f / _boardCam.Aspect;
        // Only a canvas with more free height than width has space left over; half of it goes
        // below the board.
        var pad = MathF.Max(0, (free - width) / 2);
        Frame(bar + pad);
        _mainCam.SetLimits(MinOrthographicSize, MaxOrthographicSize, BoardSize, zooms: true);
        if (_bottomButtons.SelectedNumber != -1)
            Highlight(_bottomButtons.SelectedNumber);
    }

    private void LoadCompleteGame()
    {
        _tileAt = [];
        for (var x = 0; x < Size; x++)
        {
            for (var y = 0; y < Size; y++)
            {
                var pixel = _state.ColorImage!.GetPixel(x, y);
                // Called for its side effect: it fills _colors in the same order as for an
                // unfinished picture, so the palette shows the same numbers.
                if (pixel.A != 0 && !IsOpaqueWhite(pixel))
                    NumberOf(pixel);
            }
        }
        _bottomButtons.CompletedNumbers.AddRange(Enumerable.Range(1, _colors.Count));
        _bottomButtons.SelectedNumber = -1;
        var info = GetBottomInfo();
        _bottomButtons.LoadButtons(_colors, info);
        _bottomButtons.HideSelection();

        _completeArt.Sprite = new Sprite(_state.ColorImage!);
        _completeArt.Node.Active = true;
        // The artwork is one sprite, sized by its pixels rather than by PaintSquare.Size: 50
        // pixels make 0.5 units.
        BoardSize = Size / 100f;
        var (width, height) = (_canvasSize.X, _canvasSize.Y);
        var bar = info.CellSize * info.Row;
        // The same fit as for an unfinished picture, but without keeping TopRoom free.
        MaxOrthographicSize = MathF.Max(1, width / (height - bar)) * BoardSize * 0.5f / _boardCam.Aspect;
        Frame(bar + MathF.Max(0, (height - bar - width) / 2));
        _mainCam.Enabled = false;
        // Equal limits leave no range to zoom in.
        _mainCam.SetLimits(MaxOrthographicSize, MaxOrthographicSize, BoardSize, zooms: false);
    }

    /// <summary>Sets the camera so that the board's lower edge lies <paramref name="below"/> canvas units up the screen.</summary>
    private void Frame(float below)
    {
        // The screen's lower edge lies MaxOrthographicSize under the camera, and the board's lower
        // edge at −BoardSize / 2. With below = 80, a height of 720 and a maximum of 0.692 ×
        // BoardSize, the camera sits about 0.038 × BoardSize above the middle.
        var y = MaxOrthographicSize * (1 - 2 * below / _canvasSize.Y) - BoardSize / 2;
        _boardCam.Node.Position = new(0, y, _boardCam.Node.Position.Z);
        _boardCam.HalfHeight = MaxOrthographicSize;
        // A quarter larger than the board, which leaves an eighth of its size on each side.
        _sheet.Size = new(BoardSize * (1 + SheetMargin), BoardSize * (1 + SheetMargin));
        _sheet.Node.Position = Vector3.Zero;
    }

    private void ReadProgress()
    {
        if (!Prefs.Has(ProgressPrefKey))
            return;
        // Any character other than '0' counts as painted.
        foreach (var mark in Prefs.GetString(ProgressPrefKey))
            _tileStatus.Add(mark == '0' ? 0 : 1);
    }

    /// <summary>Numbers run from 1 in the order in which the colours are first met.</summary>
    private int NumberOf(Color pixel)
    {
        // Colours must match exactly; two nearly equal shades get separate numbers. Red, blue, red
        // gives 1, 2, 1.
        var known = _colors.IndexOf(pixel);
        if (known >= 0)
            return known + 1;
        _colors.Add(pixel);
        return _colors.Count;
    }

    private void BuildMeshes()
    {
        _main.Build(_tiles, 1, tile => tile.IsPainted ? tile.Color : ColourByNumberArt.BackColor);
        _cover.Build(_tiles, CoverShare, tile => tile.IsPainted ? Color.Clear : tile.Gray);
        // These two start empty so that their renderers have a mesh; Highlight and UpdateErrorMesh
        // fill them later.
        _highlight.Build([], CoverShare, _ => default);
        _error.Build([], 1, _ => default);
        // The sorting orders stack the layers: colours, covers, highlight, numbers, and wrong
        // marks on top. ResetVariables destroys these nodes.
        _meshObjects =
        [
            MeshObject("Main Tiles", _main.Mesh, 0),
            MeshObject("Cover Tiles", _cover.Mesh, 1),
            MeshObject("Highlight Tiles", _highlight.Mesh, 2),
            MeshObject("Error Tiles", _error.Mesh, 4),
            Node.AddChild("Numbers").Add(new NumberLabels(this) { SortingOrder = 3 }).Node,
        ];
    }

    private Node MeshObject(string name, Mesh mesh, int order) =>
        Node.AddChild(name).Add(new FlatMeshRenderer(mesh) { SortingOrder = order }).Node;

    /// <summary>
    /// Leaves _tiles alone, since its squares have to go back to the pool first.
    /// </summary>
    private void ClearLists()
    {
        _numTiles.Clear();
        _colors.Clear();
        _paintedTiles.Clear();
        _notPaintedTiles.Clear();
        _beingHighlights.Clear();
        _errorTiles.Clear();
        _tileStatus.Clear();
    }

    private void Sound(AudioClip clip)
    {
        // A sound that comes too soon is dropped, not delayed. Paint and wrong sounds share this
        // one timer, so together they play about 14 times a second at most.
        if (Time.UnscaledElapsed - _lastSound < SoundGap)
            return;
        _lastSound = Time.UnscaledElapsed;
        Audio.Play(clip);
    }

    /// <summary>
    /// Alpha is tested too, so a half-transparent white pixel still becomes a square.
    /// </summary>
    private static bool IsOpaqueWhite(Color pixel) =>
        MathF.Abs(pixel.R - 1) < WhiteTolerance
        && MathF.Abs(pixel.G - 1) < WhiteTolerance
        && MathF.Abs(pixel.B - 1) < WhiteTolerance
        && MathF.Abs(pixel.A - 1) < WhiteTolerance;
}
