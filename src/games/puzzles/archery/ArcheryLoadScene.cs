namespace Lumora.Games.Puzzles.Archery;

/// <summary>Makes the level template whose name is <see cref="Name"/> when the play scene starts.</summary>
public sealed class ArcheryLoadScene(IReadOnlyList<(string Name, Func<Node> Make)> objects) : Component
{
    public IReadOnlyList<(string Name, Func<Node> Make)> Levels => objects;

    /// <summary>The level to play, 1 when the program starts; it outlives scene loads.</summary>
    public static int Name
    {
        get => Runtime.Current.Get<Slot>().Number;
        set => Runtime.Current.Get<Slot>().Number = value;
    }

    protected override void OnCreate()
    {
        var wanted = Name.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var (name, make) in objects)
        {
            if (name == wanted)
                Node.Build(make);
        }
    }

    private sealed class Slot
    {
        public int Number { get; set; } = 1;
    }
}
