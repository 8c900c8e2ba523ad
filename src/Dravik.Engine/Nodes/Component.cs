namespace Dravik.Engine;

/// <summary>Behaviour on a node, driven by the callbacks below.</summary>
public abstract class Component : INodeHolder
{
    private Node? node;
    private bool awake;
    private bool finished;
    private bool toldEnabled;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>A disabled component gets no per-frame or pointer callbacks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    public bool IsDestroyed => node?.IsDestroyed == true;

    public bool IsActiveAndEnabled => Enabled && node?.ActiveInHierarchy == true;

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. They end when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => (Node.Run ?? Run.Current).Routines.Start(this, steps);

    public void StopAllRoutines() => node?.Run?.Routines.StopAll(this);

    internal void AttachTo(Node owner)
    {
        if (node != null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");
        node = owner;
        if (this is IPointerHandler)
            owner.TakesInput = true;
        RefreshLife();
    }

    internal void RefreshLife()
    {
        if (node?.Run is not { } run || IsDestroyed)
            return;
        if (!node.ActiveInHierarchy)
            StopAllRoutines();
        else if (!awake)
        {
            awake = true;
            run.Components.Add(this);
            run.Guard(static it => it.Awake(), this);
        }
        TellEnabled(awake && IsActiveAndEnabled);
    }

    internal void RunStart()
    {
        HasStarted = true;
        Start();
    }

    internal void Finish()
    {
        if (finished)
            return;
        finished = true;
        if (!awake)
            return;
        TellEnabled(false);
        Node.Run!.Components.NoteRemoval();
        Node.Run.Guard(static it => it.OnDestroy(), this);
    }

    /// <summary>Creation: the node has become alive and active for the first time. Parents run before their children.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>The first frame: after whoever made the node has set its fields, and before it is drawn.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>After all updates, tweens and routines of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the node was destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The window lost the focus or was minimised (true), or has it back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The game is about to end. What is saved here is still written.</summary>
    protected internal virtual void OnQuit() { }

    private void TellEnabled(bool enabled)
    {
        if (enabled == toldEnabled)
            return;
        toldEnabled = enabled;
        Node.Run!.Guard(enabled ? static it => it.OnEnable() : static it => it.OnDisable(), this);
    }
}
