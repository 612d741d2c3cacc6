using SkiaSharp;

namespace Quillora.Desktop;

/// <summary>
/// On a desktop the phone turning upright is the window turning: a window that the child has not maximised turns with the
/// phone, as tall as the desktop allows, and back to the size it had when the phone lies down again.
/// </summary>
sealed class WindowTurn(Window window)
{
    /// <summary>What is left of the desktop's height, for the window manager's frame and a little air.</summary>
    const float ShareOfDesktop = 0.94f;

    bool wasPortrait = Screen.IsPortrait;
    SKRectI? lyingDown;

    /// <summary>Turns the window if the phone has turned; answers whether it did.</summary>
    public bool Follow()
    {
        if (Screen.IsPortrait == wasPortrait) return false;
        wasPortrait = Screen.IsPortrait;
        if (window.FillsTheDesktop) return false;

        var place = window.Place;
        if (wasPortrait)
        {
            lyingDown = place;
            window.Place = Upright(place, window.Desktop, window.Borders);
            return true;
        }
        if (lyingDown is not { } before) return false;
        window.Place = before;
        lyingDown = null;
        return true;
    }

    /// <summary>A portrait window of the phone's shape, centred where the window was, kept on the desktop.</summary>
    public static SKRectI Upright(SKRectI place, SKRectI desktop, SKRectI borders)
    {
        if (desktop.IsEmpty) desktop = SKRectI.Create(place.Left, 0, place.Width, Math.Max(place.Height, place.Width));
        var height = (int)((desktop.Height - borders.Top - borders.Bottom) * ShareOfDesktop);
        var width = (int)MathF.Round(height * MathF.Min(Screen.Width, Screen.Height) / MathF.Max(Screen.Width, Screen.Height));
        var left = Math.Clamp(place.MidX - width / 2, desktop.Left + borders.Left, Math.Max(desktop.Left + borders.Left, desktop.Right - borders.Right - width));
        var top = desktop.Top + borders.Top + (desktop.Height - borders.Top - borders.Bottom - height) / 2;
        return SKRectI.Create(left, top, width, height);
    }
}
