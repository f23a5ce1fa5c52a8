using System.Collections;
using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Scene;

/// <summary>A thing in the scene: a place in the tree, a placement, a look, and a life that scripts can hang on.</summary>
public class Node : IEnumerable<Node>
{
    readonly List<Node> children = [];
    List<IDisposable>? subscriptions;
    string? name;
    bool active = true;
    bool isRoot;
    bool isAwake;
    bool isEnabled;

    public Engine Engine { get; } = Engine.Current;

    public string Name
    {
        get => name ?? GetType().Name;
        set => name = value;
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. Switching it off hides and disables all that is under it too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInTree { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Relative to the parent. A greater z lies further away.</summary>
    public Vector3 Position { get; set; }

    /// <summary>In degrees. A turn about x or y squashes the node along its own axes; z then turns it anticlockwise.</summary>
    public Vector3 Angles { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The rectangle that the node draws, clips, takes taps and is laid out in.</summary>
    public virtual Vector2 Size { get; set; }

    /// <summary>Where the origin lies in that rectangle: (0, 0) is its lower left corner, (1, 1) its upper right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Opacity. Like the tint, it multiplies into everything under the node.</summary>
    public float Alpha { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws the node and all under it without colour.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Null takes the parent's. A node that names a layer also starts again from order 0 and depth 0.</summary>
    public DrawLayer? Layer { get; set; }

    /// <summary>The order within the layer; null takes the parent's.</summary>
    public int? Order { get; set; }

    /// <summary>Within one layer and order, draws the node and all under it by its z instead of by sibling order.</summary>
    public bool SortsByDepth { get; set; }

    public Side Side { get; set; }
    public bool ClipsChildren { get; set; }

    /// <summary>A tap inside <see cref="Size"/> stops here, unless something above takes it first.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>Taps go through the node and all under it.</summary>
    public bool IgnoresTaps { get; set; }

    /// <summary>
    /// What is under the node keeps its own time while the game's is held (<see cref="Engine.Hold"/>), as what covers
    /// a game does. It is told at the start of each delayed call, routine and tween.
    /// </summary>
    public bool RunsThroughHolds { get; set; }

    protected InputState Input => Engine.Input;

    internal virtual bool IsDrawn => false;
    internal bool HasStarted { get; private set; }
    internal bool IsDueFrames { get; set; }
    internal bool HasFrameCall => ((Action)OnFrame).Method.DeclaringType != typeof(Node);

    bool ShouldBeActive => active && !IsDestroyed && (Parent?.IsActiveInTree ?? isRoot);

    /// <summary>Makes a node the last child, keeping its local placement.</summary>
    public void Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.RefreshActivity();
    }

    public void Add(IEnumerable<Node> nodes) => Add(nodes.ToArray());

    // Without the priority, Add([a, b]) would build a nameless node around the two and add that.
    [OverloadResolutionPriority(1)]
    public void Add(ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Takes the node out of the tree; it can be added again.</summary>
    public void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        RefreshActivity();
    }

    public void BringToFront() => Parent?.Add(this);

    public void SendToBack()
    {
        if (Parent is not null && Parent.children.Remove(this))
            Parent.children.Insert(0, this);
    }

    /// <summary>Ends the node and all under it for good, with their tweens, delayed calls and subscriptions.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Detach();
        DestroyChildren();
        subscriptions?.ForEach(subscription => subscription.Dispose());
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>Runs a script's first step now and the rest as it waits. On an inactive node nothing runs.</summary>
    public Routine Run(IEnumerable<Wait> script) => Routine.Start(this, script);

    public void StopRoutines() => Engine.Routines.ForEachOf(this, static routine => routine.Stop());

    /// <summary>Calls once, later, even if the node is disabled by then.</summary>
    public DelayedCall After(float seconds, Action call) => new(this, seconds, null, call);

    /// <summary>Calls again and again, the first time after one interval unless told otherwise.</summary>
    public DelayedCall Every(float seconds, Action call, float? firstAfter = null) =>
        new(this, firstAfter ?? seconds, seconds, call);

    /// <summary>As <see cref="Every"/>, by the wall time, which goes on while the game's time is held.</summary>
    public DelayedCall EveryByWallTime(float seconds, Action call) =>
        new(this, seconds, seconds, call, Engine.WallLine);

    /// <summary>Follows a signal until the node is destroyed.</summary>
    public void Listen(Signal signal, Action handler) => Keep(signal.Subscribe(handler));

    public void Listen<T>(Signal<T> signal, Action<T> handler) => Keep(signal.Subscribe(handler));

    public override string ToString() => Parent is null || Parent.isRoot ? Name : $"{Parent}/{Name}";

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>The first time the node is active in the tree. Parents wake before their children.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the node becomes active in the tree, after all that woke with it have woken.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, just before the node's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    internal static Node CreateRoot() =>
        new()
        {
            Name = "Root",
            isRoot = true,
            Active = true,
        };

    /// <summary>Brings the children's places up to date before they are drawn or tapped.</summary>
    internal virtual void Arrange() { }

    internal virtual void Draw(Painter painter) { }

    internal void RunStart()
    {
        HasStarted = true;
        OnStart();
    }

    internal void RunFrame() => OnFrame();

    void Keep(IDisposable subscription)
    {
        if (IsDestroyed)
            subscription.Dispose();
        else
            (subscriptions ??= []).Add(subscription);
    }

    void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInTree)
            return;
        // All flags are set before anyone is told, so that a callback finds the whole branch in its new state.
        var changed = new List<Node>();
        MarkActivity(changed);
        changed.ForEach(static node => node.Wake());
        changed.ForEach(static node => node.TellActivity());
    }

    void MarkActivity(List<Node> changed)
    {
        if (ShouldBeActive == IsActiveInTree)
            return;
        IsActiveInTree = !IsActiveInTree;
        changed.Add(this);
        foreach (var child in children)
            child.MarkActivity(changed);
    }

    void Wake()
    {
        if (isAwake || !IsActiveInTree)
            return;
        isAwake = true;
        Engine.Guard(static node => node.OnWake(), this);
    }

    void TellActivity()
    {
        if (!IsActiveInTree)
            StopRoutines();
        if (isEnabled == IsActiveInTree)
            return;
        isEnabled = IsActiveInTree;
        if (isEnabled)
        {
            Engine.Nodes.Enlist(this);
            Engine.Guard(static node => node.OnEnable(), this);
        }
        else
            Engine.Guard(static node => node.OnDisable(), this);
    }
}
