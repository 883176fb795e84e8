namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The character conveyor: one figure rests in the middle, a change slides the next one in and the last one out.</summary>
public sealed class ArenaDuelSelectCharacter : Component, ArenaDuelIStartable
{
    public const string CharacterIndexKey = "CharacterIndex";
    public const string BeltName = "ConveyorBelt";
    public const string StatsName = "StatsWindow";
    public static readonly float[] IntroChanges = [1.15f, 1.35f, 1.55f, 1.75f, 1.95f, 2.15f];

    /// <summary>Where figures or the belt come in, rest and leave.</summary>
    public readonly record struct TransitionPoints(Node Left, Node Middle, Node Right);

    public int ConvCharacterID { get; set; }
    public int CharactersCount { get; set; }
    public int CharacterID { get; set; }
    public int PrevID { get; set; }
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
        CharactersCount = ArenaDuelMenuSettings.Instance.ScriptableCharacters.Count;
        foreach (var figure in Characters)
            figure.Position = CharacterTransitionPoints.Right.Position;
        ConveyorBelt = Scenes.Find(BeltName);
        CharacterSelectStats = Scenes.Find(StatsName)?.Get<ArenaDuelCharacterSelectStats>();
        foreach (var at in IntroChanges)
            After(at, ChangeCharacterRight);
        After(IntroChanges[^1], ActivateChangeButtons);
    }

    public void ChangeCharacterRight()
    {
        PrevID = CharacterID;
        ConvCharacterID = (ConvCharacterID + 1) % Characters.Length;
        CharacterID = (CharacterID + 1) % CharactersCount;
        Direction = "right";
        Characters[ConvCharacterID].Position = CharacterTransitionPoints.Left.Position;
        PlaceBelt(ConveyorTransitionPoints.Left);
        UpdateDisplay();
    }

    public void ChangeCharacterLeft()
    {
        PrevID = CharacterID;
        ConvCharacterID = (ConvCharacterID - 1 + Characters.Length) % Characters.Length;
        CharacterID = (CharacterID - 1 + CharactersCount) % CharactersCount;
        Direction = "left";
        Characters[ConvCharacterID].Position = CharacterTransitionPoints.Right.Position;
        PlaceBelt(ConveyorTransitionPoints.Right);
        UpdateDisplay();
    }

    private void PlaceBelt(Node point)
    {
        if (ConveyorBelt is not null)
            ConveyorBelt.Rect.Position = point.LocalPosition2D;
    }

    private void UpdateDisplay()
    {
        Characters[ConvCharacterID].Get<ArenaDuelPlayer>()?.SetNewCharacter(CharacterID);
        Names[CharacterID].Active = true;
        if (PrevID != CharacterID)
            Names[PrevID].Active = false;
        DemoCharacter.Get<ArenaDuelPlayer>()?.SetNewCharacter(CharacterID);
        CharacterSelectStats?.ChangeTexts(ConvCharacterID);
    }

    public void SelectCharacterButton() => Prefs.SetInt(CharacterIndexKey, CharacterID);

    public void ActivateChangeButtons() => ChangeButtons.Active = true;

    protected override void OnUpdate()
    {
        if (Direction == "")
            return;
        var t = Maths.Clamp01(CharacterChangeSpeed * Time.DeltaTime);
        var current = Characters[ConvCharacterID];
        current.Position = Vector3.Lerp(current.Position, CharacterTransitionPoints.Middle.Position, t);
        if (ConveyorBelt is not null)
            ConveyorBelt.Rect.Position = Vector2.Lerp(
                ConveyorBelt.Rect.Position,
                ConveyorTransitionPoints.Middle.LocalPosition2D,
                t
            );
        var last = Characters.Length - 1;
        var (outgoing, exit) =
            Direction == "right"
                ? (Characters[ConvCharacterID == 0 ? last : ConvCharacterID - 1], CharacterTransitionPoints.Right)
                : (Characters[ConvCharacterID == last ? 0 : ConvCharacterID + 1], CharacterTransitionPoints.Left);
        if (outgoing != current)
            outgoing.Position = Vector3.Lerp(outgoing.Position, exit.Position, t);
    }
}
