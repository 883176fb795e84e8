/*
 * Shows the main menu and fills the honour panel from the saved counts. Build makes one label for
 * each of ShownCodes, puts them into the popup and hands both to the MergeFarmMenu component,
 * whose OnStart writes the numbers. Labels and codes are matched by position alone, so both must
 * keep the same order.
 */
namespace Lumora.Games.Match.MergeFarm;

/// <summary>The farm's first screen: play, and the honour panel that counts what this game has grown.</summary>
public sealed class MergeFarmMenu(Dialog panelHonor, IReadOnlyList<Label> labels) : Component
{
    /// <summary>The twelve codes the honour panel counts: levels 1 to 10, milk and cheese.</summary>
    public static readonly int[] ShownCodes =
    [
        .. Enumerable.Range(1, FarmBoard.HighestLevel),
        FarmBoard.Bucket,
        FarmBoard.BigBucket,
    ];

    public IReadOnlyList<Label> Labels => labels;

    public void OpenPanelHonor() => panelHonor.Open();

    public static void LoadLevel(string sceneName) => GameScenes.Load(sceneName);

    protected override void OnStart()
    {
        var data = new FarmData();
        data.ResetData();
        // The loop stops at the shorter of the two lists, and a code that was never made has no
        // entry and shows as x0.
        for (var i = 0; i < labels.Count && i < ShownCodes.Length; i++)
            labels[i].Text = $"x{data.Made.GetValueOrDefault(ShownCodes[i])}";
    }

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TrainingScene.Flat(halfHeight: 4.8f);
        Stage.InWorld(5.3f, 9.4f, Backdrops.Farm(530, 940));
        scene.Add("Cow").At(-1.2f, -2.6f).Add(new SpriteRenderer(Pictures.Get("cow").WithWidth(1.8f), 2));
        scene.Add("Barn").At(1.3f, -2.4f).Add(new SpriteRenderer(Pictures.Get("house-with-garden").WithWidth(1.8f), 2));

        var labels = new List<Label>();
        // Select is lazy, so labels is filled only when the grid goes through the entries; going
        // through them twice would add a second set of labels.
        var entries = ShownCodes.Select(code =>
        {
            var label = Ui.Label("x0", Theme.BodyText).Named("Label");
            labels.Add(label);
            return Ui.Column(6, Ui.Picture(MergeFarmArt.Item(code), 110), label);
        });
        var honour = GamePanels.Popup("荣誉", Ui.Grid(4, entries).Named("Honours")).WithCloseButton();
        // Added before the canvas, because the honour button below needs its OpenPanelHonor.
        var menu = scene.Add(new MergeFarmMenu(honour, labels));
        GamePanels.Canvas(
            Ui.Column(
                    48,
                    Ui.Title("开心农场", Theme.TitleText * 1.3f),
                    GamePanels.HowTo(),
                    GamePanels.MainButton("开始游戏", () => MergeFarmScene.LoadScene(true), Icons.Play),
                    Ui.Button("荣誉", menu.OpenPanelHonor, Icons.Trophy, Theme.Violet)
                )
                .Anchored(Anchor.Center, 0, 60)
        );
    }
}
