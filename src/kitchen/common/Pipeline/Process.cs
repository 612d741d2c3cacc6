namespace Common_Scripts;

/// <summary>
/// One step of a kitchen, such as choosing a flavour or baking: its content is the first child of its node, hidden until
/// the step begins. A step may run a list of sub-steps, one after another, and says when it is done.
/// </summary>
public class Process : Component
{
    public delegate void OnProcessComplete();

    Node? holderObj;

    public Node HolderObj => holderObj ?? Node;

    public event OnProcessComplete? OnProcessCompletedCallBack;

    /// <summary>The sub-steps in the order they run. Each one that finishes leaves the list.</summary>
    public List<Node> subProcessObjs { get; init; } = [];

    public SubProcess? subProcess { get; private set; }

    public int subProcessCount { get; init; }

    public float setInitialProcessZ { get; init; }

    /// <summary>Whether the step stays after it is done, so that the child can come back to it.</summary>
    public bool KeepPreviousProcess { get; set; }

    protected override void OnCreated()
    {
        holderObj = Node.Children.FirstOrDefault();
        Node.Position = new Vector3(0, 0, setInitialProcessZ);
        holderObj?.Hide();
    }

    public virtual void OnProcessBegin() { }

    public virtual void StartSubProcess()
    {
        if (subProcessCount >= subProcessObjs.Count) return;
        var step = subProcessObjs[subProcessCount];
        step.Show();
        subProcess = step.Get<SubProcess>();
        subProcess.StartSubProcess();
        subProcess.OnSubProcessCompletedCallBack += OnSubProcessCompleted;
    }

    public virtual void OnProcessCompleted() => OnProcessCompletedCallBack?.Invoke();

    public virtual void OnSubProcessCompleted()
    {
        if (subProcessObjs.Count == subProcessCount)
        {
            OnProcessCompleted();
            return;
        }

        var finished = subProcessObjs[subProcessCount];
        if (subProcess is not null) subProcess.OnSubProcessCompletedCallBack -= OnSubProcessCompleted;
        subProcessObjs.RemoveAt(subProcessCount);
        finished.Destroy();
        if (subProcessObjs.Count == subProcessCount) OnProcessCompleted();
        else StartSubProcess();
    }
}
