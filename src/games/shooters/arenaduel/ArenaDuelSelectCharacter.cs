namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The character conveyor: one figure rests in the middle, a change slides the next one in and the last one out.</summary>
public sealed class ArenaDuelSelectCharacter : Component, ArenaDuelIStartable
{
    public const string CharacterIndexKey = "CharacterIndex";
    public const string BeltName = "ConveyorBelt";
    public const string StatsName = "StatsWindow";
    public static readonly float[] IntroChanges = [1.15f, 1.35f, 1.55f, 1.75f, 1.95f, 2.15f];

    /// <summary>Where figures or the belt come in, rest and leave.</summary>
    public readonly record struct TransitionPoints(Node left, Node middle, Node right);

    public int convCharacterID;
    public int charactersCount;
    public int characterID;
    public int prevID;
    public required Node DemoCharacter;
    public required Node[] Characters;
    public required TransitionPoints characterTransitionPoints;
    public float characterChangeSpeed = 10;
    public required TransitionPoints conveyorTransitionPoints;
    public Node? conveyorBelt;
    public string direction = "";
    public required Node[] Names;
    public required Node changeButtons;
    public ArenaDuelCharacterSelectStats? characterSelectStats;

    public void StartGame()
    {
        changeButtons.Active = false;
        charactersCount = ArenaDuelMenuSettings.Instance.scriptableCharacters.Count;
        foreach (var figure in Characters)
            figure.Position = characterTransitionPoints.right.Position;
        conveyorBelt = Scenes.Find(BeltName);
        characterSelectStats = Scenes.Find(StatsName)?.Get<ArenaDuelCharacterSelectStats>();
        foreach (var at in IntroChanges)
            After(at, ChangeCharacterRight);
        After(IntroChanges[^1], ActivateChangeButtons);
    }

    public void ChangeCharacterRight()
    {
        prevID = characterID;
        convCharacterID = (convCharacterID + 1) % Characters.Length;
        characterID = (characterID + 1) % charactersCount;
        direction = "right";
        Characters[convCharacterID].Position = characterTransitionPoints.left.Position;
        PlaceBelt(conveyorTransitionPoints.left);
        UpdateDisplay();
    }

    public void ChangeCharacterLeft()
    {
        prevID = characterID;
        convCharacterID = (convCharacterID - 1 + Characters.Length) % Characters.Length;
        characterID = (characterID - 1 + charactersCount) % charactersCount;
        direction = "left";
        Characters[convCharacterID].Position = characterTransitionPoints.right.Position;
        PlaceBelt(conveyorTransitionPoints.right);
        UpdateDisplay();
    }

    private void PlaceBelt(Node point)
    {
        if (conveyorBelt is not null)
            conveyorBelt.Rect.Position = point.LocalPosition2D;
    }

    private void UpdateDisplay()
    {
        Characters[convCharacterID].Get<ArenaDuelPlayer>()?.SetNewCharacter(characterID);
        Names[characterID].Active = true;
        if (prevID != characterID)
            Names[prevID].Active = false;
        DemoCharacter.Get<ArenaDuelPlayer>()?.SetNewCharacter(characterID);
        characterSelectStats?.ChangeTexts(convCharacterID);
    }

    public void SelectCharacterButton() => Prefs.SetInt(CharacterIndexKey, characterID);

    public void ActivateChangeButtons() => changeButtons.Active = true;

    protected override void OnUpdate()
    {
        if (direction == "")
            return;
        var t = Maths.Clamp01(characterChangeSpeed * Time.DeltaTime);
        var current = Characters[convCharacterID];
        current.Position = Vector3.Lerp(current.Position, characterTransitionPoints.middle.Position, t);
        if (conveyorBelt is not null)
            conveyorBelt.Rect.Position = Vector2.Lerp(
                conveyorBelt.Rect.Position,
                conveyorTransitionPoints.middle.LocalPosition2D,
                t
            );
        var last = Characters.Length - 1;
        var (outgoing, exit) =
            direction == "right"
                ? (Characters[convCharacterID == 0 ? last : convCharacterID - 1], characterTransitionPoints.right)
                : (Characters[convCharacterID == last ? 0 : convCharacterID + 1], characterTransitionPoints.left);
        if (outgoing != current)
            outgoing.Position = Vector3.Lerp(outgoing.Position, exit.Position, t);
    }
}
