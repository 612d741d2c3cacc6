/*
 * A tap plays the dish's clip and starts a routine that holds touches back for as long as the clip
 * lasts, or for 0 seconds if there is none. The routine then either shows the coming-soon card or
 * stores the dish's name and launches a scene.
 */
namespace quillora;

/// <summary>A cooking icon: it says its dish, then opens the kitchens' entry scene with the dish left in the store.</summary>
public sealed class WhiskoAppletInfo : GameInfo
{
    public const string VoiceTable = "Whisko_VO";

    const string ChosenKitchenKey = "Whisko.Scene";
    const string KitchenEntryScene = Rooms.KitchenScene;

    public required SoundSource titleVoSource { get; init; }

    public override void OnClick()
    {
        if (!TakeTap()) return;
        var voice = Voices.Find(VoiceTable, gameName.ToLowerInvariant());
        titleVoSource.Play(voice);
        Run(OnVOComplete(voice?.Length ?? 0));
    }

    IEnumerable<Wait> OnVOComplete(float clipLength)
    {
        yield return Wait.For(WhiskoHomeScreenController.Instance.BlockTouches(clipLength));
        // The card needs both English and a picture; if either is missing, the dish goes on to
        // launch.
        if (showComingSoon && Locale.Code == Locale.English && comingSoonSprite is not null)
        {
            ShowComingSoon();
            yield break;
        }
        Store.SetString(ChosenKitchenKey, gameName);
        Launch(gameType == AllGameType.inapp ? KitchenEntryScene : "Whisko-" + gameName, trackedAs: (Node.Parent ?? Node).Name);
    }
}
