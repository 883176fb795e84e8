/*
 * Runs the carousel of the character select. StartGame parks the figures off stage and schedules a
 * short run of automatic changes, after which the buttons appear. A change updates the indices,
 * puts the incoming figure and the belt at their entry points and refreshes names and stats;
 * OnUpdate then does the actual sliding, frame by frame. Direction links the two: it tells
 * OnUpdate which neighbour is leaving and towards which side, and while it is empty nothing moves.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The character conveyor: one figure rests in the middle, a change slides the next one in and the last one out.</summary>
public sealed class ArenaDuelSelectCharacter : Component, IArenaDuelStartable
{
    public const string CharacterIndexKey = "CharacterIndex";
    public const string BeltName = "ConveyorBelt";
    public const string StatsName = "StatsWindow";
    /// <summary>
    /// Seconds after StartGame, in rising order: the last entry also times the appearance of the
    /// buttons.
    /// </summary>
    public static readonly float[] IntroChanges = [1.15f, 1.35f, 1.55f, 1.75f, 1.95f, 2.15f];

    public required ArenaDuelMenuSettings Settings { get; init; }

    /// <summary>Where figures or the belt come in, rest and leave.</summary>
    public readonly record struct TransitionPoints(Node Left, Node Middle, Node Right);

    /// <summary>
    /// Index into Characters, while CharacterID indexes the settings' characters and Names. Both
    /// start at 0 and step together, so they stay equal while the two counts match.
    /// </summary>
    public int ShownCharacter { get; set; }
    public int CharactersCount { get; set; }
    public int CharacterID { get; set; }
    public int PreviousID { get; set; }
    public required Node DemoCharacter { get; set; }
    public required Node[] Characters { get; set; }
    public required TransitionPoints CharacterTransitionPoints { get; set; }
    public float CharacterChangeSpeed { get; set; } = 10;
    public required TransitionPoints ConveyorTransitionPoints { get; set; }
    public Node? ConveyorBelt { get; set; }
    public string Direction { get; set; } = "";
    public required Node[] Names { get; set; }
    public required Node ChangeButtons { get; set; }
    public ArenaDuelCharacterSelectStats? CharacterSelectStats { get; set; }

    public void StartGame()
    {
        ChangeButtons.Active = false;
        CharactersCount = Settings.Characters.Count;
        foreach (var figure in Characters)
            figure.Position = CharacterTransitionPoints.Right.Position;
        foreach (var at in IntroChanges)
            After(at, ChangeCharacterRight);
        After(IntroChanges[^1], ActivateChangeButtons);
    }

    public void ChangeCharacterRight()
    {
        PreviousID = CharacterID;
        // Wraps past the end: with six figures, 5 becomes (5 + 1) % 6 = 0.
        ShownCharacter = (ShownCharacter + 1) % Characters.Length;
        CharacterID = (CharacterID + 1) % CharactersCount;
        Direction = "right";
        // A change to the right enters from the left, so the row as a whole moves rightwards.
        Characters[ShownCharacter].Position = CharacterTransitionPoints.Left.Position;
        PlaceBelt(ConveyorTransitionPoints.Left);
        UpdateDisplay();
    }

    public void ChangeCharacterLeft()
    {
        PreviousID = CharacterID;
        // The length is added first because % keeps the sign in C#: -1 % 6 is -1, but (0 - 1 + 6)
        // % 6 is 5.
        ShownCharacter = (ShownCharacter - 1 + Characters.Length) % Characters.Length;
        CharacterID = (CharacterID - 1 + CharactersCount) % CharactersCount;
        Direction = "left";
        Characters[ShownCharacter].Position = CharacterTransitionPoints.Right.Position;
        PlaceBelt(ConveyorTransitionPoints.Right);
        UpdateDisplay();
    }

    private void PlaceBelt(Node point)
    {
        // The point's local position is used directly as a canvas offset, so the belt's points are
        // in canvas units, unlike the figures' world positions.
        if (ConveyorBelt is not null)
            ConveyorBelt.Rect.Position = point.LocalPosition2D;
    }

    private void UpdateDisplay()
    {
        Characters[ShownCharacter].Get<ArenaDuelPlayer>()?.SetNewCharacter(CharacterID);
        Names[CharacterID].Active = true;
        // With a single character the previous and new IDs are equal, and without this test the
        // name just shown would be hidden again.
        if (PreviousID != CharacterID)
            Names[PreviousID].Active = false;
        DemoCharacter.Get<ArenaDuelPlayer>()?.SetNewCharacter(CharacterID);
        CharacterSelectStats?.ChangeTexts(ShownCharacter);
    }

    public void SelectCharacterButton() => Prefs.SetInt(CharacterIndexKey, CharacterID);

    public void ActivateChangeButtons() => ChangeButtons.Active = true;

    protected override void OnUpdate()
    {
        if (Direction == "")
            return;
        // Covers a fraction of the remaining distance per frame, so the slide eases out. At speed
        // 10 and 1/60 s that is about 0.17; the clamp makes a frame of 0.1 s or longer land on the
        // target.
        var t = Maths.Clamp01(CharacterChangeSpeed * Time.DeltaTime);
        var current = Characters[ShownCharacter];
        current.Position = Vector3.Lerp(current.Position, CharacterTransitionPoints.Middle.Position, t);
        if (ConveyorBelt is not null)
            ConveyorBelt.Rect.Position = Vector2.Lerp(
                ConveyorBelt.Rect.Position,
                ConveyorTransitionPoints.Middle.LocalPosition2D,
                t
            );
        var last = Characters.Length - 1;
        // The outgoing figure is the neighbour the change came from: after a step right from the
        // last figure to 0, it is the last one, and it leaves to the right.
        var (outgoing, exit) =
            Direction == "right"
                ? (Characters[ShownCharacter == 0 ? last : ShownCharacter - 1], CharacterTransitionPoints.Right)
                : (Characters[ShownCharacter == last ? 0 : ShownCharacter + 1], CharacterTransitionPoints.Left);
        // With one figure the neighbour is the figure itself, which would be pulled to the middle
        // and to the exit at once.
        if (outgoing != current)
            outgoing.Position = Vector3.Lerp(outgoing.Position, exit.Position, t);
    }
}
