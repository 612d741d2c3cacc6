namespace BrickBreaker;

/// <summary>Pushes a button in for good, as its screen goes away.</summary>
public sealed class BtnClickAnimation : Component
{
    public void OnBtnClicked() => Node.ScaleTo(0.75f, 0.025f);
}
