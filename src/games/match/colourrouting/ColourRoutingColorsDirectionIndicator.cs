/*
 * Points the player to the gate of a newly announced colour. A NewItemSignal tints the sprites and
 * shows the base line with that gate's branch; a SwitchOpenGate for the same gate hides them
 * again. Both listeners last from creation to destruction, so they do not depend on the component
 * being enabled.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>An arrow in a new colour from the drop point to its gate, until the switch opens that gate.</summary>
/// <param name="directions">A branch for each gate, by its index.</param>
public sealed class ColourRoutingColorsDirectionIndicator(Node baseLine, IReadOnlyList<Node> directions) : Component
{
    /// <summary>
    /// Gathered once in OnCreate; a sprite added under the branches later would not be tinted.
    /// </summary>
    private readonly List<SpriteRenderer> _allSprites = [];
    private int _currentGate = -1;

    public bool IsShown => baseLine.Active;
    public int CurrentGate => _currentGate;

    public void SetSpritesColor(Color color)
    {
        foreach (var sprite in _allSprites)
            sprite.Color = color;
    }

    public void Hide()
    {
        baseLine.Active = false;
        foreach (var direction in directions)
            direction.Active = false;
    }

    protected override void OnCreate()
    {
        _allSprites.AddRange(baseLine.AllInChildren<SpriteRenderer>());
        _allSprites.AddRange(directions.SelectMany(direction => direction.AllInChildren<SpriteRenderer>()));
        Signal<NewItemSignal>.Hub.AddListener(OnNewItem);
        Signal<SwitchOpenGate>.Hub.AddListener(OnSwitch);
    }

    protected override void OnDestroy()
    {
        // The hubs are static and would go on calling a destroyed component if its listeners
        // stayed.
        Signal<NewItemSignal>.Hub.RemoveListener(OnNewItem);
        Signal<SwitchOpenGate>.Hub.RemoveListener(OnSwitch);
    }

    private void OnNewItem(NewItemSignal signal)
    {
        SetSpritesColor(ColorItemUtilities.IntIdToColor(signal.ColorId));
        baseLine.Active = true;
        // The gate's type doubles as the index of its branch, so directions needs an entry for
        // each type.
        directions[signal.Gate.GateType].Active = true;
        _currentGate = signal.Gate.GateType;
    }

    private void OnSwitch(SwitchOpenGate signal)
    {
        if (signal.GateIndex == _currentGate)
            Hide();
    }
}
