using System.Diagnostics.CodeAnalysis;

namespace Thistlebrew.Engine.Objects;

/// <summary>Finds behaviours and objects on, above and under a node. Inactive objects are included.</summary>
public static class NodeQueries
{
    public static bool IsAlive([NotNullWhen(true)] this INode? node) => node is { IsDestroyed: false };

    public static T? Get<T>(this Behaviour sibling) where T : class => sibling.Object.Get<T>();

    /// <summary>The nearest behaviour of a type on this object or above it, which must be there.</summary>
    public static T Require<T>(this INode node) where T : class =>
        node.GetAbove<T>() ?? throw new InvalidOperationException($"{node} needs a {typeof(T).Name} on or above it.");

    public static T? GetAbove<T>(this INode node) where T : class => node.Object.Get<T>() ?? node.Object.Parent?.GetAbove<T>();

    public static T? GetBelow<T>(this INode node) where T : class => node.AllBelow<T>().FirstOrDefault();

    public static IEnumerable<T> AllBelow<T>(this INode node) => node.Tree().SelectMany(member => member.Behaviours).OfType<T>();

    /// <summary>The node's object and all objects under it, in drawing order.</summary>
    public static IEnumerable<SceneObject> Tree(this INode node)
    {
        var pending = new Stack<SceneObject>([node.Object]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Children[i]);
        }
    }
}
