/*
 * Exercises the save files: their byte layout, how copies rotate, how loading falls back and how
 * assets become ids. A save writes the same state to the main file and the backup, and moves the
 * previous backup to the old one. A load tries the three in that order and takes the first sound
 * one. The tests damage, delete or block files between calls and read the ranks on disk to see
 * which state survived. _save carries what a load found out into the next save, so the order of
 * calls matters.
 */
using System.Text;
using Velmora.Data.SaveSystem;
using Velmora.Data.Serializer;

namespace Velmora.Tests.Core;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Comes before the save because the save's path lies inside the folder of the running game.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly BinarySave _save = new("Data/Slot");

    private string Main => _save.DataPath;

    private string Backup => Main + "Backup";

    private string BackupOld => Main + "BackupOld";

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(127, "7F")]
    [InlineData(128, "8001")]
    [InlineData(16_384, "808001")]
    public void TheContainerKeepsItsBytes(int length, string prefix)
    {
        // The last letter takes two bytes in UTF-8, so the text has exactly the wanted length in
        // bytes but one character fewer.
        var text = new string('a', length - 2) + "é";
        var bytes = SaveContainer.Wrap(text);

        // The length is written seven bits to a byte, lowest first, with the high bit set while
        // more follow. 127 fits into 7F, 128 needs 80 01, and 16,384 is 1 shifted by 14, hence two
        // empty groups and a 1.
        Assert.Equal(
            $"0001000000FFFFFFFF01000000000000000601000000{prefix}{Convert.ToHexString(Encoding.UTF8.GetBytes(text))}0B",
            Convert.ToHexString(bytes));
        // Bytes after the end of the container are ignored.
        Assert.Equal(text, SaveContainer.Unwrap([.. bytes, 1, 2, 3]));
    }

    [Theory]
    [InlineData("FFFFFFFF07")]
    [InlineData("FFFFFFFF0F")]
    [InlineData("FFFFFFFFFF")]
    public void ALengthBeyondTheFileIsAFormatError(string prefix)
    {
        // The first 22 bytes are everything before the length. The three prefixes decode to the
        // largest int, to 32 set bits, which is -1 as an int, and to a length whose fifth byte
        // still announces another.
        byte[] bytes = [.. SaveContainer.Wrap("")[..22], .. Convert.FromHexString(prefix), 0x0B];

        Assert.Throws<InvalidDataException>(() => SaveContainer.Unwrap(bytes));
    }

    [Fact]
    public void SavesRotateAndReachTheCloud()
    {
        Assert.Null(_save.Load<GameState>());
        _save.Save(StateAt(rank: 1));
        Assert.Equal([1, 1, null], RanksOnDisk());

        _save.Save(StateAt(rank: 2));
        Assert.Equal([2, 2, 1], RanksOnDisk());

        File.Delete(Main);
        _save.Save(StateAt(rank: 3));
        // The copy moved to the old place is the backup and not the main file, so rank 2 survives
        // although the main file was missing.
        Assert.Equal([3, 3, 2], RanksOnDisk());

        _game.WaitForAnswers();
        Assert.Equal(
            SaveContainer.Unwrap(File.ReadAllBytes(Main)),
            File.ReadAllText(_game.PathOf("Cloud/PLAYERS_ANDROID/headless.json")));
    }

    [Fact]
    public void ASaveCutShortOrScrambledAtAnyOffsetFallsBackToItsTwin()
    {
        // Every offset of a small record; of the whole state, which takes far longer to read, a sample.
        AssertSurvivesDamage(_game.State.Wallet, stride: 1);
        // At this stride the damage lands on every 61st byte.
        AssertSurvivesDamage(_game.State, stride: 61);
    }

    [Fact]
    public void ADamagedSaveIsNotRotatedOverAGoodBackup()
    {
        _save.Save(StateAt(rank: 1));
        _save.Save(StateAt(rank: 2));
        File.WriteAllText(Main, "junk");

        // This load notices the damaged main file. The next save therefore leaves the old backup
        // at rank 1, and only the save after that rotates again.
        _save.Load<GameState>();
        _save.Save(StateAt(rank: 3));
        Assert.Equal([3, 3, 1], RanksOnDisk());

        _save.Save(StateAt(rank: 4));
        Assert.Equal([4, 4, 3], RanksOnDisk());
    }

    [Fact]
    public void ADamagedBackupIsNotRotatedOverTheOldOneEither()
    {
        _save.Save(StateAt(rank: 1));
        _save.Save(StateAt(rank: 2));
        File.Delete(Main);
        File.WriteAllText(Backup, "junk");
        Assert.Equal(1, _save.Load<GameState>()!.Rank);

        // A folder in the place of the draft makes the save fail. The old backup is the only sound
        // copy at this point and has to outlive the attempt.
        Directory.CreateDirectory(Main + ".tmp");
        Assert.ThrowsAny<SystemException>(() => _save.Save(StateAt(rank: 3)));
        Assert.Equal(1, _save.Load<GameState>()!.Rank);

        Directory.Delete(Main + ".tmp");
        _save.Save(StateAt(rank: 3));
        // The failed save must not clear the knowledge that the backup was damaged, or the junk
        // would now have replaced rank 1.
        Assert.Equal([3, 3, 1], RanksOnDisk());
    }

    /// <summary>
    /// These texts still unwrap, and most still parse. A rank of 3 is even a believable value, so
    /// parsing alone cannot reveal the change.
    /// </summary>
    [Theory]
    [InlineData("\"Version\":5", "\"Version\":4")]
    [InlineData("\"Rank\":2", "\"Rank\":3")]
    [InlineData("SID#1", "SID#9")]
    [InlineData("SID#1", "XYZ#1")]
    [InlineData("\"Rank\":2", "\"Rank\":\"two\"")]
    public void DamageThatLeavesTheContainerWholeFallsBackToo(string sound, string damaged)
    {
        _save.Save(StateAt(rank: 2));
        var json = SaveContainer.Unwrap(File.ReadAllBytes(Main));
        File.WriteAllBytes(Main, SaveContainer.Wrap(json.Replace(sound, damaged)));

        Assert.Equal(json, StateJson.Serialize(_save.Load<GameState>()!));
        // One error for the main file; the backup was read without trouble.
        Assert.Equal(1, LoggedReadErrors());
    }

    [Fact]
    public void ASoundMainFileWinsOverABackupThatDiffers()
    {
        _save.Save(StateAt(rank: 2));
        var json = SaveContainer.Unwrap(File.ReadAllBytes(Main));
        // The same edit as in the test above, but written through the save's own method, and so
        // accepted as sound.
        _save.WriteMainFile(json.Replace("\"Rank\":2", "\"Rank\":3"));

        Assert.Equal(3, _save.Load<GameState>()!.Rank);
        Assert.Equal(0, LoggedReadErrors());
    }

    [Fact]
    public void EachDamagedCopyIsLoggedAndTheLastOneIsAnError()
    {
        _save.Save(StateAt(rank: 1));
        _save.Save(StateAt(rank: 2));
        File.WriteAllText(Main, "");
        File.WriteAllBytes(Backup, SaveContainer.Wrap("{"));
        Assert.Equal(1, _save.Load<GameState>()!.Rank);
        // One error each for the empty main file and the broken JSON in the backup.
        Assert.Equal(2, LoggedReadErrors());

        File.WriteAllText(BackupOld, "junk");
        Assert.Throws<UnreadableSaveException>(_save.Load<GameState>);

        // Setting the files aside keeps all three under the returned paths. After that a load
        // finds nothing and returns null, as for a new player, instead of throwing.
        Assert.Equal(3, _save.SetAside().Count(File.Exists));
        Assert.Null(_save.Load<GameState>());
    }

    /// <summary>
    /// The main file is written before the backup. If its draft is blocked, the old state stays; if
    /// only the backup's is, the new state is already in place.
    /// </summary>
    [Theory]
    [InlineData(true, "Slot.tmp", 1)]
    [InlineData(true, "SlotBackup.tmp", 2)]
    [InlineData(false, "Slot.tmp", 1)]
    public void ASaveThatCannotBeWrittenLeavesTheOldStateOrTheNew(bool binary, string blockedFile, int rankAfter)
    {
        FileSave save = binary ? _save : new JsonSave("Data/Slot");
        save.Save(StateAt(rank: 1));
        Directory.CreateDirectory(_game.PathOf($"Data/{blockedFile}"));

        Assert.ThrowsAny<SystemException>(() => save.Save(StateAt(rank: 2)));

        Assert.Equal(rankAfter, save.Load<GameState>()!.Rank);
        // Neither file may be left half written, so loading has nothing to complain about.
        Assert.Equal(0, LoggedReadErrors());
    }

    [Fact]
    public void ACloudOnlySaveLoadsWhatWasPreloaded()
    {
        var save = new CloudDatabaseSave();
        save.Save(StateAt(rank: 7));
        _game.WaitForAnswers();
        // Load does not fetch anything itself. It returns null until the preload routine has run
        // to its end.
        Assert.Null(save.Load<GameState>());

        var preload = CoroutineRunner.Start(save.IE_PreloadData());
        _game.StepUntil(() => preload.IsDone);

        Assert.Equal(7, save.Load<GameState>()!.Rank);
    }

    [Fact]
    public void IdsCountFromOneAndNameTheirFaults()
    {
        var serializer = new IndexSerializer();
        serializer.Register("BID", ["a", null, "c"]);

        // Ids are positions counted from one, and the null in the list keeps its place, so "c" is
        // 3. Zero stands for null and for an asset that is not in the list.
        Assert.Equal(["BID#3", "BID#0", "BID#0"], new[] { "c", "z", null }.Select(asset => serializer.Serialize(asset, "BID")));
        // Zero, a number past the end and an empty id all give null. Only an unregistered key or
        // an id without a number throws.
        Assert.Equal(["c", null, null, null], new[] { "BID#3", "BID#0", "BID#99", "" }.Select(serializer.Deserialize<string>));
        Assert.Equal("Couldn't serialize key: X, register the collection first!", Fault(() => serializer.Serialize("a", "X")));
        Assert.Equal(
            "Couldn't deserialize: X#1, register the collection first!",
            Fault(() => serializer.Deserialize<string>("X#1")));
        Assert.Equal("Couldn't deserialize: BID, did the collection change?", Fault(() => serializer.Deserialize<string>("BID")));
    }

    private static string Fault(Func<object?> action) => Assert.Throws<AssetIdException>(action).Message;

    /// <summary>
    /// Reads one file directly, without the fallback of a load, so a damaged file throws here. Null
    /// means that the file does not exist.
    /// </summary>
    private static int? RankIn(string file) =>
        File.Exists(file) ? StateJson.Deserialize<GameState>(SaveContainer.Unwrap(File.ReadAllBytes(file))).Rank : null;

    private int?[] RanksOnDisk() => [RankIn(Main), RankIn(Backup), RankIn(BackupOld)];

    /// <summary>
    /// Damages the main file at each chosen offset in three ways: cut off there, all bits of the
    /// byte flipped, or its lowest bit flipped. The backup stays untouched, so each load must give
    /// back the full state.
    /// </summary>
    private void AssertSurvivesDamage<T>(T record, int stride)
        where T : class
    {
        _save.Save(record);
        var sound = File.ReadAllBytes(Main);
        for (var offset = 0; offset < sound.Length; offset += stride)
        {
            // Builds a copy from the sound bytes each time, so damage does not add up from one
            // offset to the next.
            byte[] With(int damage) => [.. sound[..offset], (byte)damage, .. sound[(offset + 1)..]];

            // One bit makes another digit of a digit and another letter of a letter, so the JSON still parses.
            foreach (var damaged in new[] { sound[..offset], With(~sound[offset]), With(sound[offset] ^ 1) })
            {
                File.WriteAllBytes(Main, damaged);
                Assert.Equal(SaveContainer.Unwrap(sound), StateJson.Serialize(_save.Load<T>()!));
            }
        }
    }

    /// <summary>
    /// Changes the game's own state and returns that same object, so a state has to be saved before
    /// the next call. Earlier ranks live on only in the files.
    /// </summary>
    private GameState StateAt(int rank)
    {
        _game.State.Rank = rank;
        return _game.State;
    }

    /// <summary>
    /// Counts over the whole log of the game, so the number adds up across several loads in one
    /// test.
    /// </summary>
    private int LoggedReadErrors() =>
        _game.LogEntries.Count(entry => entry.Message.StartsWith("Failed to deserialize. Reason: "));
}
