using SDL;
using static SDL.SDL3;

namespace Springtail.Desktop;

/// <summary>Offers the game the window's monitor and its links, without handing it the window to dispose of.</summary>
sealed unsafe class WindowServices(GameWindow window) : IMonitor, IAppWindow
{
    public WindowMode Mode => SDL_GetWindowFlags(window.Handle) switch
    {
        var flags when (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0 =>
            SDL_GetWindowFullscreenMode(window.Handle) == null ? WindowMode.FullScreenWindow : WindowMode.ExclusiveFullScreen,
        var flags when (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0 => WindowMode.MaximizedWindow,
        _ => WindowMode.Window,
    };

    /// <summary>In pixels: the sizes that fit on the screen as a window, title bar and all, with the display's rate where it has one.</summary>
    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var modes = new List<(int Width, int Height, float Rate)>();
            using (var listed = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(window.Handle)))
                for (var i = 0; i < listed?.Count; i++)
                    modes.Add((listed[i].w, listed[i].h, listed[i].refresh_rate));
            var (room, density) = (window.Room, SDL_GetWindowPixelDensity(window.Handle));
            return [.. WindowFit.Offered(room.w, room.h, window.Frame, modes.Select(mode => (mode.Width, mode.Height))).Select(size => new Resolution(
                (int)MathF.Round(size.Width * density), (int)MathF.Round(size.Height * density),
                modes.Where(mode => (mode.Width, mode.Height) == size).Select(mode => mode.Rate).DefaultIfEmpty(0).Max()))];
        }
    }

    public void SetMode(Resolution resolution, WindowMode mode)
    {
        SDL_DisplayMode closest;
        var isExclusive = mode == WindowMode.ExclusiveFullScreen && SDL_GetClosestFullscreenDisplayMode(
            SDL_GetDisplayForWindow(window.Handle), resolution.Width, resolution.Height, resolution.RefreshRate, true, &closest);
        SDL_SetWindowFullscreenMode(window.Handle, isExclusive ? &closest : null);
        SDL_SetWindowFullscreen(window.Handle, mode is WindowMode.ExclusiveFullScreen or WindowMode.FullScreenWindow);
        if (mode == WindowMode.MaximizedWindow)
            SDL_MaximizeWindow(window.Handle);
        if (mode == WindowMode.Window)
        {
            var density = SDL_GetWindowPixelDensity(window.Handle);
            SDL_RestoreWindow(window.Handle);
            window.ResizeToFit((int)(resolution.Width / density), (int)(resolution.Height / density));
        }
        SDL_SyncWindow(window.Handle);
        window.ReportSize();
    }

    public bool OpenInBrowser(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Warning("WindowServices: no browser could be opened");
        return false;
    }

    public void Flash() => SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Minimise() => SDL_MinimizeWindow(window.Handle);
}
