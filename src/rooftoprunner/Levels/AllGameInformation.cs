namespace rooftoprunner;

/// <summary>A level file: one record for each placed object, in placing order.</summary>
public sealed class AllGameInformation
{
    public List<IndividualInformation>? LevelData { get; set; }
}
