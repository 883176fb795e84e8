namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The widgets that the level-pack games share.</summary>
public static class PackUi
{
    /// <summary>How long a heading takes to fade to another.</summary>
    public const float SwapSeconds = 0.5f;

    /// <summary>Goes a little beyond its end and settles.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, 0, 3), new(0.65f, 1.08f), new(1, 1));

    public static PackProgressBar ProgressBar(float width, Color? colour = null, float height = 36, float minSize = 60)
    {
        var fill = Ui.Box(colour ?? Theme.Green, RoundedBox.FullyRound)
            .Named("Fill")
            .Sized(minSize, height)
            .Anchored(Anchor.Left);
        var track = Ui.Box(Theme.Mist, RoundedBox.FullyRound).Named("ProgressBar").Sized(width, height).With(fill);
        return track.Node.Add(new PackProgressBar(fill.Node, minSize));
    }

    /// <summary>A white capsule that stays the same size while the heading on it changes.</summary>
    public static RoundedBox Plate(IHasNode heading, float width)
    {
        var plate = Ui.Box(Color.White, RoundedBox.FullyRound).Named("Plate").Sized(width, Theme.SmallestControl);
        plate.Shadow = 12;
        return plate.With(heading.Stretched(new(Theme.Gap / 2, 4)));
    }

    /// <summary>Large white lettering with a dark rim, which reads on any setting.</summary>
    public static Label Banner(string text, float size = Theme.TitleText)
    {
        var label = Ui.Title(text, size, Color.White);
        label.Outline = new(Theme.Ink, size / 10);
        return label;
    }

    /// <summary>Switches the sound effects; its node is named "Sound".</summary>
    public static PushButton SoundButton(PackManagers managers)
    {
        PackSoundManager Sounds() => managers.Sounds;
        var button = Ui.IconButton(Icons.SoundOn, null, Theme.Blue, Theme.SmallestControl).Named("Sound");
        void ShowState()
        {
            var icon = Sounds().IsSoundEffectsOn ? Icons.SoundOn : Icons.SoundOff;
            if (!ReferenceEquals(button.Icon, icon))
                button.Icon = icon;
        }
        button.Clicked += () => Sounds().SetSoundTypeOnOff(SoundType.SoundEffect, !Sounds().IsSoundEffectsOn);
        button.Node.Add(new Hooks { EachFrame = ShowState });
        return button;
    }

    /// <summary>A vertical list that fills its parent below a heading's room.</summary>
    internal static ScrollView List(int columns, Vector2 cellSize, float headingHeight) =>
        Ui.Scroll(Ui.Grid(columns, cellSize).Spaced(Theme.Gap * 0.75f).Aligned(Anchor.Top))
            .Stretched(new(0, 0, 0, headingHeight));
}
