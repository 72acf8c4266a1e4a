using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Driftwake.Desktop;

/// <summary>The native window and its OpenGL context. Everything made with the context is freed along with it.</summary>
internal sealed unsafe class Window : IDisposable
{
    /// <summary>About as many pixels as one core can draw with smoothed edges, 60 times a second.</summary>
    private const int MultisampledPixelsPerCore = 100_000;

    /// <summary>The smallest window in which the HUD and every panel fit, and the stick stays inside.</summary>
    public static readonly (int Width, int Height) SmallestSize = (800, 450);

    private SDL_Window* handle;
    private SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or it lacks OpenGL 3.3.</exception>
    public Window((int Width, int Height) size, bool fullscreen)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL falls back on an off-screen driver, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        using (new QuietStandardError())
        {
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        // Smoothed edges are decided only once a context tells what draws, but opening a second window costs a software
        // renderer a good tenth of a second. So the kind that the asked-for size suggests is tried first.
        bool multisampled = IsAffordable(size.Width * size.Height);
        if (!TryOpen(size, multisampled) || CanAffordMultisampling() != multisampled)
        {
            Close();
            if (multisampled || !TryOpen(size, multisampled: true))
            {
                Close();
                if (!TryOpen(size, multisampled: false))
                    throw new StartupException($"The display does not offer OpenGL 3.3 ({SDL_GetError()}).");
            }
        }

        WaitsForDisplay = !DrawsInSoftware && SDL_GL_SetSwapInterval(1);
        if (!WaitsForDisplay)
            SDL_GL_SetSwapInterval(0);
        SDL_SetWindowMinimumSize(handle, SmallestSize.Width, SmallestSize.Height);
        SDL_SetWindowFullscreen(handle, fullscreen);
        SDL_ShowWindow(handle);
    }

    public GL Gl { get; } = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    public string RendererName => Gl.GetStringS(StringName.Renderer);

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    public bool WaitsForDisplay { get; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Pixels per unit of the coordinates in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    private bool DrawsInSoftware => RendererName.Contains("llvmpipe");

    public static bool OpenInBrowser(string address) => SDL_OpenURL(address);

    /// <summary>Unlike <see cref="Thread.Sleep(TimeSpan)"/>, this is finer than a millisecond on every system.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        Gl.Dispose();
        Close();
        SDL_Quit();
    }

    private bool TryOpen((int Width, int Height) size, bool multisampled)
    {
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, multisampled ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, multisampled ? 4 : 0);
        handle = SDL_CreateWindow("Driftwake", size.Width, size.Height, Flags);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        return context != null;
    }

    private void Close()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (handle != null)
            SDL_DestroyWindow(handle);
        context = null;
        handle = null;
    }

    private static bool IsAffordable(int pixels) => pixels <= Environment.ProcessorCount * MultisampledPixelsPerCore;

    private bool CanAffordMultisampling() => !DrawsInSoftware || IsAffordable(PixelSize.Width * PixelSize.Height);

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;
}
