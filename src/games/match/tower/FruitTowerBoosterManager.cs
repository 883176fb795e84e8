/*
 * Passes each request to a booster by its zero-based place in the list; a place outside the list
 * changes nothing, and UseBooster then gives false.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The boosters: number 1 the colour bomb, number 2 the board clear; and whether the colour bomb is armed.</summary>
public sealed class FruitTowerBoosterManager(List<FruitTowerBooster> boosters) : Component
{
    public List<FruitTowerBooster> Boosters { get; } = boosters;
    /// <summary>
    /// While this is true the chain dragging of FruitTowerInputController stops, and a press on a
    /// cell pops its block's kind instead.
    /// </summary>
    public bool ColorBombBooster { get; set; }

    protected override void OnStart() => InitBoosters();

    public FruitTowerBooster? GetBooster(int index) => index >= 0 && index < Boosters.Count ? Boosters[index] : null;

    public void SelectBooster(int index) => GetBooster(index)?.SelectBooster();

    public void DeselectBooster(int index) => GetBooster(index)?.DeselectBooster();

    public bool UseBooster(int index) => GetBooster(index)?.UseBooster() ?? false;

    public void AddCountToBooster(int index, int amount)
    {
        if (GetBooster(index) is { } booster)
            booster.Count += amount;
    }

    public void InitBoosters()
    {
        foreach (var booster in Boosters)
            booster.UpdateCountText();
    }
}
