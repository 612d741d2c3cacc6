namespace Whisko_Cake;

/// <summary>
/// A cupcake on the choice shelf as it came out of the oven: the flavour's baked top in the case the child chose.
/// A shelf reached without a case chosen shows the top alone.
/// </summary>
public sealed class BakedCupcakeLook : Component
{
    public required SpriteView caseBackSR { get; init; }
    public required SpriteView topSR { get; init; }
    public required SpriteView caseFrontSR { get; init; }

    /// <summary>The crumb that shows where a bite has gone into the cupcake, in the flavour's colour.</summary>
    public SpriteView? crumbSR { get; init; }

    protected override void OnEnabled()
    {
        topSR.Sprite = BakedLooks.Top;
        var (back, front) = ChooseWrapperToOven.ChosenCase;
        caseBackSR.Sprite = back;
        caseFrontSR.Sprite = front;
        if (crumbSR is not null) crumbSR.Color = BakedLooks.Crumb;
    }
}
