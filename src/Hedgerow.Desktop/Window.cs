using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hedgerow.Desktop;

/// <summary>A resizable OpenGL window that shows the screen letterboxed, at the window's own pixel density.</summary>
internal sealed unsafe class Window : IDisposable
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const uint GlVersion = 0x1F02;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    public Window(string title)
    {
        // Left to itself, SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            var error = SDL_GetError() ?? "";
            var fault = StartFault.NoDisplay(SDL_GetCurrentVideoDriver() is { } driver ? $"only the {driver} video driver" : error);
            SDL_Quit();
            throw fault;
        }
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        window = SDL_CreateWindow(title, (int)(Screen.Width * scale), (int)(Screen.Height * scale),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window is null ? null : SDL_GL_CreateContext(window);

        try
        {
            // Some loaders answer any name at all, and Skia would then call EGL functions that are not there.
            var functions = context is null ? null : GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            Gpu = (functions is null ? null : GRContext.CreateGl(functions)) ?? throw Abandon();
        }
        // The drawing library's native half is missing: the box that says so must not have the window behind it.
        catch (Exception error) when (error is not StartFault && StartFault.OfMissingFile(error) is not null)
        {
            Close();
            SDL_Quit();
            throw;
        }
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
    }

    public GRContext Gpu { get; }

    Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void SetIcon(Catalogue content, Sprite icon)
    {
        using var bitmap = Painter.Rasterise(content, icon);
        var image = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }

    public void Poll(World world)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Forward(e, world);

        // Text input stays off otherwise, or an input method would swallow the pause key.
        if (world.Input.Focused is not null != SDL_TextInputActive(window))
            _ = world.Input.Focused is null ? SDL_StopTextInput(window) : SDL_StartTextInput(window);
    }

    public void Show(World world, Painter painter)
    {
        var pixels = Pixels;
        if (surface is null || target!.Width != pixels.X || target.Height != pixels.Y)
        {
            DropSurface();
            target = new GRBackendRenderTarget((int)pixels.X, (int)pixels.Y, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        var (canvas, density) = (surface.Canvas, Density(pixels));
        var shown = new Vector2(Screen.Width, Screen.Height) * density;
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(SKRect.Create((pixels.X - shown.X) / 2, (pixels.Y - shown.Y) / 2, shown.X, shown.Y));
        painter.Paint(world, canvas, pixels / 2, density);
        canvas.Restore();
        Gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        Gpu.Dispose();
        Close();
        SDL_Quit();
    }

    /// <summary>Destroys the context, if one was made, and then the window that it draws in.</summary>
    void Close()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    /// <summary>Closes the window and SDL, so that no empty window stays behind the box that says why, and names the OpenGL found.</summary>
    StartFault Abandon()
    {
        // With a context, it was the drawing library that could not use it, and SDL's last error says nothing.
        var why = context is null ? SDL_GetError() : "Skia could not draw with it";
        var found = context is null ? null : CurrentGlVersion();
        Close();
        found ??= ProbeGlVersion();
        SDL_Quit();
        return StartFault.NoOpenGl($"{found ?? "none"} ({why})");
    }

    /// <summary>Asks for a context of any version, in a window that never shows, to learn what the driver does offer.</summary>
    static string? ProbeGlVersion()
    {
        SDL_GL_ResetAttributes();
        var probe = SDL_CreateWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = probe is null ? null : SDL_GL_CreateContext(probe);
        var found = context is null ? null : CurrentGlVersion();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(probe);
        return found;
    }

    static string? CurrentGlVersion()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlVersion));
    }

    static float Density(Vector2 pixels) => Math.Min(pixels.X / Screen.Width, pixels.Y / Screen.Height);

    // The keys that edit a field repeat while held.
    static Key? KeyOf(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ when e.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        _ => null,
    };

    // Command stands in for control on a Mac.
    static Modifiers HeldWith(SDL_KeyboardEvent e) =>
        ((e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : Modifiers.None) |
        ((e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? Modifiers.Control : Modifiers.None);

    void Forward(in SDL_Event e, World world)
    {
        var input = world.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MoveTo(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MoveTo(ToScreen(e.button.x, e.button.y));
                input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.Press(key, HeldWith(e.key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    Vector2 ToScreen(float x, float y) => (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - Pixels / 2) * new Vector2(1, -1) / Density(Pixels);

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
