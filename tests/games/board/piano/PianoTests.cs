/*
 * Checks the piano's scoring, keyboard, melodies, note layout, key movement and the ways a game
 * ends. The first two tests work on plain data, while the others open a scene and drive its
 * PianoMelody. A song is played twice in a row, so expected note counts are double those of
 * Melody. The song number is stored before the scene opens, since the melody is taken from it.
 */
namespace Lumora.Games.Board.Piano;

public sealed class PianoTests
{
    /// <summary>
    /// One point goes for each 3 units begun, on either side of the line, down to 0. At -14, 14 / 3
    /// = 4.67 rounds up to 5, which leaves 5 points.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.1f, 9)]
    [InlineData(3.01f, 8)]
    [InlineData(-14, 5)]
    [InlineData(25, 1)]
    [InlineData(28, 0)]
    [InlineData(-90, 0)]
    public void Points_fall_off_with_the_distance_from_the_line(float distance, int points) =>
        Assert.Equal(points, PianoKey.CalculateScore(400 + distance, 400));

    [Fact]
    public void The_keyboard_is_two_chromatic_octaves_and_has_every_note_of_every_melody()
    {
        // Semitone numbers 48 to 72 are two octaves plus the closing top note, 25 keys in all,
        // each present once.
        Assert.Equal(Enumerable.Range(48, 25), Pitch.All.Select(pitch => pitch.Number).Order());
        var numbers = Pitch.All.ToDictionary(pitch => pitch.Name, pitch => pitch.Number);
        Assert.Equal((69, 54), (numbers["LA4"], numbers["FAs3"]));

        var melodies = Enumerable.Range(0, 10).Select(index => Melody.At(index).Notes).ToList();
        Assert.Equal([42, 25, 32, 30, 44, 51, 53, 50, 33, 8], melodies.Select(notes => notes.Count));
        // The gaps add up to the length of a song; the 13.5 of song 1 returns in the next test as
        // 27 for the doubled song.
        Assert.Equal(
            [24, 13.5f, 17, 14, 19.75f, 24, 17, 19, 16.25f, 4.5f],
            melodies.Select(notes => notes.Sum(note => note.Gap))
        );
        Assert.All(melodies.SelectMany(notes => notes), note => Assert.Contains(note.Pitch, numbers));
    }

    [Fact]
    public void Notes_hang_above_their_keys_in_the_doubled_song_and_the_game_ends_at_1_4_times_its_length_and_3_s()
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt("PianoGameSkinsDropdown", 1);
        var melody = app.OpenDirectly("PianoGame").Find<PianoMelody>();
        melody.Init();
        var song = Melody.At(1).Notes;
        var time = 0f;
        foreach (var (note, (pitch, gap)) in melody.Notes.Zip(song.Concat(song), (note, entry) => (note, entry)))
        {
            var key = melody.Keys[pitch].RestPosition;
            Assert.Equal(pitch, note.Pitch);
            Assert.Equal(key.X, note.Node.Position.X, 0.01f);
            // The first note hangs 500 above its key, and each later one is higher by 220 for
            // every unit of gap before it.
            Assert.Equal(key.Y + time * 220 + 500, note.Node.Position.Y, 0.01f);
            time += gap;
        }

        // Playing every key at once clears the notes without points or misses, so only the clock
        // can end the game. The list is copied because PlayTone removes notes from it.
        foreach (var pitch in melody.Notes.Select(note => note.Pitch).ToList())
            melody.Keys[pitch].PlayTone();
        // The limit is 27 × 1.4 + 3 = 40.8 s; the two checks fall 0.1 s before and 0.1 s after it.
        app.Wait(27 * 1.4f + 3 - 0.1f);
        Assert.False(melody.Panels!.IsOver);
        app.Wait(0.2f);
        Assert.True(melody.Panels!.IsOver);
        Assert.Equal(100, melody.Score);
    }

    [Fact]
    public void An_early_press_uses_up_the_lowest_note_of_its_pitch_and_a_key_without_notes_nothing()
    {
        using var app = new TestApp();
        var melody = app.Arrive().OpenDirectly("FusionPiano").Tap("开始游戏").Find<PianoMelody>();
        var (notes, rest) = (melody.Notes.ToList(), melody.Keys["SOL4"].Node.Position);
        app.Tap(PianoPlay.KeyPoint(melody, "SOL4")).Tap(PianoPlay.KeyPoint(melody, "DO3"));
        Assert.True(melody.Keys["SOL4"].Node.Position.Y < rest.Y);
        // The third note is the first SOL4 of the song. DO3 has no notes, so its press removes
        // nothing.
        Assert.Equal([notes[2]], notes.Except(melody.Notes));
        // A press far from the line uses up the note but neither earns nor costs points.
        Assert.Equal(100, melody.Score);
        app.Step(10);
        Assert.Equal(rest.Y, melody.Keys["SOL4"].Node.Position.Y, 0.01f);

        var images = melody.Notes.Select(note => note.Node.Require<Image>()).ToList();
        Assert.Equal(melody.Notes.Select(note => note.Pitch), images.Select(image => image.Sprite!.Name));
        Assert.True(images.Select(image => image.Color).ToHashSet().SetEquals([Color.Red, Color.Blue]));
    }

    [Fact]
    public void A_pressed_key_dips_along_half_a_sine_for_ten_frames_and_is_back_on_the_eleventh()
    {
        using var app = new TestApp();
        var key = app.Arrive().OpenDirectly("PianoGame").Find<PianoMelody>().Keys["MI3"];
        var rest = key.Node.Position.Y;
        key.PlayTone();
        for (var frame = 0; frame < 10; frame++)
        {
            // The dip starts at 0, is deepest at frame 5 with 50 × sin(π / 2) = 50, and closes at
            // frame 10.
            Assert.Equal(50 * MathF.Sin(frame * MathF.PI / 10), rest - key.Node.Position.Y, 0.01f);
            app.Step();
        }
        // Compared without a tolerance, so repeated presses cannot let the key drift from its rest
        // height.
        Assert.Equal(rest, key.Node.Position.Y);
    }

    [Theory]
    [InlineData("PianoGame", "挑战失败")]
    [InlineData("FingerPiano", "再接再厉")]
    public void The_twentieth_miss_loses_and_the_end_of_the_song_does_not_undo_that(string scene, string heading)
    {
        using var app = new TestApp();
        var melody = app.Arrive().OpenDirectly(scene).Tap("开始游戏").Find<PianoMelody>();
        app.WaitUntil(() => melody.Panels!.IsOver, 30);
        // Each miss costs 5 points, so the twentieth brings 100 down to 0. The song has 42 notes,
        // doubled to 84, of which 64 are still falling.
        Assert.Equal((0, 84 - 20), (melody.Score, melody.Notes.Count));

        app.Wait(60);
        // The remaining notes go on falling and costing points after the loss: 100 - 84 × 5 =
        // -320. The heading must still be that of a loss.
        Assert.Equal(100 - 84 * 5, melody.Score);
        Assert.True(app.Shows(heading) && !app.Shows("新纪录"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Every_song_is_down_before_its_time_is_up(int song)
    {
        using var app = new TestApp();
        app.Arrive();
        Prefs.SetInt("PianoGameSkinsDropdown", song);
        var melody = app.OpenDirectly("PianoGame").Tap("开始游戏").Find<PianoMelody>();
        Assert.Equal(2 * Melody.At(song).Notes.Count, melody.Notes.Count);
        app.Wait(1);
        // The pattern needs two notes, so the loop stops with the last one unplayed. That note has
        // to fall past the line before time runs out, which costs its 5 points and leaves 95.
        while (melody.Notes is [var next, _, ..])
            app.Tap(PianoPlay.KeyPoint(melody, next.Pitch));
        app.WaitUntil(() => melody.Panels!.IsOver, 70);
        Assert.Equal((95, 0), (melody.Score, melody.Notes.Count));
    }
}
