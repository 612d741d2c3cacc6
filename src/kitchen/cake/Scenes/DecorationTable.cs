namespace Whisko_Cake;

/// <summary>The decoration step around its choice: the place, the food holder, the next button and the star rings.</summary>
static class DecorationTable
{
    public static Node Step(Node choice, Node next, string place)
    {
        var holder = new Node("FoodHolder");
        var step = new DecoratedItem
        {
            cupcakeHolderTransform = holder,
            nextBtnObj = next,
            frostingPressedConfettiObj = Effects.Stars().Hidden(),
            panelPressedConfettiObj = Effects.Sparkles().Hidden(),
            pickedCupcakeAudio = "kitchen/select",
            frostingOnPlacedSFXAudio = "cake/frosting",
            slideInAudioClip = "kitchen/slide",
        };
        step.subProcessObjs.Add(choice.Hidden());

        return new Node("DecoratedItem", step,
            new Node("Holder",
                new Node("Place", new SpriteView(place) { Size = new Vector2(13.62f, 7.66f) }).At(0, 0, 5),
                choice,
                holder.With(step.frostingPressedConfettiObj, step.panelPressedConfettiObj),
                new Node("Hud", new Canvas { SortingOrder = 45 }, next)).At(20, 0));
    }
}
