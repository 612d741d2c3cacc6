namespace GlamTowne;

public delegate void ScreenshotEventHandler(object? sender, EventArgs? e);

/// <summary>
/// Saves the salon's photo: asks for the right to write to the gallery, captures the whole screen at the end of the frame
/// and saves it in the album. Without the right it asks for it aloud and in a dialog.
/// </summary>
public sealed class GalleryBridgeClass : Component
{
    public const string Album = "GalleryTest", FileName = "Image.png";

    const string NotSaved = "Photo Not Saved", NotSavedWhy = "The photo could not be saved. Please ask a grown-up to make space for photos.";

    public event ScreenshotEventHandler? OnPermissionGranted, OnPermissionDenied, OnMediaSaved;

    /// <summary>Raised when the picture could not be saved although the gallery allowed it: no space, a folder it cannot write.</summary>
    public event ScreenshotEventHandler? OnSaveFailed;

    public Sound? cameraClicked { get; init; }

    /// <summary>The request for access and the request to ask a grown-up, in the six languages' order.</summary>
    public IReadOnlyList<Sound> pl_access { get; init; } = [];
    public IReadOnlyList<Sound> adult_help { get; init; } = [];


    public bool TakePicture()
    {
        var answer = Gallery.RequestPermission();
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
        using var picture = Screen.Capture();
        Gallery.Save(this, picture, Album, FileName, Saved);
    }

    /// <summary>
    /// A saved photo is announced with its file; a refusal and any other failure are told apart, so that the booth
    /// can bring its controls back instead of waiting for a photo that never comes.
    /// </summary>
    void Saved(GallerySave result)
    {
        if (result.Succeeded) OnMediaSaved?.Invoke(result.Path, null);
        if (result.Permission != GalleryPermission.Granted) OnPermissionDenied?.Invoke(null, null);
        else if (result.Succeeded) OnPermissionGranted?.Invoke(null, null);
        else
        {
            Log.Error($"The photo could not be saved: {result.Error}");
            // A full or read-only album is told on the same card as a refusal, so that a grown-up can mend it.
            OneButtonDialog.Show(GetLocalisedText(NotSaved), GetLocalisedText(NotSavedWhy), GetLocalisedText("Ok"));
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

    static void ShowDialog() => OneButtonDialog.Show(GetLocalisedText("Access Denied!"),
        GetLocalisedText("Please go to Settings and enable photo library access for this app"), GetLocalisedText("Ok"), () =>
        {
            SoundManager.Instance?.StopQueue();
            SoundManager.Instance?.StopEffect2("");
        });

    /// <summary>The dialog's words in the language stored by the hub, or the key itself.</summary>
    public static string GetLocalisedText(string key)
    {
        var language = Constants.HubLanguage;
        return (language, key) switch
        {
            ("zh-Hans", NotSaved) => "照片没有保存",
            ("zh-Hans", NotSavedWhy) => "照片没能保存。请找大人为照片腾出空间。",
            ("es", NotSaved) => "No se guardó la foto",
            ("es", NotSavedWhy) => "No se pudo guardar la foto. Pide a un adulto que haga sitio para las fotos.",
            ("de", NotSaved) => "Foto nicht gespeichert",
            ("de", NotSavedWhy) => "Das Foto konnte nicht gespeichert werden. Bitte einen Erwachsenen, Platz für Fotos zu schaffen.",
            ("ja", NotSaved) => "しゃしんを ほぞんできませんでした",
            ("ja", NotSavedWhy) => "しゃしんを ほぞんできませんでした。おとなの ひとに しゃしんの ばしょを あけて もらってね。",
            ("fr", NotSaved) => "Photo non enregistrée",
            ("fr", NotSavedWhy) => "La photo n’a pas pu être enregistrée. Demande à un adulte de faire de la place pour les photos.",
            (_, NotSaved or NotSavedWhy) => key,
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
