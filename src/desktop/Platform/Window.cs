using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillora.Desktop;

/// <summary>
/// The native window, with a Skia surface over its OpenGL framebuffer, and a picture of the window's size that keeps its
/// pixels from frame to frame, so that a frame draws only what changed and is then copied to the screen.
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

    GRBackendRenderTarget? framebuffer;
    SKSurface? surface, kept;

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
    }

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
            ReleaseSurface();
            framebuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            kept = SKSurface.Create(graphics, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
                sampleCount: 0, GRSurfaceOrigin.BottomLeft);
        }
        var drawn = draw(kept!.Canvas, surface!.Canvas, size, isNew);
        if (drawn == Drawn.Nothing) return false;
        if (drawn == Drawn.Kept) surface.Canvas.DrawSurface(kept, 0, 0, Copy);
        graphics.Flush();
        SDL_GL_SwapWindow(handle);
        return true;
    }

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
        kept?.Dispose();
        surface?.Dispose();
        framebuffer?.Dispose();
    }
}

/// <summary>Where a frame was drawn.</summary>
public enum Drawn { Nothing, Kept, Screen }
