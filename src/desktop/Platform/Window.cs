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
/// <para>
/// On a machine with no graphics card OpenGL could only be had in software, and the window has none: Skia draws into the
/// window's own pixels in memory, which the display is then handed. That spares the software driver's compiler, a library
/// that takes some 40 MB the moment it is loaded and more for each kind of drawing, and it draws faster too.
/// </para>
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
    readonly GRContext? graphics;
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The GLX call that shows part of the framebuffer, which it leaves as it is, if the window keeps its pixels.</summary>
    delegate* unmanaged<nint, ulong, int, int, int, int, void> showPart;
    readonly nint x11Display;
    readonly ulong x11Window;

    GRBackendRenderTarget? framebuffer;
    SKSurface? surface, kept;
    bool isExposed;

    // In memory: the window's pixels that the surface was made over, and the bands of them that cores draw at once.
    nint pixels;
    SKSizeI pixelsSize;
    Bands? bands;

    /// <param name="drawing">How to draw: unless told, in memory where there is no graphics card.</param>
    /// <exception cref="NoWindowException">There is no display, or it has no OpenGL.</exception>
    public Window(string title, SKSizeI size, WindowDrawing drawing = WindowDrawing.Chosen)
    {
        // Its frames come first: what is made ahead for them must not make them late.
        Backstage.GivesWayToFrames = true;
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

        DrawsInMemory = drawing == WindowDrawing.Chosen && HasNoGraphicsCard();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (DrawsInMemory)
        {
            // The window's pixels go to the display as they are, not through a renderer of the library's own.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            handle = SDL_CreateWindow(title, size.Width, size.Height, Flags);
            if (handle is null) throw new NoWindowException($"there is no window ({SDL_GetError()})");
            Log.Info("The window draws in memory: this machine has no graphics card");
        }
        else
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            handle = SDL_CreateWindow(title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | Flags);
            if (handle is not null) openGl = SDL_GL_CreateContext(handle);
            if (openGl is null) throw new NoWindowException($"OpenGL is not available ({SDL_GetError()})");

            var functions = GRGlInterface.Create() ?? GRGlInterface.Create(name => SDL_GL_GetProcAddress(name));
            graphics = (functions is null ? null : GRContext.CreateGl(functions))
                ?? throw new NoWindowException("this machine's OpenGL is too old");
            graphics.SetResourceCacheLimit(TextureCacheBytes);
            GraphicsCard.Context = graphics;
            if (DrawsInSoftware())
            {
                (var found, x11Display, x11Window) = FindShowPart(handle);
                showPart = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)found;
            }
        }
        SDL_SetWindowMinimumSize(handle, 320, 240);
    }

    /// <summary>
    /// Whether the framebuffer keeps its pixels from frame to frame, and is the kept picture itself. A graphics card swaps
    /// its buffers cheaply; in software the swap costs as much as drawing the whole, and keeping the pixels spares the copy.
    /// </summary>
    public bool KeepsItsPixels => showPart is not null || DrawsInMemory;

    /// <summary>Whether Skia draws into the window's pixels in memory, with no OpenGL.</summary>
    public bool DrawsInMemory { get; }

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

    public void WaitForDisplay(bool wait)
    {
        if (!DrawsInMemory) SDL_GL_SetSwapInterval(wait ? 1 : 0);
    }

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
        if (DrawsInMemory) return PresentFromMemory(draw);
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
        graphics!.Flush();
        if (!KeepsItsPixels || !ShowKeptPixels(size)) SDL_GL_SwapWindow(handle);
        return drawn != Drawn.Nothing;
    }

    /// <summary>
    /// Draws into the window's own pixels, which keep the frame before, in bands on all cores, and hands the part drawn to
    /// the display. The library makes the pixels anew when the window's size changes.
    /// </summary>
    bool PresentFromMemory(Func<SKCanvas, SKCanvas, SKSizeI, bool, Drawn> draw)
    {
        var window = SDL_GetWindowSurface(handle);
        if (window is null) return false;
        var size = new SKSizeI(window->w, window->h);
        var isNew = surface is null || pixels != window->pixels || pixelsSize != size;
        if (isNew)
        {
            ReleaseSurface();
            (pixels, pixelsSize) = (window->pixels, size);
            // The display's usual 32-bit pixels lie in memory as blue, green, red and a byte it ignores; other kinds are
            // drawn apart and converted.
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = IsBgra(window->format) ? SKSurface.Create(info, window->pixels, window->pitch) : SKSurface.Create(info);
            kept = surface;
            bands = new Bands(surface);
        }

        var canvas = bands!.Record();
        var drawn = draw(canvas, canvas, size, isNew);
        var reached = bands.Play();
        if (drawn == Drawn.Nothing && !isExposed) return false;
        isExposed = false;
        if (!IsBgra(window->format))
        {
            using var frame = surface!.PeekPixels();
            SDL_ConvertPixels(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, frame.GetPixels(), frame.RowBytes,
                window->format, window->pixels, window->pitch);
        }
        var part = new SDL_Rect { x = reached.Left, y = reached.Top, w = reached.Width, h = reached.Height };
        if (isNew || reached.IsEmpty) SDL_UpdateWindowSurface(handle);
        else SDL_UpdateWindowSurfaceRects(handle, &part, 1);
        return drawn != Drawn.Nothing;
    }

    static bool IsBgra(SDL_PixelFormat format) =>
        format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 && BitConverter.IsLittleEndian;

    /// <summary>
    /// On Linux a graphics card that OpenGL can use offers a render node; where there is none, OpenGL would only be
    /// drawn in software.
    /// </summary>
    static bool HasNoGraphicsCard() => OperatingSystem.IsLinux()
        && (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true"
            || !Directory.Exists("/dev/dri") || !Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Any());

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
            long bytes = 0;
            graphics?.GetResourceCacheUsage(out _, out bytes);
            return bytes;
        }
    }

    /// <summary>A copy of part of the kept picture, as drawn so far: in memory, as the last frame left it.</summary>
    public SKImage? Snapshot(SKRectI area) => kept?.Snapshot(area);

    /// <summary>
    /// Gives back the textures that no picture holds any more, and the memory that they and their bitmaps had. The textures
    /// of live pictures stay, hidden ones' too, or the next frame that shows them would upload them all again.
    /// </summary>
    /// <param name="dropsCaches">
    /// Skia's caches go too: the copies in memory that drawing a texture into a picture in memory made of it, the smaller
    /// copies of bitmaps drawn shrunk, and the glyphs of the words that the scene before wrote into its bitmaps. The next
    /// frame makes again those that it needs, which takes a few milliseconds: do it while a new scene is behind its curtain.
    /// </param>
    public void ReleaseUnusedMemory(bool dropsCaches = true)
    {
        // A freed bitmap's texture is left as scratch, which goes.
        graphics?.PurgeUnlockedResources(scratchResourcesOnly: true);
        if (dropsCaches)
        {
            SKGraphics.PurgeResourceCache();
            SKGraphics.PurgeFontCache();
        }
        NativeHeap.ReturnFreePages();
    }

    public void Dispose()
    {
        Renderer.ForgetSurface();
        if (graphics is not null && GraphicsCard.Context == graphics) GraphicsCard.Context = null;
        ReleaseSurface();
        graphics?.AbandonContext(releaseResources: true);
        graphics?.Dispose();
        if (openGl is not null) SDL_GL_DestroyContext(openGl);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    void ReleaseSurface()
    {
        bands?.Dispose();
        bands = null;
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

/// <summary>How a window draws: as suits the machine, or with OpenGL wherever it can be had.</summary>
public enum WindowDrawing { Chosen, OpenGl }
