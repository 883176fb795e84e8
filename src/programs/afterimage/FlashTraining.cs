namespace Lumora.Programs.Afterimage;

/// <summary>Flashes one picture at a time, smaller through each group. A run goes on with the group where the last one stopped.</summary>
public sealed class FlashTraining() : FlashProgram([.. SlotSizes.Select(size => Ui.Picture((Sprite?)null, size))])
{
    public const string RoundKey = "AERound";

    private static readonly float[] SlotSizes = [680, 580, 480, 380];

    private int _round;
    private int _number;

    protected override void InitGameData()
    {
        var stored = Prefs.GetInt(RoundKey);
        (_round, _number) = (stored >= 0 && stored < AfterimageArt.FlashGroups.Count ? stored : 0, 0);
        StartGame();
    }

    protected override void ShowPictures()
    {
        for (var slot = 0; slot < Slots.Count; slot++)
            Slots[slot].Node.Active = slot == _number;
        Slots[_number].Sprite = AfterimageArt.FlashGroups[_round][_number];
        if (++_number < Slots.Count)
            return;
        (_round, _number) = ((_round + 1) % AfterimageArt.FlashGroups.Count, 0);
        Prefs.SetInt(RoundKey, _round);
    }
}
