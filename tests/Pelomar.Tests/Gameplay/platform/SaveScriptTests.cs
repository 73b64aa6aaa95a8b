/*
 * Checks that progress, settings and runs survive restarts, damaged or unreadable files, refusing
 * disks, forged contents and operations cut off halfway. Three saves are in play: the lifetime
 * one, which also holds the settings, the one of the current run and the one for cooperative play.
 * A typical test changes state through Partners, saves, tampers with the files on disk, calls
 * Restart and looks at what came back. Partners and the save properties are read anew after
 * Restart, because objects from before it belong to the game that ended.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelomar.Tests;

public class SaveScriptTests : WorldTest
{
    public SaveScriptTests() => EnterScene();

    private static 存档脚本 Lifetime => 存档脚本.On(常数类.命名_全局存档)!;

    private static 存档脚本 RunSave => 存档脚本.On(常数类.命名_单局存档)!;

    private static 存档脚本 CoopSave => 存档脚本.On(常数类.命名_联机存档)!;

    [Fact]
    public void SettingsStatisticsAndUnlocksSurviveARestartButDisplaySwitchesDoNot()
    {
        Partners.全局存档.统计_游戏通关(全局存档.统计主体枚举.角色, 2, 3, 99.5f);
        Partners.全局存档.解锁天赋列表.Add(101);
        Partners.设置.设置音乐音量(0.25f);
        Partners.设置.选择语言(是否下一个: true);
        Partners.设置.设置全屏();
        Partners.设置.设置分辨率(1);
        // Game speed and the damage statistics are changed before the save, so that their return
        // to 1 and false after the restart shows that they are not carried over.
        Partners.设置.改变游戏时间流速(0f);
        设置管理器.是否伤害统计 = true;
        Partners.设置.保存设置();
        Restart();

        Assert.Equal((3, 99.5f), (Partners.全局存档.角色统计列表[2].最高通关难度, Partners.全局存档.难度统计列表[3].通关时间));
        Assert.Contains(101, Partners.全局存档.解锁天赋列表);
        Assert.Equal((0.25f, "English (en)"), (Audio.BusVolume("背景音乐总线"), 设置管理器.当前语言));
        Assert.Equal((new Vector2(1366, 768), false), (Display.WindowSize, Display.FullScreen));
        Assert.Equal((1f, false), (Partners.设置.游戏时间流速, 设置管理器.是否伤害统计));
    }

    [Fact]
    public void SettingsThatNoControlCouldHaveSetComeBackSound()
    {
        PutSettingsInPlace(settings =>
        {
            (settings["总音量"], settings["背景音乐音量"], settings["音效音量"]) = ("NaN", "7", "-1");
            (settings["UI界面大小"], settings["光标大小"], settings["当前语言位置"], settings["LanguageCode"]) =
                ("0", "NaN", "-4", "");
        });
        Restart();

        var kept = Partners.设置;
        // The total volume of NaN and the music volume of 7 come back as 100%, and the effects
        // volume of -1 as 0%, the nearest end of the range.
        Assert.Equal(
            ["100%", "100%", "0%"], [kept.当前总音量音量(), kept.当前音乐音量(), kept.当前音效音量()]);
        Assert.Equal((1f, 1f, 2), (kept.UI界面大小, kept.光标大小, kept.当前UI大小位置));
        var language = 设置管理器.当前语言;
        // The stored language position was -4. Stepping on from it must reach another language,
        // which shows that the position was brought back into the list and not merely covered up.
        kept.选择语言(是否下一个: true);
        Assert.NotEqual(language, 设置管理器.当前语言);
    }

    [Fact]
    public void SettingsFromAMachineWithALargerScreenAndAnotherLanguageComeBackAsThisOneAllows()
    {
        PutSettingsInPlace(settings =>
            (settings["当前分辨率位置"], settings["当前语言位置"], settings["LanguageCode"]) = ("6", "1", "fr-FR"));
        Restart();
        var first = (Partners.设置.当前分辨率(), Display.WindowSize, 设置管理器.当前语言);
        // Saving what was put in place of the foreign values and restarting once more shows that
        // the result is stable: the second start must come to the same resolution and language as
        // the first.
        Partners.设置.保存设置();
        Restart();

        Assert.Equal(("1920×1080", new Vector2(1920, 1080), Localisation.Locales[1].Name), first);
        Assert.Equal(first, (Partners.设置.当前分辨率(), Display.WindowSize, 设置管理器.当前语言));
    }

    // One setting in a form that this version cannot read costs that setting alone, not the player's language,
    // window and the other volumes.
    [Theory]
    [InlineData("音效音量", "loud")]
    [InlineData("当前分辨率位置", "2.5")]
    [InlineData("是否全屏", "1")]
    [InlineData("总音量", "[]")]
    public void ASettingThatNoLongerReadsCostsThatSettingAlone(string field, string spoilt)
    {
        Partners.设置.设置音乐音量(0.25f);
        Partners.设置.选择语言(是否下一个: true);
        Partners.设置.设置分辨率(1);
        // Settings are stored as strings. A spoilt value that starts with a bracket is parsed into
        // a real JSON array, so that a wrong kind of value is tried as well as a wrong text.
        PutSettingsInPlace(settings => settings[field] = spoilt.StartsWith('[') ? JsonNode.Parse(spoilt) : spoilt);
        Restart();

        Assert.Equal((0.25f, "English (en)"), (Partners.设置.背景音乐音量, 设置管理器.当前语言));
        // If the resolution itself is spoilt, it falls back to 1920×1080; with any other field
        // spoilt, the position 1 chosen above must still give 1366×768.
        Assert.Equal(field == "当前分辨率位置" ? "1920×1080" : "1366×768", Partners.设置.当前分辨率());
    }

    [Fact]
    public void SettingsThatNameListsThisVersionLacksKeepTheirOwnAndTheNextSaveToo()
    {
        var lifetime = new JsonObject { ["全局存档全局存档"] = SaveRecord.Capture(Partners.全局存档) };
        lifetime["全局存档全局存档"]![nameof(全局存档.杀敌数)] = "12";
        var settings = SaveRecord.Capture(Partners.设置);
        (settings["分辨率数据"], settings["本地化数据"]) = ("older resolutions", "older languages");
        lifetime[常数类.命名_设置 + nameof(设置管理器)] = settings;
        var content = JsonSerializer.SerializeToUtf8Bytes(lifetime);
        Assert.True(Lifetime.File.ReplaceWith(SaveCipher.Encrypt(content, 常数类.存档_存档加密密码)));
        Restart();
        // The first restart reads the prepared file, this save replaces it with one the game wrote
        // itself, and the second restart reads that. An unreadable list that was carried into the
        // new file would show only then.
        Partners.设置.保存设置();
        Restart();

        var kept = Partners.设置;
        // Choosing by position uses the game's own lists, so it works only if the texts from the
        // file have not taken their place.
        kept.设置分辨率(1);
        Assert.Equal((12, new Vector2(1366, 768)), (Partners.全局存档.杀敌数, Display.WindowSize));
        var language = 设置管理器.当前语言;
        kept.选择语言(是否下一个: true);
        Assert.NotEqual(language, 设置管理器.当前语言);
    }

    [Fact]
    public void ARunComesBackWithEveryComponentAttachedDuringIt()
    {
        var talent = new 角色天赋数据模板 { Name = "talent" };
        Partners.总结.获得金钱(70);
        Partners.总结.获得天赋(talent);
        Partners.总结.当前拥有炮台.Add(new() { 炮台id = 4, 强化词条 = [7, 8] });
        // Two components of the same type on one object must both come back, in the order in which
        // they were attached, and not share one record.
        Partners.总结.Owner.Add<模块_死亡统计数据>().数据名 = "first";
        Partners.总结.Owner.Add<模块_死亡统计数据>().数据名 = "second";
        Partners.总结.保存单局存档();
        Restart();
        RunSave.读取();

        Assert.Equal(70, Partners.总结.当前金钱数);
        Assert.Equal([talent], Partners.总结.单局统计数据.角色天赋列表);
        Assert.Equal([7, 8], Partners.总结.当前拥有炮台.Single().强化词条);
        Assert.Equal(["first", "second"], Partners.总结.Owner.GetAll<模块_死亡统计数据>().Select(each => each.数据名));
    }

    [Fact]
    public void EveryComponentOfTheGameCanBeSavedAndReadBack()
    {
        // Only concrete, non-generic types with a parameterless constructor can be made by
        // Activator. A new component in the game's assembly is picked up here by itself.
        var types = typeof(存档脚本).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, IsGenericType: false })
            .Where(type => type.GetConstructor(Type.EmptyTypes) is not null);
        // The record of one new instance is restored into another, and Restore returns false where
        // a component cannot read back what it wrote.
        Assert.All(types, type => Assert.True(
            SaveRecord.Restore(SaveRecord.Capture(Activator.CreateInstance(type)!), Activator.CreateInstance(type)!)));
    }

    [Theory]
    [InlineData(-1, 3, true)]
    [InlineData(2, -1, true)]
    [InlineData(-1, -1, false)]
    [InlineData(int.MaxValue, 3, true)]
    [InlineData(2, int.MaxValue, false)]
    public void AnAbandonedRunOfAHeroOrDifficultyWithoutARowStillCountsAndMakesWayForTheNext(int hero, int difficulty, bool isWon)
    {
        var run = Partners.总结.单局统计数据;
        (run.使用角色, run.当前难度, run.游戏通关, run.获得金钱) = (hero, difficulty, isWon, 40);
        RunSave.保存();
        Restart();
        // The hero rows are kept as text before the run is folded in, to show below that a hero
        // without a row changes none of them and adds none. A hero of int.MaxValue must not make
        // the list grow towards that index.
        var rows = SaveRecord.Capture(Partners.全局存档)[nameof(全局存档.角色统计列表)]!.ToJsonString();

        Partners.总结.覆盖存档单局统计保存();
        Restart();

        var lifetime = Partners.全局存档;
        // The run counts as one game and its 40 money is added even where the hero or difficulty
        // has no row to go to.
        Assert.Equal((1, isWon ? 1 : 0, 40), (lifetime.游戏次数, lifetime.通关次数, lifetime.累计获得金钱数));
        Assert.False(RunSave.是否存在存档());
        if (hero is < 0 or int.MaxValue)
        {
            Assert.Equal(rows, SaveRecord.Capture(lifetime)[nameof(全局存档.角色统计列表)]!.ToJsonString());
        }
    }

    [Fact]
    public void AnAbandonedRunWhoseStateThisVersionNoLongerReadsCountsNoGameAndIsKeptAside()
    {
        RunSave.保存();
        var older = OlderSaves.UnfitRunState(RunSave.File);
        Restart();

        Partners.总结.覆盖存档单局统计保存();
        Restart();

        Assert.Equal((0, 0), (Partners.全局存档.游戏次数, Partners.全局存档.失败次数));
        Assert.False(RunSave.是否存在存档());
        var kept = Directory.GetFiles(World.Current.Options.SaveDirectory, "*.damaged*");
        // The bytes of the older run must be found unchanged in the one file set aside, so that
        // nothing is lost although the run is not counted.
        Assert.Equal(older, File.ReadAllBytes(Assert.Single(kept)));
    }

    [Fact]
    public void APartialReadLeavesTheLiveRunAlone()
    {
        Partners.总结.当前金钱数 = 5;
        RunSave.保存();
        Partners.总结.当前金钱数 = 9;
        var saved = new 总结脚本();
        // Reading into a separate object gives the saved 5, while the live run keeps its 9.
        RunSave.读取部分组件(saved);
        Assert.Equal((5, 9), (saved.当前金钱数, Partners.总结.当前金钱数));
    }

    [Fact]
    public void ADamagedFileGivesWayToItsBackup()
    {
        SaveKills(12);
        // A single save has already left a backup with the same progress, so damaging the file
        // alone loses nothing.
        File.WriteAllText(Lifetime.File.Path, "damaged");
        Restart();
        Assert.Equal(12, Partners.全局存档.杀敌数);
        AssertLogged("检测到存档损坏_成功载入备份存档");
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("folder")]
    public void ProgressAndTheRunComeBackFromTheBackupsWhenTheFilesAreGone(string damage)
    {
        SaveKills(12);
        Partners.总结.当前金钱数 = 70;
        RunSave.保存();
        foreach (var path in new[] { Lifetime.File.Path, RunSave.File.Path })
        {
            File.Delete(path);
            // A folder at the file's path can neither be read as a save nor be replaced by one,
            // unlike a path that is merely empty.
            if (damage == "folder")
            {
                Directory.CreateDirectory(path);
            }
        }

        Restart();
        Assert.Equal(12, Partners.全局存档.杀敌数);
        Assert.True(RunSave.是否存在存档());
        RunSave.读取();
        Assert.Equal(70, Partners.总结.当前金钱数);

        // Where the file cannot be written, the backup is still the last progress that was kept.
        SaveKills(13);
        Restart();
        Assert.Equal(damage == "folder" ? 12 : 13, Partners.全局存档.杀敌数);
        // Neither a missing file nor a folder in its place is damaged content, so nothing may be
        // set aside.
        Assert.Empty(Directory.GetFiles(World.Current.Options.SaveDirectory, "*.damaged*"));
    }

    [Fact]
    public void FilesThatCannotBeReadAreMovedAside()
    {
        SaveKills(12);
        var file = Lifetime.File;
        File.WriteAllText(file.Path, "file");
        File.WriteAllText(file.BackupPath, "backup");

        Assert.False(Lifetime.存档载入内存());
        Assert.False(Lifetime.是否存在存档());
        // Every file in the folder is read whatever its name. Finding exactly these two texts
        // shows that both were moved, and that neither took the place of the other.
        var kept = Directory.GetFiles(World.Current.Options.SaveDirectory).Select(File.ReadAllText);
        Assert.Equal(["backup", "file"], kept.Order());
    }

    /// <summary>
    /// A file that links to itself exists but cannot be opened, as one that another program holds for a moment: the
    /// game plays on what it could read, tells the player, and neither moves the file nor writes over it.
    /// </summary>
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 0)]
    public void AFileThatCannotBeReadIsLeftAsItIsAndNotWrittenOver(bool hasBackup, int kills)
    {
        SaveKills(12);
        HeldSaves.MakeUnreadable(Lifetime.File, keepsBackup: hasBackup);
        Restart();
        Assert.Equal(kills, Partners.全局存档.杀敌数);
        // The number differs from what was read, so a save that did reach the disk would alter the
        // file that has to stay as it is.
        SaveKills(kills + 1);
        Partners.设置.保存设置();
        Frames();

        Assert.True(HeldSaves.IsLeftAlone(Lifetime.File));
        Assert.Empty(Directory.GetFiles(World.Current.Options.SaveDirectory, "*.damaged*"));
        Assert.True(SceneObject.Find("save-trouble")!.FindChild("banner")!.IsActive);
    }

    /// <summary>
    /// A file that a later version of the game wrote is that version's progress, not a damaged file: the game plays
    /// on its backup, where this version can read that, tells the player, and neither moves the file nor writes over it.
    /// </summary>
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 0)]
    public void AFileOfALaterVersionIsLeftAsItIsAndNotWrittenOver(bool hasBackup, int kills)
    {
        SaveKills(12);
        byte[] later = [.. "PLM2"u8, .. new byte[64]];
        File.WriteAllBytes(Lifetime.File.Path, later);
        if (!hasBackup)
        {
            // With the backup in the later form too there is nothing that this version can read,
            // so play starts from 0 kills.
            File.WriteAllBytes(Lifetime.File.BackupPath, later);
        }

        Restart();
        Assert.Equal(kills, Partners.全局存档.杀敌数);
        SaveKills(kills + 1);
        Frames();

        Assert.Equal(later, File.ReadAllBytes(Lifetime.File.Path));
        Assert.Empty(Directory.GetFiles(World.Current.Options.SaveDirectory, "*.damaged*"));
        Assert.True(SceneObject.Find("save-trouble")!.FindChild("banner")!.IsActive);
    }

    [Fact]
    public void AnAbandonedRunThatCannotBeReadIsNeitherCountedNorDeleted()
    {
        RunSave.保存();
        HeldSaves.MakeUnreadable(RunSave.File);
        Restart();

        // The unreadable run may still be a good one, so it must be neither folded into the
        // lifetime record nor removed from the disk.
        Partners.总结.覆盖存档单局统计保存();
        Assert.Equal(0, Partners.全局存档.游戏次数);
        Assert.True(HeldSaves.IsLeftAlone(RunSave.File));
    }

    [Fact]
    public void AnEndedRunWhoseSaveTheDiskKeepsIsToldOfAndNeitherContinuedNorCountedAgain()
    {
        Partners.总结.单局统计数据.角色杀敌数 = 30;
        Partners.总结.保存单局存档();
        HeldSaves.MakeUndeletable(RunSave.File);
        Partners.总结.通关或失败统计保存();
        Frames();

        Assert.True(File.Exists(RunSave.File.Path));
        Assert.True(SceneObject.Find("save-trouble")!.FindChild("banner")!.IsActive);
        // The file is still on the disk, as checked above, yet the ended run has to count as gone;
        // otherwise the player could go on with a run that is already in the lifetime record.
        Assert.False(RunSave.是否存在存档());
        Assert.False(RunSave.是否可完整读取());
        // A second attempt to fold the run in must change nothing: counted twice, it would give 2
        // games and 60 kills.
        Partners.总结.覆盖存档单局统计保存();
        Assert.Equal((1, 30), (Partners.全局存档.游戏次数, Partners.全局存档.角色杀敌数));

        // The next run's save takes its place, and is there to go on with.
        RunSave.保存();
        Assert.True(RunSave.是否可完整读取());
    }

    [Fact]
    public void ErasingProgressStopsShortOfTheLifetimeSaveWhileTheDiskKeepsTheRun()
    {
        SaveKills(12);
        RunSave.保存();
        HeldSaves.MakeUndeletable(RunSave.File);
        // Erasing has to remove the run before it touches the lifetime record. As the run cannot
        // be deleted here, the 12 kills must remain; otherwise a run would be left beside an
        // erased record.
        Make<手游协议按钮>().删除存档();
        Restart();
        Assert.Equal(12, Partners.全局存档.杀敌数);
    }

    [Fact]
    public void ADeletedSaveComesBackFromNeitherCacheNorBackup()
    {
        Partners.总结.当前金钱数 = 5;
        RunSave.保存();
        RunSave.删除存档();
        // The live value is set to 0 after the deletion, so a 5 after the read could only have
        // come from a cached copy or the backup.
        Partners.总结.当前金钱数 = 0;
        RunSave.读取();
        Assert.Equal(0, Partners.总结.当前金钱数);
        Assert.False(RunSave.File.RestoreBackup());
    }

    [Fact]
    public void ErasedProgressIsNotWrittenBackByTheNextSave()
    {
        SaveKills(12);
        Make<手游协议按钮>().删除存档();
        // The settings share a file with the lifetime record, so saving them writes that file
        // again. The erased kills must not return with it.
        Partners.设置.保存设置();
        Restart();
        Assert.Equal(0, Partners.全局存档.杀敌数);
    }

    [Fact]
    public void ErasingProgressKeepsTheSettings()
    {
        Partners.设置.选择语言(是否下一个: true);
        Partners.设置.设置全屏();
        Partners.设置.设置分辨率(1);
        Partners.设置.设置总音量(0.5f);
        SaveKills(12);
        Make<手游协议按钮>().删除存档();
        Restart();

        Assert.Equal(0, Partners.全局存档.杀敌数);
        Assert.Equal(("English (en)", 0.5f), (设置管理器.当前语言, Audio.MasterVolume));
        Assert.Equal((new Vector2(1366, 768), false), (Display.WindowSize, Display.FullScreen));
    }

    /// <summary>
    /// Erasing progress cut off after any number of the files it deletes or writes, as when the process ends there:
    /// the settings are never lost, and no run is left to go on with beside a lifetime record that has been erased.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ErasingProgressCutOffAfterAnyFileKeepsTheSettingsAndNoRunBesideAnErasedRecord(int filesDone)
    {
        Partners.设置.设置总音量(0.5f);
        SaveKills(12);
        RunSave.保存();
        CoopSave.保存();
        CutOffAfter(filesDone, Make<手游协议按钮>().删除存档);

        Restart();
        Assert.Equal(0.5f, Audio.MasterVolume);
        // Two outcomes are allowed after a cut: the lifetime record is still whole with its 12
        // kills, or it is erased and both the run and the cooperative save are gone.
        Assert.True(
            Partners.全局存档.杀敌数 == 12 || !(RunSave.是否存在存档() || CoopSave.是否存在存档()),
            "An erased record has a run beside it.");
    }

    /// <summary>
    /// The end of a run cut off after any number of the files it writes or deletes: the run is counted once, whether
    /// the player then starts anew or there is nothing left to go on with.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void AnEndedRunCutOffAfterAnyFileIsCountedOnce(int filesDone)
    {
        // The games played start at 4 and are saved, so the expected 5 shows both that the old
        // record was read and that this run was added once.
        Partners.全局存档.游戏次数 = 4;
        Partners.全局存档.保存该存档();
        Partners.总结.单局统计数据.角色杀敌数 = 30;
        Partners.总结.保存单局存档();
        CutOffAfter(filesDone, Partners.总结.通关或失败统计保存);

        Restart();
        // If the cut left the run's file behind, this call finds it again. It must add the run
        // only if the lifetime record does not have it yet, so the result is 5 games and 30 kills
        // either way.
        Partners.总结.覆盖存档单局统计保存();
        Assert.Equal((5, 30), (Partners.全局存档.游戏次数, Partners.全局存档.角色杀敌数));
        Assert.False(RunSave.是否存在存档());
    }

    [Fact]
    public void AFileChoosesNeitherTheNextPathNorForeignComponents()
    {
        // The file carries a record of the save script itself, so reading it could overwrite the
        // script's own fields. With a file name and ending taken from there, the next save would
        // go to a path that the file chose.
        var forged = new 存档脚本
        {
            文件名 = "../elsewhere",
            后缀 = ".exe",
            物体列表 = [new() { 物体名称 = 常数类.命名_总结, 脚本组件列表 = [nameof(Camera), "System.Object"] }],
        };
        RunSave.File.Put("单局存档存档脚本", forged);
        RunSave.File.Write();
        RunSave.读取();

        Assert.Equal(("danju", ".cd"), (RunSave.文件名, RunSave.后缀));
        Assert.Null(Partners.总结.Get<Camera>());
        AssertLogged("未找到Camera");
    }

    [Fact]
    public void AFileWhoseListsLackWhatTheGameNowSavesStillHasItSavedAndRead()
    {
        // The lists in this file name only the lifetime record, and those of the run file below
        // name nothing. Saving by the lists from the file would therefore leave out the settings
        // and the run's money.
        var lifetime = new JsonObject
        {
            ["全局存档全局存档"] = SaveRecord.Capture(Partners.全局存档),
            ["全局存档存档脚本"] = SaveRecord.Capture(new 存档脚本
            {
                物体组件列表 = [new() { 物体名称 = 常数类.命名_全局存档, 脚本组件列表 = [nameof(全局存档)] }],
            }),
        };
        var content = JsonSerializer.SerializeToUtf8Bytes(lifetime);
        Assert.True(Lifetime.File.ReplaceWith(SaveCipher.Encrypt(content, 常数类.存档_存档加密密码)));
        var run = new JsonObject { ["单局存档存档脚本"] = SaveRecord.Capture(new 存档脚本()) };
        content = JsonSerializer.SerializeToUtf8Bytes(run);
        Assert.True(RunSave.File.ReplaceWith(SaveCipher.Encrypt(content, 常数类.存档_存档加密密码)));
        Restart();
        RunSave.读取();

        Partners.设置.设置总音量(0.5f);
        Partners.设置.保存设置();
        Partners.总结.获得金钱(70);
        Partners.总结.保存单局存档();
        // This second restart reads files written after the short lists were loaded, which is
        // where anything left out of the save would be missing.
        Restart();
        RunSave.读取();

        Assert.Equal((0.5f, 70), (Partners.设置.总音量, Partners.总结.当前金钱数));
    }

    [Fact]
    public void AFileAttachesTraitsAndStateButNoOtherComponentItNames()
    {
        var forged = new 存档脚本
        {
            物体列表 = [new() { 物体名称 = 常数类.命名_总结, 脚本组件列表 = [nameof(退出游戏), nameof(词条_100150_著名训练家)] }],
        };
        RunSave.File.Put("单局存档存档脚本", forged);
        RunSave.File.Write();
        RunSave.读取();

        // Being a component of the game is not enough to be attached from a file: this one is
        // refused and logged, while the trait listed beside it is accepted.
        Assert.Null(Partners.总结.Get<退出游戏>());
        Assert.NotNull(Partners.总结.Get<词条_100150_著名训练家>());
        AssertLogged("A save lists 退出游戏");
    }

    [Fact]
    public void NullsWrittenIntoTheLifetimeSaveByHandLeaveItsListsEmpty()
    {
        var record = SaveRecord.Capture(Partners.全局存档);
        // ToList finishes the search first, because the loop body writes to the record that is
        // being searched.
        foreach (var list in record.Where(pair => pair.Value is JsonArray).Select(pair => pair.Key).ToList())
        {
            record[list] = null;
        }

        record[nameof(全局存档.杀敌数)] = "12";
        var content = JsonSerializer.SerializeToUtf8Bytes(new JsonObject { ["全局存档全局存档"] = record });
        Assert.True(Lifetime.File.ReplaceWith(SaveCipher.Encrypt(content, 常数类.存档_存档加密密码)));
        Restart();
        // The unlock check goes through the lifetime record, so it must find empty lists here and
        // not null ones.
        Partners.系统事件.触发_内容解锁检测();

        Assert.Equal(12, Partners.全局存档.杀敌数);
        Assert.Empty(Partners.全局存档.解锁天赋列表);
        // The hero rows are filled up again to one for each hero in the library, although their
        // list was null in the file.
        Assert.Equal(Partners.Find<yx英雄库>()!.英雄列表.Count, Partners.全局存档.角色统计列表.Count);
    }

    [Fact]
    public void ALifetimeRecordThatNoLongerFitsIsKeptAsideBeforeTheNextSaveWritesOverIt()
    {
        // The kills alone would still read, but the week number does not, and the record is then
        // refused as a whole: 0 kills are expected below. This differs from the settings, where
        // one bad field costs only itself.
        var record = SaveRecord.Capture(Partners.全局存档);
        (record[nameof(全局存档.杀敌数)], record[nameof(全局存档.突变_本周周数)]) = ("12", "1.5");
        var content = JsonSerializer.SerializeToUtf8Bytes(new JsonObject { ["全局存档全局存档"] = record });
        var older = SaveCipher.Encrypt(content, 常数类.存档_存档加密密码);
        Assert.True(Lifetime.File.ReplaceWith(older));
        Restart();
        // This save writes a new lifetime file over the old path, so the old bytes survive only if
        // they were set aside before it.
        Partners.设置.保存设置();
        Restart();

        Assert.Equal(0, Partners.全局存档.杀敌数);
        var kept = Directory.GetFiles(World.Current.Options.SaveDirectory, "*.damaged*");
        Assert.Equal(older, File.ReadAllBytes(Assert.Single(kept)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADiskThatRefusesKeepsTheOldFileAndReportsNoSuccess(bool isFull)
    {
        SaveKills(1);
        var temporary = Lifetime.File.Path + ".tmp";
        if (isFull && OperatingSystem.IsLinux())
        {
            // On Linux each write to this device fails as on a full disk, so the temporary file
            // opens but cannot be filled. In the other case a folder at its path keeps it from
            // being opened at all.
            File.CreateSymbolicLink(temporary, "/dev/full");
        }
        else
        {
            Directory.CreateDirectory(temporary);
        }

        // The first save reported success, so its lines are removed before looking for a false
        // report by the second.
        Game.Lines.Clear();
        SaveKills(2);
        AssertLogged("Could not access");
        Assert.DoesNotContain(Game.Lines, line => line.Contains("保存成功"));
        Restart();
        Assert.Equal(1, Partners.全局存档.杀敌数);
    }

    [Fact]
    public void ThePlayerIsToldOnceWhereProgressCouldNotBeSaved()
    {
        var banner = SceneObject.Find("save-trouble")!.FindChild("banner")!;
        // Only the backup's temporary file is blocked at first. The progress itself still reaches
        // the disk, so the player is not troubled.
        Directory.CreateDirectory(Lifetime.File.BackupPath + ".tmp");
        SaveKills(1);
        Frames();
        Assert.False(banner.IsActive);

        Directory.CreateDirectory(Lifetime.File.Path + ".tmp");
        SaveKills(2);
        Frames();
        Assert.True(banner.IsActive);
        Assert.Contains(Lifetime.File.Path, banner.FindChild("words/存档_无法保存说明")!.Require<Label>().Text);

        // After 20 seconds the banner has left the screen. Two more saves fail in the same way and
        // must not bring it back.
        Seconds(20f);
        SaveKills(3);
        Partners.设置.保存设置();
        Frames();
        Assert.False(banner.IsActive);
    }

    [Fact]
    public void TheFileThatCouldNotBeSavedIsNamedAsItStandsOnTheDisk()
    {
        // The name holds markup tags and a format placeholder, which would change the look of the
        // message or break its formatting if it were inserted as it is.
        var file = SaveFile.Named("</color><size=300>{0}<b>.cd", 常数类.存档_存档加密密码);
        Directory.CreateDirectory(file.Path + ".tmp");
        Assert.False(file.Write());
        Frames();

        var message = SceneObject.Find("save-trouble")!.FindChild("banner/words/存档_无法保存说明")!.Require<Label>();
        Assert.Contains(file.Path, RichText.Plain(message.Text));
        // Each glyph must keep the label's own size and colour and stay unbolded, which shows that
        // the tags in the name are drawn as text and not obeyed.
        Assert.All(message.Lines.Glyphs.ToArray(), glyph => Assert.Equal(
            (message.Lines.FontSize, message.Style.Colour, false), (glyph.Size, glyph.Colour, glyph.Bold)));
    }

    /// <summary>Runs an operation that stops, as if the game had ended, once that many files are written or deleted.</summary>
    private static void CutOffAfter(int filesDone, Action operation)
    {
        // The log serves as the counter, since the game reports each deleted file and each
        // completed save with a line of its own. A change to the wording of those lines would keep
        // the cut from happening.
        var (sink, done) = (Log.Sink, 0);
        Log.Sink = (level, line) =>
        {
            sink(level, line);
            if ((line.StartsWith("删除成功了") || line.EndsWith("存档保存成功")) && ++done > filesDone)
            {
                // Thrown from inside the log call, this leaves the operation right at the report
                // of file filesDone + 1; with 0 that is the first report. A limit that is never
                // passed lets the operation run to its end.
                throw new OperationCanceledException(line);
            }
        };
        try
        {
            operation();
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            // Without this, saves made later in the same test would count on and throw as well.
            Log.Sink = sink;
        }
    }

    /// <summary>Puts a lifetime file in place that holds the lifetime record and the settings of now, changed.</summary>
    private static void PutSettingsInPlace(Action<JsonObject> change)
    {
        var lifetime = new JsonObject { ["全局存档全局存档"] = SaveRecord.Capture(Partners.全局存档) };
        var settings = SaveRecord.Capture(Partners.设置);
        change(settings);
        // Entries in a save file are keyed by the object's name followed by the component's type
        // name, which is why the lifetime record's key repeats the same word.
        lifetime[常数类.命名_设置 + nameof(设置管理器)] = settings;
        var content = JsonSerializer.SerializeToUtf8Bytes(lifetime);
        // The content is encrypted with the game's own password so that it loads like a regular
        // save, and a file that could not be put in place fails the test here and not later.
        Assert.True(Lifetime.File.ReplaceWith(SaveCipher.Encrypt(content, 常数类.存档_存档加密密码)));
    }

    private static void SaveKills(int kills)
    {
        Partners.全局存档.杀敌数 = kills;
        Partners.全局存档.保存该存档();
    }

    /// <summary>
    /// Starts the game anew from what is on disk, then enters the scene and lets frames pass so
    /// that its objects have started before a test looks at them. State that was not saved is gone
    /// afterwards.
    /// </summary>
    private void Restart()
    {
        Game.Restart();
        EnterScene();
        Frames();
    }
}
