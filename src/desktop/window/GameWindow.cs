using System.Drawing;
using Murrel.Content;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL_GLAttr;
using static SDL.SDL3;
using Texture = Murrel.Platform.Texture;

namespace Murrel.Desktop;

/// <summary>The window and its OpenGL context. It turns as the scenes ask and keeps <see cref="Screen"/> at its size.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 200;

    /// <summary>What a player is told for graphics without OpenGL 3.3, whose library says it in its own words.</summary>
    private const string CannotDraw =
        "this computer's graphics cannot draw the game, which needs OpenGL 3.3; updating the graphics driver may help";

    private const float LargestShareOfDisplay = 0.92f;
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
    private const SDL_WindowFlags FillingDisplay = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
    private const SDL_WindowFlags Kind =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>How long the end of SDL waits for a start of the sound in progress, which the sound's own end has waited for already.</summary>
    private static readonly TimeSpan EndingPatience = TimeSpan.FromSeconds(1);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private Size pixels;
    private Rectangle area;
    private readonly TurnFollower turns = new();
    private Size? sizeBeforeTurning;
    private ScreenOrientation orientation;
    private bool cursorLocked;
    private bool neverSleeps;

    /// <summary>Opens the window, at a size that suits the display when none is given. Throws <see cref="StartupException"/>.</summary>
    public GameWindow(string title, Size? size, bool waitsForDisplay)
    {
        StartVideo();
        var (width, height) = size is { } given ? (given.Width, given.Height) : DefaultSize();
        window = SDL_CreateWindow(title, width, height, Kind);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var detail = $"cannot open a window with OpenGL 3.3: {SDL_GetError()}";

            // The player is told in a box of its own, without an empty window beside it.
            if (window != null)
                SDL_DestroyWindow(window);
            throw new StartupException(CannotDraw) { Detail = detail };
        }

        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new SceneRenderer(gl);
    }

    public SceneRenderer Renderer { get; }

    public bool IsHidden => (SDL_GetWindowFlags(window) & Unseen) != 0;

    /// <summary>Does what the game has asked of the window, and tells the game the window's size. Call it between frames.</summary>
    public void FollowGame()
    {
        FollowOrientation();
        FollowWishes();
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new Size(Math.Max(width, 1), Math.Max(height, 1));
        area = Letterbox.Area(pixels, orientation);
        Screen.Resize(area.Width, area.Height);
    }

    public void Draw() => Renderer.Draw(pixels.Width, pixels.Height, area);

    /// <summary>Draws and shows a frame and waits until the device has finished it, so that it can be timed.</summary>
    public void DrawToEnd()
    {
        Draw();
        Present();
        gl.Finish();
    }

    /// <summary>The picture just drawn; call it before <see cref="Present"/>.</summary>
    public Texture ReadPixels() => Renderer.ReadPixels();

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Brings the window to the front, restored if it was minimised, where the system allows.</summary>
    public void Raise()
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(window);

        // Windows keeps a program that the player is not using from the foreground, unless it insists.
        SDL_SetHint(SDL_HINT_FORCE_RAISEWINDOW, "1");
        SDL_RaiseWindow(window);
    }

    /// <summary>Keeps the window answering the system while something other than the player drives the game.</summary>
    public void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);

        // Not under a start of the sound that a hanging server holds up: the process then ends with SDL as it is.
        SdlAudio.Close(EndingPatience, () => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD));
    }

    /// <summary>A point of the window, as SDL reports it, in the game's screen pixels.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density - area.X, pixels.Height - y * density - area.Y);
    }

    /// <summary>An edition's icon in the title bar and the task switcher.</summary>
    public void ShowIcon(Edition pet)
    {
        // Windows shrinks an icon by dropping pixels, so it is given the size of its large icons; other systems shrink it smoothly.
        var pixels = OperatingSystem.IsWindows() ? 32 : 64;
        using var picture = ProgramIcon.Draw(pet, pixels, ProgramIcon.Plain);
        var icon = SDL_CreateSurfaceFrom(pixels, pixels, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        // The window keeps a copy; a system without window icons merely says no.
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, "Murrel");

        // With X11's input extension, a quick click comes twice under window managers that catch clicks and then pass them on.
        SDL_SetHintWithPriority("SDL_VIDEO_X11_XINPUT2", "0", SDL_HintPriority.SDL_HINT_DEFAULT);

        // Merely trying Wayland where there is none makes its library print an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()})");

        // A system without game pad support still has its keys.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
    }

    private static (int Width, int Height) DefaultSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        var size = Fit((new SizeF(Screen.ShortSide, Screen.LongSide) * scale).ToSize(), UsableBounds(display));
        return (size.Width, size.Height);
    }

    private static Rectangle UsableBounds(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(display, &bounds)
            ? new(bounds.x, bounds.y, bounds.w, bounds.h)
            : new(0, 0, short.MaxValue, short.MaxValue);
    }

    private static Size Fit(Size size, Rectangle display)
    {
        var room = LargestShareOfDisplay * Math.Min((float)display.Width / size.Width, (float)display.Height / size.Height);
        return Size.Round(size * Math.Min(1, room));
    }

    private void FollowOrientation()
    {
        orientation = Screen.Orientation;
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var fillsDisplay = (SDL_GetWindowFlags(window) & FillingDisplay) != 0;
        if (turns.ShouldTurn(orientation, new Size(width, height), fillsDisplay))
            Turn(new Size(width, height));
    }

    /// <summary>Swaps the window's sides about its centre, keeping it on the display.</summary>
    private void Turn(Size from)
    {
        var display = UsableBounds(SDL_GetDisplayForWindow(window));
        var to = Fit(new Size(from.Height, from.Width), display);

        // A window that had to shrink to turn gets its old size back when it turns again.
        if (sizeBeforeTurning is { } before && Fit(new Size(before.Height, before.Width), display) == from)
            to = before;

        sizeBeforeTurning = from;
        int x, y;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_SetWindowSize(window, to.Width, to.Height);
        SDL_SetWindowPosition(
            window,
            Math.Max(display.Left, Math.Min(x + (from.Width - to.Width) / 2, display.Right - to.Width)),
            Math.Max(display.Top, Math.Min(y + (from.Height - to.Height) / 2, display.Bottom - to.Height)));
        SDL_SyncWindow(window);
    }

    private void FollowWishes()
    {
        if (Input.CursorLocked != cursorLocked)
        {
            cursorLocked = Input.CursorLocked;
            SDL_SetWindowRelativeMouseMode(window, cursorLocked);
        }

        if (Screen.NeverSleeps != neverSleeps)
        {
            neverSleeps = Screen.NeverSleeps;
            _ = neverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }
}
