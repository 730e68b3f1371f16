namespace Quillmoor.Engine;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public T Add<T>(T root) where T : SceneObject
    {
        root.Join(this);
        return root;
    }

    /// <summary>Hides everything before destroying anything, so that a hide hook still finds its neighbours.</summary>
    internal void Clear()
    {
        while (RootList.Count > 0)
        {
            var roots = RootList.ToArray();
            foreach (var root in roots)
                root.SetActive(false);
            foreach (var root in roots)
                root.DestroyNow();
            RootList.RemoveAll(roots.Contains);
            Scenes.Reshaped();
        }
    }
}
