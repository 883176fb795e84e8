namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>The twenty ball skins, the selected one and the next to be won, which is the locked one of highest id.</summary>
public sealed class ZoroZidozoCarManager
{
    public const int SkinCount = 20;
    public const string CurrentCarKey = "ZoroZidozo_CURRENT_CAR";

    public ZoroZidozoCarManager() => Initialize();

    public static ZoroZidozoCarManager Instance => Runtime.Current.Get<ZoroZidozoCarManager>();

    public List<ZoroZidozoCarData> Cars { get; } = [];
    public ZoroZidozoCarData CurrentCar { get; private set; } = null!;

    /// <summary>Null when every skin is free.</summary>
    public ZoroZidozoCarData? NextCar { get; private set; }

    public void Initialize()
    {
        Cars.Clear();
        for (var id = 0; id < SkinCount; id++)
            Cars.Add(new ZoroZidozoCarData(id));
        if (Cars[0].Locked)
            Cars[0].Locked = false;
        var current = Math.Clamp(ZoroZidozoTarnlow.ZoroZidozoSavrin.GetInt(CurrentCarKey, 0), 0, SkinCount - 1);
        CurrentCar = Cars[current];
        SetNextCar();
    }

    public void SetNextCar() =>
        NextCar = Enumerable.Range(1, SkinCount - 1).Reverse().Select(id => Cars[id]).FirstOrDefault(car => car.Locked);

    public void SelectCar(int id)
    {
        ZoroZidozoTarnlow.ZoroZidozoSavrin.SetInt(CurrentCarKey, id);
        CurrentCar = Cars[id];
    }
}
