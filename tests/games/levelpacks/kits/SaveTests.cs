namespace Lumora.Games.LevelPacks.Kits;

public sealed class SaveTests : FrameworkTest
{
    private static readonly FrameworkVariant[] Games =
    [
        FrameworkVariant.BlockPuzzle,
        FrameworkVariant.BlockEscape with
        {
            EnableEncryption = true,
        },
        FrameworkVariant.DotConnect,
    ];

    private static BlockPuzzleCurrencyManager Purse => BlockPuzzleCurrencyManager.Instance;
    private static string PurseFile => BlockPuzzleSaveManager.Instance.GetSaveFilePath(Purse.SaveId);

    [Fact]
    public void Each_game_gets_its_own_state_back()
    {
        foreach (var (index, game) in Games.Index())
        {
            OpenGame(game);
            Purse.Give($" coins;{index + 1} ");
            BlockPuzzleSoundManager.Instance.SetSoundTypeOnOff(SoundType.Music, index == 0);
        }
        foreach (var (index, game) in Games.Index())
        {
            OpenGame(game);
            Assert.Equal(
                (11 + index, index == 0),
                (Purse.GetAmount("coins"), BlockPuzzleSoundManager.Instance.IsMusicOn)
            );
            Assert.Equal(
                !game.EnableEncryption,
                File.ReadAllText(PurseFile).Contains($$"""{"coins":{{11 + index}}}""")
            );
        }
    }

    [Theory]
    [InlineData("""{"amounts":{"coi""")]
    [InlineData("""{"amounts":{"coins":"many"}}""")]
    [InlineData("""{"amounts":{"gems":3}}""")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_damaged_or_incomplete_file_gives_the_starting_amount(string text)
    {
        foreach (var game in Games)
        {
            OpenGame(game);
            var path = PurseFile;
            Open(game, _ => { });
            File.WriteAllText(path, text);
            OpenGame(game);
            Assert.True(Purse.TrySpend("coins", 10));
            Assert.False(Purse.TrySpend("coins", 1));
        }
    }

    [Fact]
    public void Losing_the_focus_saves_and_one_failed_write_does_not_stop_the_rest()
    {
        OpenGame(FrameworkVariant.BlockPuzzle);
        Directory.CreateDirectory(PurseFile);
        App.InputFeed.HasFocus = false;
        App.Step();
        Assert.Contains("An exception occured while saving currency_manager", Errors);
        Assert.True(BlockPuzzleSaveManager.Instance.HasSaveData("sound_manager"));
        Errors.Clear();
        Directory.Delete(PurseFile);
    }

    [Fact]
    public void A_deleted_save_is_not_written_again_and_deleting_all_spares_the_other_games()
    {
        OpenGame(FrameworkVariant.BlockPuzzle);
        var neighbour = PurseFile;
        OpenGame(FrameworkVariant.BlockEscape);
        var saves = BlockPuzzleSaveManager.Instance;
        saves.Save();

        saves.DeleteSave(Purse);
        saves.Save();
        Assert.Equal((false, true), (saves.HasSaveData(Purse.SaveId), saves.HasSaveData("sound_manager")));

        BlockPuzzleSaveManager.DeleteSaveData();
        Assert.Equal((false, true), (Directory.Exists(saves.SaveFolderPath), File.Exists(neighbour)));
    }

    [Fact]
    public void A_second_registration_or_a_second_manager_is_refused_with_a_warning()
    {
        var warnings = new List<string>();
        Log.Written += entry => warnings.AddRange(entry.Level == LogLevel.Warning ? [entry.Message] : []);
        OpenGame(FrameworkVariant.BlockPuzzle);
        var saves = BlockPuzzleSaveManager.Instance;
        saves.Register(Purse);
        var spare = Scenes.Active.Add(new BlockPuzzleSaveManager());
        Assert.Equal(
            [
                "[SaveManager] The ISaveable currency_manager has already been registed",
                "[SingletonComponent] Instance already set for type " + typeof(BlockPuzzleSaveManager).FullName,
            ],
            warnings
        );
        Assert.Same(saves, BlockPuzzleSaveManager.Instance);
        Assert.NotSame(spare, saves);
    }

    [Fact]
    public void Texts_are_escaped() =>
        Assert.Equal(
            """{"id":"7\r\"关\"","list":[1.5,true]}""",
            BlockPuzzleUtilities.ConvertToJsonString(
                new Dictionary<string, object> { ["id"] = "7\r\"关\"", ["list"] = new object[] { 1.5f, true } }
            )
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Loops_follow_their_switch_and_effects_clean_up(bool startsLoops)
    {
        OpenGame(FrameworkVariant.BlockPuzzle with { StartsLoopsWithScene = startsLoops });
        var sounds = BlockPuzzleSoundManager.Instance;
        Assert.Equal(startsLoops ? 1 : 0, sounds.Node.Children.Count);
        sounds.SetSoundTypeOnOff(SoundType.Music, false);
        sounds.Play("tune");
        sounds.Play("tick", playDelay: 0.5f);
        App.StepSeconds(0.4f);
        Assert.Equal("sound_tick", Assert.Single(sounds.Node.Children).Name);
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        App.StepSeconds(3);
        Assert.Equal("sound_tune", Assert.Single(sounds.Node.Children).Name);
    }

    // One saveable ends before the save manager and one after it.
    private void OpenGame(FrameworkVariant variant) =>
        Open(
            variant,
            scene =>
            {
                scene.Add(new BlockPuzzleCurrencyManager(new CurrencyInfo("coins", 10, new())));
                scene.Add(new BlockPuzzleSaveManager());
                scene.Add(
                    new BlockPuzzleSoundManager(
                        new SoundInfo("tick", Sfx.Tick),
                        new SoundInfo("tune", Sfx.Ding, SoundType.Music) { PlayAndLoopOnStart = true }
                    )
                );
            }
        );
}
