/*
 * Checks that a stop's job is enough to find its play and scene again, comparing plays by type and
 * not by instance.
 */
namespace Lumora.Tour.Tests;

public sealed class StopTests
{
    [Fact]
    public void A_worker_finds_every_stop_from_its_job_alone()
    {
        Assert.NotEmpty(Stop.All);
        foreach (var stop in Stop.All)
        {
            var found = Stop.OfJob(stop.Job);

            Assert.Equal((stop.Play.GetType(), stop.Scene.Name), (found.Play.GetType(), found.Scene.Name));
            Assert.Equal(stop.Scene.Name, Stop.SceneOf(stop.Job));
        }
    }
}
