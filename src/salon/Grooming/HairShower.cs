namespace GlamTowne;

/// <summary>What the shower does to the boy: it wets his hair the first time, and he enjoys it while it runs.</summary>
public sealed class HairShower : Component
{
    const float StartMix = 0.66f;

    public required HairSalon hairSalon { get; init; }

    /// <summary>The conditioner's step, whose layer follows wet hair; none in the shampoo step.</summary>
    public HairDry? hairDry { get; init; }

    bool isShowerStarted;

    public bool IsShowerStarted
    {
        get => isShowerStarted;
        set
        {
            if (isShowerStarted == value) return;
            isShowerStarted = value;
            var rig = hairSalon.GetSkeletonGraphic();
            if (!value) hairSalon.PlayCharacterLoopAnimation("idle_wet");
            else if (hairSalon.IsHairsWet) hairSalon.PlayCharacterLoopAnimation("hair_shower_feel");
            else
            {
                hairSalon.IsHairsWet = true;
                rig.Play("hair_shower_start").Mix = StartMix;
                rig.Queue("hair_shower_feel", loop: true);
            }
            if (value) hairDry?.RefreshMask();
        }
    }
}
