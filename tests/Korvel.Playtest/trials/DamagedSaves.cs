/*
 * Records one real campaign, sorts its saves into stages, and yields one trial for each seed. The
 * seed's dice pick a stage, a moment in it and the damage, so the same seed gives the same trial.
 * Spoil changes the parsed save in place and returns words for the trial's name, with Remove and
 * Within as its helpers. It is an iterator: the recording starts when the first trial is asked
 * for, and a game is launched on the spoilt save only when the trial runs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvel.Playtest;

/// <summary>Spoils the saves of a real campaign, member by member, and plays on from them.</summary>
public static class DamagedSaves
{
    /// <summary>
    /// A name that is listed more than once is picked that much more often: one pick in three falls
    /// on the unlockables.
    /// </summary>
    static readonly string[] ProgressMembers =
    [
        nameof(GameDatas.currentTerritoryIndex), nameof(GameDatas.currentWaveIndex), nameof(GameDatas.currencies),
        nameof(GameDatas.totalCurrenciesGot), nameof(GameDatas.taskSavesDictionary), nameof(GameDatas.taskSavesDictionary),
        nameof(GameDatas.unlockableSavedInfosDictionary), nameof(GameDatas.unlockableSavedInfosDictionary),
        nameof(GameDatas.unlockableSavedInfosDictionary),
    ];

    /// <summary>
    /// Decimal holds the whole span exactly, from int.MinValue to ulong.MaxValue. Repeats are
    /// weights here too: 0 fills 3 of the 20 places.
    /// </summary>
    static readonly decimal[] Numbers =
        [0, 0, 0, 1, 1, 2, 3, 4, 5, 6, 7, 10, 11, 99, -1, -2, int.MaxValue, int.MinValue, 1L << 32, ulong.MaxValue];

    /// <param name="territories">How many conquests each save is played on for.</param>
    public static IEnumerable<Trial> Trials(IEnumerable<int> seeds, int territories)
    {
        // Each stage is as likely as any other, though the tutorials are over in seconds.
        var stages = Moment.Record(seed: 1, until: sight => sight.IsCampaignOver)
            .GroupBy(moment => (moment.Holdings?.Territory, TutorialsOf(moment)))
            .Select(stage => stage.ToList())
            .ToList();

        foreach (int seed in seeds)
        {
            var dice = new Dice(seed);
            var moment = dice.Pick(dice.Pick(stages));
            // Parsed afresh for each seed, because Spoil edits the tree and other seeds may pick
            // the same moment.
            var save = JsonNode.Parse(moment.Json)!.AsObject();
            string damage = string.Join(", ", Enumerable.Range(0, dice.Range(1, 6)).Select(_ => Spoil(save, dice)));
            yield return new($"seed {seed} (territory {moment.Holdings?.Territory}, {damage})", () =>
            {
                using var game = Trial.Launch(save.ToJsonString(), seed);
                return Trial.PlayOn(game, seed, territories);
            });
        }
    }

    static string TutorialsOf(Moment moment) => JsonNode.Parse(moment.Json)![nameof(GameDatas.taskSavesDictionary)]!.ToJsonString();

    static string Spoil(JsonObject save, Dice dice)
    {
        // An earlier blow may have removed or nulled the member, which reads as null here; then
        // any member that is left serves.
        var member = (dice.Value < 0.85f ? save[dice.Pick(ProgressMembers)] : null)
            ?? dice.Pick([.. save.Select(pair => pair.Value).OfType<JsonNode>()]);
        var nodes = Within(member).ToList();
        var numbers = nodes.FindAll(node => node.GetValueKind() == JsonValueKind.Number);
        var node = dice.Pick(numbers.Count > 0 && dice.Value < 0.7f ? numbers : nodes);
        // Taken before the change, since a node that is cut from the tree no longer knows its
        // path.
        string path = node.GetPath();
        if (node is not JsonValue || dice.Value < 0.1f)
            return dice.Value < 0.8f ? $"{path} {Remove(node)}" : Replace(null);

        var value = node.AsValue();
        // A flag is flipped, a text gets a question mark, and a number gives way to one of
        // Numbers, whatever it was.
        return Replace(value.TryGetValue(out bool flag) ? !flag : value.TryGetValue(out string? text) ? $"{text}?" : dice.Pick(Numbers));

        string Replace(JsonNode? spoilt)
        {
            node.ReplaceWith(spoilt);
            return $"{path} = {spoilt?.ToJsonString() ?? "null"}";
        }
    }

    // An entry of a dictionary goes with its key, so that the save still loads whole.
    static string Remove(JsonNode node)
    {
        // With keys [a, b, c] beside values [1, 2, 3], removing either b or 2 leaves [a, c] and
        // [1, 3]. Lists too short to have the index are left alone.
        if (node.Parent is JsonArray { Parent: JsonObject owner })
        {
            int index = node.GetElementIndex();
            foreach (var list in owner.Select(pair => pair.Value).OfType<JsonArray>().Where(list => index < list.Count))
                list.RemoveAt(index);
        }
        else
        {
            node.Parent!.AsObject().Remove(node.GetPropertyName());
        }

        return "removed";
    }

    /// <summary>
    /// Children come before their parent, and nulls are left out, so a member that is not null
    /// yields at least itself.
    /// </summary>
    static IEnumerable<JsonNode> Within(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Within(member.Value)).Append(node),
        JsonArray items => items.SelectMany(Within).Append(node),
        null => [],
        _ => [node],
    };
}
