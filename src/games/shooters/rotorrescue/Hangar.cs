/*
 * Builds the upgrade screen in code and offers methods that refresh its coins, marks and drone
 * pictures. The pictures are made together with the component, and Create lays those same
 * instances out on a canvas, so later changes to them show up there. Nothing here reads saved
 * values: the caller passes in the coins and levels.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The hangar shown at each game's start: the saved coins and a bar of marks for each upgrade.</summary>
public sealed class Hangar : Component
{
    public const int ArmorMarks = 5;
    public const int GunMarks = 5;
    public const int DroneMarks = 10;
    private const float MarkSize = 56;
    private const float DroneSize = 110;
    private const int HangarOrder = 40;

    private readonly Label _totalCoinInHangar = Ui.Label("0", Theme.TitleText);
    private readonly Image _drones1 = Ui.Picture(RotorRescueArt.Drone, DroneSize);
    private readonly Image _drones2 = Ui.Picture(RotorRescueArt.Drone, DroneSize);

    public IReadOnlyList<Image> ArmorTrail { get; } = Marks(ArmorMarks);
    public IReadOnlyList<Image> MainGunTrail { get; } = Marks(GunMarks);
    public IReadOnlyList<Image> DronesTrail { get; } = Marks(DroneMarks);

    /// <summary>Makes the hangar's canvas, hidden until a game starts.</summary>
    public static Hangar Create()
    {
        var hangar = new Hangar();
        var canvas = Ui.Canvas(
            "Hangar",
            HangarOrder,
            Ui.Panel(
                Ui.Title("机库"),
                Ui.Row(Ui.Picture(RotorRescueArt.Coin, MarkSize), hangar._totalCoinInHangar),
                Bar("装甲", hangar.ArmorTrail),
                Bar("主炮", hangar.MainGunTrail),
                Bar("僚机", hangar.DronesTrail),
                Ui.Row(hangar._drones1, hangar._drones2)
            )
        );
        // Hanging the component on the canvas node lets callers show or hide the whole screen
        // through the hangar's own Node.
        canvas.Node.Add(hangar);
        canvas.Node.Active = false;
        return hangar;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every locale, as in 12.5.
    /// </summary>
    public void ShowCoins(float coins) =>
        _totalCoinInHangar.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Level 3 on a bar of five fills the first three marks. A level of zero or less empties the
    /// bar, and one above its length fills it.
    /// </summary>
    public void Mark(IReadOnlyList<Image> trail, int level)
    {
        for (var i = 0; i < trail.Count; i++)
            trail[i].Sprite = i < level ? RotorRescueArt.MarkFull : RotorRescueArt.MarkEmpty;
    }

    public void ShowDrones(bool first, bool second) => (_drones1.Node.Active, _drones2.Node.Active) = (first, second);

    /// <summary>
    /// The spread stores the pictures in an array. A lazy sequence would make new ones on each
    /// pass, and Mark would change pictures that are not on the canvas.
    /// </summary>
    private static Image[] Marks(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Ui.Picture(RotorRescueArt.MarkEmpty, MarkSize))];

    private static RowLayout Bar(string caption, IReadOnlyList<Image> marks) => Ui.Row([Ui.Label(caption), .. marks]);
}
