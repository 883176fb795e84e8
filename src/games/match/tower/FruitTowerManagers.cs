namespace Lumora.Games.Match.Tower;

/// <summary>
/// The managers of the fruit tower's scene, one of each. The scene's builder makes them and hands this to every part
/// that needs one of them; each is there once the builder has returned.
/// </summary>
public sealed class FruitTowerManagers
{
    public FruitTowerBlockManager Blocks
    {
        get => Made(field);
        set;
    }
    public FruitTowerEffectPlayer Effects
    {
        get => Made(field);
        set;
    }
    public FruitTowerInputController Input
    {
        get => Made(field);
        set;
    }
    public FruitTowerVisualManager Visuals
    {
        get => Made(field);
        set;
    }
    public FruitTowerGameController Boards
    {
        get => Made(field);
        set;
    }
    public FruitTowerAudioManager Audio
    {
        get => Made(field);
        set;
    }
    public FruitTowerDataManager Data
    {
        get => Made(field);
        set;
    }
    public FruitTowerBoosterManager Boosters
    {
        get => Made(field);
        set;
    }
    public FruitTowerLevelManager Levels
    {
        get => Made(field);
        set;
    }
    public FruitTowerObjectiveManager Objectives
    {
        get => Made(field);
        set;
    }
    public FruitTowerUIManager Screens
    {
        get => Made(field);
        set;
    }
    public FruitTowerGameManager Game
    {
        get => Made(field);
        set;
    }

    private static T Made<T>(T? manager)
        where T : class => manager ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");
}
