namespace CometBlaster;

/// <summary>One ship in one colour, named like "Ship_S2_4": the second ship in its fourth colour.</summary>
public sealed record ShipReward(string shipType)
{
    /// <summary>The two indices, from 0; -1 if the name is not of that form.</summary>
    public (int Ship, int Colour) Read() =>
        shipType.Split('_') is [_, [_, .. var ship], var colour, ..]
        && int.TryParse(ship, out var s) && int.TryParse(colour, out var c)
            ? (s - 1, c - 1)
            : (-1, -1);
}
