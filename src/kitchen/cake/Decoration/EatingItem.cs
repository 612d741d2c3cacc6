namespace Whisko_Cake;

/// <summary>The eating sub-step: it shows what eating needs, and never ends; the child leaves by the home button.</summary>
public sealed class EatingItem : SubProcess
{
    public required Node eatingObj { get; init; }

    public override void StartSubProcess() => eatingObj.Show();
}
