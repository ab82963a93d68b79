/*
 * Checks how the game's data and the serializable types beneath it behave at their limits. The
 * currency tests boot a game and act on its live data; the others build a record, a dictionary or
 * a type wrapper directly. FieldJson.Overwrite fills an existing object from JSON and returns
 * messages about what it left out, so those tests look at both the object and the messages.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class GameDatasTests
{
    const CurrencyType Coin = CurrencyType.SoftCurrency;

    /// <summary>
    /// With 30 held, the removal event for 10 or 30 already sees the new balance. A removal of 50
    /// is cut to 30, and its event still sees 30; the change event that follows sees 0.
    /// </summary>
    [Theory]
    [InlineData(10ul, "removed 10 with 20 left", 20ul)]
    [InlineData(30ul, "removed 30 with 0 left", 0ul)]
    [InlineData(50ul, "removed 30 with 30 left", 0ul)]
    public void A_removal_takes_and_reports_no_more_than_is_held(ulong amount, string report, ulong left)
    {
        using var game = TestGame.BootWith();
        var datas = game.Datas;
        datas.AddCurrency(Coin, 30, FeedbackFlags.None);
        var heard = new List<string>();
        GameDatas.onCurrencyRemoved += (_, removed, _) => heard.Add($"removed {removed} with {datas.mainCurrency} left");
        GameDatas.onCurrencyChanged += _ => heard.Add($"changed to {datas.mainCurrency}");

        datas.RemoveCurrency(Coin, amount, FeedbackFlags.None, CurrencyRemoveMode.Spent);

        Assert.Equal([report, $"changed to {left}"], heard);
        Assert.Equal((30ul, 30 - left), (datas.totalCurrenciesGot[Coin], datas.totalCurrenciesSpent[Coin]));
    }

    [Fact]
    public void Balances_and_totals_stop_at_their_maximum()
    {
        using var game = TestGame.BootWith();
        // MaxValue - 1 plus 5 would wrap round to 3. The removal empties the balance, so the
        // second round pushes both totals past the maximum as well.
        for (var i = 0; i < 2; i++)
        {
            game.Datas.AddCurrency(Coin, ulong.MaxValue - 1, FeedbackFlags.None);
            game.Datas.AddCurrency(Coin, 5, FeedbackFlags.None);
            Assert.Equal(ulong.MaxValue, game.Datas.mainCurrency);
            game.Datas.RemoveCurrency(Coin, ulong.MaxValue, FeedbackFlags.None, CurrencyRemoveMode.Lost);
        }

        Assert.Equal((ulong.MaxValue, ulong.MaxValue), (game.Datas.totalCurrenciesGot[Coin], game.Datas.totalCurrenciesSpent[Coin]));
    }

    [Fact]
    public void An_unlock_record_announces_only_real_changes_after_storing_them()
    {
        var record = new UnlockableSavedInfos();
        var heard = new List<object>();
        record.onStateChanged += _ => heard.Add(record.State);
        record.onCurrentLevelChanged += _ => heard.Add(record.CurrentLevel);
        record.onCurrentCostsChanged += _ => heard.Add("costs");

        // A chained assignment runs the setter twice with the same value, so one event shows that
        // the repeat was silent. The handlers read the record itself, which proves that the value
        // is stored first.
        record.State = record.State = UnlockableState.Locked;
        record.CurrentLevel = record.CurrentLevel = 1;
        record.CurrentCosts[Coin] = 5;
        record.CurrentCosts = record.CurrentCosts = new(record.CurrentCosts);

        Assert.Equal([UnlockableState.Locked, 1ul, "costs"], heard);
    }

    [Fact]
    public void A_dictionary_whose_lists_differ_in_length_names_the_counts_and_stays_empty()
    {
        // The old entry shows that a failed read empties the dictionary instead of leaving it as
        // it was.
        var levels = new SerializableDictionary<string, int> { ["old"] = 1 };

        var leftOut = Assert.Single(FieldJson.Overwrite(levels, """{"keys":["a","b"],"values":[1]}"""));

        Assert.Equal(
            "SerializableDictionary: 2 keys and 1 values after deserialization. Something may not be serializable. " +
            "(System.String, System.Int32)", leftOut);
        Assert.Empty(levels);
    }

    /// <summary>
    /// Keys and values pair by their place in the lists: when the key 5 is refused, its value 2
    /// goes too, and b still gets 3.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["a",5,"b"],"values":[1,2,3]}""", "a=1 b=3")]
    [InlineData("""{"keys":["a","b","c"],"values":[1,"2",3]}""", "a=1 c=3")]
    [InlineData("""{"keys":[{},"b",[]],"values":[1,2,3]}""", "b=2")]
    [InlineData("""{"keys":["a",true],"values":[1,false]}""", "a=1")]
    public void An_entry_whose_key_or_value_cannot_be_read_is_left_out_and_the_others_still_pair_up(string json, string read)
    {
        var levels = new SerializableDictionary<string, int>();

        var leftOut = FieldJson.Overwrite(levels, json);

        Assert.Equal(read, string.Join(' ', levels.Select(entry => $"{entry.Key}={entry.Value}")));
        Assert.NotEmpty(leftOut);
    }

    [Fact]
    public void A_saved_type_is_found_again_by_its_name()
    {
        var json = FieldJson.Write(new SerializableType(typeof(Currency)));
        SerializableType found = new(), lost = new(), unnamable = new();

        FieldJson.Overwrite(found, json);
        // One name is well formed but matches no type, the other has a version that cannot be
        // parsed; both must end without a type and without an exception.
        FieldJson.Overwrite(lost, json.Replace("Currency", "Gone"));
        FieldJson.Overwrite(unnamable, json.Replace("Version=", "Version=x"));

        Assert.True(found == new SerializableType(typeof(Currency)));
        Assert.True(found != lost);
        Assert.Equal(0, lost.GetHashCode());
        Assert.Null(unnamable.SystemType);
    }
}
