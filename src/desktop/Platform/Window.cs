using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillora.Desktop;

/// <summary>
/// The native window, with a Skia surface over its OpenGL framebuffer, and a picture of the window's size that keeps its
/// pixels from frame to frame, so that a frame draws only what changed and is then copied to the screen. Where the drawing
/// is done in software the window's own framebuffer keeps its pixels instead, and is never swapped, only shown: then the
/// frame that changes little costs little, with no copy of the whole.
/// </summary>
public sealed unsafe class Window : IDisposable
{
    public static readonly SKSizeI UsualSize = new(1280, 720);

    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const float UsualRefreshRate = 60;
    const long TextureCacheBytes = 160L << 20;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* openGl;
    readonly GRContext graphics;
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The GLX call that shows part of the framebuffer, which it leaves as it is, if the window keeps its pixels.</summary>
    delegate* unmanaged<nint, ulong, int, int, int, int, void> showPart;
    readonly nint x11Display;
    readonly ulong x11Window;

    GRBackendRenderTarget? framebuffer;
    SKSurface? surface, kept;
    bool isExposed;

    /// <exception cref="NoWindowException">There is no display, or it has no OpenGL.</exception>
    public Window(string title, SKSizeI size)
    {
        // With XInput2 some window managers deliver most clicks twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // A child's first click counts even when it is the one that focuses the window.
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_APP_NAME", title);
        // Probing for Wayland where there is none prints an error that would only puzzle.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint("SDL_VIDEO_DRIVER", "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoWindowException($"there is no display ({SDL_GetError()})");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy") throw new NoWindowException("there is no display");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle is not null) openGl = SDL_GL_CreateContext(handle);
        if (openGl is null) throw new NoWindowException($"OpenGL is not available ({SDL_GetError()})");

        var functions = GRGlInterface.Create() ?? GRGlInterface.Create(name => SDL_GL_GetProcAddress(name));
        graphics = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new NoWindowException("this machine's OpenGL is too old");
        graphics.SetResourceCacheLimit(TextureCacheBytes);
        GraphicsCard.Context = graphics;
        SDL_SetWindowMinimumSize(handle, 320, 240);
        if (DrawsInSoftware())
        {
            (var found, x11Display, x11Window) = FindShowPart(handle);
            showPart = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)found;
        }
    }

    /// <summary>
    /// Whether the framebuffer keeps its pixels from frame to frame, and is the kept picture itself. A graphics card swaps
    /// its buffers cheaply; in software the swap costs as much as drawing the whole, and keeping the pixels spares the copy.
    /// </summary>
    public bool KeepsItsPixels => showPart is not null;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit in which the mouse is reported: more than one on a dense display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsMinimised => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Maximised or full screen: its size is the desktop's to choose, not ours.</summary>
    public bool FillsTheDesktop => (SDL_GetWindowFlags(handle) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;

    /// <summary>Where the window is and how large, in the desktop's units, without its frame.</summary>
    public SKRectI Place
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(handle, &x, &y);
            SDL_GetWindowSize(handle, &width, &height);
            return SKRectI.Create(x, y, width, height);
        }
        set
        {
            SDL_SetWindowSize(handle, value.Width, value.Height);
            SDL_SetWindowPosition(handle, value.Left, value.Top);
            // The window manager shows the new size empty until it is drawn: wait for it, so that the next frame fills it.
            SDL_SyncWindow(handle);
        }
    }

    /// <summary>The part of the window's display that windows may take, without panels and docks.</summary>
    public SKRectI Desktop
    {
        get
        {
            SDL_Rect bounds;
            return SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(handle), &bounds)
                ? SKRectI.Create(bounds.x, bounds.y, bounds.w, bounds.h)
                : SKRectI.Empty;
        }
    }

    /// <summary>How much the frame that the window manager draws adds above and beside the window.</summary>
    public SKRectI Borders
    {
        get
        {
            int top, left, bottom, right;
            return SDL_GetWindowBordersSize(handle, &top, &left, &bottom, &right) ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
        }
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public void ShowIcon() => WindowIcon.Apply(handle);

    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    /// <summary>Text events are asked for only while a field takes them, or a tablet would keep its keyboard up.</summary>
    public void AcceptText(bool accept)
    {
        if (accept == SDL_TextInputActive(handle)) return;
        if (accept) SDL_StartTextInput(handle);
        else SDL_StopTextInput(handle);
    }

    /// <summary>
    /// Draws a frame and shows it, unless the drawing drew nothing. It is given the kept picture's canvas, the screen's,
    /// the size of both, and whether the kept picture is new and so holds nothing yet; it answers where it drew. The kept
    /// picture is copied to the screen; the screen itself holds nothing of the frame before.
    /// </summary>
    public bool Present(Func<SKCanvas, SKCanvas, SKSizeI, bool, Drawn> draw)
    {
        var size = PixelSize;
        var isNew = surface is null || framebuffer?.Size != size;
        if (isNew)
        {
            // The framebuffer takes the window's new size only once it is swapped; what the swap shows is drawn over at once.
            if (KeepsItsPixels) SDL_GL_SwapWindow(handle);
            ReleaseSurface();
            framebuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            kept = KeepsItsPixels ? surface : SKSurface.Create(graphics, budgeted: false,
                new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul), sampleCount: 0, GRSurfaceOrigin.BottomLeft);
        }
        var drawn = draw(kept!.Canvas, surface!.Canvas, size, isNew);
        if (drawn == Drawn.Nothing && !isExposed) return false;
        isExposed = false;
        if (drawn == Drawn.Kept && kept != surface) surface.Canvas.DrawSurface(kept, 0, 0, Copy);
        graphics.Flush();
        if (!KeepsItsPixels || !ShowKeptPixels(size)) SDL_GL_SwapWindow(handle);
        return drawn != Drawn.Nothing;
    }

    static bool xFailed;

    [UnmanagedCallersOnly]
    static int NoteXFailure(nint display, nint failure)
    {
        xFailed = true;
        return 0;
    }

    /// <summary>
    /// Shows the framebuffer, which keeps its pixels. Should the display refuse, as it might for a framebuffer that has not
    /// yet taken the window's size, the window goes over to swapping, which always works, and this frame is swapped.
    /// </summary>
    bool ShowKeptPixels(SKSizeI size)
    {
        xFailed = false;
        var before = XSetErrorHandler(&NoteXFailure);
        showPart(x11Display, x11Window, 0, 0, size.Width, size.Height);
        XSync(x11Display, 0);
        XSetErrorHandler(before);
        if (!xFailed) return true;
        Log.Warning("The window could not show its kept pixels, and swaps its framebuffer from now on");
        // The next frame is drawn whole, into a kept picture of its own.
        showPart = null;
        ReleaseSurface();
        return false;
    }

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint display, int discard);

    /// <summary>The screen lost what the window showed, as when another window lay over it: it is shown again with the next frame.</summary>
    public void NoteExposed() => isExposed = true;

    /// <summary>What the textures held for drawing take.</summary>
    public long TextureBytes
    {
        get
        {
            graphics.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>A copy of part of the kept picture, as drawn so far.</summary>
    public SKImage? Snapshot(SKRectI area) => kept?.Snapshot(area);

    /// <summary>
    /// Gives back the textures that no picture holds any more, and the memory that they and their bitmaps had. The textures
    /// of live pictures stay, hidden ones' too, or the next frame that shows them would upload them all again.
    /// </summary>
    public void ReleaseUnusedMemory()
    {
        // A freed bitmap's texture is left as scratch, which goes.
        graphics.PurgeUnlockedResources(scratchResourcesOnly: true);
        // So do the copies in memory that drawing a texture into a picture in memory made of it.
        SKGraphics.PurgeResourceCache();
        NativeHeap.ReturnFreePages();
    }

    public void Dispose()
    {
        Renderer.ForgetSurface();
        if (GraphicsCard.Context == graphics) GraphicsCard.Context = null;
        ReleaseSurface();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(openGl);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    void ReleaseSurface()
    {
        if (kept != surface) kept?.Dispose();
        surface?.Dispose();
        framebuffer?.Dispose();
        (kept, surface, framebuffer) = (null, null, null);
    }

    static bool DrawsInSoftware()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
        return name is not null && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software Rasterizer"));
    }

    /// <summary>
    /// Finds how to show part of the framebuffer without a swap: on X11, through GLX, where the driver offers it.
    /// </summary>
    static (nint, nint, ulong) FindShowPart(SDL_Window* window)
    {
        // Asked of the window's own OpenGL library, which the window's library loads and, once it is done, unloads.
        var currentContext = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentContext");
        var queryExtensions = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var drawable = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (SDL_GetCurrentVideoDriver() != "x11" || display == 0 || drawable == 0 || currentContext is null || queryExtensions is null
            || currentContext() == 0)
            return (0, 0, 0);
        var extensions = Marshal.PtrToStringUTF8(queryExtensions(display, screen)) ?? "";
        var showPart = extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer") ? SDL_GL_GetProcAddress("glXCopySubBufferMESA") : 0;
        return showPart == 0 ? (0, 0, 0) : (showPart, display, drawable);
    }
}

/// <summary>Where a frame was drawn.</summary>
public enum Drawn { Nothing, Kept, Screen }
