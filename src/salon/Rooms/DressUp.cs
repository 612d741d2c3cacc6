namespace GlamTowne;

/// <summary>The dress-up room: tops, bottoms, suits and shoes.</summary>
public sealed class DressUp : WardrobeRoom
{
    public void ChangeTop(int index)
    {
        if (index == 0)
        {
            if (Data.SelectedDressIndex != -1) boyOutfit.HideAllDressUp(true);
            boyOutfit.HideTop(true);
            return;
        }
        Changing("shirt", 2);
        Data.SelectedTopIndex = index - 1;
        boyOutfit.ChangeTop();
        PlayRandomExpression();
    }

    public void ChangeBottom(int index)
    {
        if (index == 0)
        {
            if (Data.SelectedDressIndex != -1) boyOutfit.HideAllDressUp(true);
            boyOutfit.HideBottom(true);
            return;
        }
        Changing("pant", 2);
        Data.SelectedBottomIndex = index - 1;
        boyOutfit.ChangeBottom();
        PlayRandomExpression();
    }

    /// <summary>A suit replaces the top and bottom; a superhero's also the shoes, since his boots come with it.</summary>
    public void ChangeDress(int index)
    {
        if (index == 0)
        {
            boyOutfit.HideAllDressUp(true);
            return;
        }
        Changing("superhero", 2.5f);
        Data.SelectedDressIndex = index - 1;
        Data.SelectedTopIndex = Data.SelectedBottomIndex = -1;
        // The seasonal lists put superhero suits beyond the first four places: shoes kept under one would strip it later.
        if (index - 1 <= 3 || boyOutfit.IsSuperHero(index - 1)) Data.SelectedShoeIndex = -1;
        boyOutfit.ChangeDress(true);
        PlayRandomExpression();
    }

    public void ChangeShoe(int index)
    {
        if (index == 0)
        {
            if (Data.SelectedDressIndex is >= 0 and <= 3 || boyOutfit.IsSuperHero(Data.SelectedDressIndex)) boyOutfit.HideAllDressUp(true);
            boyOutfit.HideShoe(true);
            return;
        }
        Changing("shoes", 1);
        Data.SelectedShoeIndex = index - 1;
        boyOutfit.ChangeShoe();
        PlayRandomExpression();
    }

    public int GetActivePanel() => 1;

    /// <summary>For a tester's panel: the animation once with his voice, then idle.</summary>
    public void PlayAnimation(string name)
    {
        if (isEnabled) rigBoy.PlayCharacterAnimation(name, false);
    }
}
