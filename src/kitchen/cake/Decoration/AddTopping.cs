namespace Whisko_Cake;

/// <summary>The menu sub-step: the menu opens, and its done button closes it and sets the food out to be eaten.</summary>
public sealed class AddTopping : SubProcess
{
    public required Node toppingCanvasObj { get; init; }

    public override void StartSubProcess()
    {
        toppingCanvasObj.Show();
        DecoratedItem.instance?.SetActiveDecorationCanvas(true);
    }

    public void OnNextBtnPressed()
    {
        if (DecoratedItem.instance is not { IsDone: false } decoration) return;
        decoration.MarkDone();
        decoration.SetActiveDecorationCanvas(false);
        Run(Done(decoration));
    }

    IEnumerable<Wait> Done(DecoratedItem decoration)
    {
        decoration.OnCompleteConfetti();
        yield return Wait.Seconds(0.5f);
        decoration.PlaceItemInMiddle();
        yield return Wait.Seconds(0.8f);
        decoration.OnCupcakeEatingStarted();
        OnSubProcessCompleted();
    }
}
