namespace CodingGame;

/// <summary>An ending as a film, on the node of its player. Clouds lead from it to the well-done popup.</summary>
public sealed class OutroVideo_Controller : Component
{
    public required Node congrats_popup { get; init; }
    public required Node confetti_rain { get; init; }
    public required CloudCurtain cloud_controller { get; init; }

    protected override void OnStarted() => Node.Get<Cutscene>().Ended += EndReached;

    void EndReached(Cutscene vid)
    {
        vid.Pause();
        MenuSound_Controller.Current.Play_BGM();
        cloud_controller.Node.Show();
        Run(Start_CongratsPopUp(vid));
    }

    IEnumerable<Wait> Start_CongratsPopUp(Cutscene vid)
    {
        yield return Wait.Seconds(1);
        vid.Stop();
        confetti_rain.Show();
        congrats_popup.Show();
        cloud_controller.Open();
        yield return Wait.Seconds(0.25f);
        MapCanvas_Controller.Current.Show_Home_Btn();
        Node.Hide();
    }
}
