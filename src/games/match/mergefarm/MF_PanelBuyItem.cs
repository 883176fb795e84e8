/*
 * Sells one bomb or shovel at a time. The opener sets cBuyItem and the lock, then calls Open and
 * RefreshInfo; OnClick settles the purchase from cBuyItem and releases the lock on either answer.
 */
namespace Lumora.Games.Match.MergeFarm;

/// <summary>The shop for a tool that is not owned: its name, cost and use, and "是" when the coins cover it.</summary>
public sealed class MF_PanelBuyItem(
    Dialog panel,
    Label lbName,
    Label lbCost,
    Label lbDetail,
    PushButton btnYes,
    Image icon
) : Component
{
    public const int bombcost = 125;
    public const int shovecost = 250;

    public MF_TouchGame? touchGame { get; set; }
    public PushButton BtnYes => btnYes;
    public bool IsOpen => panel.IsOpen;

    public void Open(string itemName)
    {
        panel.Open();
        icon.Sprite = itemName == "bomb" ? MergeFarmArt.Item(MF_Board.Bomb) : MergeFarmArt.Shovel;
    }

    public void RefreshInfo(string itemName)
    {
        // An unknown name keeps the old label and costs 0. With 130 coins the bomb at 125 shows
        // the yes button and the shovel at 250 hides it.
        var (name, cost) = itemName switch
        {
            "bomb" => ("炸弹", bombcost),
            "shove" => ("铲子", shovecost),
            _ => (lbName.Text, 0),
        };
        lbName.Text = name;
        btnYes.Node.Active = MF_GameData.GetInstance().cCoin >= cost;
        lbCost.Text = $"{cost}";
        RefreshDetail(itemName);
    }

    public void RefreshDetail(string itemname)
    {
        if (itemname == "bomb")
            lbDetail.Text = "移除任何物体,如果是奶牛,则把奶牛变成牛奶桶。";
        else if (itemname == "shove")
            lbDetail.Text = "挖掉所选物体,并把它作为当前物件,可被下次使用。";
    }

    /// <summary>
    /// The coins are not compared here: RefreshInfo has already hidden btnYes when they fall short.
    /// </summary>
    public void OnClick(Node g)
    {
        var data = MF_GameData.GetInstance();
        if (data.isFail)
            return;
        touchGame?.PlaySfx("select");
        if (g.Name == "btnYes")
        {
            if (data.cBuyItem == "bomb")
            {
                data.nBomb += 1;
                // TouchItems opens the shop only when none is owned, so the count goes from 0 to 1
                // and the stored 1 matches it.
                Prefs.SetInt(MF_GameData.BombKey, 1);
                data.cCoin -= bombcost;
            }
            else if (data.cBuyItem == "shove")
            {
                data.nShove += 1;
                Prefs.SetInt(MF_GameData.ShoveKey, 1);
                data.cCoin -= shovecost;
            }
            // Comes after the coins are taken, because ItemBought saves and shows the new sum, and
            // before cBuyItem is cleared below.
            touchGame?.ItemBought(data.cBuyItem);
        }
        if (g.Name is "btnYes" or "btnNo")
        {
            data.cBuyItem = "";
            panel.Close();
            data.isLock = 0;
        }
    }
}
