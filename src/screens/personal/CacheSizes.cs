using static Lumora.Core.AppFolders;

namespace Lumora.Screens.Personal;

/// <summary>The sizes of the download caches, each with a button that clears it.</summary>
internal sealed class CacheSizes : Component
{
    private const int PackageRow = 2;
    private const float QuitSeconds = 1.5f;
    private const float RowWidth = 760;

    private readonly CacheRow[] _rows;
    private readonly Label _textUsedSpace = Ui.Label("", colour: Theme.UnderWhiteText(Theme.Orange));
    private readonly Label _question = Ui.Label("");
    private int _clearIndex;

    private CacheSizes()
    {
        (string Title, string Picture, string Folder)[] caches =
        [
            ("视频", "movie-camera", Videos),
            ("图片", "framed-picture", Textures),
            ("课程包", "package", Packages),
            ("皮肤", "artist-palette", AssetBundles),
            ("声音", "musical-notes", Sounds),
            ("文字", "scroll", Texts),
        ];
        _rows =
        [
            .. caches.Select(
                (cache, index) =>
                    new CacheRow(
                        cache.Title,
                        cache.Picture,
                        cache.Folder,
                        Ui.Label("", colour: Theme.SoftInk, bold: false),
                        ClearButton(index)
                    )
            ),
        ];
        TipPanel = Ui.Dialog("确定清理吗？", _question, Ui.Button("确定清理", ButtonYes, Icons.Trash, Theme.Red))
            .AsPanel("TipPanel");
    }

    /// <summary>The confirmation.</summary>
    public Node TipPanel { get; }

    /// <summary>The hidden panel.</summary>
    public static CacheSizes Create()
    {
        var cache = new CacheSizes();
        return Ui.Dialog(
                "清理缓存",
                Ui.Row(Ui.Label("一共占用"), cache._textUsedSpace),
                Ui.Grid(2, cache._rows.Select(Card))
            )
            .AsPanel("ClearCache")
            .Node.Add(cache);
    }

    public void OpenPanel()
    {
        PanelStack.Open(Node);
        InitPanel();
    }

    private static Node Card(CacheRow row)
    {
        var card = Ui.Row(Ui.Picture(row.Picture, 96), Ui.Label(row.Title), Ui.Spacer(), row.Size, row.Clear)
            .Sized(RowWidth, 150)
            .Padded(Theme.Gap, 0);
        return card.Node.Add(new RoundedBox(Color.White) { Shadow = 12 });
    }

    private static async Task ClearPackagesAndQuit()
    {
        // The user has been told that the app will quit, even if the screen is left meanwhile.
        await Delay.RealSeconds(QuitSeconds, Scenes.Persistent);
        try
        {
            await AssetPackages.RemoveAllPackage();
            Folders.Delete(Packages);
            Folders.Delete(LevelPackSaves);
        }
        finally
        {
            Runtime.Current.Quit();
        }
    }

    private PushButton ClearButton(int index) => Ui.Button("清理", () => ClearCache(index)).Named($"Clear{index}");

    private void InitPanel()
    {
        long total = 0;
        foreach (var row in _rows)
        {
            // A folder that is gone holds nothing, and its button has nothing to clear.
            var size = Directory.Exists(row.Folder) ? Folders.Size(row.Folder) : 0;
            (row.Size.Text, row.Clear.Interactable) = (ByteSize.WithSpace(size), size > 0);
            total += size;
        }
        _textUsedSpace.Text = ByteSize.WithSpace(total);
    }

    private void ClearCache(int index)
    {
        _clearIndex = index;
        _question.Text =
            index == PackageRow
                ? "益智游戏的关卡进度也会一起删除。\n清理以后，软件会自动退出。"
                : $"{_rows[index].Title}会在用到时重新下载。";
        PanelStack.Open(TipPanel);
    }

    private void ButtonYes()
    {
        PanelStack.Close(TipPanel);
        if (_clearIndex == PackageRow)
        {
            StatusTip.Show("稍后系统即将自动退出\n请重新启动程序继续使用。");
            PanelStack.Close(Node);
            ClearPackagesAndQuit().Forget();
            return;
        }
        Folders.DeleteFilesIn(_rows[_clearIndex].Folder);
        InitPanel();
    }

    private sealed record CacheRow(string Title, string Picture, string Folder, Label Size, PushButton Clear);
}
