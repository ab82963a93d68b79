/*
 * Finds plug-in classes by reflection when constructed, creates one instance of each and sorts
 * them into one array per phase. The host's calls then only walk the matching array, so phases and
 * order stay fixed after construction. An extension in several phases is the same object in each,
 * and can carry state between them.
 */
using System.Reflection;

namespace Korvel;

/// <summary>One instance of every class derived from <typeparamref name="T"/>, for a host to call from its own handlers.</summary>
public class ScriptExtensions<T> where T : AScriptExtension
{
    readonly T[] CreateMethods;
    readonly T[] LoadMethods;
    readonly T[] StartMethods;
    readonly T[] UpdateMethods;
    readonly T[] PhysicsUpdateMethods;

    public ScriptExtensions()
    {
        // Searches only assemblies loaded by now. Abstract and open generic classes cannot be
        // created and are left out; the others need a parameterless constructor, which may be
        // private, or this throws.
        var extensions = AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(LoadableTypes)
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract && !type.ContainsGenericParameters)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!)
            .Select(extension => (Instance: extension, Phases: extension.GetExecutionMethods()))
            .OrderBy(extension => extension.Instance.GetExecutionOrder())
            .ToList();

        // An extension that returns Create | Update, 0x1001, lands in those two arrays only.
        T[] In(ExecutionMethods phase) => [.. extensions.Where(e => e.Phases.HasFlag(phase)).Select(e => e.Instance)];

        CreateMethods = In(ExecutionMethods.Create);
        LoadMethods = In(ExecutionMethods.Load);
        StartMethods = In(ExecutionMethods.Start);
        UpdateMethods = In(ExecutionMethods.Update);
        PhysicsUpdateMethods = In(ExecutionMethods.PhysicsUpdate);
    }

    public void Create() => Array.ForEach(CreateMethods, extension => extension.Create());

    public void Load() => Array.ForEach(LoadMethods, extension => extension.Load());

    public void Start() => Array.ForEach(StartMethods, extension => extension.Start());

    public void Update() => Array.ForEach(UpdateMethods, extension => extension.Update());

    public void PhysicsUpdate() => Array.ForEach(PhysicsUpdateMethods, extension => extension.PhysicsUpdate());

    static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partlyLoaded)
        {
            // Types that failed to load are null in this array; OfType drops them and keeps the
            // rest.
            return partlyLoaded.Types.OfType<Type>();
        }
    }
}
