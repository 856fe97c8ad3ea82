using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thistlebrew.Engine;

/// <summary>
/// The one place where static state is forgotten between runs. Every assignable static (field, property or event) of a
/// tracked assembly belongs to the run and is zeroed when it ends, so such a static has no initialiser; a
/// <c>static readonly</c> is a constant of the process and must never hold anything of a run.
/// </summary>
public static class RunState
{
    private static readonly Dictionary<Assembly, Lazy<FieldInfo[]>> Tracked = [];

    static RunState() => Track(typeof(RunState).Assembly);

    private static Dictionary<Type, object> Slots => field ??= [];

    public static void Track(Assembly assembly) => Tracked.TryAdd(assembly, new(() => AssignableStatics(assembly)));

    /// <summary>
    /// The run's one <typeparamref name="T"/>. Generic types keep their statics here, as a reset cannot list them.
    /// </summary>
    public static T Shared<T>() where T : class, new()
    {
        if (!Slots.TryGetValue(typeof(T), out var value))
            Slots[typeof(T)] = value = new T();
        return (T)value;
    }

    internal static void Reset()
    {
        foreach (var field in Tracked.Values.SelectMany(fields => fields.Value))
            field.SetValue(null, null);
    }

    private static FieldInfo[] AssignableStatics(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Where(type => type.Namespace?.StartsWith(nameof(Thistlebrew), StringComparison.Ordinal) == true)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral),
    ];
}
