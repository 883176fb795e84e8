/*
 * Checks that searches skip a node once Destroy has been called on it, along with what lies below
 * it, even though it stays alive and in its parent's list until the frame ends. A routine waits
 * for the end of the frame, searches in that gap and stores the results for the test to compare.
 */
namespace Lumora.Engine.Tests;

public sealed class LookUpTests : IDisposable
{
    private readonly Runtime _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_doomed_node_and_all_under_it_are_no_longer_found_though_they_stay_until_the_frame_ends()
    {
        var holder = new Node("Holder");
        var kept = holder.AddChild("Magnet").Tagged("Pull");
        var doomed = holder.AddChild("Magnet").Tagged("Pull");
        var below = doomed.AddChild("Spark").Tagged("Pull");
        foreach (var node in new[] { kept, doomed, below })
            node.Add(new Hooks());
        _app.Step();
        doomed.Destroy();
        // Moves the kept node behind its doomed namesake, so a search that did not skip the doomed
        // one would meet it first.
        kept.SiblingIndex = int.MaxValue;
        object[]? seen = null;
        new Node("Watcher").Add(new Hooks()).Run(AtTheEnd());
        _app.Step();

        Assert.NotNull(seen);
        // The final 2 counts the Hooks on the kept node and on the watcher.
        Assert.Equal([true, true, kept, null!, kept, 1, kept.Get<Hooks>()!, 1, 1, kept, null!, false, 2], seen);
        Assert.False(doomed.IsAlive);

        IEnumerable<Wait> AtTheEnd()
        {
            yield return Wait.EndOfFrame;
            seen =
            [
                doomed.IsAlive && below.IsAlive,
                holder.Children.Contains(doomed),
                holder.Find("Magnet")!,
                holder.Find("Magnet/Spark")!,
                holder.FindChild(child => child.Name == "Magnet")!,
                holder.FindChildren(child => child.Tag == "Pull").Count,
                holder.GetInChildren<Hooks>()!,
                holder.AllInChildren<Hooks>().Count(),
                Scenes.FindTagged("Pull").Count(),
                Scenes.Find("Holder/Magnet")!,
                Scenes.Find("Spark")!,
                Scenes.AllNodes().Contains(below),
                Scenes.FindAll<Hooks>().Count(),
            ];
        }
    }

    [Fact]
    public void The_node_asked_is_searched_even_when_doomed()
    {
        var doomed = new Node("Doomed");
        var hooks = doomed.Add(new Hooks());
        doomed.Destroy();
        // The skipping applies to what lies below the start of a search, not to the start itself.
        Assert.Equal(hooks, doomed.GetInChildren<Hooks>());
    }
}
