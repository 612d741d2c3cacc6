namespace tangram;

/// <summary>The two sets of figures. Their names are stored, and are their keys in the text table.</summary>
enum Category
{
    Animals,
    Shapes,
}
