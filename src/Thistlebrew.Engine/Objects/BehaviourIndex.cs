namespace Thistlebrew.Engine.Objects;

/// <summary>The behaviours in the tree, filed under their class and its bases, so that finding one needs no walk.</summary>
internal static class BehaviourIndex
{
    private static Dictionary<Type, HashSet<Behaviour>> ByType => field ??= [];

    public static HashSet<Behaviour> Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var behaviours))
            ByType[type] = behaviours = [];
        return behaviours;
    }

    public static void Add(Behaviour behaviour)
    {
        for (var type = behaviour.GetType(); type != typeof(object); type = type.BaseType!)
            Of(type).Add(behaviour);
    }

    public static void Remove(Behaviour behaviour)
    {
        for (var type = behaviour.GetType(); type != typeof(object); type = type.BaseType!)
            Of(type).Remove(behaviour);
    }
}
