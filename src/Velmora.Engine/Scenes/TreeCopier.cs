/*
 * Copies a tree of objects in two passes. CopyTree builds the new objects and components and
 * records each pair in a map from source to twin; Copy then fills in the stored fields, using that
 * map to redirect links. The new tree belongs to no scene, so no hook runs while it is built.
 */
using System.Collections;

namespace Velmora.Engine;

/// <summary>Makes one deep copy. Links into the copied tree point into the copy; links out of it stay.</summary>
sealed class TreeCopier
{
    readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Twin)> components = [];

    public SceneObject Copy(SceneObject root)
    {
        var copy = CopyTree(root);
        // Must wait for the whole tree, since a field may link to an object or component that is
        // copied later.
        foreach (var (source, twin) in components)
            foreach (var field in source.Traits.StoredFields)
                field.SetValue(twin, Relink(field.GetValue(source)));
        return copy;
    }

    SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        }.SetActive(source.ActiveSelf);
        twins[source] = copy;

        for (var i = 0; i < source.Components.Count; i++)
        {
            var component = source.Components[i];
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            twins[component] = twin;
            components.Add((component, twin));
        }

        for (var i = 0; i < source.Children.Count; i++) copy.AddChild(CopyTree(source.Children[i]));
        return copy;
    }

    /// <summary>
    /// A link without a twin leads out of the tree and is kept. An unshared material gets one twin
    /// per copy, so two fields that used the same one still do. Arrays must be matched before
    /// IList, which they also implement, because lists are rebuilt through a constructor that takes
    /// the old list.
    /// </summary>
    object? Relink(object? value) => value switch
    {
        SceneObject or Component => twins.GetValueOrDefault(value, value),
        Material { Shared: false } own => twins.TryGetValue(own, out var twin) ? twin : twins[own] = own.Own(),
        Array array => RelinkItems((IList)array.Clone()),
        IList list => RelinkItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    /// <summary>
    /// Works on the new collection, never on the source's own. Nested collections are copied too,
    /// through Relink.
    /// </summary>
    IList RelinkItems(IList items)
    {
        for (var i = 0; i < items.Count; i++) items[i] = Relink(items[i]);
        return items;
    }
}
