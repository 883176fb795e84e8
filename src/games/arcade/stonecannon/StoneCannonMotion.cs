namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>A straight step towards a point, landing on it when closer than the step.</summary>
public static class StoneCannonMotion
{
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var way = to - from;
        var distance = way.Length();
        return distance <= step ? to : from + way / distance * step;
    }
}
