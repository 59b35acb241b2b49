/*
 * Exercises saving and loading, mostly against real files in a temporary folder, with one case on
 * a folder that refuses a read. A restart is simulated by calling Start again: it builds a new
 * scene over the same folder and runs a frame, so whatever it returns has come from disk. Failures
 * are provoked either by altering the file's bytes or by blocking the temporary file that a write
 * needs.
 */
namespace Velmora.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each gets its own folder, and
    /// Dispose removes it with everything inside.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora");

    string SavePath => Path.Combine(folder.FullName, LoadSaveGame.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void EverythingSavedComesBack()
    {
        var first = Start();
        Assert.Equal([1], first.chaptersUnlocked);
        (first.soundDisabled, first.ratingGiven, first.playerProgressInt) = (true, true, 231);
        (first.chaptersUnlocked, first.levelsBeaten) = ([1, 2], [(1, 4), (2, 1)]);
        first.ratingRequestTime = new(2026, 3, 4, 5, 6, 7);
        LoadSaveGame.SaveGameData(first);

        // Both sides are turned into GameData, so the comparison covers what is saved and not the
        // live components.
        Assert.Equivalent(new GameData(first), new GameData(Start()), strict: true);
    }

    [Fact]
    public void AFirstRunWritesTheFileALaterOneOnlyReadsItAndADeletedOneIsWrittenBack()
    {
        var saved = LoadSaveGame.LoadGameData(Start().Scene.Platform)!;
        Assert.Equal([1], saved.chaptersUnlocked);
        Assert.Equal((0, new Platform().Version, DateTime.MinValue),
            (saved.levelsBeaten.Count, saved.startingAppRev, saved.ratingRequestTime));

        // Any write would now fail, and say so.
        List<string> errors = [];
        // A directory occupying the temporary file's name makes each write fail. Starting without
        // an error therefore shows that a later run does not write.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        var values = Start(errors);
        Assert.Empty(errors);
        obstacle.Delete();

        // Deleting removes the file but leaves the values usable: the next save creates it again
        // with the new level in it, while the revision of 7 comes back as 0.
        LoadSaveGame.DeleteSaveGame(values);
        Assert.False(File.Exists(SavePath));
        values.levelsBeaten.Add((1, 1));
        values.gameDataRevision = 7;
        LoadSaveGame.SaveGameData(values);
        var again = Start();
        Assert.Equal([(1, 1)], again.levelsBeaten);
        Assert.Equal(0, again.gameDataRevision);
    }

    [Fact]
    public void ARecordWithoutChaptersOrVersionIsMadeWhole()
    {
        // No chapters and no version: loading must supply chapter 1 and "unknown".
        File.WriteAllBytes(SavePath, new GameData(0, 0, false, false, [], [], false, default, null).ToBytes());
        var values = Start();
        Assert.Equal((1, "unknown"), (values.chaptersUnlocked.Single(), values.startingAppRev));
    }

    [Theory]
    [InlineData("empty"), InlineData("cut short"), InlineData("one bit"), InlineData("garbage")]
    public void ADamagedSaveIsKeptAsideAndTheGameStartsAfresh(string damage)
    {
        var bytes = new GameData(0, 0, false, false, [1, 2, 3], [(2, 6)], false, default, "1").ToBytes();
        bytes = damage switch
        {
            "empty" => [],
            "cut short" => bytes[..^9],
            "one bit" => [.. bytes[..22], (byte)(bytes[22] ^ 1), .. bytes[23..]],
            _ => [.. bytes.Reverse()],
        };
        File.WriteAllBytes(SavePath, bytes);

        Assert.Equal([1], Start().chaptersUnlocked);
        // The damaged bytes are kept unchanged under another name, and a readable new save takes
        // the old place.
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".damaged"));
        Assert.NotNull(GameData.FromBytes(File.ReadAllBytes(SavePath)));
    }

    [Fact]
    public void ASaveThatCannotBeReadIsKeptAsideAndNotWrittenOver()
    {
        var data = new FaultyFolder { Unreadable = LoadSaveGame.FileName };
        var bytes = new GameData(0, 0, false, false, [1, 2, 3], [(2, 6)], false, default, "1").ToBytes();
        data.Write(LoadSaveGame.FileName, bytes);
        GameScene.Create(new() { Data = data }, new()).RunFrame(0.01f);
        // Reads through Files, because the faulty folder is set to refuse the save's own name.
        Assert.Equal(bytes, data.Files.Read(LoadSaveGame.DamagedFileName));
        Assert.Equal([1], GameData.FromBytes(data.Files.Read(LoadSaveGame.FileName)!)!.chaptersUnlocked);
    }

    [Fact]
    public void FailedWritesAreLoggedOnceKeepTheOldFileAndDoNotBlockLaterOnes()
    {
        List<string> errors = [];
        var values = Start(errors);
        var before = File.ReadAllBytes(SavePath);
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        values.levelsBeaten.Add((1, 1));
        LoadSaveGame.SaveGameData(values);
        LoadSaveGame.SaveGameData(values);
        // Two failed saves give one logged error, and the earlier file stays byte for byte as it
        // was.
        Assert.Single(errors);
        Assert.Equal(before, File.ReadAllBytes(SavePath));

        obstacle.Delete();
        LoadSaveGame.SaveGameData(values);
        Assert.Equal([(1, 1)], Start().levelsBeaten);
    }

    /// <summary>
    /// Only lines at error level are collected, and none when no list is given. The frame has to
    /// run before the values are handed out.
    /// </summary>
    GameValues Start(List<string>? errors = null)
    {
        var log = new Log((level, line) => (level == LogLevel.Error ? errors : null)?.Add(line));
        var scene = GameScene.Create(new() { Data = new DiskFolder(folder.FullName), Log = log }, new());
        scene.RunFrame(0.01f);
        return scene.Single<GameValues>();
    }
}
