namespace BrickBreaker;

/// <summary>A motion out and back that repeats for as long as its node is shown.</summary>
public abstract class ToAndFro : Component
{
    Tween? leg;
    bool isOutward;

    protected abstract Tween Leg(bool outward);

    protected override void OnEnabled()
    {
        isOutward = false;
        Hovering();
    }

    protected override void OnDisabled() => leg?.Kill();

    void Hovering()
    {
        isOutward = !isOutward;
        leg = Leg(isOutward).Eased(Ease.InOutSine).Then(Hovering);
    }
}
