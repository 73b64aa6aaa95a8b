/*
 * Exercises an encrypted save file from end to end: values are put under a key, written, backed up
 * and read back into a component, often after a restart of the game. Many tests first call
 * SaveNumber, which leaves a sound file and a backup of it, then damage one of the two and follow
 * what Load, RestoreBackup, MoveAside or Write make of it. ReadInto comes after a Load or
 * RestoreBackup that succeeded. DamagedCopies lists what was set aside beside the file, which
 * shows that old bytes were kept and not just replaced. The SaveRecord tests leave out the disk
 * and restore a JSON object straight into a Holder.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Pelomar.Tests;

public class SaveFileTests : WorldTest
{
    /// <summary>
    /// Evaluated anew at each use, so a Put through one access and a Write through the next work
    /// only because Named leads both to the same pending data.
    /// </summary>
    private static SaveFile Save => SaveFile.Named("test.cd", "password");

    [Fact]
    public void DataComesBackByValueAndAssetsByNameWhileSceneReferencesStay()
    {
        var talent = new Talent { Name = "talent" };
        var template = new Template("template", _ => { });
        // The values include ones that plain JSON numbers or naive text handling would lose: an
        // infinite float, a null inside a list, a non-Latin string and a dictionary with integer
        // keys.
        var saved = Make<Holder>();
        (saved.Number, saved.Choice, saved.Place) = (float.PositiveInfinity, Key.Q, new Vector2(0.1f, -3f));
        (saved.Talents, saved.Template, saved.Picture) = ([talent, null], template, Sprite.All.FirstOrDefault());
        (saved.Rows, saved.Counts) = ([new Row("文", [1, 2])], new() { [3] = true });
        Save.Put("key", saved);
        Save.Write();
        Game.Restart();

        var loaded = Make<Holder>();
        // The saved holder has no Partner, so if scene references were stored, reading would
        // replace this one with null. The last assertion relies on that difference.
        loaded.Partner = loaded.Owner;
        Assert.True(Save.Load() && Save.ReadInto("key", loaded));
        Assert.Equal((saved.Number, saved.Choice, saved.Place), (loaded.Number, loaded.Choice, loaded.Place));
        Assert.Equal([talent, null], loaded.Talents);
        Assert.Equal((template, saved.Picture), (loaded.Template, loaded.Picture));
        Assert.Equivalent(saved.Rows, loaded.Rows, strict: true);
        Assert.Equal(saved.Counts, loaded.Counts);
        Assert.Same(loaded.Owner, loaded.Partner);
    }

    [Fact]
    public void AFileCutShortOrWithAnyByteChangedIsRefused()
    {
        Save.Put("key", new Row("text", []));
        Save.Write();
        var sound = File.ReadAllBytes(Save.Path);
        // Position i yields two damaged files: one with the lowest bit of byte i flipped, and one
        // holding only the first i bytes, which at i = 0 is an empty file.
        for (var i = 0; i < sound.Length; i++)
        {
            var changed = sound.ToArray();
            changed[i] ^= 1;
            foreach (var damaged in new[] { changed, sound[..i] })
            {
                File.WriteAllBytes(Save.Path, damaged);
                // Each operand has to be false for the next to run, so all three ways in are tried
                // on each damaged file: loading it, copying it over the backup and accepting it as
                // a replacement.
                Assert.False(Save.Load() || Save.BackUp() || Save.ReplaceWith(damaged));
            }
        }

        Assert.True(Save.ReplaceWith(sound) && Save.Load());
    }

    [Theory]
    [InlineData("""{ "key": { "Number": "1" }, "key": { "Number": "2" } }""")]
    [InlineData("""{ "key": { "Number": "1", "Number": "2" } }""")]
    public void AFileThatNamesAnythingTwiceIsRefusedAndItsSoundBackupStandsIn(string content)
    {
        SaveNumber(5f);
        // Encrypted with the right password, so the file deciphers properly and it is the repeated
        // name in its content that gets it refused. One case repeats a top-level key, the other a
        // field within a record.
        var forged = SaveCipher.Encrypt(Encoding.UTF8.GetBytes(content), "password");
        File.WriteAllBytes(Save.Path, forged);
        Game.Restart();

        var loaded = Make<Holder>();
        Assert.False(Save.Load() || Save.ReplaceWith(forged));
        Assert.True(Save.RestoreBackup() && Save.ReadInto("key", loaded));
        Assert.Equal(5f, loaded.Number);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("folder")]
    [InlineData("damaged")]
    public void ASoundBackupStandsInForAMissingOrBrokenFileAndNothingSoundIsMovedAside(string damage)
    {
        SaveNumber(5f);
        // Taken from the backup before anything is spoiled, to show later that neither the restore
        // nor MoveAside altered it.
        var sound = File.ReadAllBytes(Save.BackupPath);
        Spoil(Save.Path, damage);
        Game.Restart();

        var loaded = Make<Holder>();
        Assert.False(Save.Load());
        Assert.True(Save.RestoreBackup() && Save.ReadInto("key", loaded));
        Assert.Equal(5f, loaded.Number);
        Assert.True(Save.MoveAside());
        Assert.Equal(sound, File.ReadAllBytes(Save.BackupPath));
        // A folder at the save's path is left standing. The restore still succeeds there, with the
        // data readable although no file could take that place.
        Assert.Equal(damage == "folder", Directory.Exists(Save.Path));
        // Only the damaged file leaves a copy, since a missing file and a folder have no bytes to
        // keep.
        Assert.Equal(damage == "damaged" ? ["damaged"] : [], DamagedCopies().Select(File.ReadAllText));
        if (damage != "folder")
        {
            Assert.Equal(sound, File.ReadAllBytes(Save.Path));
        }
    }

    /// <summary>
    /// A file that the disk refused at first and then gave up damaged, or took away, holds nothing that a write
    /// could lose: the backup takes its place and saves are kept again.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    public void AFileThatTheDiskRefusedIsWrittenAgainOnceItReadsAsDamagedOrGone(string damage)
    {
        SaveNumber(5f);
        HeldSaves.MakeUnreadable(Save, keepsBackup: true);
        Game.Restart();
        Assert.False(Save.Load());

        Spoil(Save.Path, damage);
        // The second Load meets a file that can be read but is damaged, or no file at all. That
        // ends the unreadable state, which the helper checks through IsUnreadable.
        Assert.False(Save.Load());
        AssertTheBackupStandsInAndSavesAreKeptAgain();
    }

    /// <summary>
    /// One flipped bit can turn this version's mark into a later one's. Such a file is this version's own, damaged: it
    /// gives way to its backup and is moved aside, and saves are kept again, where a later version's would be left be.
    /// </summary>
    [Fact]
    public void AFileOfThisVersionWhoseMarkReadsAsALaterOneGivesWayToItsBackup()
    {
        SaveNumber(5f);
        var file = File.ReadAllBytes(Save.Path);
        // Flips a single bit in the fourth byte, part of the mark at the head of the file, and
        // leaves the rest as written.
        file[3] ^= 2;
        File.WriteAllBytes(Save.Path, file);
        Game.Restart();

        Assert.False(Save.Load());
        AssertTheBackupStandsInAndSavesAreKeptAgain();
        Assert.Equal([file], DamagedCopies().Select(File.ReadAllBytes));
    }

    [Fact]
    public void TheLastFewDamagedCopiesAreKeptTheOldestMakingWay()
    {
        SaveNumber(5f);
        // Each round damages the file, and RestoreBackup moves it aside before putting the backup
        // in its place. Two rounds more than the limit push out copies 1 and 2, so the kept ones
        // start at 3.
        for (var time = 1; time <= SaveFile.DamagedCopiesKept + 2; time++)
        {
            File.WriteAllText(Save.Path, $"damaged {time}");
            Assert.True(Save.RestoreBackup());
        }

        var kept = Enumerable.Range(3, SaveFile.DamagedCopiesKept).Select(time => $"damaged {time}");
        Assert.Equal(kept, DamagedCopies().Select(File.ReadAllText));
        Assert.True(Save.Load());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ADamagedFileIsMovedAsideRatherThanWrittenOverAndASoundOneStays(bool isFileDamaged, bool isSaved)
    {
        // File and backup both hold 5 before one of them is overwritten with junk. Whichever it
        // was, and whether a save or MoveAside follows, the file must load and the junk must end
        // up as the one damaged copy.
        SaveNumber(5f);
        File.WriteAllText(isFileDamaged ? Save.Path : Save.BackupPath, "damaged");
        if (isSaved)
        {
            SaveNumber(6f);
        }
        else
        {
            Assert.True(Save.MoveAside());
        }

        Assert.True(Save.Load());
        Assert.Equal(["damaged"], DamagedCopies().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("Choice", "\"none\"")]
    [InlineData("Counts", "[]")]
    [InlineData("Rows", """[{ "Numbers": [null] }]""")]
    [InlineData("Rows", """[{ "Numbers": [] }]""")]
    public void ARecordThatNoLongerFitsChangesNoField(string field, string json)
    {
        // Number is valid and stands first, so a restore that assigned fields as it read them
        // would leave 5 behind. The 0 asserted below shows that the whole record is checked before
        // a field is set. In the last case the row is refused for its missing Text, as an empty
        // Numbers list is accepted elsewhere.
        var record = new JsonObject { ["Number"] = "5", [field] = JsonNode.Parse(json) };
        var holder = Make<Holder>();
        Assert.False(SaveRecord.Restore(record, holder));
        Assert.Equal(0f, holder.Number);
    }

    [Fact]
    public void EveryFilePutInPlaceWhoseRecordNoLongerFitsIsCopiedAsideBeforeItIsWrittenOver()
    {
        // The files themselves are sound, so ReplaceWith and Load accept them. Only the record
        // fails to fit: two hold a Number that is no number, and the third is an array where an
        // object is needed.
        var files = new[] { """{ "Number": "one" }""", """{ "Number": "two" }""", """["three"]""" }.Select(record =>
            SaveCipher.Encrypt(Encoding.UTF8.GetBytes($$"""{ "key": {{record}} }"""), "password")).ToList();
        foreach (var file in files)
        {
            Assert.True(Save.ReplaceWith(file) && Save.Load());
            Assert.False(Save.ReadInto("key", Make<Holder>()));
        }

        // No write follows the third file, yet its copy is there, so a failed ReadInto has made
        // the copy by the time it returns.
        Assert.Equal(files, DamagedCopies().Select(File.ReadAllBytes));
    }

    [Fact]
    public void AFileWhoseRecordNoLongerFitsIsWrittenOverOnlyOnceTheDiskHasTakenItsCopy()
    {
        var file = SaveCipher.Encrypt(Encoding.UTF8.GetBytes("""{ "key": { "Number": "one" } }"""), "password");
        Assert.True(Save.ReplaceWith(file) && Save.Load());
        // A folder with the name of the first damaged copy keeps that copy from being made. Write
        // then has to fail and leave the file's bytes alone, as they exist nowhere else.
        var inTheWay = Directory.CreateDirectory(Save.Path + ".damaged1");
        Assert.False(Save.ReadInto("key", Make<Holder>()));
        Save.Put("key", Make<Holder>(holder => holder.Number = 5f));
        Assert.False(Save.Write());
        Assert.Equal(file, File.ReadAllBytes(Save.Path));

        inTheWay.Delete();
        // With the folder gone the copy can be made, so the same kind of save now succeeds.
        // SaveNumber asserts that itself.
        SaveNumber(6f);
        Assert.Equal([file], DamagedCopies().Select(File.ReadAllBytes));
    }

    [Fact]
    public void ANullInAFileLeavesWhatIsDeclaredNonNullAsItWas()
    {
        var record = new JsonObject
        {
            ["Number"] = "5",
            ["Talents"] = null,
            ["Counts"] = null,
            ["Rows"] = JsonNode.Parse("""[null, { "Text": "文", "Numbers": [] }]"""),
            ["Template"] = null,
        };
        // Template starts out set because it is declared nullable: there a null in the record is a
        // real value and clears the field. For Talents and Counts the null is passed over, and the
        // null row is dropped from the list.
        var holder = Make<Holder>(made => made.Template = new Template("template", _ => { }));
        Assert.True(SaveRecord.Restore(record, holder));
        Assert.Equal((5f, null), (holder.Number, holder.Template));
        Assert.Equal(("文", 0, 0), (Assert.Single(holder.Rows).Text, holder.Talents.Count, holder.Counts.Count));
    }

    [Fact]
    public void ANameThatTheGameNoLongerKnowsLeavesTheFieldAsItWas()
    {
        var template = new Template("template", _ => { });
        // An unknown name is not a misfit: Restore still returns true and sets Number. The
        // template keeps its old value, and the list gains no entry for the name.
        var record = new JsonObject { ["Number"] = "5", ["Template"] = "gone", ["Talents"] = new JsonArray("gone") };
        var holder = Make<Holder>(made => made.Template = template);
        Assert.True(SaveRecord.Restore(record, holder));
        Assert.Equal((5f, template, 0), (holder.Number, holder.Template, holder.Talents.Count));
    }

    [Fact]
    public void PreferencesSurviveARestartOnceFlushed()
    {
        Preferences.Set("kept", "1");
        Preferences.Flush();
        // Set after the flush and never flushed, so the restart drops it. Restart does not flush
        // on its own.
        Preferences.Set("lost", "2");
        Game.Restart();
        Assert.Equal(("1", null), (Preferences.Get("kept"), Preferences.Get("lost")));
    }

    // The backup takes the file's place, and a save written after it is there at the next start.
    private void AssertTheBackupStandsInAndSavesAreKeptAgain()
    {
        // IsUnreadable must be false here, or the save that follows would be held back.
        Assert.True(Save.RestoreBackup() && !Save.IsUnreadable);
        SaveNumber(6f);
        Game.Restart();

        var loaded = Make<Holder>();
        Assert.True(Save.Load() && Save.ReadInto("key", loaded));
        Assert.Equal(6f, loaded.Number);
    }

    /// <summary>
    /// Leaves the file and its backup both holding the number, which is the starting point for the
    /// tests that damage one of them. It asserts success, so a save that is refused fails the test
    /// here.
    /// </summary>
    private static void SaveNumber(float number)
    {
        Save.Put("key", Make<Holder>(holder => holder.Number = number));
        Assert.True(Save.Write() && Save.BackUp());
    }

    /// <summary>
    /// Deletes first, so that "missing" needs no branch of its own and a folder can be created
    /// where the file was.
    /// </summary>
    private static void Spoil(string path, string damage)
    {
        File.Delete(path);
        if (damage == "folder")
        {
            Directory.CreateDirectory(path);
        }
        else if (damage == "damaged")
        {
            File.WriteAllText(path, "damaged");
        }
    }

    // Sorted by number, which is their age.
    private static IEnumerable<string> DamagedCopies() =>
        Directory.GetFiles(World.Current.Options.SaveDirectory, "*.damaged*").Order(StringComparer.Ordinal);

    private sealed record Row(string Text, int[] Numbers);

    private sealed class Talent : DataAsset;

    /// <summary>
    /// Has a field for each kind of value that a save treats differently. The nullable marks
    /// matter: Talents may hold null entries and Template may be null, whereas Rows, Talents and
    /// Counts themselves may not. Partner refers to the scene and is left out of saves.
    /// </summary>
    private sealed class Holder : Component
    {
        public float Number;
        public Key Choice;
        public Vector2 Place;
        public List<Talent?> Talents = [];
        public Template? Template;
        public Sprite? Picture;
        public List<Row> Rows = [];
        public Dictionary<int, bool> Counts = [];
        public SceneObject? Partner;
    }
}
