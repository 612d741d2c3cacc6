namespace Quillora.Kit;

/// <summary>The house style of big lettering: white, with a fat outline.</summary>
public static class Lettering
{
    const float TitleSize = 84;

    extension(Label)
    {
        public static Node Title(LocalText text, float size = TitleSize, Ramp? colour = null) =>
            Label.Lettered("Title", new Label(text), size, colour ?? Ramp.Violet);

        public static Node Title(string text, float size = TitleSize, Ramp? colour = null) =>
            Label.Lettered("Title", new Label(text), size, colour ?? Ramp.Violet);

        /// <summary>Puts a label on a node of its own, outlined in a ramp's darkest tone.</summary>
        public static Node Lettered(string name, Label label, float size, Ramp colour)
        {
            label.FontSize = size;
            return new Node(name, label).Outlined(colour.Outline);
        }
    }
}
