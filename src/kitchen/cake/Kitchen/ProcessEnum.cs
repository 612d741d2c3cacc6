namespace Whisko_Cake;

/// <summary>The kinds of step that follow the flavour choice.</summary>
public enum ProcessEnum
{
    FlavourSelectionPanel = 0,
    AddAndMixIngredients = 1,
    ChooseWrapperToOven = 2,
    DecoratedItem = 3,
}
