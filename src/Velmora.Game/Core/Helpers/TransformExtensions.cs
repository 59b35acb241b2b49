namespace Velmora.Game;

/// <summary>Searches of a level by tag and by name.</summary>
public static class TransformExtensions
{
    /// <summary>Every descendant with a tag, active or not, depth first.</summary>
    public static List<SceneObject> FindObjectsWithTag(this SceneObject parent, string tag)
    {
        List<SceneObject> found = [];
        Search(parent);
        return found;

        void Search(SceneObject branch)
        {
            for (var i = 0; i < branch.Children.Count; i++)
            {
                if (branch.Children[i].Tag == tag) found.Add(branch.Children[i]);
                Search(branch.Children[i]);
            }
        }
    }

    public static IEnumerable<SceneObject> ChildrenNamedLike(this SceneObject parent, string part) =>
        parent.Children.Where(child => child.Name.Contains(part, StringComparison.Ordinal));
}
