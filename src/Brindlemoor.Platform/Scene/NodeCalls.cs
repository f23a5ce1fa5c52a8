namespace Brindlemoor.Platform.Scene;

/// <summary>Starts the nodes that have been enabled, and gives a call every frame to those that want one.</summary>
sealed class NodeCalls(Engine engine)
{
    readonly List<Node> enabled = [];
    readonly List<Node> dueFrames = [];
    readonly Dictionary<Type, bool> hasFrameCall = [];

    public void Enlist(Node node) => enabled.Add(node);

    public void StartAndCall()
    {
        // The list grows while it is walked: what a start enables starts in the same frame.
        for (var i = 0; i < enabled.Count; i++)
            Admit(enabled[i]);
        enabled.Clear();

        dueFrames.RemoveAll(static node => !(node.IsDueFrames = node.IsActiveInTree));
        foreach (var node in dueFrames)
        {
            if (node.IsActiveInTree)
                engine.Guard(static node => node.RunFrame(), node);
        }
    }

    void Admit(Node node)
    {
        if (!node.IsActiveInTree)
            return;
        if (!node.HasStarted)
            engine.Guard(static node => node.RunStart(), node);
        if (!hasFrameCall.TryGetValue(node.GetType(), out var wanted))
            hasFrameCall[node.GetType()] = wanted = node.HasFrameCall;
        if (wanted && !node.IsDueFrames)
        {
            node.IsDueFrames = true;
            dueFrames.Add(node);
        }
    }
}
