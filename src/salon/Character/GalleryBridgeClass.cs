namespace GlamTowne;

/// <summary>The gallery's answer to a request for permission, or to a save.</summary>
public enum GalleryPermission { Denied, Granted, ShouldAsk }

/// <summary>How a save ended: saved under a name, refused, or failed for another reason.</summary>
public sealed record GallerySave(GalleryPermission Permission, string? SavedAs, string? Failure = null)
{
    public bool Succeeded => Permission == GalleryPermission.Granted && SavedAs is not null && Failure is null;
}

/// <summary>Where the salon's photos go: the device's picture album.</summary>
public interface IPhotoGallery
{
    GalleryPermission RequestWritePermission();

    /// <summary>Saves the picture in the album under a new name, never over one that is there.</summary>
    GallerySave Save(byte[] png, string album, string name);
}

public delegate void ScreenshotEventHandler(object? sender, EventArgs? e);

/// <summary>
/// Saves the salon's photo: asks for the right to write to the gallery, captures the whole screen at the end of the frame
/// and saves it in the album. Without the right it asks for it aloud and in a dialog.
/// </summary>
public sealed class GalleryBridgeClass : Component
{
    public const string Album = "GalleryTest", FileName = "Image.png";

    public event ScreenshotEventHandler? OnPermissionGranted, OnPermissionDenied, OnMediaSaved;

    /// <summary>Raised when the picture could not be saved although the gallery allowed it: no space, a folder it cannot write.</summary>
    public event ScreenshotEventHandler? OnSaveFailed;

    public required IPhotoGallery gallery { get; init; }
    public Sound? cameraClicked { get; init; }

    /// <summary>The request for access and the request to ask a grown-up, in the six languages' order.</summary>
    public IReadOnlyList<Sound> pl_access { get; init; } = [];
    public IReadOnlyList<Sound> adult_help { get; init; } = [];

    public Template? dialogTemplate { get; init; }

    public bool TakePicture()
    {
        var answer = gallery.RequestWritePermission();
        if (answer == GalleryPermission.Granted)
        {
            Run(TakeScreenshotAndSave());
            return true;
        }
        PlayPermissionVO();
        ShowDialog();
        return false;
    }

    IEnumerable<Wait> TakeScreenshotAndSave()
    {
        SoundManager.Instance?.PlayEffect1(cameraClicked, loop: false, forcePlay: true);
        yield return Wait.EndOfFrame;
        GallerySave result;
        try
        {
            result = gallery.Save(Screen.CapturePng(), Album, FileName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            result = new(GalleryPermission.Granted, null, error.Message);
        }
        if (result.Succeeded) OnMediaSaved?.Invoke(result.SavedAs, null);
        if (result.Permission != GalleryPermission.Granted) OnPermissionDenied?.Invoke(null, null);
        else if (result.Succeeded) OnPermissionGranted?.Invoke(null, null);
        else
        {
            Log.Error($"The photo could not be saved: {result.Failure}");
            OnSaveFailed?.Invoke(null, null);
        }
        Log.Info($"Permission result: {result.Permission}");
    }

    string PlayPermissionVO()
    {
        var language = Constants.LanguageIndex(Locale.Code);
        if (language < pl_access.Count) SoundManager.Instance?.PlayEffectInQueue(pl_access[language]);
        if (language < adult_help.Count) SoundManager.Instance?.PlayEffectInQueue(adult_help[language]);
        return "";
    }

    void ShowDialog()
    {
        if (dialogTemplate is null) return;
        var dialog = dialogTemplate.Instantiate(Vector3.Zero, null);
        Named(dialog, "Title")?.Get<Label>()?.Text = GetLocalisedText("Access Denied!");
        Named(dialog, "Message")?.Get<Label>()?.Text = GetLocalisedText("Please go to Settings and enable photo library access for this app");
        Named(dialog, "Caption")?.Get<Label>()?.Text = GetLocalisedText("Ok");
        if (Named(dialog, "OkButton")?.Get<Button>() is { } ok)
        {
            ok.Clicked = () =>
            {
                SoundManager.Instance?.StopQueue();
                SoundManager.Instance?.StopEffect2("");
                dialog.Destroy();
            };
        }
    }

    static Node? Named(Node root, string name) => root.Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>The dialog's words in the language stored by the hub, or the key itself.</summary>
    public static string GetLocalisedText(string key)
    {
        var language = TWPlayerPrefs.GetString("Localization.LangCode", "en");
        if (language == "zh") language = "zh-Hans";
        return (language, key) switch
        {
            ("zh-Hans", "Access Denied!") => "拒绝访问",
            ("zh-Hans", "Ok") => "好的",
            ("zh-Hans", _) => "请进入“设置”，开启图片库权限。",
            ("es", "Access Denied!") => "¡Acceso denegado!",
            ("es", "Ok") => "OK",
            ("es", _) => "Por favor, entra en Ajustes y permite el acceso a la librería de fotos para esta App",
            ("de", "Access Denied!") => "Zugang verweigert!",
            ("de", "Ok") => "OK",
            ("de", _) => "Diese App benötigt Zugriff auf die Fotobibliothek.",
            ("ja", "Access Denied!") => "アクセスが拒否されました。",
            ("ja", "Ok") => "OK",
            ("ja", _) => "「設定」を開き、このアプリのフォトライブラリへのアクセスを有効にしてください。",
            ("fr", "Access Denied!") => "Accès refusé !",
            ("fr", "Ok") => "Ok",
            ("fr", _) => "Merci d'aller dans les Paramètres et d'autoriser l'accès à la photothèque pour cette application.",
            _ => key,
        };
    }
}
