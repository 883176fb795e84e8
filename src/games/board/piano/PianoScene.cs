namespace Lumora.Games.Board.Piano;

internal static class PianoScene
{
    /// <summary>Wide enough that the quickest notes can be told apart.</summary>
    private const float NoteSpacing = 220;

    /// <summary>A duration unit takes just under 1.4 s, so the last note is down before the game's time is up.</summary>
    private const float FallSpeed = 158;

    public static void Build(Scene scene, PianoVariant variant)
    {
        TrainingScene.Flat();
        var lanes = new Node("Notes").Anchored(Anchor.Top, 0, -8).Sized(PianoArt.StageWidth, PianoArt.LaneHeight);
        lanes.Add<Mask>();
        var line = Ui.Picture(PianoArt.ScoringLine(variant.IsTinted))
            .Named("ScoringLine")
            .Sized(PianoArt.KeyboardWidth, PianoArt.LineHeight)
            .At(0, PianoArt.KeyboardTop + PianoArt.LineAboveKeys);

        // A note meets it once it is well past the scoring window, as it sinks behind the keys.
        var catcher = new Node("Missed").At(0, PianoArt.KeyboardTop - 40);
        catcher.Add(new BoxCollider3D(PianoArt.StageWidth, 40, 100) { IsTrigger = true });

        var melody = new PianoMelody(variant, lanes) { NoteSpacing = NoteSpacing, NoteSpeed = FallSpeed };
        var keyboard = new Node("Keyboard")
            .Anchored(Anchor.Bottom, 0, PianoArt.KeyboardFoot)
            .Sized(PianoArt.KeyboardWidth, PianoArt.KeyHeight);
        keyboard.Add<Mask>();
        foreach (var pitch in Pitch.All)
            melody.Keys[pitch.Name] = Key(pitch, melody, line, variant).Under(keyboard);

        // The stage stops short of the course timer, so that no note falls behind it.
        Ui.Canvas(
            Stage
                .OnCanvas(PianoArt.StageWidth, PianoArt.StageHeight, PianoArt.Theatre)
                .At(156, -60)
                .With(line, lanes, catcher, keyboard)
        );
        melody.Panels = variant.IsTinted
            ? scene.Add(new FusionPianoPanels(variant, melody))
            : new SharedPianoPanels(melody);
        scene.Add(melody);
    }

    private static PianoKey Key(Pitch pitch, PianoMelody melody, Node line, PianoVariant variant)
    {
        var sprite = PianoArt.Key(pitch, variant.IsTinted);
        var x = (pitch.Step + (pitch.IsSharp ? 1 : 0.5f)) * PianoArt.KeyWidth - PianoArt.KeyboardWidth / 2f;
        var node = new Node(pitch.Name).Anchored(Anchor.Top, x, 0).Sized(sprite.Region.Width, sprite.Region.Height);
        node.Add(new Image(sprite));
        var key = node.Add(new PianoKey(melody, line, node.Add(new SoundSource(PianoArt.Tones[pitch.Name]))));
        node.Add(new Button { ShowsFeedback = false }).Pressed += key.PlayTone;
        return key;
    }
}
