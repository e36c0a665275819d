using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Springtail.Desktop;

/// <summary>The native window and its OpenGL context. It outlives the games that are shown in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GL gl;
    readonly GraphicsDevice device;
    readonly DrawList list = new();
    bool? wantedVSync;

    /// <summary>A window of the usual size where it fits on the screen, frame and all, or the largest of its shape that does.</summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow() : this(Screen.DefaultWidth, Screen.DefaultHeight)
    {
        var (room, frame) = (Room, Frame);
        var (width, height) = WindowFit.Opening(room.w, room.h, frame);
        ResizeToFit(width, height);
    }

    /// <summary>A window of exactly this size, whether or not it fits, as pictures of a given size need.</summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height)
    {
        SDL_SetAppMetadata("Springtail", App.Version, "springtail");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL falls back on drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("Springtail needs a display, and found none");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow("Springtail", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw Failure("Springtail needs OpenGL 3.3, which this display does not offer");

        SDL_SetWindowMinimumSize(window, WindowFit.SmallestSide, WindowFit.SmallestSide);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        device = new(gl);
    }

    /// <summary>In the last frame presented.</summary>
    public int DrawCalls => list.Calls.Length;

    /// <summary>Whether presenting waits for the monitor.</summary>
    internal bool IsSynced { get; private set; }

    internal SDL_Window* Handle => window;

    /// <summary>Pixels to a window unit.</summary>
    internal float Density => SDL_GetWindowPixelDensity(window);

    /// <summary>Lets the running game draw with this window, and take pictures.</summary>
    public void ProvideGraphics() => Outside.Provide<IGraphicsDevice>(device);

    /// <summary>Draws the running game as it is now and shows it.</summary>
    public void Present()
    {
        if (wantedVSync != Display.VSync)
            (wantedVSync, IsSynced) = (Display.VSync, SDL_GL_SetSwapInterval(Display.VSync ? 1 : 0) && Display.VSync);
        Capture.RefreshTargets();
        device.DrawToWindow(list.RecordScreen());
        SDL_GL_SwapWindow(window);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    /// <summary>The title bar and borders, once the desktop has drawn them; none where it draws none.</summary>
    internal WindowFrame Frame
    {
        get
        {
            int top, left, bottom, right;
            return SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) ? new(top, left, bottom, right) : default;
        }
    }

    /// <summary>The part of the window's display that panels and docks leave free, in window units.</summary>
    internal SDL_Rect Room
    {
        get
        {
            SDL_Rect room;
            return SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &room) ? room : new() { w = Screen.DefaultWidth, h = Screen.DefaultHeight };
        }
    }

    /// <summary>
    /// Gives the window this size in window units, or, where that would not fit on the screen with its frame, the largest
    /// of the same shape that does, and keeps it all on the screen.
    /// </summary>
    public void ResizeToFit(int width, int height)
    {
        var (room, frame) = (Room, Frame);
        var fitted = WindowFit.Fit(width, height, room.w, room.h, frame);
        Resize(fitted.Width, fitted.Height);
        int x, y;
        SDL_GetWindowPosition(window, &x, &y);
        var placed = (x: Math.Clamp(x, room.x + frame.Left, Math.Max(room.x + frame.Left, room.x + room.w - frame.Right - fitted.Width)),
            y: Math.Clamp(y, room.y + frame.Top, Math.Max(room.y + frame.Top, room.y + room.h - frame.Bottom - fitted.Height)));
        if (placed != (x, y))
        {
            SDL_SetWindowPosition(window, placed.x, placed.y);
            SDL_SyncWindow(window);
        }
    }

    public void Dispose()
    {
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }

    static WindowException Failure(string what)
    {
        var failure = new WindowException($"{what} ({SDL_GetError()?.ReplaceLineEndings(" ")}).");
        SDL_Quit();
        return failure;
    }
}
