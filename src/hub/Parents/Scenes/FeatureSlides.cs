/*
 * Builds the strip of feature slides and the FeatureBanner that holds their data. Build makes each
 * slide through Slide, which returns a data part attached to the slide's node, listing the
 * languages it supports and the picture to show. The slides' nodes then go under the banner's node
 * in the order of featureList, with the first showing and the rest hidden.
 */
namespace quillora;

/// <summary>The banner at the top of the settings, which tells a parent what the app offers.</summary>
static class FeatureSlides
{
    public static Node Build(out FeatureBanner banner)
    {
        var everyLanguage = string.Join(',', Locale.Codes);
        var languages = Slide("languages", Ramp.Teal, everyLanguage);
        // The first code gets no entry here, since Slide has already set the plain picture as en.
        // A code such as "zh-Hans" would look up "languages-zh-hans".
        foreach (var code in Locale.Codes.Skip(1)) languages.translations[code] = Picture($"languages-{code.ToLowerInvariant()}");

        banner = new FeatureBanner
        {
            featureList =
            [
                Slide("coding", Ramp.Violet, everyLanguage),
                Slide("puzzles", Ramp.Sky, everyLanguage),
                Slide("letters", Ramp.Fur, Locale.English),
                Slide("arcade", Ramp.Pink, everyLanguage),
                languages,
            ],
        };
        return new Node("FeatureBanner", banner)
            .WithAll(banner.featureList.Select((slide, i) => slide.Node.Hidden(i > 0))).Sized(Page.CardWidth, 420);
    }

    static Sprite Picture(string name) => $"hub/parents/slides#{name}";

    static FeatureBannerData Slide(string name, Ramp colour, string languages)
    {
        var slide = Ui.Picture(Picture($"{name}-backdrop"),
            Effects.Twinkles(860, 320, perSecond: 2),
            new Node("Subject", new PopIn(),
                new Node("Picture", new Image(Picture(name)).As(out var image)).Bobbing(8).Swaying(2)).At(-268, 14),
            Label.Title(ParentTexts.Settings($"Feature_{name}"), 60, colour).With(new FadeIn()).Sized(480, 290).At(192, 14));
        // Add gives back the data part and not the node, so Build reaches the node again through
        // slide.Node.
        return slide.Named(name)
            .Add(new FeatureBannerData { supportedLangauage = languages, localisedField = image, en = Picture(name) });
    }
}
