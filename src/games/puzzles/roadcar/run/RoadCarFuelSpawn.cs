/*
 * Lays one drop for each pair of rocks the car approaches. Each frame compares the car with the
 * pair at index 0; when it comes within 4 units, MakeCollectibles places the drop and the array
 * moves on to the next pair.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>As the car nears a pair of rocks, lays a can or two coins about half-way to the next pair.</summary>
public sealed class RoadCarFuelSpawn(Node car, Node[] obstacleUp, Func<Pickup> coin, Func<Pickup> fuel) : Component
{
    private const float Lead = 4;
    private const float OffsetX = 1;
    private const float LowestY = -1.2f;
    private const float HighestY = 1.4f;
    private const float CoinSpacing = 3;

    private readonly float _distance = obstacleUp[1].Position.X - obstacleUp[0].Position.X;

    public void MakeCollectibles()
    {
        // With pairs at 10 and 22 the distance is 12, so the drop lands at 16, give or take 1.
        var place = new Vector2(
            obstacleUp[1].Position.X - _distance / 2 + Rng.Range(-OffsetX, OffsetX),
            Rng.Range(LowestY, HighestY)
        );
        var drop = Rng.Range(-1, 1);
        if (Rng.Range(0, 2) == 1)
        {
            Lay(fuel(), place);
            return;
        }
        Lay(coin(), place);
        Lay(coin(), place + new Vector2(CoinSpacing, drop));
    }

    protected override void OnUpdate()
    {
        if (!car.IsAlive || car.Position.X < obstacleUp[0].Position.X - Lead)
            return;
        MakeCollectibles();
        // Without this step the same pair would lay another drop on every frame.
        obstacleUp.Exchange();
    }

    private static void Lay(Pickup pickup, Vector2 place) => new Node("Pickup").At(place).Add(pickup);
}
