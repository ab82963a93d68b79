/*
 * Checks that a save survives whatever may have happened to its file: links, folders or pipes in
 * its place, damaged or cut bytes, a full disk and a killed write. Most tests put bytes under the
 * save's name, load them, and then compare the data, the files left in the folder and the log. A
 * file with no readable text is set aside, one read in part is copied before it may be replaced,
 * and a whole one is simply read. Formatted makes input with the framework's formatter, so the
 * reader under test is not fed by its own writer.
 */
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvel.Playtest;

#pragma warning disable SYSLIB0011 // The framework's formatter is the independent reader and writer that ours is checked against.

namespace Korvel.Tests;

public sealed class SaveFileTests : IDisposable
{
    const string Save = "product.sav";

    /// <summary>
    /// Holds a value for every member, in the order in which the game writes them, because tests
    /// compare the output text with it. The spaces keep quotes away from the raw string delimiters
    /// and are stripped before such a comparison, so no value here may contain a space.
    /// </summary>
    const string EveryMember =
        """{"appVersion":"1.0.0","game":{},"ui":{"fakeRVUsedList":["Free"],"isFPSCounterVisible":true},""" +
        """ "input":{"m_visibleJoystick":true},"meta":{},""" +
        """ "notification":{"localNotifications":{"keys":["Daily"],"values":[7]},"enableNotifications":false},""" +
        """ "events":{"totalPlayerDeath":1,"totalTurtleDeath":2,"wasWatchingAd":true,"currentAdType":1,"currentAdPlacement":"",""" +
        """ "wasInLevel":false,"levelStartedAmount":3,"levelNumber":4,"levelName":"Égée","levelType":"normal","gameMode":"classic",""" +
        """ "levelDifficulty":"","isRandomLevel":false,"levelLoop":-1,"levelStartedTimestamp":5,"currentTutorialStep":-1,""" +
        """ "isInTutorialStep":false,"currentLevelStep":-1,"isInLevelStep":false,""" +
        """ "currentMissions":{"m_keys":["a","b"]},"checkpointsDone":{"m_keys":[]}},""" +
        """ "firstOpenTimestamp":{"m_timestamp":1700000000,"m_isInit":true},"openTimestamp":{"m_timestamp":1700000100,"m_isInit":true},""" +
        """ "lastSaveTimestamp":{"m_timestamp":0,"m_isInit":false},"firstInterstitialWatched":true,"sessionCount":9,""" +
        """ "previousTimeSpend":12.5,"currencies":{"keys":[0,1],"values":[0,18446744073709551615]},""" +
        """ "totalCurrenciesGot":{"keys":[0,1],"values":[0,50]},"totalCurrenciesSpent":{"keys":[0,1],"values":[0,20]},""" +
        """ "upgradeLevels":{"keys":["speed"],"values":[2]},"currentTerritoryIndex":3,"currentWaveIndex":2,""" +
        """ "unlockableSavedInfosDictionary":{"keys":["Turret"],"values":""" +
        """ [{"m_state":2,"m_currentCosts":{"keys":[1],"values":[15]},"m_currentLevel":1}]},""" +
        """ "gdpr":{"GDPRAccepted":true,"ATTAnswered":false,"ATTAccepted":false},"taskSavesDictionary":{"keys":["Intro"],"values":[-1]}}""";

    readonly TestGame game = TestGame.BootWith();
    /// <summary>
    /// Lies outside the game's data folder, as the target of links and the home of files that the
    /// game must not touch.
    /// </summary>
    readonly string elsewhere = Directory.CreateTempSubdirectory("velmora-elsewhere-").FullName;

    RecordingStorage Storage => game.Device.Storage;

    string SavePath => Path.Join(Storage.DataFolder, Save);

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(elsewhere, recursive: true);
    }

    /// <summary>
    /// What the file behind the link holds: sound JSON, JSON with a stray word, or bytes that are
    /// no save.
    /// </summary>
    public enum Linked { AWholeSave, ASaveReadInPart, NoSave }

    [Theory]
    [InlineData(Linked.AWholeSave, 7, null)]
    [InlineData(Linked.ASaveReadInPart, 7, "could only be read in part")]
    [InlineData(Linked.NoSave, 0, "The save is damaged")]
    public void A_save_reached_through_a_link_is_read_and_then_kept_as_a_file_of_its_own(Linked linked, int sessions, string? told)
    {
        var file = Path.Join(elsewhere, "linked.sav");
        var bytes = linked switch
        {
            Linked.AWholeSave => Formatted("""{"sessionCount":7}"""),
            Linked.ASaveReadInPart => Formatted("""{"sessionCount":7,oops}"""),
            _ => "the player's own notes"u8.ToArray(),
        };
        File.WriteAllBytes(file, bytes);
        // A booted game already has a save, and a link cannot be created under a name that is
        // taken.
        File.Delete(SavePath);
        File.CreateSymbolicLink(SavePath, file);

        game.KillAndLaunch();
        game.FinishLoading();
        // Quitting writes the save, which must replace the link and not write through it. The
        // checks below therefore look at the live data, the file under the save's name and the
        // linked file.
        game.Quit();

        Assert.Equal((sessions, sessions), (game.Datas.sessionCount, GameDatas.Load(Save, usePersistentPath: true).sessionCount));
        Assert.Null(new FileInfo(SavePath).LinkTarget);
        Assert.Equal(bytes, File.ReadAllBytes(file));
        // A save read in part is copied, and a damaged one is the link itself moved aside: either way the player's bytes stay.
        var kept = new FileInfo($"{SavePath}.damaged");
        Assert.Equal(linked is not Linked.AWholeSave, kept.Exists);
        Assert.Equal(linked is Linked.NoSave ? file : null, kept.LinkTarget);
        if (kept.Exists)
            Assert.Equal(bytes, File.ReadAllBytes(kept.FullName));
        if (told is null)
            Assert.Empty(game.Log);
        else
            Assert.Contains(game.Log, line => line.Contains(told, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("an empty folder", "is a folder, not a file")]
    [InlineData("a folder that holds a file", "is a folder, not a file")]
    [InlineData("a link to a folder", "is a link to a folder, not a file")]
    [InlineData("a pipe", "is a pipe, not a file")]
    [InlineData("a link to nothing", "is a link to nothing, not a file")]
    public void What_stands_in_place_of_the_save_is_told_as_what_it_is_and_the_next_save_takes_the_name(string standing, string told)
    {
        File.Delete(SavePath);
        // Serves as the target of the folder link, and in every case its note must still be there
        // at the end.
        Directory.CreateDirectory(Path.Join(elsewhere, "folder"));
        File.WriteAllText(Path.Join(elsewhere, "folder", "notes.txt"), "the player's own notes");
        switch (standing)
        {
            case "an empty folder":
                Directory.CreateDirectory(SavePath);
                break;
            case "a folder that holds a file":
                Directory.CreateDirectory(SavePath);
                File.WriteAllText(Path.Join(SavePath, "notes.txt"), "the player's own notes");
                break;
            case "a link to a folder":
                Directory.CreateSymbolicLink(SavePath, Path.Join(elsewhere, "folder"));
                break;
            case "a pipe":
                // Opening a pipe for reading waits until someone writes to it, so a load that
                // opened it without looking would hang here.
                System.Diagnostics.Process.Start("mkfifo", [SavePath]).WaitForExit();
                break;
            default:
                File.CreateSymbolicLink(SavePath, Path.Join(elsewhere, "gone"));
                break;
        }
        // A value that differs from a new game's shows that the load really put the data back to
        // fresh.
        game.Datas.currentWaveIndex = 3;

        game.Datas.Load();

        // As with no save at all, a new game begins.
        Assert.Equal(0, game.Datas.currentWaveIndex);
        var said = Assert.Single(game.Log);
        Assert.Contains(told, said, StringComparison.Ordinal);
        Assert.DoesNotContain("damaged", said, StringComparison.Ordinal);
        Assert.True(game.Datas.Save());
        Assert.True(new FileInfo(SavePath) is { Exists: true, LinkTarget: null }, $"after {standing}, the save is no file of its own");
        Assert.Equal("the player's own notes", File.ReadAllText(Path.Join(elsewhere, "folder", "notes.txt")));
        // A folder with contents is moved aside under a name of its own, so what it holds outlives
        // the save that takes its place.
        if (standing is "a folder that holds a file")
            Assert.Equal("the player's own notes", File.ReadAllText(Path.Join($"{SavePath}.aside", "notes.txt")));
    }

    [Fact]
    public void A_save_from_the_frameworks_formatter_is_read_and_written_back_to_the_byte()
    {
        var json = EveryMember.Replace(" ", "");
        // Without handlers, nothing hooked to the save can change a value between the load and the
        // write.
        GameDatas.onBeforeSave = null;
        Storage.Replace(Save, Formatted(json));

        game.Datas.Load();
        // With the input gone, what is read below can only be what the game wrote.
        Storage.Delete(Save);
        Assert.True(game.Datas.Save());

        Assert.Equal(15ul, game.Datas.unlockableSavedInfosDictionary["Turret"].CurrentCosts[CurrencyType.SoftCurrency]);
        Assert.Equal(json, new BinaryFormatter().Deserialize(new MemoryStream(Storage.Read(Save))));
        Assert.Equal(Formatted(json), Storage.Read(Save));
        Assert.Empty(game.Log);
    }

    [Fact]
    public void Members_come_in_any_order_and_those_absent_or_unknown_change_nothing()
    {
        // The unknown member holds nested JSON that has to be skipped whole. The set drops its
        // second x, and gameMode and the currencies, which are absent, keep their fresh values.
        var datas = GameDatas.LoadFromJson(
            """{"currentWaveIndex":2,"later":{"a":[1]},"events":{"currentMissions":{"m_keys":["x","y","x"]}},"sessionCount":4}""");

        Assert.Equal((2, 4, "classic"), (datas.currentWaveIndex, datas.sessionCount, datas.events.gameMode));
        Assert.Equal(["x", "y"], datas.events.currentMissions);
        Assert.Equal([0ul, 0ul], datas.currencies.Values);
    }

    [Fact]
    public void Without_a_file_the_live_data_goes_back_to_fresh()
    {
        Storage.Delete(Save);
        game.Datas.currentWaveIndex = 3;
        game.Datas.OnTaskCompletedPermanent("Intro");

        game.Datas.Load();

        // LoadFromJson(null) gives the data of a new game, and comparing both as JSON covers every
        // saved member at once.
        Assert.Equal(GameDatas.DatasToJson(GameDatas.LoadFromJson(null)), GameDatas.DatasToJson(game.Datas));
    }

    [Fact]
    public void Each_unreadable_save_is_set_aside_under_a_name_of_its_own()
    {
        // The 22 bytes taken stop where the text's length begins, two bytes before TextStart. The
        // bytes added claim a huge text that is not there, so a reader that reserves the room
        // first would fail.
        byte[] claimsTwoGigabytes = [.. Formatted("")[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x07];
        // In order: an empty file, a root that is not text, a file that ends before its text, an
        // object whose callback would betray that it was built, and the false length.
        byte[][] files = [[], Formatted(42), Formatted(EveryMember)[..20], Formatted(new Trap()), claimsTwoGigabytes];
        game.Datas.currentWaveIndex = 3;

        foreach (var file in files)
        {
            Storage.Replace(Save, file);
            game.Datas.Load();
            Assert.False(Storage.Exists(Save));
        }

        // The first keeps the plain name and the other four are numbered from 2 to 5, so a later
        // damaged file does not replace an earlier one.
        string[] kept = [$"{Save}.damaged", .. Enumerable.Range(2, files.Length - 1).Select(n => $"{Save}.damaged.{n}")];
        Assert.Equal(files, kept.Select(Storage.Read));
        Assert.Equal(files.Length, game.Log.Count);
        // An unreadable file leaves the live data alone, whereas a missing one resets it to fresh.
        Assert.Equal(3, game.Datas.currentWaveIndex);
        Assert.False(Trap.WasBuilt);
    }

    // Each bends one value of the save that holds every member, and gives what that value must be read as.
    static readonly Dictionary<string, (string Value, string Bent, string ReadAs)> Bends = new()
    {
        ["a flag for text, first"] = (""" "appVersion":"1.0.0" """, """ "appVersion":true """, """ "appVersion":"" """),
        ["a section that is null"] = (
            """ "ui":{"fakeRVUsedList":["Free"],"isFPSCounterVisible":true} """,
            """ "ui":null """,
            """ "ui":{"fakeRVUsedList":[],"isFPSCounterVisible":false} """),
        ["a number in a list of texts"] = (""" ["Free"] """, """ [7,"Free"] """, """ ["Free"] """),
        ["text for a number in a dictionary"] = (
            """ "keys":["Daily"],"values":[7] """,
            """ "keys":["Daily"],"values":["7"] """,
            """ "keys":[],"values":[] """),
        ["a number among the keys"] = (
            """ "keys":["Intro"],"values":[-1] """,
            """ "keys":["a",5,"Intro"],"values":[1,2,-1] """,
            """ "keys":["a","Intro"],"values":[1,-1] """),
        ["a number for a turret's record"] = (
            """ "keys":["Turret"],"values":[{"m_state":2,"m_currentCosts":{"keys":[1],"values":[15]},"m_currentLevel":1}] """,
            """ "keys":["Turret"],"values":[2] """,
            """ "keys":[],"values":[] """),
        ["text for an enumeration"] = (""" "currentAdType":1 """, """ "currentAdType":"Rewarded" """, """ "currentAdType":0 """),
        ["half a character"] = (""" "levelName":"Égée" """, """ "levelName":"\ud800" """, """ "levelName":"" """),
        ["a list for a number"] = (""" "levelStartedAmount":3 """, """ "levelStartedAmount":[3] """, """ "levelStartedAmount":0 """),
        ["a record in a set"] = (""" "m_keys":["a","b"] """, """ "m_keys":["a",{},"b"] """, """ "m_keys":["a","b"] """),
        ["the end of a section lost"] = (
            """ "checkpointsDone":{"m_keys":[]}} """,
            """ "checkpointsDone":{"m_keys":[]} """,
            """ "checkpointsDone":{"m_keys":[]}} """),
        ["a number for a record"] = (
            """ "firstOpenTimestamp":{"m_timestamp":1700000000,"m_isInit":true} """,
            """ "firstOpenTimestamp":1700000000 """,
            """ "firstOpenTimestamp":{"m_timestamp":0,"m_isInit":false} """),
        ["a letter in a number"] = (""" "sessionCount":9 """, """ "sessionCount":9q """, """ "sessionCount":0 """),
        ["a word that is no JSON"] = (""" "sessionCount":9 """, """ "sessionCount":9,oops """, """ "sessionCount":9 """),
        ["a count beyond its range"] = (""" "sessionCount":9 """, """ "sessionCount":99999999999 """, """ "sessionCount":0 """),
        ["a time beyond its range"] = (""" "previousTimeSpend":12.5 """, """ "previousTimeSpend":1e99 """, """ "previousTimeSpend":0.0 """),
        ["a value short"] = (""" "values":[0,50] """, """ "values":[0] """, """ "values":[0,0] """),
        ["a negative amount"] = (
            """ "totalCurrenciesSpent":{"keys":[0,1],"values":[0,20]} """,
            """ "totalCurrenciesSpent":{"keys":[0,1],"values":[-1,20]} """,
            """ "totalCurrenciesSpent":{"keys":[1,0],"values":[20,0]} """),
        ["a key twice"] = (
            """ "keys":["speed"],"values":[2] """,
            """ "keys":["speed","speed"],"values":[2,5] """,
            """ "keys":["speed"],"values":[2] """),
        ["a list for a section, after the turrets"] = (
            """ "gdpr":{"GDPRAccepted":true,"ATTAnswered":false,"ATTAccepted":false} """,
            """ "gdpr":[true] """,
            """ "gdpr":{"GDPRAccepted":false,"ATTAnswered":false,"ATTAccepted":false} """),
    };

    /// <summary>
    /// Passes only the names, which label the cases; the texts are looked up in Bends by the test.
    /// Some readings need care: a currency left out comes back as 0 at the end of its dictionary,
    /// so refusing the amount of key 0 turns the keys [0,1] into [1,0], and of a key given twice
    /// the first value stays.
    /// </summary>
    public static TheoryData<string> BentValues => [.. Bends.Keys];

    [Theory, MemberData(nameof(BentValues))]
    public void A_value_that_cannot_be_read_costs_only_itself(string bend)
    {
        var json = EveryMember.Replace(" ", "");
        var (value, bent, readAs) = Bends[bend];
        (value, bent, readAs) = (value.Replace(" ", ""), bent.Replace(" ", ""), readAs.Replace(" ", ""));
        // Splitting at the value must give exactly two pieces. If it occurred twice, Replace would
        // bend both places; if it were missing, the case would test nothing.
        Assert.Single(json.Split(value)[1..]);
        var file = Formatted(json.Replace(value, bent));
        Storage.Replace(Save, file);

        var datas = GameDatas.Load(Save, usePersistentPath: true);

        // The whole text is compared, so a bend that also cost a neighbouring member would show.
        Assert.Equal(json.Replace(value, readAs), GameDatas.DatasToJson(datas));
        Assert.Equal(file, Storage.Read($"{Save}.damaged"));
        Assert.Contains("read in part", Assert.Single(game.Log));
    }

    // Quit after the second territory fell, in a second sitting.
    static readonly byte[] SecondTerritoryWon =
        File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "game/core/saves/second-territory-won.sav"));

    /// <summary>
    /// The text runs from TextStart up to the last byte, which is the end record.
    /// </summary>
    static readonly string SecondTerritoryWonJson = Encoding.UTF8.GetString(SecondTerritoryWon[TextStart..^1]);

    /// <summary>
    /// Static fields are initialised in the order of their text: the bytes, this save's JSON, these
    /// ends and then Cuts. Moving one above what it reads would give it null.
    /// </summary>
    static readonly Dictionary<string, long> SecondTerritoryWonEnds = ValueEnds(SecondTerritoryWonJson);

    // Where the text begins: after the header, the text record's kind and id, and two bytes of length.
    const int TextStart = 24;

    /// <summary>
    /// What a load makes of a cut file: no text to read, so it is moved away; some text, so it is
    /// read and copied; or the whole text, so nothing is reported although the end record is
    /// missing.
    /// </summary>
    enum Taken { SetAside, InPart, Whole }

    // Each cuts the save of a real campaign after so many of its bytes.
    static readonly Dictionary<string, (int Length, Taken As)> Cuts = new()
    {
        ["inside the header"] = (9, Taken.SetAside),
        ["before the text"] = (TextStart, Taken.SetAside),
        ["after the text's first letter"] = (TextStart + 1, Taken.InPart),
        ["inside a text"] = (After("\"appVersion\":\"1.0"), Taken.InPart),
        ["inside a list of texts, in a section"] = (After("\"GroveBend_built\""), Taken.InPart),
        ["in the middle"] = (SecondTerritoryWon.Length / 2, Taken.InPart),
        ["after half a time's digits"] = (After("\"lastSaveTimestamp\":{\"m_timestamp\":17672"), Taken.InPart),
        ["after two of a number's three digits"] = (After("\"previousTimeSpend\":15"), Taken.InPart),
        ["after two of an amount's three digits"] = (After("\"totalCurrenciesGot\":{\"keys\":[0,1],\"values\":[0,24"), Taken.InPart),
        ["inside a turret's record"] = (After("\"GroveBend\",\"GroveEast\",\"GroveWest\",\"DunesBend\",\"DunesWest\""), Taken.InPart),
        ["after a whole flag in a section"] = (After("\"GDPRAccepted\":true"), Taken.InPart),
        ["before the last brace"] = (SecondTerritoryWon.Length - 2, Taken.InPart),
        ["before the end record"] = (SecondTerritoryWon.Length - 1, Taken.Whole),
    };

    public static TheoryData<string> CutPoints => [.. Cuts.Keys];

    [Theory, MemberData(nameof(CutPoints))]
    public void A_save_cut_short_is_read_as_far_as_it_goes_and_all_its_bytes_are_kept(string cutPoint)
    {
        var (length, takenAs) = Cuts[cutPoint];
        var file = SecondTerritoryWon[..length];
        Storage.Replace(Save, file);

        var datas = LoadOntoANewSave();

        AssertHeldByTheFile(datas, length);
        // A file set aside has left the save's name; in the other two cases it stands there
        // unchanged.
        Assert.Equal(takenAs == Taken.SetAside ? null : file, Storage.Exists(Save) ? Storage.Read(Save) : null);
        // Nothing is kept under the second name if the text was whole. Otherwise it holds the
        // exact bytes, whether moved there or copied.
        Assert.Equal(takenAs == Taken.Whole ? null : file, Storage.Exists($"{Save}.damaged") ? Storage.Read($"{Save}.damaged") : null);
        // Reduces each log line to its kind, so an extra or unexpected line makes the comparison
        // fail.
        Assert.Equal(takenAs switch { Taken.SetAside => ["damaged"], Taken.InPart => ["read in part"], _ => [] },
            game.Log.Select(line => line.Contains("read in part") ? "read in part" : line.Contains("damaged") ? "damaged" : line));
        if (takenAs == Taken.Whole)
            Assert.Equal(SecondTerritoryWonJson, GameDatas.DatasToJson(datas));
    }

    [Fact]
    public void At_every_cut_a_save_keeps_what_stands_whole_before_it_and_nothing_that_it_did_not_hold()
    {
        var path = Path.Join(Storage.DataFolder, Save);
        Storage.IsFull = true; // Spares the test thousands of flushed copies.
        // Runs from an empty file to the complete one, both included.
        for (var length = 0; length <= SecondTerritoryWon.Length; length++)
        {
            // Written directly to the disk, because the storage has been told that it is full.
            File.WriteAllBytes(path, SecondTerritoryWon[..length]);
            AssertHeldByTheFile(LoadOntoANewSave(), length);
            // Frees the name for the next round, so that files set aside do not pile up under
            // numbered names.
            Storage.Delete($"{Save}.damaged");
        }
    }

    // Onto data whose records all exist, as the live data's do, so that a value applied at the cut would show in them.
    static GameDatas LoadOntoANewSave()
    {
        var datas = GameDatas.LoadFromJson(NewSave);
        GameDatas.Override(datas, Save, usePersistentPath: true);
        return datas;
    }

    static string NewSave => GameDatas.DatasToJson(GameDatas.LoadFromJson(null));

    /// <summary>
    /// Gives the file offset just after the first occurrence of the text. Characters are counted as
    /// bytes, so what comes before must be ASCII, and the text must occur, since a missing one
    /// would give an offset without meaning.
    /// </summary>
    static int After(string text) => TextStart + SecondTerritoryWonJson.IndexOf(text, StringComparison.Ordinal) + text.Length;

    /// <summary>
    /// Every value that stands whole in the first <paramref name="length"/> bytes of the save is read as the file holds it,
    /// and any other as the file or a new player holds it. A dictionary or a set is one value.
    /// </summary>
    static void AssertHeldByTheFile(GameDatas datas, int length)
    {
        // The number of bytes of JSON that are left. It is negative when the cut lies in the
        // header, and then no value counts as whole.
        var cut = length - TextStart;
        Compare(JsonNode.Parse(GameDatas.DatasToJson(datas)), JsonNode.Parse(SecondTerritoryWonJson),
            JsonNode.Parse(NewSave), "");

        // Walks three trees side by side: what was read, what the uncut file holds and what a new
        // save holds. The path names the current member as ValueEnds does, such as
        // /events/levelName.
        void Compare(JsonNode? read, JsonNode? held, JsonNode? fresh, string path)
        {
            // A number does not show its own end: a file cut after 15 may have held 15 or 157. It
            // counts as whole only with at least one more byte behind it, while a text, a flag or
            // a bracketed value is complete at its last byte.
            var isNumber = held?.GetValueKind() == JsonValueKind.Number;
            if (SecondTerritoryWonEnds.TryGetValue(path, out var end) && (isNumber ? end < cut : end <= cut))
            {
                Assert.True(JsonNode.DeepEquals(read, held), Mismatch($"the file's {held?.ToJsonString()}"));
                return;
            }

            // Descends into plain records only. Dictionaries and sets, known by their keys and
            // m_keys members, are compared as one value, so half a dictionary counts as a
            // mismatch.
            if (read is JsonObject members && held is JsonObject && fresh is JsonObject && !members.ContainsKey("keys") &&
                !members.ContainsKey("m_keys"))
            {
                foreach (var (name, value) in members)
                    Compare(value, held[name], fresh[name], $"{path}/{name}");
                return;
            }

            Assert.True(JsonNode.DeepEquals(read, held) || JsonNode.DeepEquals(read, fresh),
                Mismatch($"the file's {held?.ToJsonString()} nor a new save's {fresh?.ToJsonString()}"));

            // The cut is clamped because it can be negative, and with the complete file it lies
            // one past the end of the JSON, the end record being counted.
            string Mismatch(string expected) =>
                $"Cut after {length} bytes, \"…{Kept(SecondTerritoryWonJson[..Math.Clamp(cut, 0, SecondTerritoryWonJson.Length)])}\": " +
                $"{path} is {read?.ToJsonString()}, not {expected}";
        }
    }

    /// <summary>Where each member's value ends in the text, by its path.</summary>
    static Dictionary<string, long> ValueEnds(string json)
    {
        Dictionary<string, long> ends = [];
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        // Steps onto the opening brace, where Walk expects the reader to stand.
        reader.Read();
        Walk(ref reader, "");
        return ends;

        // The reader is a struct, so it goes by reference; a copy would lose the progress made
        // inside a nested record.
        void Walk(ref Utf8JsonReader reader, string path)
        {
            // Ends at the closing brace of the record, which this Read has then consumed.
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var member = $"{path}/{reader.GetString()}";
                reader.Read();
                if (reader.TokenType == JsonTokenType.StartObject)
                    Walk(ref reader, member);
                else
                    reader.Skip();
                // The value has been read to its last token here, so the count of consumed bytes
                // is the offset just past it. Skip passes over a whole list and does nothing on a
                // plain value.
                ends[member] = reader.BytesConsumed;
            }
        }
    }

    static string Kept(string text) => text.Length > 60 ? text[^60..] : text;

    [Fact]
    public void A_save_with_a_stray_word_and_cut_short_keeps_the_rest_and_all_its_bytes()
    {
        // Damaged in two ways: a stray word in the middle and a last member without its value.
        // Both have to end in one copy and one log line.
        var file = Formatted("""{"sessionCount":7,oops,"currentWaveIndex":2,"currentTerritoryIndex":""");
        Storage.Replace(Save, file);

        game.Datas.Load();
        // Writes over the save, so the kept copy is then the only place that still has the
        // original bytes.
        game.Datas.Save();

        Assert.Equal((7, 2), (game.Datas.sessionCount, game.Datas.currentWaveIndex));
        Assert.Equal(file, Storage.Read($"{Save}.damaged"));
        Assert.Single(game.Log);
    }

    [Fact]
    public void A_save_read_in_part_on_a_full_disk_stays_as_it_was_until_a_copy_can_be_kept()
    {
        var file = Formatted("""{"currentWaveIndex":2,oops}""");
        Storage.Replace(Save, file);
        Storage.IsFull = true;

        game.KillAndLaunch();
        game.FinishLoading();
        // Quitting would normally write the save. With no room for a copy it has to hold back, or
        // the only full set of the player's bytes would be lost.
        game.QuitAndRelaunch();
        Assert.Equal(file, Storage.Read(Save));
        Assert.False(Storage.Exists($"{Save}.damaged"));

        Storage.IsFull = false;
        game.KillAndLaunch();
        game.FinishLoading();

        // With room again, the next launch makes the copy that was owed, and the values that could
        // be read are still there.
        Assert.Equal(file, Storage.Read($"{Save}.damaged"));
        Assert.Equal(2, game.Datas.currentWaveIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_read_in_part_on_a_full_disk_is_copied_before_a_later_save_of_the_run_replaces_it(bool roomLater)
    {
        var file = Formatted("""{"currentWaveIndex":2,oops}""");
        Storage.Replace(Save, file);
        Storage.IsFull = true;
        game.KillAndLaunch();
        game.FinishLoading();
        // The fault is already known after loading, before the player has done anything that
        // saves.
        Assert.Equal(StorageFault.NoRoom, GameDatas.saveFault);

        Storage.IsFull = !roomLater;
        // Leaving the game saves it. With room, the copy is made first and the save then replaced;
        // without room, neither happens.
        game.LeaveAndReturn();

        if (roomLater)
        {
            Assert.Equal(file, Storage.Read($"{Save}.damaged"));
            // Reads the file again, to show that the new save holds what could be read of the old
            // one.
            Assert.Equal(2, GameDatas.Load(Save, usePersistentPath: true).currentWaveIndex);
            Assert.Null(GameDatas.saveFault);
        }
        else
        {
            Assert.Equal(file, Storage.Read(Save));
            Assert.False(Storage.Exists($"{Save}.damaged"));
            Assert.Equal(StorageFault.NoRoom, GameDatas.saveFault);
            Assert.Contains(game.Log, line => line.Contains("no copy of it could be kept"));
        }
    }

    [Fact]
    public void A_copy_that_one_run_owes_is_not_owed_by_the_next_run_in_the_process()
    {
        Storage.Replace(Save, Formatted("""{"currentWaveIndex":2,oops}"""));
        Storage.IsFull = true;
        // Reads in part with no room for a copy, so this run now owes one.
        game.Datas.Load();
        Storage.IsFull = false;
        var whole = Formatted(EveryMember.Replace(" ", ""));
        // A sound save takes the same name. If the debt lived on in a static, the save below would
        // wrongly copy this file as a damaged one.
        Storage.Replace(Save, whole);

        // As a host that plays one game after another would start it, without the fixture's reset of the statics.
        List<string> log = [];
        using var next = Runtime.Start();
        next.LogHandler = log.Add;
        // Gives the new runtime the same device, and with it the same storage folder.
        game.Device.ToPlatform().Install();
        Assert.True(GameDatas.Save(GameDatas.Load(Save, usePersistentPath: true), Save, usePersistentPath: true));

        Assert.False(Storage.Exists($"{Save}.damaged"));
        Assert.Empty(log);
    }

    [Fact]
    public void Starting_removes_the_draft_of_a_write_that_was_killed_and_keeps_the_save()
    {
        var draft = Path.Join(Storage.DataFolder, $"{Save}.tmp");
        var save = Storage.Read(Save);
        // A write goes to a draft first, and a kill leaves it there unfinished. The first 100
        // bytes stand for such a draft.
        File.WriteAllBytes(draft, Formatted(EveryMember)[..100]);

        game.KillAndLaunch();
        game.FinishLoading();

        Assert.False(File.Exists(draft));
        Assert.Equal(save, Storage.Read(Save));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_save_whole_and_says_so()
    {
        var old = Storage.Read(Save);
        // The event is for saves that reached the disk, so hearing it here fails the test.
        GameDatas.onAfterSave += () => Assert.Fail("A failed save was announced.");
        Storage.IsFull = true;

        // Pausing makes the game save, and that save meets the full storage.
        Stage.NotifyPause(true);
        game.Step();

        Assert.Equal(old, Storage.Read(Save));
        Assert.Contains("Could not write", Assert.Single(game.Log));
    }

    [Fact]
    public void Times_beyond_the_calendar_do_not_stop_the_next_launch()
    {
        // Neither number of seconds fits in a DateTime, so converting them unchecked would throw.
        // The lowest must come back as the calendar's first year.
        game.Datas.firstOpenTimestamp.SetTimestamp(long.MinValue);
        game.Datas.openTimestamp.SetTimestamp(long.MaxValue);
        game.Datas.currentWaveIndex = 2;

        game.QuitAndRelaunch();

        Assert.Equal(2, game.Datas.currentWaveIndex);
        Assert.Equal(1, game.Datas.firstOpenTimestamp.time.Year);
    }

    [Fact]
    public void Ten_thousand_mutated_saves_load_into_usable_data_without_a_large_allocation()
    {
        var dice = new Dice(1);
        var path = Path.Join(Storage.DataFolder, Save);
        // One sound save and one stream whose root is an array with a Trap inside, so that
        // mutation also meets records that the reader has to refuse.
        byte[][] originals = [Formatted(EveryMember), Formatted(new object[] { new int[9], new Trap(), "text" })];
        var (appliedWhole, readInPart, keptTheFront) = (0, 0, 0);
        for (var i = 0; i < 10_000; i++)
        {
            // Half of the damage is done inside a sound stream, so that it reaches the JSON reader.
            var file = i % 2 == 0
                ? Mutated(dice.Pick(originals), dice)
                : ObjectStream.WriteText(Encoding.UTF8.GetString(Mutated(Encoding.UTF8.GetBytes(EveryMember), dice)));
            File.WriteAllBytes(path, file);
            Storage.IsFull = true; // Spares the test thousands of flushed copies.
            // Cleared each round, because the counts below take an empty log as a whole save and a
            // single line as one read in part.
            game.Log.Clear();

            var before = GC.GetAllocatedBytesForCurrentThread();
            var datas = GameDatas.Load(Save, usePersistentPath: true);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The limit is 2 << 20, or 2,097,152 bytes. A false length inside a mutated file must
            // not make the reader reserve that much.
            Assert.True(allocated <= 2 << 20, $"Reading {BytesAsText.Of(file)} took {allocated:N0} bytes");
            if (game.Log is [var line] && line.Contains("read in part"))
            {
                readInPart++;
                // Counts the partly read saves in which the territory index and the turret of
                // EveryMember both survived.
                keptTheFront += datas.currentTerritoryIndex == 3 && datas.unlockableSavedInfosDictionary.ContainsKey("Turret") ? 1 : 0;
            }

            // The data must be fit for use and not merely loaded: a currency can be added, and
            // what is written can be read back with nothing left out.
            datas.AddCurrency(CurrencyType.SoftCurrency, 1, FeedbackFlags.None);
            var leftOut = FieldJson.Overwrite(new GameDatas(), GameDatas.DatasToJson(datas));
            Assert.True(leftOut is [], $"What was read of {BytesAsText.Of(file)} was saved in a form that cannot be read back: " +
                string.Join("; ", leftOut));
            appliedWhole += game.Log.Count == 0 ? 1 : 0;
            Storage.Delete($"{Save}.damaged");
        }

        // The bounds guard the test itself. Too few whole saves would mean that the later checks
        // hardly see real data, too many that the mutations do no harm.
        Assert.InRange(appliedWhole, 200, 9_000);
        // About 4,280 of the saves are read in part. That part costs only the values that the damage touches, and the turret's
        // record is a tenth of the text.
        Assert.InRange(readInPart, 3_000, 10_000);
        // At least four in five must keep both: of 4,280 that is 3,424.
        Assert.InRange(keptTheFront, readInPart * 4 / 5, readInPart);
    }

    /// <summary>
    /// Makes one to three edits, since the upper bound of Range is not included, and stops early if
    /// nothing is left. An edit replaces a byte, removes a stretch, inserts a JSON fragment or
    /// inserts a number close to int.MaxValue that may be taken for a length.
    /// </summary>
    static byte[] Mutated(byte[] original, Dice dice)
    {
        string[] splices = ["null", "-1", "1e999", "99999999999999999999", "{", "}", "[", "]", "\"", ",", "\\ud800", "true"];
        var bytes = original.ToList();
        for (var edits = dice.Range(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            // About one edit in five is aimed at the first 30 bytes, where the header and the
            // text's length lie. Spread evenly, edits would rarely hit them.
            var at = dice.Range(0, dice.Value < 0.2f ? Math.Min(30, bytes.Count) : bytes.Count);
            switch (dice.Range(0, 4))
            {
                case 0: bytes[at] = (byte)dice.Range(0, 256); break;
                case 1: bytes.RemoveRange(at, dice.Range(1, Math.Min(40, bytes.Count - at))); break;
                case 2: bytes.InsertRange(at, Encoding.UTF8.GetBytes(dice.Pick(splices))); break;
                default: bytes.InsertRange(at, BitConverter.GetBytes(int.MaxValue - dice.Range(0, 100))); break;
            }
        }

        return [.. bytes];
    }

    static byte[] Formatted(object root)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, root);
        return stream.ToArray();
    }

    /// <summary>
    /// Shows whether a reader builds objects that a file names. The framework calls
    /// OnDeserialization once an object has been rebuilt, so the flag turns true if that ever
    /// happens.
    /// </summary>
    [Serializable]
    sealed class Trap : System.Runtime.Serialization.IDeserializationCallback
    {
        public static bool WasBuilt { get; private set; }

        public void OnDeserialization(object? sender) => WasBuilt = true;
    }
}
