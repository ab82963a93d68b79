using System.Diagnostics;
using System.Reflection;
using Korvel.Content;
using Korvel.Tasking;
using Korvel.UI;

namespace Korvel.Playtest;

/// <summary>What the process holds: its memory, and the game's objects, tweens, routines and handlers of static events.</summary>
sealed record Footprint(
    Dictionary<string, int> Objects, Dictionary<string, int> Parts, int Tweens, int Routines, Dictionary<string, int> Handlers)
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly FieldInfo TaskableHandlers = typeof(TaskableAction).GetField("action", BindingFlags.Instance | BindingFlags.NonPublic)!;

    static readonly FieldInfo[] StaticEvents =
    [
        .. from assembly in (Assembly[])[typeof(Runtime).Assembly, typeof(GameDatas).Assembly, typeof(VelmoraGame).Assembly]
           from type in assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
           from field in type.GetFields(Statics)
           where !field.Name.StartsWith('<') && field.FieldType.IsSubclassOf(typeof(Delegate)) || field.FieldType == typeof(TaskableAction)
           select field,
    ];

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public int ObjectCount => Objects.Values.Sum();

    public int HandlerCount => Handlers.Values.Sum();

    /// <summary>
    /// Every object on the stage, switched on or not, by name and by part of the game: the floating numbers, wherever they are;
    /// the enemy pools; and the rest. Then all that the runtime and the static events hold.
    /// </summary>
    public static Footprint Take(TestGame game)
    {
        Dictionary<Transform, string> parts = new() { [game.Map.m_enemyPoolsContainer] = "in the enemy pools" };
        foreach (var number in Stage.FindAll<FlyingNumber>(includeInactive: true))
            parts[number.Transform] = "floating numbers";

        var (objects, byPart) = (new Dictionary<string, int>(), new Dictionary<string, int>());
        foreach (var root in Stage.Roots)
            CountTree(root.Transform, "the rest", parts, objects, byPart);

        var handlers = StaticEvents
            .Select(field => (Name: $"{field.DeclaringType!.FullName}.{field.Name}", Handlers: field.GetValue(null) switch
            {
                Delegate handlers => handlers.GetInvocationList().Length,
                TaskableAction taskable => (TaskableHandlers.GetValue(taskable) as Delegate)?.GetInvocationList().Length ?? 0,
                _ => 0,
            }))
            .Where(field => field.Handlers > 0)
            .ToDictionary(field => field.Name, field => field.Handlers);
        return new(objects, byPart, Engine.Tweens.Count, Routine.Count, handlers);
    }

    /// <summary>What there is more of here than in the earlier footprint, the most first.</summary>
    public static IEnumerable<string> Gains(Dictionary<string, int> earlier, Dictionary<string, int> later) =>
        from entry in later
        let gain = entry.Value - earlier.GetValueOrDefault(entry.Key)
        where gain > 0
        orderby gain descending, entry.Key
        select $"{entry.Key} +{gain}";

    static void CountTree(
        Transform root, string part, Dictionary<Transform, string> parts, Dictionary<string, int> objects, Dictionary<string, int> byPart)
    {
        part = parts.GetValueOrDefault(root, part);
        objects[root.Owner.Name] = objects.GetValueOrDefault(root.Owner.Name) + 1;
        byPart[part] = byPart.GetValueOrDefault(part) + 1;
        foreach (var child in root.Children)
            CountTree(child, part, parts, objects, byPart);
    }
}
