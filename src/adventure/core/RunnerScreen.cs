namespace OttoAndOla;

/// <summary>One of the runner's five screens, which <see cref="UIManager"/> shows and hides.</summary>
public abstract class RunnerScreen : Component
{
    public virtual void ShowScreen() => Node.Show();

    public virtual void HideScreen() => Node.Hide();
}
