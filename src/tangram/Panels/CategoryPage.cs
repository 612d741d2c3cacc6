namespace tangram;

/// <summary>What the level panel has for one category.</summary>
sealed record CategoryPage(CategoryTab Tab, ScrollView Grid, IReadOnlyList<LevelButton> Buttons);
