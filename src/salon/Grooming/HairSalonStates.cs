namespace GlamTowne;

/// <summary>The hair salon's steps as its tools report them; a step's progress slot is its value + 1.</summary>
public enum HairSalonStates
{
    HS_State_Shampoo = -1,
    HS_State_HairDry,
    HS_State_Shaving,
    HS_State_HairStyle,
    HS_State_HairHighlights,
    HS_State_BeardStyle,
}
