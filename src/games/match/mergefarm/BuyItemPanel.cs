/*
 * Presents one tool, named "bomb" or "shove", and carries out the purchase when a button is
 * clicked. RefreshInfo fills in the texts and offers the yes button only when the coins suffice,
 * while OnClick buys what Data.ItemToBuy names, so both must mean the same tool. Game must be set
 * before either runs, or Data throws.
 */
namespace Lumora.Games.Match.MergeFarm;

/// <summary>The shop for a tool that is not owned: its name, cost and use, and "是" when the coins cover it.</summary>
public sealed class BuyItemPanel(
    Dialog panel,
    Label nameLabel,
    Label costLabel,
    Label detailLabel,
    PushButton yesButton,
    Image icon
) : Component
{
    public const int BombCost = 125;
    public const int ShovelCost = 250;

    public MergeFarmGame? Game { get; set; }
    public PushButton YesButton => yesButton;
    public bool IsOpen => panel.IsOpen;

    private FarmData Data => Game?.Data ?? throw new InvalidOperationException("The shop has no game yet.");

    public void Open(string itemName)
    {
        panel.Open();
        icon.Sprite = itemName == "bomb" ? MergeFarmArt.Item(FarmBoard.Bomb) : MergeFarmArt.Shovel;
    }

    public void RefreshInfo(string itemName)
    {
        // An unknown name keeps the label that is already there and costs 0.
        var (name, cost) = itemName switch
        {
            "bomb" => ("炸弹", BombCost),
            "shove" => ("铲子", ShovelCost),
            _ => (nameLabel.Text, 0),
        };
        nameLabel.Text = name;
        yesButton.Node.Active = Data.Coins >= cost;
        costLabel.Text = $"{cost}";
        RefreshDetail(itemName);
    }

    public void RefreshDetail(string itemName)
    {
        if (itemName == "bomb")
            detailLabel.Text = "移除任何物体,如果是奶牛,则把奶牛变成牛奶桶。";
        else if (itemName == "shove")
            detailLabel.Text = "挖掉所选物体,并把它作为当前物件,可被下次使用。";
    }

    public void OnClick(Node g)
    {
        var data = Data;
        // After a failed game a click changes nothing, and the panel stays as it is.
        if (data.IsFailed)
            return;
        Game?.PlaySfx("select");
        if (g.Name == "btnYes")
        {
            if (data.ItemToBuy == "bomb")
            {
                data.Bombs += 1;
                Prefs.SetInt(FarmData.BombKey, 1);
                data.Coins -= BombCost;
            }
            else if (data.ItemToBuy == "shove")
            {
                data.Shovels += 1;
                Prefs.SetInt(FarmData.ShoveKey, 1);
                data.Coins -= ShovelCost;
            }
            // Runs once stock and coins have changed, and before the name is cleared below.
            Game?.ItemBought(data.ItemToBuy);
        }
        // Yes and no both close the shop and set Locked back to 0; another node's name only plays
        // the sound.
        if (g.Name is "btnYes" or "btnNo")
        {
            data.ItemToBuy = "";
            panel.Close();
            data.Locked = 0;
        }
    }
}
