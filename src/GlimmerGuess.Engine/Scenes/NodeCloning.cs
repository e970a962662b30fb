/*
 * Duplicates a node tree in two passes. Copy walks the tree, builds new nodes with shallow
 * component copies, and records each original with its copy in one dictionary. Relink then uses
 * reflection to redirect component fields that still point into the old tree. It has to wait for
 * the first pass, because a field may refer to a part that is copied later.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace GlimmerGuess.Engine.Scenes;

/// <summary>Copies trees of nodes.</summary>
public static class NodeCloning
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> LinkFields = new();

    /// <summary>
    /// Copies the node and all below it, apart from any scene. Components are copied shallowly; their fields that point at
    /// a node or component of the tree, and their handlers that are methods of one, point into the copy.
    /// </summary>
    public static Node Clone(this Node original)
    {
        // Keys compare by identity, so a component type with its own equality cannot be taken for
        // another instance.
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = Copy(original, copies);
        foreach (var component in copies.Values.OfType<Component>())
        {
            Relink(component, copies);
        }

        return root;
    }

    private static Node Copy(Node original, Dictionary<object, object> copies)
    {
        var copy = new Node(original.Name, original.Placement)
        {
            Active = original.Active,
            ScaleXY = original.ScaleXY,
            Rotation = original.Rotation,
            Opacity = original.Opacity,
            Greyed = original.Greyed,
            ClipsChildren = original.ClipsChildren,
            SortingOrder = original.SortingOrder,
            ReceivesInput = original.ReceivesInput,
            IgnoresLayout = original.IgnoresLayout,
            Layer = original.Layer,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            // The new node has no parent yet, so it is not shown and Add runs no Awake or enable
            // hook here.
            copies[component] = copy.Add(component.CopyUnattached());
        }

        copy.Add(original.Children.Select(child => Copy(child, copies)));
        return copy;
    }

    private static void Relink(Component component, Dictionary<object, object> copies)
    {
        foreach (var link in LinkFields.GetOrAdd(component.GetType(), FindLinkFields))
        {
            switch (link.GetValue(component))
            {
                // A handler is rebound only when its one target was copied; a lambda that captured
                // locals targets a closure, finds no entry and stays as it is.
                case Delegate { HasSingleTarget: true, Target: { } target } handler when copies.TryGetValue(target, out var copy):
                    link.SetValue(component, Delegate.CreateDelegate(handler.GetType(), copy, handler.Method));
                    break;
                case { } value when copies.TryGetValue(value, out var copy):
                    link.SetValue(component, copy);
                    break;
            }
        }
    }

    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so each level
    /// is asked for its own. The walk stops at Component, whose fields CopyUnattached and Add have
    /// already set.
    /// </summary>
    private static FieldInfo[] FindLinkFields(Type type) => type == typeof(Component)
        ? []
        :
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.FieldType.IsValueType),
            .. FindLinkFields(type.BaseType!),
        ];
}
