namespace Korvel;

/// <summary>The folder of sound settings. A disk that fails is reported, and never stops the game.</summary>
public static class SaveLoadAudioSettings
{
    const string _baseFolderName = "/SavedData/";
    const string _defaultFolderName = "SoundManager";

    static IStorage Storage => Platform.Current.Storage;

    public static string DetermineSavePath() => $"{Storage.DataFolder}{_baseFolderName}{_defaultFolderName}/";

    public static void Save(object record, string fileName) =>
        Attempt(() => Storage.Replace(DetermineSavePath() + fileName, ObjectStream.WriteRecord(record)));

    /// <summary>None when the file is missing, damaged or of another type. The file has no say in what is built.</summary>
    public static T? Load<T>(string fileName) where T : class, new()
    {
        var path = DetermineSavePath() + fileName;
        T? record = null;
        if (Storage.Exists(path))
            Attempt(() => record = ObjectStream.ReadRecord<T>(Storage.Read(path)));
        return record;
    }

    public static void DeleteSave(string fileName) => Attempt(() => Storage.Delete(DetermineSavePath() + fileName));

    public static void DeleteSaveFolder() => Attempt(() => Storage.DeleteFolder(DetermineSavePath()));

    static void Attempt(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (IOException failure)
        {
            Runtime.Log($"Sound settings: {failure.Message}");
        }
    }
}
