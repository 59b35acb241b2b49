namespace Velmora.Game;

/// <summary>Reads, writes and deletes the save file. A file that cannot be written never stops play.</summary>
public static class LoadSaveGame
{
    public const string FileName = "Velmora.save";
    public const string DamagedFileName = FileName + ".damaged";

    public static void SaveGameData(GameValues gameValues)
    {
        gameValues.gameDataRevision = 0;
        Attempt(gameValues, data => data.Write(FileName, new GameData(gameValues).ToBytes()));
    }

    /// <summary>Fills in the player's state; false on a first run.</summary>
    public static bool LoadGame(GameValues values)
    {
        var saved = LoadGameData(values.Scene.Platform);
        Fill(values, saved ?? FirstRun(values.Scene.Platform));
        if (saved is not null) return true;

        SaveGameData(values);
        values.Scene.Single<AnalyticsManager>().SendFirstOpenEventAsLevelEvent();
        return false;
    }

    /// <summary>
    /// Null when there is no usable record. An unusable one is first kept aside, since it will be replaced.
    /// </summary>
    public static GameData? LoadGameData(Platform platform)
    {
        try
        {
            if (platform.Data.Read(FileName) is not { } bytes) return null;
            if (GameData.FromBytes(bytes) is { } saved) return saved;
            platform.Log.Info("The save file is damaged");
        }
        catch (IOException error)
        {
            platform.Log.Error($"The save file could not be read: {error.Message}");
        }

        KeepAside(platform);
        return null;
    }

    /// <summary>
    /// Puts the state in memory back to a first run's as well, so that no later save brings the old progress back.
    /// Nothing is written until then.
    /// </summary>
    public static void DeleteSaveGame(GameValues gameValues)
    {
        Attempt(gameValues, data => data.Delete(FileName));
        Fill(gameValues, FirstRun(gameValues.Scene.Platform));
    }

    static GameData FirstRun(Platform platform) => new(0, 0, false, false, [], [], false, default, platform.Version);

    static void Fill(GameValues values, GameData saved)
    {
        (values.gameDataRevision, values.playerProgressInt, values.soundDisabled, values.vibrationDisabled,
            values.chaptersUnlocked, values.levelsBeaten, values.ratingGiven, values.ratingRequestTime,
            values.startingAppRev) = saved;
        if (values.chaptersUnlocked.Count == 0) values.chaptersUnlocked.Add(1);
        values.startingAppRev ??= "unknown";
    }

    static void KeepAside(Platform platform)
    {
        try
        {
            platform.Data.Rename(FileName, DamagedFileName);
            platform.Log.Info($"The old save file is kept as {DamagedFileName}");
        }
        catch (IOException error)
        {
            platform.Log.Error($"The old save file could not be kept: {error.Message}");
        }
    }

    static void Attempt(GameValues values, Action<IDataFolder> change)
    {
        try
        {
            change(values.Scene.Platform.Data);
            values.savesFailing = false;
        }
        catch (IOException error)
        {
            if (!values.savesFailing) values.Scene.Platform.Log.Error($"The game could not be saved: {error.Message}");
            values.savesFailing = true;
        }
    }
}
