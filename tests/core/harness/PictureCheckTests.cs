using Xunit.Sdk;

namespace Lumora.Core.Tests.Driving;

/// <summary>A play takes a picture of every scene it plays, or the tour has nothing to show of it.</summary>
public sealed class PictureCheckTests
{
    [Theory]
    [InlineData(false, Gallery.Hall, new[] { Gallery.Hall, Gallery.Annex }, new string[0])]
    [InlineData(false, Gallery.Hall, new[] { Gallery.Hall }, new[] { Gallery.Annex })]
    [InlineData(false, Gallery.Hall, new[] { Gallery.Annex }, new[] { Gallery.Hall })]
    // The hall is pictured in a run of its own, and the store, which this run never opens, is named.
    [InlineData(false, Gallery.Store, new[] { Gallery.Annex }, new[] { Gallery.Store })]
    // The only run of its play must picture every scene of its own, opened or not.
    [InlineData(true, Gallery.Hall, new[] { Gallery.Hall, Gallery.Annex }, new[] { Gallery.Store })]
    public void A_run_names_each_scene_of_its_own_that_it_left_without_a_picture(
        bool isOnlyRun,
        string entered,
        string[] pictured,
        string[] unpictured
    )
    {
        var play = new GalleryPlay(pictured, isOnlyRun);
        var entrance = play.Entrances.Single(scene => scene.Name == entered);
        using var app = new TestApp(new() { ExtraGames = [new Gallery()] });
        play.Run(app, entrance);

        Assert.Equal(unpictured, play.Unpictured(app, entrance));
        if (unpictured.Length == 0)
            play.CheckPictured(app, entrance);
        else
        {
            var failure = Assert.ThrowsAny<XunitException>(() => play.CheckPictured(app, entrance));
            Assert.Contains($"GalleryPlay took no picture of {string.Join(", ", unpictured)}:", failure.Message);
        }
    }

    /// <summary>Three scenes, of which the play opens the hall and then the annex.</summary>
    private sealed class Gallery : IGame
    {
        public const string Hall = "GalleryHall";
        public const string Annex = "GalleryAnnex";
        public const string Store = "GalleryStore";

        public IEnumerable<SceneEntry> Scenes =>
            [new(Hall, "大厅", Build), new(Annex, "侧厅", Build), new(Store, "库房", Build)];

        private static void Build(Scene scene) => Ui.Canvas(Ui.Label(scene.Name));
    }

    /// <summary>
    /// Run for the hall and the store, or for the hall alone; opens the hall and then the annex, and pictures those it
    /// is told to.
    /// </summary>
    private sealed class GalleryPlay(string[] pictured, bool isOnlyRun) : Play
    {
        public override IEnumerable<SceneEntry> Entrances =>
            OwnScenes.Where(scene => scene.Name == Gallery.Hall || (!isOnlyRun && scene.Name == Gallery.Store));
        public override IEnumerable<SceneEntry> OwnScenes => new Gallery().Scenes;

        public override void Run(TestApp app, SceneEntry scene)
        {
            app.Arrive();
            foreach (var name in new[] { Gallery.Hall, Gallery.Annex })
            {
                app.OpenDirectly(name);
                if (pictured.Contains(name))
                    app.Shot("open");
            }
        }
    }
}
