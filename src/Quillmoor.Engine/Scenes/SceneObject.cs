using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Engine;

/// <summary>
/// A node of a scene, and the base of every behaviour. A new object is inert: it comes to life when it is added to a
/// live parent or spawned, so whole trees can be built first as nested initialisers.
/// </summary>
public partial class SceneObject
{
    readonly List<SceneObject> children = [];

    [AllowNull]
    public string Name { get => field ?? GetType().Name; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The scene this object is in; null until it joins one.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The place among the parent's children. Later siblings are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Scenes.Reshaped();
            }
        }
    }

    internal List<SceneObject> ChildList => children;

    List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes <paramref name="child"/> the last child, and returns it.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Name} cannot be put inside itself.", nameof(parent));
        var position = keepWorldPosition ? Position : default;
        MoveTo(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPosition)
            Position = position;
        Reconcile();
        if (parent is { IsDestroyed: true })
            DestroyNow();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;
    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Takes this object, with its children, out of reach of scene loads.</summary>
    public void KeepAcrossScenes() => Join(Scenes.Persistent);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This object or its nearest ancestor of the given type.</summary>
    public T? FindInParents<T>() where T : class => this as T ?? Parent?.FindInParents<T>();

    /// <summary>This object and its descendants of the given type, parents first.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<SceneObject>();
        Collect(found, includeInactive);
        return found.OfType<T>();
    }

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>
    /// Builds what this object is made of. Called once, on joining a scene and before any hook, even if the object is
    /// hidden; the result becomes the first child.
    /// </summary>
    protected virtual SceneObject? Layout() => null;

    internal void Join(Scene scene)
    {
        if (IsDestroyed)
            return;
        MoveTo(null, scene);
        Reconcile();
    }

    internal void Collect(List<SceneObject> into, bool includeInactive)
    {
        if (!includeInactive && !ActiveSelf)
            return;
        into.Add(this);
        foreach (var child in children)
            child.Collect(into, includeInactive);
    }

    private protected virtual void OnMoved() { }

    void MoveTo(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        Scenes.Reshaped();
        OnMoved();
        SetScene(scene);
    }

    void SetScene(Scene? scene)
    {
        if (scene == Scene)
            return;
        if (scene is not null)
            BuildLayout();
        Scene = scene;
        for (int i = 0; i < children.Count; i++)
            children[i].SetScene(scene);
    }
}
