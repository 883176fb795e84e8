/*
 * Runs the character screen of a shop, from the pointer to the purchase. OnStart builds one copy
 * per character and puts the stored choice at the centre; after that each frame first reads the
 * pointer and then refreshes the controls. A drag moves the copies, its release picks the nearest
 * one and starts a snap routine, and AfterSnap ends that and restarts the spin. A row keeps its
 * state in the copies' own positions, while a ring derives all places from CurrentAngle.
 * CurrentCharacter and LastCurrentCharacter link the steps: comparing them decides whether the
 * buttons and the spin need renewing.
 */
using System.Globalization;

namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The carousel of characters: dragged sideways past a centre point at the pointer's speed, it snaps the nearest
/// character there on release, which grows (and, where the game's carousel spins, turns and comes forward) and can then
/// be bought or chosen. The characters stand in the carousel's own space; a carousel filmed by a camera of its own
/// switches that camera with itself.
/// </summary>
public sealed class CharacterCarousel(
    CarouselSettings settings,
    ShopCharacterManager manager,
    CoinManager coins,
    RunnerSoundManager sounds,
    CarouselControls controls,
    Camera? characterScrollerCamera = null
) : Component
{
    private const float FullTurn = MathF.Tau;
    /// <summary>
    /// Five units of drag turn the ring by one character. The minus sign makes a positive move
    /// lower the angle, which carries the copies at the front towards positive x, as in the row.
    /// </summary>
    private const float AngleDivisor = -5;
    private const float SnapGain = 10;
    /// <summary>
    /// In radians. An uncapped ring snap covers only a share of what is left each frame, so it
    /// needs a margin at which to count as arrived.
    /// </summary>
    private const float SnapSettled = 0.01f;

    private readonly List<CarouselCharacter> _listCharacter = [];
    /// <summary>
    /// The textures under each copy, gathered once in OnStart so that Resize need not search the
    /// children on every frame of a drag.
    /// </summary>
    private readonly Dictionary<Node, Texture[]> _pictures = [];
    private Vector3 _centre;
    private Vector2 _startPos;
    private float _startTime;
    private bool _hasMoved;
    private Routine? _rotateCoroutine;
    /// <summary>
    /// Starts at -1, as does the price below, so that the first comparison with a balance or price
    /// of zero or more differs and the label gets written.
    /// </summary>
    private int _shownCoins = -1;
    private int _shownPrice = -1;

    public float MinScale { get; init; } = 1;
    public float MaxScale { get; init; } = 1.5f;
    public float MoveForwardAmount { get; init; } = 2;
    public float SwipeThresholdX { get; init; } = 5;
    public float SnapTime { get; init; } = 0.3f;
    public float ResetRotateSpeed { get; init; } = 180;
    public float CharacterScrollerRadius { get; init; } = 100;
    public float ScrollSpeedFactor { get; init; } = 0.25f;
    public Vector3 OriginalScale { get; init; } = Vector3.One;
    public Vector3 OriginalRotation { get; init; }
    public Color LockedColor { get; init; } = Color.Black;
    public Color UnlockColor { get; init; } = Color.White;

    public IReadOnlyList<CarouselCharacter> ListCharacter => _listCharacter;
    public CarouselCharacter? CurrentCharacter { get; private set; }
    public CarouselCharacter? LastCurrentCharacter { get; private set; }
    public bool IsCurrentCharacterRotating { get; private set; }
    public bool IsSnapping { get; private set; }
    public float CharacterAngleSpace { get; private set; } = 1;
    /// <summary>
    /// In radians, the turn that brings a character to the front: character i stands there when
    /// this equals i times CharacterAngleSpace.
    /// </summary>
    public float CurrentAngle { get; private set; }
    private float CharacterSpace => settings.CharacterSpace;
    private bool IsRing => settings.Layout == CarouselLayout.Circle;

    /// <summary>A character was chosen, by its index.</summary>
    public event Action<int>? ChangeCharacter;

    public void UnlockCharacter()
    {
        // A missing character gives null here, which also counts as not unlocked. Unlock answers
        // true without charging again for a character already owned, and false when the balance is
        // below the price.
        if (CurrentCharacter?.Unlock() != true)
            return;
        // The purchase and the price paid reach the disk together.
        Prefs.Save();
        // The tint and buttons are switched here because ShowControls leaves the buttons alone
        // while the current character equals the last one.
        Tint(CurrentCharacter.Node, UnlockColor);
        (controls.UnlockButton.Active, controls.SelectButton.Active) = (false, true);
        sounds.PlaySound(sounds.Sounds.Unlock);
    }

    public void SelectCharacter()
    {
        if (CurrentCharacter is null)
            return;
        // The setter stores the index, and the event then passes on what the getter reads back,
        // which is held within the list.
        manager.CurrentCharacterIndex = CurrentCharacter.CharacterSequenceNumber;
        ChangeCharacter?.Invoke(manager.CurrentCharacterIndex);
    }

    public void StartRotateCurrentCharacter()
    {
        // Ends the spin in progress first, since two routines turning the same node would add up
        // to double speed.
        StopRotation();
        if (CurrentCharacter is null)
            return;
        _rotateCoroutine = Run(RotateCharacterRoutine(CurrentCharacter.Node));
        IsCurrentCharacterRotating = true;
    }

    /// <summary>The turn back to rest runs to its end, beside any spin that starts meanwhile.</summary>
    public void StopRotateCurrentCharacter(bool resetRotation)
    {
        StopRotation();
        IsCurrentCharacterRotating = false;
        if (resetRotation && CurrentCharacter is not null)
            Run(ResetCharacterRotationRoutine(CurrentCharacter.Node));
    }

    protected override void OnStart()
    {
        var count = manager.Characters.Count;
        // Needs at least one character: with an empty list the manager would clamp to a range from
        // 0 to -1, and Math.Clamp throws on that.
        var k = manager.CurrentCharacterIndex;
        _centre = settings.CenterPoint;
        characterScrollerCamera?.Orthographic = !IsRing;
        CharacterAngleSpace = FullTurn / count;
        CurrentAngle = CharacterAngleSpace * k;
        for (var i = 0; i < count; i++)
        {
            var shown = manager.Characters[i];
            var copy = Node.Build(shown.Model);
            copy.SetParent(Node, keepWorldPose: false);
            // Has to be filled before the first Resize below, which looks up this copy's textures
            // and would find none.
            _pictures[copy] =
            [
                .. copy.AllInChildren<SpriteRenderer>().Select(picture => picture.Sprite?.Texture).OfType<Texture>(),
            ];
            copy.LocalRotation = Quaternion.Euler(OriginalRotation.X, OriginalRotation.Y, OriginalRotation.Z);
            Resize(copy, 1);
            var character = copy.Add(new CarouselCharacter(shown, i, coins, settings.KeyOf(shown.Name)));
            _listCharacter.Add(character);
            // The chosen character lands on the centre. With a spacing of 3 and k = 2, character 0
            // stands at -6, character 2 at 0 and character 4 at 6 from it.
            copy.LocalPosition = IsRing ? RingPlace(i) : _centre + new Vector3(CharacterSpace * (i - k), 0, 0);
            Tint(copy, character.IsUnlocked ? UnlockColor : LockedColor);
        }
        CurrentCharacter = _listCharacter[k];
        Resize(CurrentCharacter.Node, MaxScale);
        if (IsRing)
            for (var i = 0; i < _listCharacter.Count; i++)
                MoveAndScaleOnCircle(_listCharacter[i].Node, i);
        else
            CurrentCharacter.Node.LocalPosition += new Vector3(0, 0, MoveForwardAmount);
        // With no last character, ShowControls sets the buttons on every frame until the first
        // drag is released.
        LastCurrentCharacter = null;
        if (settings.Spins)
            StartRotateCurrentCharacter();
    }

    protected override void OnEnable()
    {
        characterScrollerCamera?.Enabled = true;
        // Nothing is spun before OnStart has chosen a character; OnStart starts that first spin
        // itself.
        if (CurrentCharacter is not null && settings.Spins)
            StartRotateCurrentCharacter();
    }

    protected override void OnDisable()
    {
        characterScrollerCamera?.Enabled = false;
        IsSnapping = false;
    }

    protected override void OnUpdate()
    {
        Drag();
        ShowControls();
    }

    private void ShowControls()
    {
        // The label is written only when the number changes, rather than formatting a new string
        // each frame.
        if (coins.TotalCoins != _shownCoins)
            controls.TotalCoins.Text = (_shownCoins = coins.TotalCoins).ToString(CultureInfo.InvariantCulture);
        if (CurrentCharacter is not { } current)
            return;
        controls.PriceText.Node.Active = controls.PriceImage.Active = !current.IsFree;
        if (!current.IsFree && current.Price != _shownPrice)
            controls.PriceText.Text = (_shownPrice = current.Price).ToString(CultureInfo.InvariantCulture);
        // After a release that kept the same character, the buttons stay as they were.
        if (current == LastCurrentCharacter)
            return;
        var unlocked = current.IsUnlocked;
        controls.SelectButton.Active = unlocked;
        // Unlock and lock exclude each other. At a price of 100, a balance of 100 shows the unlock
        // button and 99 the lock, matching the test in CarouselCharacter.Unlock.
        controls.UnlockButton.Active = !unlocked && coins.TotalCoins >= current.Price;
        controls.LockButton?.Active = !unlocked && coins.TotalCoins < current.Price;
    }

    private void Drag()
    {
        if (Input.PointerDown)
        {
            (_startPos, _startTime, _hasMoved) = (Input.PointerPosition, Time.Elapsed, false);
            return;
        }
        if (Input.PointerHeld)
        {
            var (endPos, endTime) = (Input.PointerPosition, Time.Elapsed);
            // Measured from the last accepted sample, not the last frame. A slow drag therefore
            // adds up, in distance and in time, until it passes the threshold.
            var dx = MathF.Abs(_startPos.X - endPos.X);
            // A sample with no time since the last has no speed to give.
            if (dx < SwipeThresholdX || endTime <= _startTime)
                return;
            _hasMoved = true;
            // Stopping clears the flag, so the turn back to rest is started once and not again
            // with each sample of the drag.
            if (IsCurrentCharacterRotating)
                StopRotateCurrentCharacter(true);
            var move = CarouselRow.DragStep(
                endPos.X - _startPos.X,
                endTime - _startTime,
                ScrollSpeedFactor,
                Time.DeltaTime
            );
            // With six characters the space is 1.047 radians, so a move of 1 lowers the angle by
            // about 0.209.
            CurrentAngle = Wrapped(CurrentAngle + move * CharacterAngleSpace / AngleDivisor);
            for (var i = 0; i < _listCharacter.Count; i++)
                if (IsRing)
                    MoveAndScaleOnCircle(_listCharacter[i].Node, i);
                else
                    MoveAndScale(_listCharacter[i].Node, move);
            (_startPos, _startTime) = (endPos, endTime);
            return;
        }
        // A press that never passed the threshold starts no snap and leaves the current character
        // alone.
        if (!Input.PointerUp || !_hasMoved)
            return;
        _hasMoved = false;
        // Must be kept before the new choice replaces it, because ShowControls and AfterSnap
        // compare the two.
        LastCurrentCharacter = CurrentCharacter;
        if (IsRing)
        {
            CurrentCharacter = FindCharacterNearestToCenterOnCircle();
            Run(SnapAndRotateOnCircle());
        }
        else
        {
            CurrentCharacter = FindCharacterNearestToCenter();
            // The signed way the whole row must travel: with the centre at 0 and the nearest copy
            // at 1.2, it is -1.2.
            Run(SnapAndRotate(_centre.X - CurrentCharacter.Node.LocalPosition.X));
        }
    }

    private void MoveAndScale(Node copy, float moveX)
    {
        copy.LocalPosition += new Vector3(moveX, 0, 0);
        var offset = copy.LocalPosition.X - _centre.X;
        Resize(copy, CarouselRow.ScaleAt(offset, CharacterSpace, MaxScale, MinScale));
        // The depth is worked out afresh from the centre rather than added to, so repeated moves
        // don't build up an error in it.
        if (settings.Spins)
            copy.LocalPosition = copy.LocalPosition.WithZ(
                _centre.Z + CarouselRow.Closeness(offset, CharacterSpace) * MoveForwardAmount
            );
    }

    /// <summary>
    /// Sets a copy's size as a share of its own, and tells its pictures how much larger they may yet be shown, so that
    /// each is painted once at its largest and not again, slowly, as it comes to the centre.
    /// </summary>
    private void Resize(Node copy, float scale)
    {
        copy.LocalScale = OriginalScale * scale;
        if (scale <= 0)
            return;
        // At scale 1 with MaxScale 1.5 a picture may still grow by 1.5, and at the centre by 1.
        // The larger of the two scales keeps the ratio from falling below 1.
        foreach (var picture in _pictures.GetValueOrDefault(copy, []))
            picture.GrowsBy = MathF.Max(MaxScale, scale) / scale;
    }

    private void MoveAndScaleOnCircle(Node copy, int index)
    {
        copy.LocalPosition = RingPlace(index);
        var toCopy = copy.LocalPosition - _centre;
        // The angle between the copy and the front of the ring. Rounding can push the dot product
        // slightly past 1, where Acos would give NaN, hence the clamp.
        var a = MathF.Acos(Maths.Clamp(Vector3.Dot(Vector3.Normalize(toCopy), new(0, 0, -1)), -1, 1));
        var half = CharacterAngleSpace / 2;
        // Growth begins within half a space of the front, so two neighbours are never enlarged
        // together. With six characters half is 30 degrees, and a copy 15 degrees off gets f =
        // 0.5, a scale of 1.25 by default.
        var f = a < half ? Maths.Clamp01(1 - a / half) : 0;
        Resize(copy, MinScale + f * (MaxScale - MinScale));
    }

    private Vector3 RingPlace(int index)
    {
        // Zero is the front, at -z from the centre, and a positive angle lies towards positive x.
        var theta = CharacterAngleSpace * index - CurrentAngle;
        return _centre
            + new Vector3(CharacterScrollerRadius * MathF.Sin(theta), 0, -CharacterScrollerRadius * MathF.Cos(theta));
    }

    /// <summary>The character nearest the centre along the row; of two as near, the earlier.</summary>
    private CarouselCharacter FindCharacterNearestToCenter() =>
        _listCharacter[CarouselRow.Nearest([.. _listCharacter.Select(copy => copy.Node.LocalPosition.X - _centre.X)])];

    private CarouselCharacter FindCharacterNearestToCenterOnCircle()
    {
        // Near a full turn the rounding gives one past the end, which is the first character
        // again: with six, an angle of 5.6 spaces rounds to 6 and returns index 0.
        var i = (int)MathF.Round(CurrentAngle / CharacterAngleSpace, MidpointRounding.ToEven);
        return i < 0 ? _listCharacter[^1]
            : i > _listCharacter.Count - 1 ? _listCharacter[0]
            : _listCharacter[i];
    }

    private IEnumerable<Wait> SnapAndRotate(float snapDistance)
    {
        IsSnapping = true;
        var distance = MathF.Abs(snapDistance);
        sounds.PlaySound(sounds.Sounds.Tick);
        // Speed follows distance, so a snap takes about SnapTime whether near or far: 1.2 units in
        // 0.3 seconds is 4 a second. At distance zero the loop is skipped and AfterSnap runs at
        // once.
        var speed = distance / SnapTime;
        for (var moved = 0f; MathF.Abs(moved) < distance; )
        {
            var step = CarouselRow.SnapStep(snapDistance, moved, speed, Time.DeltaTime);
            foreach (var copy in _listCharacter)
                MoveAndScale(copy.Node, step);
            moved += step;
            yield return Wait.Frame;
        }
        AfterSnap();
    }

    private IEnumerable<Wait> SnapAndRotateOnCircle()
    {
        IsSnapping = true;
        var target = CharacterAngleSpace * MathF.Round(CurrentAngle / CharacterAngleSpace, MidpointRounding.ToEven);
        sounds.PlaySound(sounds.Sounds.Tick);
        while (MathF.Abs(CurrentAngle - target) > SnapSettled)
        {
            CurrentAngle = RingSnapStep(CurrentAngle, target, Time.DeltaTime, CharacterAngleSpace, SnapTime);
            for (var i = 0; i < _listCharacter.Count; i++)
                MoveAndScaleOnCircle(_listCharacter[i].Node, i);
            yield return Wait.Frame;
        }
        // Removes the remainder that SnapSettled allowed, and the copies are placed once more to
        // match the exact angle.
        CurrentAngle = Wrapped(target);
        for (var i = 0; i < _listCharacter.Count; i++)
            MoveAndScaleOnCircle(_listCharacter[i].Node, i);
        AfterSnap();
    }

    /// <summary>
    /// One frame of the ring's snap, which covers a share of the angle left. A long frame with few characters would
    /// make that share more than the whole, overshoot, and circle for ever: it stops at the target instead.
    /// </summary>
    internal static float RingSnapStep(float current, float target, float deltaTime, float angleSpace, float snapTime)
    {
        // At 60 frames a second, six characters and a SnapTime of 0.3, the share is about 0.58.
        // Two characters would give 1.75, which is capped to 1.
        var fraction = MathF.Min(deltaTime * SnapGain * angleSpace / snapTime, 1);
        return current + (target - current) * fraction;
    }

    private void AfterSnap()
    {
        IsSnapping = false;
        // A character that is still current and still spinning is left to go on without a restart.
        if (settings.Spins && (CurrentCharacter != LastCurrentCharacter || !IsCurrentCharacterRotating))
        {
            StopRotateCurrentCharacter(false);
            StartRotateCurrentCharacter();
        }
    }

    private IEnumerable<Wait> RotateCharacterRoutine(Node character)
    {
        while (true)
        {
            character.Rotate(0, settings.RotateSpeed * Time.DeltaTime, 0);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> ResetCharacterRotationRoutine(Node character)
    {
        var start = character.LocalAngles;
        var end = OriginalRotation;
        // The y angle alone sets the time: 90 degrees at 180 a second takes half a second, and x
        // and z are blended over the same span. With no y difference the loop doesn't run.
        var duration = MathF.Abs(end.Y - start.Y) / ResetRotateSpeed;
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Time.DeltaTime;
            var angles = start + (end - start) * Maths.Clamp01(elapsed / duration);
            character.LocalRotation = Quaternion.Euler(angles.X, angles.Y, angles.Z);
            yield return Wait.Frame;
        }
    }

    private void StopRotation()
    {
        _rotateCoroutine?.Stop();
        _rotateCoroutine = null;
    }

    /// <summary>A flat character's picture alone, or every coloured part of a model.</summary>
    private void Tint(Node character, Color colour)
    {
        if (settings.Tint == CarouselTint.Model)
            foreach (var part in character.AllInChildren<IColored>())
                part.Color = colour;
        else if (settings.Tint == CarouselTint.Picture && character.GetInChildren<SpriteRenderer>() is { } picture)
            picture.Color = colour;
    }

    /// <summary>
    /// Corrects by one turn only, so a step must stay below a full turn: 6.5 becomes about 0.217
    /// and -0.1 about 6.183.
    /// </summary>
    private static float Wrapped(float angle) =>
        angle > FullTurn ? angle - FullTurn
        : angle < 0 ? angle + FullTurn
        : angle;
}
