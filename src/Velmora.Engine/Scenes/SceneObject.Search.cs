namespace Velmora.Engine;

// Finding children and components.
public sealed partial class SceneObject
{
    /// <summary>The child at a path such as "Container/Models", active or not; null when there is none.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a child that must be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{this} has no child {path}");

    /// <summary>The object that many levels up.</summary>
    public SceneObject Above(int levels) =>
        levels == 0 ? this : (Parent ?? throw new InvalidOperationException($"{this} has no parent")).Above(levels - 1);

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (TryGet<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
    }
}
