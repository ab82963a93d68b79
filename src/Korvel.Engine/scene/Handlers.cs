using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvel.Engine;

/// <summary>The calls that a component can get. The three that repeat come first, and index <see cref="HandlerPlaces"/>.</summary>
enum Handler { PhysicsStep, Frame, AfterFrame, Start, Create, Enable, Disable, Destroy, Pause, Resume, GainFocus, LoseFocus, Quit }

/// <summary>A component's place in each <see cref="HandlerList"/>, counted from 1; 0 while it is not listed.</summary>
[InlineArray(3)]
struct HandlerPlaces
{
    int first;
}

/// <summary>Which of the scheduled handlers a type of component overrides.</summary>
readonly struct Handlers(int mask)
{
    static readonly Dictionary<Type, Handlers> ByType = [];

    public static Handlers Of(Type type)
    {
        if (ByType.TryGetValue(type, out var known))
            return known;

        var mask = 0;
        for (var handler = Handler.PhysicsStep; handler <= Handler.Start; handler++)
        {
            var method = type.GetMethod($"On{handler}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            if (method.DeclaringType != typeof(Component))
                mask |= 1 << (int)handler;
        }
        return ByType[type] = new Handlers(mask);
    }

    public bool Has(Handler handler) => (mask & (1 << (int)handler)) != 0;
}
