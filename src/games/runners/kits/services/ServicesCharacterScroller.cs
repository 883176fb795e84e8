/*
 * Builds one node per character in OnStart, centres the stored choice, then on each update turns
 * pointer input into row movement and refreshes the controls. While the pointer is held, Drag
 * shifts the nodes; on release it makes the nearest one CurrentCharacter and the Snapping routine
 * carries the row the rest of the way. Both move nodes through MoveAndScaleCharacter, so size
 * follows position. The select and unlock actions work on CurrentCharacter, so OnStart must have
 * run before them.
 */
using System.Globalization;

namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The character screen's row: dragged sideways by the pointer at the pointer's speed, it snaps the character nearest
/// the centre there on release. The centre one is drawn larger; a locked one is tinted dark and can be bought, an
/// unlocked one chosen. The hover-craft copy spins the centre character and brings it forward as it nears the centre.
/// </summary>
public sealed class ServicesCharacterScroller(
    ServicesManager services,
    ServicesSettings settings,
    ServicesCarouselControls controls
) : Component
{
    public float MinCharacterScale { get; init; } = 1;
    public float MaxCharacterScale { get; init; } = 1.5f;
    public float MovingAmount { get; init; } = 2;
    public float ThresholdX { get; init; } = 5;
    public float RotatingSpeed { get; init; } = 50;
    public float SnappingTime { get; init; } = 0.3f;
    public float ScrollingSpeed { get; init; } = 0.25f;
    public Color LockedColor { get; init; } = Color.Black;
    public Color UnlockColor { get; init; } = Color.White;
    public Vector3 OriginalScale { get; init; } = Vector3.One;
    public Vector3 OriginalAngles { get; init; }

    /// <summary>The reset turn-back covers this many degrees a second.</summary>
    private const float ResetDegreesPerSecond = 180;

    /// <summary>Pointer speed, in pixels a second, is divided by this before it scales the row's speed.</summary>
    private const float PointerSpeedDivisor = 10;

    private readonly List<Node> _listCharacter = [];
    /// <summary>
    /// The centre character before the latest release, null until the first one. While it equals
    /// CurrentCharacter, ShowControls leaves the buttons as they are.
    /// </summary>
    private Node? _lastCurrentCharacter;
    private Routine? _rotateCR;
    /// <summary>
    /// Position and time of the last sample used: taken on press and replaced after each step, so a
    /// speed covers only the stretch since then.
    /// </summary>
    private Vector2 _firstPos;
    private float _firstTime;
    private bool _isMoving;
    /// <summary>
    /// Starts at -1 so that a balance of 0 still counts as a change and is written on the first
    /// update.
    /// </summary>
    private int _shownCoins = -1;
    private int _shownPrice = -1;

    public IReadOnlyList<Node> ListCharacter => _listCharacter;
    public Node CurrentCharacter { get; private set; } = null!;
    public bool IsCurrentCharRotating { get; private set; }
    public bool IsSnapping { get; private set; }
    private float Space => settings.CharacterSpace;
    private Vector3 Centre => settings.CharacterPosition;

    /// <summary>
    /// Relies on the record that Make adds; for a node without one the result is null despite the
    /// return type.
    /// </summary>
    public static CarouselCharacter InfoOf(Node character) => character.Get<CarouselCharacter>()!;

    /// <summary>Makes a character's instance with its record, which keeps the purchase under the game's own key.</summary>
    private Node Make(int index)
    {
        var character = services.CharacterManager.Characters[index];
        var node = Node.Build(character.Model);
        node.Add(new CarouselCharacter(character, index, services.CoinManager, settings.KeyOf(character.Name)));
        return node;
    }

    protected override void OnStart()
    {
        var characters = services.CharacterManager;
        var index = characters.CurrentCharacterIndex;
        for (var i = 0; i < characters.Characters.Count; i++)
        {
            var character = Make(i);
            _listCharacter.Add(character);
            character.Angles = OriginalAngles;
            character.LocalScale = OriginalScale;
            // Places each node by its offset from the chosen index: with index 2 and a spacing of
            // 3, the first four stand at -6, -3, 0 and 3 from the centre.
            character.Position = Centre + new Vector3((i - index) * Space, 0, 0);
            Tint(character, InfoOf(character).IsUnlocked ? UnlockColor : LockedColor);
        }
        CurrentCharacter = _listCharacter[index];
        CurrentCharacter.LocalScale = OriginalScale * MaxCharacterScale;
        CurrentCharacter.Position += new Vector3(0, 0, MovingAmount);
        _lastCurrentCharacter = null;
        if (settings.IsSpinningRow)
            StartRotateCurrentCharacter();
    }

    protected override void OnUpdate()
    {
        // Input comes first, so that the controls already show the character picked by a release
        // in the same frame.
        Drag();
        ShowControls();
    }

    private void Drag()
    {
        if (Input.PointerDown)
        {
            (_firstPos, _firstTime, _isMoving) = (Input.PointerPosition, Time.Elapsed, false);
            return;
        }
        if (Input.PointerHeld)
        {
            var (currentPos, currentTime) = (Input.PointerPosition, Time.Elapsed);
            // Positive when the pointer went left. A shift below ThresholdX is not lost: the old
            // sample stays, so a slow drag adds up until it counts.
            var dx = _firstPos.X - currentPos.X;
            // With no time gone by, the pointer's speed cannot be told: the sample waits for a later frame.
            if (MathF.Abs(dx) < ThresholdX || currentTime <= _firstTime)
                return;
            _isMoving = true;
            // CurrentCharacter changes only on release, so this turns back the one that was
            // spinning.
            if (IsCurrentCharRotating)
                StopRotateCurrentCharacter(true);
            // With the default ScrollingSpeed, 20 pixels in 0.02 seconds give 20 / 0.02 / 10 =
            // 100, and in a frame of 0.02 seconds a step of 100 * 0.25 * 0.02 = 0.5.
            var pointerSpeed = MathF.Abs(dx) / (currentTime - _firstTime) / PointerSpeedDivisor;
            var step = (dx < 0 ? 1 : -1) * pointerSpeed * ScrollingSpeed * Time.DeltaTime;
            foreach (var character in _listCharacter)
                MoveAndScaleCharacter(character, new(step, 0, 0));
            (_firstPos, _firstTime) = (currentPos, currentTime);
        }
        else if (Input.PointerUp && _isMoving)
        {
            // A press that never passed the threshold leaves _isMoving false, so a plain tap
            // starts no snap.
            _isMoving = false;
            _lastCurrentCharacter = CurrentCharacter;
            CurrentCharacter = GetNearestCharacter();
            Run(Snapping(Centre.X - CurrentCharacter.Position.X));
        }
    }

    private void ShowControls()
    {
        var coins = services.CoinManager.TotalCoins;
        if (coins != _shownCoins)
            controls.TotalCoinsText.Text = (_shownCoins = coins).ToString(CultureInfo.InvariantCulture);
        var info = InfoOf(CurrentCharacter);
        controls.CharacterPriceUI.Active = !info.IsFree;
        if (!info.IsFree && info.Price != _shownPrice)
            controls.CharacterPriceText.Text = (_shownPrice = info.Price).ToString(CultureInfo.InvariantCulture);
        // After a snap back to the same character the buttons keep their state, which is why
        // UnlockBtn switches them itself.
        if (CurrentCharacter == _lastCurrentCharacter)
            return;
        var unlocked = info.IsUnlocked;
        controls.SelectButton.Node.Active = unlocked;
        // A locked character the balance cannot cover shows neither button: at a price of 100 and
        // 80 coins both are hidden.
        controls.UnlockButton.Node.Active = !unlocked && coins >= info.Price;
        controls.UnlockButton.Interactable = true;
    }

    public void MoveAndScaleCharacter(Node character, Vector3 moveVector)
    {
        character.Position += moveVector;
        var distance = MathF.Abs(character.Position.X - Centre.X);
        // Closeness falls from 1 at the centre to 0 at half a spacing. With a spacing of 4 and a
        // distance of 0.5 it is 0.75, so the default scale is 1.375. A spacing of 0 gives 0
        // without dividing.
        var half = Space * 0.5f;
        var closeness = distance < half ? 1 - distance / half : 0;
        character.LocalScale =
            OriginalScale * (MinCharacterScale + closeness * (MaxCharacterScale - MinCharacterScale));
        if (settings.IsSpinningRow)
            character.Position = character.Position with { Z = Centre.Z + closeness * MovingAmount };
    }

    /// <summary>The character nearest the centre; of two as near, the earlier.</summary>
    public Node GetNearestCharacter()
    {
        // The list must hold at least one character, or this index throws.
        var nearest = _listCharacter[0];
        foreach (var character in _listCharacter)
            if (MathF.Abs(character.Position.X - Centre.X) < MathF.Abs(nearest.Position.X - Centre.X))
                nearest = character;
        return nearest;
    }

    private IEnumerable<Wait> Snapping(float distance)
    {
        IsSnapping = true;
        services.SoundManager.PlaySound(services.SoundManager.Sounds.Tick);
        // The speed grows with the distance, so a snap takes about SnappingTime however far the
        // row must go. A distance of 0 skips the loop.
        var speed = MathF.Abs(distance) / SnappingTime;
        var moved = 0f;
        while (MathF.Abs(distance) > MathF.Abs(moved))
        {
            // The last step is cut to what remains, so the row does not overshoot: for -0.6 in 0.3
            // seconds the speed is 2, and frames of 0.2 seconds move it -0.4, then -0.2.
            var step = MathF.Sign(distance) * MathF.Min(speed * Time.DeltaTime, MathF.Abs(distance) - MathF.Abs(moved));
            foreach (var character in _listCharacter)
                MoveAndScaleCharacter(character, new(step, 0, 0));
            moved += step;
            yield return Wait.Frame;
        }
        IsSnapping = false;
        if (settings.IsSpinningRow && !(CurrentCharacter == _lastCurrentCharacter && IsCurrentCharRotating))
        {
            StopRotateCurrentCharacter(false);
            StartRotateCurrentCharacter();
        }
    }

    public void StartRotateCurrentCharacter()
    {
        _rotateCR?.Stop();
        _rotateCR = Run(RotatingCharacter(CurrentCharacter));
        IsCurrentCharRotating = true;
    }

    public void StopRotateCurrentCharacter(bool isResetRotation)
    {
        _rotateCR?.Stop();
        _rotateCR = null;
        IsCurrentCharRotating = false;
        if (isResetRotation)
            Run(ResetCharacterRotation(CurrentCharacter));
    }

    /// <summary>
    /// Holds the node it was given, so it goes on turning that one after CurrentCharacter changes,
    /// until _rotateCR is stopped.
    /// </summary>
    private IEnumerable<Wait> RotatingCharacter(Node character)
    {
        while (true)
        {
            character.Rotate(0, RotatingSpeed * Time.DeltaTime, 0);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> ResetCharacterRotation(Node character)
    {
        var start = character.Angles;
        // Timed by the turn about Y alone: 90 degrees take half a second. With no turn to undo the
        // duration is 0 and the loop, with its division, is skipped.
        var duration = MathF.Abs(OriginalAngles.Y - start.Y) / ResetDegreesPerSecond;
        for (var t = 0f; t < duration; )
        {
            // Time is added before the angles are set, so the last pass reaches a share of 1 and
            // ends on OriginalAngles.
            t += Time.DeltaTime;
            character.Angles = start + (OriginalAngles - start) * MathF.Min(1, t / duration);
            yield return Wait.Frame;
        }
    }

    public void UnlockBtn()
    {
        if (!InfoOf(CurrentCharacter).Unlock())
            return;
        // The purchase and the price paid reach the disk together.
        Prefs.Save();
        Tint(CurrentCharacter, UnlockColor);
        controls.UnlockButton.Node.Active = false;
        controls.SelectButton.Node.Active = true;
        services.SoundManager.PlaySound(services.SoundManager.Sounds.Unlock);
    }

    public void SelectBtn()
    {
        services.SoundManager.PlaySound(services.SoundManager.Sounds.Button);
        // Stores the place in the row, the same number OnStart reads to decide who stands in the
        // centre.
        services.CharacterManager.CurrentCharacterIndex = InfoOf(CurrentCharacter).CharacterSequenceNumber;
        Prefs.Save();
        BackBtn();
    }

    public void BackBtn()
    {
        services.SoundManager.PlaySound(services.SoundManager.Sounds.Button);
        UtilityTool.SceneUtility.LoadScene(settings.GameplayScene, false);
    }

    /// <summary>The plane's picture alone, or every part of the craft's model.</summary>
    private void Tint(Node character, Color colour)
    {
        if (settings.IsSpinningRow)
            foreach (var part in character.AllInChildren<IColored>())
                part.Color = colour;
        else if (character.GetInChildren<SpriteRenderer>() is { } picture)
            picture.Color = colour;
    }
}
