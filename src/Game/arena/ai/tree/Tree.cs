namespace Zelvoria.AITree;

/// <summary>
/// Walks from the root through the conditions to an action and runs it, unless the running action is still within
/// its time and at least as important as the node the walk has reached.
/// </summary>
public class Tree
{
    public Node? root;
    public Action? curAct;

    /// <summary>Kept for a debug view; nothing reads it.</summary>
    public string? curActionName;

    /// <summary>One decision, then one update of whichever action is running.</summary>
    public void Run()
    {
        if (root != null)
            Run(root);
        curAct?.Update();
    }

    /// <returns>Whether a new action was started.</returns>
    public bool Run(Node node)
    {
        Node? next = node;
        while (next != null && CanRun(next.lv))
        {
            if (next.type == Node.TypeCondiction)
            {
                next = ((Condiction)next).Run();
                continue;
            }

            if (next.type != Node.TypeAction)
                return false;
            Start((Action)next);
            return true;
        }

        return false;
    }

    /// <summary>True when nothing runs, the running action is less important than <paramref name="lv"/>, or its time is up.</summary>
    public bool CanRun(int lv) => curAct == null || curAct.lv < lv || curAct.HasPass();

    private void Start(Action action)
    {
        curAct?.Stop();
        action.Run();
        curAct = action;
    }
}
