namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The twenty ball skins, the selected one and the next to be won, which is the locked one of highest id.</summary>
public sealed class BallSkins : AppSingleton<BallSkins>
{
    public const int SkinCount = 20;
    public const string CurrentCarKey = "ZoroZidozo_CURRENT_CAR";

    public BallSkins() => Initialize();

    public List<BallSkin> Cars { get; } = [];
    public BallSkin CurrentCar { get; private set; } = null!;

    /// <summary>Null when every skin is free.</summary>
    public BallSkin? NextCar { get; private set; }

    public void Initialize()
    {
        Cars.Clear();
        for (var id = 0; id < SkinCount; id++)
            Cars.Add(new BallSkin(id));
        if (Cars[0].Locked)
            Cars[0].Locked = false;
        var current = Math.Clamp(TowerHopStorage.Settings.GetInt(CurrentCarKey, 0), 0, SkinCount - 1);
        CurrentCar = Cars[current];
        SetNextCar();
    }

    public void SetNextCar() =>
        NextCar = Enumerable.Range(1, SkinCount - 1).Reverse().Select(id => Cars[id]).FirstOrDefault(car => car.Locked);

    public void SelectCar(int id)
    {
        TowerHopStorage.Settings.SetInt(CurrentCarKey, id);
        CurrentCar = Cars[id];
    }
}
