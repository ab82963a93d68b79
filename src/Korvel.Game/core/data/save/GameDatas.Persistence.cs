using System.Diagnostics.CodeAnalysis;

namespace Korvel;

public partial class GameDatas
{
    const string m_defaultSaveFile = "product.sav";

    public static Action? onBeforeSave;
    public static Action? onAfterSave;
    public static Action? onBeforeLoad;
    public static Action? onAfterLoad;

    /// <summary>Raised when <see cref="saveFault"/> changes.</summary>
    public static Action? onSaveFaultChanged;

    public static string defaultSaveFile => m_defaultSaveFile;

    /// <summary>What kept the last save from being written, or keeps the next one from it; none while saving works.</summary>
    public static StorageFault? saveFault { get; private set; }

    /// <summary>Where <see cref="saveFault"/> is something in the way, its name in the data folder, when that is known.</summary>
    public static string? saveObstacle { get; private set; }

    public void Load() => LoadFrom(new SaveFile(defaultSaveFile, usePersistentPath: true));

    public static GameDatas Load(string? savePath, bool usePersistentPath)
    {
        var datas = new GameDatas();
        datas.LoadFrom(new SaveFile(savePath ?? defaultSaveFile, usePersistentPath));
        return datas;
    }

    public static GameDatas LoadFromJson(string? json)
    {
        var datas = new GameDatas();
        OverrideFromJson(datas, json);
        return datas;
    }

    public void Overrive(string? savePath) => Override(this, savePath, usePersistentPath: true);

    public static void Override(GameDatas target, string? savePath, bool usePersistentPath) =>
        target.OverrideFrom(new SaveFile(savePath ?? defaultSaveFile, usePersistentPath));

    /// <summary>Applies as much of the text as it can, and answers whether that was all of it.</summary>
    public static bool OverrideFromJson(GameDatas target, string? json) => Apply(target, json).Count == 0;

    /// <summary>Answers why each value that was not applied was left out.</summary>
    static List<string> Apply(GameDatas target, string? json, bool isCut = false)
    {
        var leftOut = json is null ? [] : FieldJson.Overwrite(target, json, isCut);
        target.Initialize();
        return leftOut;
    }

    public bool Save() => Save(this, defaultSaveFile, usePersistentPath: true);

    public static bool Save(string? savePath) => Save(current, savePath, usePersistentPath: true);

    /// <summary>Answers whether the file was written. When not, the earlier save is still whole.</summary>
    public static bool Save(GameDatas? datas, string? savePath, bool usePersistentPath)
    {
        if (datas is null)
            return false;

        onBeforeSave?.Invoke();
        var failure = new SaveFile(savePath ?? defaultSaveFile, usePersistentPath).TryWrite(DatasToJson(datas));
        SetSaveFault(failure?.Fault, failure is null ? null : SaveFile.NameInTheWay(failure));
        if (saveFault is not null)
            return false;

        onAfterSave?.Invoke();
        return true;
    }

    [return: NotNullIfNotNull(nameof(datas))]
    public static string? DatasToJson(GameDatas? datas) => datas is null ? null : FieldJson.Write(datas);

    public static void SetDatasDirty(GameDatas datas)
    {
    }

    void LoadFrom(SaveFile file)
    {
        onBeforeLoad?.Invoke();
        file.DiscardDraft();
        if (file.Exists)
            OverrideFrom(file);
        else
            OverrideFromJson(this, DatasToJson(new GameDatas()));
        onAfterLoad?.Invoke();
    }

    /// <summary>Leaves the data alone when there is no file.</summary>
    void OverrideFrom(SaveFile file)
    {
        if (!file.Exists)
            return;

        if (!file.TryRead(out var json, out var isCut, out var unread) && !file.SetAside(unread))
        {
            // Where no file stands at the name, play starts as it would with none there.
            Apply(this, DatasToJson(new GameDatas()));
            return;
        }

        if (Apply(this, json, isCut) is [var firstLeftOut, ..] && file.KeepCopy(firstLeftOut) is { } uncopied)
            SetSaveFault(uncopied);
    }

    static void SetSaveFault(StorageFault? fault, string? obstacle = null)
    {
        if (fault == saveFault && obstacle == saveObstacle)
            return;

        saveFault = fault;
        saveObstacle = obstacle;
        onSaveFaultChanged?.Invoke();
    }
}
