/*
 * Builds the card that asks for a rating of one to five stars. Each star is a button with a
 * sleeping picture and a filled one hidden inside it. A tap reports the star's number to RateUs,
 * which holds the filled pictures, the tick and the parental gate's template. The back action does
 * the same as the "later" button.
 */
namespace quillora;

/// <summary>The rating request's card.</summary>
static class RatingCard
{
    const int SortingOrder = 500;
    const int Stars = 5;

    public static Node Build()
    {
        // Kept as an array so that RateUs shows and hides the very nodes that the star buttons
        // contain.
        var filled = Enumerable.Range(0, Stars).Select(_ => Ui.Picture(Page.Art("star"), new PopIn()).Hidden()).ToArray();
        // The tick is made without an action because its handler belongs to the popup being
        // created here; OnTap adds it below.
        var popup = new RateUs
        {
            starPopUp = new Node("StarPopUp"),
            selectedStarList = filled,
            grownupVericationObject = ParentalGate.Template,
            tick = RoundButton.Check(null).With(new PopIn()).Hidden(),
        };
        popup.starPopUp.With(
            Popup.Panel(Ramp.Sky, 1380, 780,
                Popup.Ribbon(ParentTexts.Popups("Rate_Title"), width: 1080),
                Ui.Text(ParentTexts.Popups("Rate_Message"), 50).Sized(1080, 130).At(0, 185),
                Ui.Row(8).WithAll(filled.Select((star, i) => Star(i + 1, star, popup))).At(0, 10),
                popup.tick.OnTap(popup.onClickingTick).At(560, 10).Small(),
                Page.Pill("LaterButton", ParentTexts.Popups("Rate_Later"), Ramp.Violet, 520).Silent()
                    .OnTap(popup.onRemindMeButton).At(-280, -205),
                Page.Pill("RateUsButton", ParentTexts.Popups("Rate_Now"), width: 520)
                    .OnTap(popup.onRateUsButton).At(280, -205)).At(0, -20),
            Bixo.Create("wave").At(760, -480).Scaled(-0.8f, 0.8f));
        return new Node("RateUs", new Canvas { SortingOrder = SortingOrder }, popup, Popup.Dim(), popup.starPopUp)
            .Sounding("kit/popup-open").OnBack(popup.onRemindMeButton);
    }

    /// <summary>
    /// The id counts from 1 while selectedStarList counts from 0, so star 3 has its filled picture
    /// at index 2.
    /// </summary>
    static Node Star(int id, Node filled, RateUs popup)
    {
        var star = Buttons.Of($"Star{id}", Page.Art("star-asleep"), () => popup.OnSelectingStar(id), filled);
        star.Get<Squash>().Click = "kit/star";
        return star;
    }
}
