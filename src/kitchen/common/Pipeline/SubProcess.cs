namespace Common_Scripts;

/// <summary>A part of a step, such as choosing a topping or eating, which says when it is done.</summary>
public class SubProcess : Component
{
    public delegate void OnSubProcessComplete();

    public event OnSubProcessComplete? OnSubProcessCompletedCallBack;

    public virtual void StartSubProcess() { }

    public void OnSubProcessCompleted() => OnSubProcessCompletedCallBack?.Invoke();
}
