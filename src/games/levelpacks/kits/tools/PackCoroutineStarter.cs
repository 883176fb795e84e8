namespace Lumora.Games.LevelPacks.Kits;

/// <summary>Runs a routine on a node of its own, so that it outlives the component that asked for it.</summary>
public sealed class PackCoroutineStarter : Component
{
    public static void Start(IEnumerable<Wait> routine) =>
        new Node("routine").Add<PackCoroutineStarter>().RunCoroutine(routine);

    public void RunCoroutine(IEnumerable<Wait> routine) => Run(ThenDestroy(routine));

    private IEnumerable<Wait> ThenDestroy(IEnumerable<Wait> routine)
    {
        yield return Wait.For(routine);
        Node.Destroy();
    }
}
