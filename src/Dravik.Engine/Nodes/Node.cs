namespace Dravik.Engine;

/// <summary>
/// A named rectangle in the tree, carrying components. A tree is built detached and comes to life, running its
/// creation callbacks, when it is put under a living node.
/// </summary>
public sealed partial class Node(string name = "") : INodeHolder
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>An inactive node and all below it are not drawn, hit or updated, and their routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>In the scene, not destroyed, and active with all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on, on the node and all below it.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>For children of the root: outlives a change of scene.</summary>
    public bool Persistent { get; set; }

    /// <summary>Multiplies the opacity of everything from here down.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False stops the drawing and hitting of everything from here down, while its logic goes on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>False lets the pointer pass through everything from here down.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>This rectangle catches the pointer. Attaching a pointer handler sets it.</summary>
    public bool TakesInput { get; set; }

    /// <summary>What lies outside this rectangle is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    /// <summary>Added to the parent's order. Higher orders are drawn later; equal ones in the order of the tree.</summary>
    public int SortingOrder { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the top down, for messages.</summary>
    public string Path => Parent?.Parent == null ? Name : Parent.Path + "/" + Name;

    Node INodeHolder.Node => this;

    /// <summary>The run whose tree holds this node; null while it is detached.</summary>
    internal Run? Run { get; private set; }

    /// <summary>Puts a node, or a component's node, last among the children, keeping its local placement.</summary>
    public T Add<T>(T child) where T : INodeHolder
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Puts a component on this node. On a living node its creation callback runs at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        var world = keepWorldPosition ? WorldPosition : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidateGeometry();
        if (keepWorldPosition)
            WorldPosition = world;
        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshLife();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Takes the node out of the game at once. Its last callbacks follow at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        if (Run != null)
            Run.Components.DestroyLater(this);
        else
            FinishDestruction();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node CreateRoot(Run run, Vector2 size) =>
        new("Root") { Run = run, ActiveInHierarchy = true, SizeDelta = size };

    internal void FinishDestruction()
    {
        foreach (var node in this.Descendants(includeDestroyed: true).ToArray())
        {
            foreach (var component in node.components.ToArray())
                component.Finish();
        }
        Parent?.children.Remove(this);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    // The whole subtree is alive before the first callback runs, so that a parent's callback can use its children.
    private void RefreshLife()
    {
        if (Parent?.Run == null || IsDestroyed || (Run != null && ActiveInHierarchy == (Active && Parent.ActiveInHierarchy)))
            return;
        var affected = new List<Component>();
        SpreadLife(affected);
        foreach (var component in affected)
            component.RefreshLife();
    }

    private void SpreadLife(List<Component> affected)
    {
        Run = Parent!.Run;
        ActiveInHierarchy = Active && !IsDestroyed && Parent.ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLife(affected);
    }
}
