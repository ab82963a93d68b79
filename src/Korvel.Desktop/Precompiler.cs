using System.Reflection;
using System.Runtime.CompilerServices;
using Korvel.Content;

namespace Korvel.Desktop;

/// <summary>
/// Compiles the game's code on spare cores, so that loading and the first shot, death or popup need not wait for that.
/// A published build is compiled already, and only has its methods looked up.
/// </summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin()
    {
        foreach (var inAssembly in (Type[])[typeof(Runtime), typeof(GameDatas), typeof(VelmoraGame), typeof(Jitter2.World)])
            new Thread(() => Compile(inAssembly.Assembly)) { Name = nameof(Precompiler), IsBackground = true }.Start();
    }

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
