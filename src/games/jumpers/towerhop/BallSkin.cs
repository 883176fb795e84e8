using static Lumora.Games.Jumpers.TowerHop.TowerHopStorage;

namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>One ball skin: whether it is still locked, and how many locks its cage has left.</summary>
public sealed class BallSkin(int id)
{
    public const string LockedKey = "ZoroZidozo_LOCKED";
    public const string LockedNumKey = "ZoroZidozo_LOCKED_NUM";
    public const int Locks = 3;

    public int Id => id;

    public bool Locked
    {
        get;
        set
        {
            field = value;
            Settings.SetBool(LockedKey + id, value);
        }
    } = Settings.GetBool(LockedKey + id, true);

    public int LockedNum
    {
        get;
        set
        {
            field = value;
            Settings.SetInt(LockedNumKey + id, value);
        }
    } = Settings.GetInt(LockedNumKey + id, Locks);
}
